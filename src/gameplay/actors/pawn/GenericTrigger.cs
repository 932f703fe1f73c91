using System.Collections;
using Orbwright.Game;

namespace Orbwright.Actors;

/// <summary>
/// Turns a trigger volume into an enter and an exit event for the pawns it counts. It is a two-state latch,
/// not a count of who is inside: after a counted entry only a counted exit fires, and the other way round.
/// Only the events are delayed; the state changes at once.
/// </summary>
public class GenericTrigger : Component, ITriggerHandler
{
    public bool enterOnlyOnce;
    public bool exitOnlyOnce;
    public PawnType compatiblePawns = PawnType.Player;
    public bool pawnsOnly = true;
    public bool mustBeAlive;
    public Optional<float> onEnterDelay = new(0.5f, false);
    public Optional<float> onExitDelay = new(0.5f, false);
    public EventList onEnter = new();
    public EventList onExit = new();
    public bool entered;
    public bool exited;
    public bool hadEntered;
    public bool hadExited;

    public PawnType CompatiblePawns
    {
        get => compatiblePawns;
        set => compatiblePawns = value;
    }

    /// <summary>Raises the enter event at once, without any test.</summary>
    public void Enter(Pawn? pawn) => onEnter.Invoke();

    /// <summary>Raises the exit event at once, without any test.</summary>
    public void Exit(Pawn? pawn) => onExit.Invoke();

    public void OnTriggerEnter(Collider other)
    {
        var pawn = other.Object.GetComponentInParent<Pawn>();
        if (pawn == null && pawnsOnly)
        {
            return;
        }

        HandleEnter(pawn);
    }

    public void OnTriggerStay(Collider other)
    {
    }

    public void OnTriggerExit(Collider other)
    {
        var pawn = other.Object.GetComponentInParent<Pawn>();
        if (pawn == null && pawnsOnly)
        {
            return;
        }

        HandleExit(pawn);
    }

    private void HandleEnter(Pawn? pawn)
    {
        if (entered || (enterOnlyOnce && hadEntered) || !Counts(pawn))
        {
            return;
        }

        hadEntered = true;
        entered = true;
        exited = false;
        if (onEnterDelay.Enabled)
        {
            StartSequence(Delayed(onEnterDelay.Value, onEnter));
        }
        else
        {
            Enter(pawn);
        }
    }

    private void HandleExit(Pawn? pawn)
    {
        if (exited || (exitOnlyOnce && hadExited) || !Counts(pawn))
        {
            return;
        }

        hadExited = true;
        entered = false;
        exited = true;
        if (onExitDelay.Enabled)
        {
            StartSequence(Delayed(onExitDelay.Value, onExit));
        }
        else
        {
            Exit(pawn);
        }
    }

    private bool Counts(Pawn? pawn)
    {
        if (pawn == null)
        {
            return !pawnsOnly;
        }

        var type = pawn.PawnData.type;
        if (compatiblePawns != PawnType.None && (compatiblePawns & type) != type)
        {
            return false;
        }

        return !mustBeAlive || pawn.Alive;
    }

    private static IEnumerator Delayed(float delay, EventList events)
    {
        yield return Wait.Seconds(delay);
        events.Invoke();
    }
}
