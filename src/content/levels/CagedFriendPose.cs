using Orbwright.Actors;

namespace Orbwright.Content;

/// <summary>
/// Shows a caged friend as caged: while its spawner holds it locked the figure waits in its cage pose,
/// and when it is set free it cheers for a moment before it sets off.
/// </summary>
public sealed class CagedFriendPose : Component
{
    const int Caged = 3;
    const int Cheer = 4;
    const int None = 0;
    const float CheerSeconds = 1.6f;

    public CustomPawnSpawner spawner = null!;

    bool wasLocked;
    float cheerUntil;

    protected override void OnLateFrame()
    {
        if (!spawner.Spawned || spawner.Pawn is not { Alive: true, Skin: { } skin })
        {
            return;
        }

        if (!spawner.Unlocked)
        {
            wasLocked = true;
            skin.Animator.SetInt(AnimHash.EFFECT_TYPE, Caged);
            return;
        }

        if (wasLocked)
        {
            wasLocked = false;
            cheerUntil = Clock.Time + CheerSeconds;
            skin.Animator.SetInt(AnimHash.EFFECT_TYPE, Cheer);
        }
        else if (cheerUntil > 0f && Clock.Time >= cheerUntil)
        {
            cheerUntil = 0f;
            skin.Animator.SetInt(AnimHash.EFFECT_TYPE, None);
        }
    }
}
