using Orbwright.Actors;

namespace Orbwright.World;

/// <summary>Where the world goes on in a later version: touching it raises a sign, leaving lowers it.</summary>
public class InteractableComingSoon : Component, IInteractable
{
    public ComingSoonUI comingSoonUI = null!;

    public void OnInteractionEnter(Pawn pawn) => comingSoonUI.Show();

    public void OnInteractionStay(Pawn pawn)
    {
    }

    public void OnInteractionExit(Pawn pawn) => comingSoonUI.Hide();

    protected override void OnCreated()
    {
        if (comingSoonUI == null)
        {
            Log.Error("Coming-soon marker \"" + Name + "\" needs its sign.");
        }
    }
}
