using Orbwright.Game;

namespace Orbwright.Actors;

// Offering the ride, riding, and taking the raft out of play.
public partial class Mountable
{
    public void OnInteractionEnter(Pawn pawn)
    {
        ArgumentNullException.ThrowIfNull(pawn);
        if (pawn.HasPotentialMountable)
        {
            return;
        }

        pawn.UpdatePotentialMountable(this);
        ToggleInteractionState(true, false);
    }

    /// <summary>Renews this raft's offer; a pawn bound to another raft changes nothing.</summary>
    public void OnInteractionStay(Pawn pawn)
    {
        ArgumentNullException.ThrowIfNull(pawn);
        if (!pawn.HasPotentialMountable)
        {
            OnInteractionEnter(pawn);
        }
        else if (pawn.PotentialMountable == this)
        {
            pawn.UpdatePotentialMountable(this);
        }
    }

    /// <summary>The offer lapses on the pawn's side, shortly after the last contact.</summary>
    public void OnInteractionExit(Pawn pawn)
    {
    }

    /// <summary>Offers or withdraws the ride button; unchanged without force when already in that state.</summary>
    public void ToggleInteractionState(bool enable, bool force)
    {
        if (enable == interactionStateEnabled && !force)
        {
            return;
        }

        interactionStateEnabled = enable;
        ui.ToggleButtons(enable, false);
        interactionInactiveCollider.Enabled = !enable;
        interactionActiveCollider.Enabled = enable;
    }

    public void Activate(Pawn pawn)
    {
        ArgumentNullException.ThrowIfNull(pawn);
        if (Active)
        {
            return;
        }

        Active = true;
        ActivationTime = Clock.Time;
        pawn.Mount(this);
        Pawn = pawn;
        onActivate.Invoke();
    }

    /// <summary>Ends the ride and writes where the raft was left to the level's save record.</summary>
    public void Deactivate()
    {
        if (!Active)
        {
            return;
        }

        ActivationTime = 0f;
        Active = false;
        if (Pawn != null)
        {
            var rider = Pawn;
            Pawn = null;
            rider.Dismount();
        }

        Save.GameData.CurrentLevelData.UpdateMountable(Index, Transform.Position, Transform.Rotation);

        onDeactivate.Invoke();
    }

    /// <summary>Takes the raft out of play: back to its pool, its skin to its own; with saving, its records go too.</summary>
    public void Kill(bool save)
    {
        PoolManager.Return(mountableData.template!, Object);
        if (Skin != null && mountableData.skinTemplate != null)
        {
            PoolManager.Return(mountableData.skinTemplate, Skin.Object);
        }

        if (save)
        {
            var level = Save.GameData.CurrentLevelData;
            level.RemoveMountable(Index);
            if (Spawner != null)
            {
                level.RemoveMountableSpawnerMountable(Spawner.ElementIndex, Index);
            }
        }

        Spawner?.RemoveMountable(Index);
    }
}
