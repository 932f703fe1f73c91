using Orbwright.Game;

namespace Orbwright.Actors;

/// <summary>A rideable raft: while a pawn rides it, the pawn's move requests drive the raft.</summary>
public class Mountable : Component, IInteractable
{
    private bool interactionStateEnabled;

    public MountableMovement? movement;

    public MountableMovement? Movement => movement;

    public MountableSkin? Skin { get; set; }

    /// <summary>Game time at which the current ride started; 0 while nobody rides.</summary>
    public float ActivationTime { get; set; }

    /// <summary>Offers or withdraws the ride; unchanged without force when already in that state.</summary>
    public void ToggleInteractionState(bool enable, bool force)
    {
        if (enable != interactionStateEnabled || force)
        {
            interactionStateEnabled = enable;
        }
    }

    public void OnInteractionEnter(Pawn pawn)
    {
    }

    public void OnInteractionStay(Pawn pawn)
    {
    }

    public void OnInteractionExit(Pawn pawn)
    {
    }
}
