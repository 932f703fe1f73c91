using Orbwright.Actors;

namespace Orbwright.Testing;

// Fighting back: whatever the player is doing, a gang member that has come for the hero is met first.
public sealed partial class Bot
{
    /// <summary>A gang member chasing the hero from this near (along the ground) is turned to and fought.</summary>
    const float ThreatRange = 7f;

    /// <summary>One this far off is let go: it has given up, or the hero was thrown clear.</summary>
    const float LetGoRange = 11f;

    /// <summary>The hero closes in until this much more than the foe's width separates them; its swing reaches from there.</summary>
    const float StrikeGap = 0.9f;

    /// <summary>Standing in reach this long without landing a blow, the hero steps at the foe again to face it.</summary>
    const double FacePause = 1.2;
    const double FaceSeconds = 0.15;
    const double FightLimit = 40;

    bool fighting;

    /// <summary>Fights that were fought, for a test to see the player did not walk past its attackers.</summary>
    public int Fights { get; private set; }

    /// <summary>Foes killed by the hero's blows.</summary>
    public int Kills { get; private set; }

    /// <summary>The nearest gang member that is after the hero, or none.</summary>
    public static NPC? Threat()
    {
        // Between levels there is no level, and nobody to fight.
        if (LevelManager.I?.CurrentLevel is not { Player: not null } level)
        {
            return null;
        }

        NPC? nearest = null;
        float best = ThreatRange;
        foreach (var pawn in level.ActivePawns)
        {
            if (pawn is not NPC { Alive: true, Locked: false } npc || npc.Gang == Gang.Player || !npc.Object.ActiveInHierarchy
                || npc.currentBehaviourName is not (nameof(ApproachBehaviour) or nameof(AttackBehaviour)))
            {
                continue;
            }

            float apart = BotEyes.Apart(BotEyes.Hero, npc.Transform.Position);
            if (apart < best)
            {
                best = apart;
                nearest = npc;
            }
        }

        return nearest;
    }

    /// <summary>
    /// Turns on a foe and stays on it until it falls or leaves: drags at it until the hero stands close
    /// enough for its swing, lets go so the hero stands and swings at what is in front, and steps at it
    /// again whenever the blows stop landing. The touch is let go at the end, for the interrupted action
    /// to take up again.
    /// </summary>
    void Fight(NPC foe)
    {
        fighting = true;
        Fights++;
        Journal.Add($"{Played,7:F1} s  fight {foe.Name}");
        try
        {
            double until = Played + FightLimit;
            double lastBlow = Played;
            double facing = 0;
            float health = foe.Health.HealthCurrent;
            float reach = foe.PawnData.InteractionRadius + (foe.collider is CapsuleCollider capsule ? capsule.Radius : 0.5f) + StrikeGap;
            while (foe.Alive && BotEyes.Apart(BotEyes.Hero, foe.Transform.Position) < LetGoRange && Played < until)
            {
                if (foe.Health.HealthCurrent < health)
                {
                    health = foe.Health.HealthCurrent;
                    lastBlow = Played;
                }

                bool near = BotEyes.Apart(BotEyes.Hero, foe.Transform.Position) <= reach;
                if (!near || facing > 0)
                {
                    Game.DragToward(foe.Transform.Position);
                    facing -= Clock.DeltaTime;
                }
                else if (Played - lastBlow > FacePause)
                {
                    facing = FaceSeconds;
                    lastBlow = Played;
                }
                else
                {
                    Game.Release();
                }

                Step();
            }

            if (!foe.Alive)
            {
                Kills++;
            }
        }
        finally
        {
            Game.Release();
            fighting = false;
        }
    }
}
