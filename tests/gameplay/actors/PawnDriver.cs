using Orbwright.Actors;

namespace Orbwright.Game.Tests.Actors;

/// <summary>
/// Drives one pawn from the engine's frame, late frame and physics step, as its level would, and counts
/// what the pawn's own work allocates.
/// </summary>
public sealed class PawnDriver : Component
{
    public Pawn? pawn;

    /// <summary>Asked of the pawn's movement every frame while not zero, in its local frame.</summary>
    public Vector3 input;

    /// <summary>Bytes allocated inside the pawn's calls.</summary>
    public long allocated;

    protected override void OnFrame()
    {
        if (pawn == null)
        {
            return;
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        if (input != Vector3.Zero && pawn.Alive)
        {
            pawn.Movement.MoveInDirection(input, 1f, false);
        }

        pawn.OnUpdate(Clock.DeltaTime);
        allocated += GC.GetAllocatedBytesForCurrentThread() - before;
    }

    protected override void OnLateFrame()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        pawn?.OnLateUpdate(Clock.DeltaTime);
        allocated += GC.GetAllocatedBytesForCurrentThread() - before;
    }

    protected override void OnFixedStep()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        pawn?.OnFixedUpdate(Clock.DeltaTime);
        allocated += GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
