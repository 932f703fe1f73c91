using Jitter2.Collision;

namespace Orbwright.Engine;

/// <summary>Keeps triggers out of the solver and applies the layer matrix and the ignored pairs.</summary>
internal sealed class PairFilter : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not IColliderPart a || proxyB is not IColliderPart b)
        {
            return true;
        }
        return !a.Owner.IsTrigger && !b.Owner.IsTrigger && Physics.CanMeet(a.Owner, b.Owner);
    }
}
