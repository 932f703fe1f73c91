using Orbwright.Actors;

namespace Orbwright.Testing;

public sealed partial class Bot
{
    /// <summary>The hero's sword reaches an enemy from about this far, along the ground.</summary>
    const float FightReach = 1.3f;

    /// <summary>How long the hero stands and swings before it closes in again on an enemy that moved.</summary>
    const double SwingSeconds = 0.4;
    const double FightLimit = 90;
    const int FacingFrames = 2;
    const double MissSeconds = 3;

    /// <summary>
    /// Walks up to the enemy and stands at it, letting the swings land, closing in again whenever it
    /// backs off; a hero that dies comes back at the spawn and walks up once more.
    /// </summary>
    void Fight(NPC enemy)
    {
        double until = Played + FightLimit;
        float health = enemy.Health.HealthCurrent;
        double lastHit = Played;
        while (enemy.Alive && enemy.Object.ActiveInHierarchy)
        {
            // Swings that keep missing mean the hero stands off to the side of a small enemy: close right in.
            if (enemy.Health.HealthCurrent < health)
            {
                health = enemy.Health.HealthCurrent;
                lastHit = Played;
            }

            float reach = Played - lastHit > MissSeconds ? FightReach * 0.4f : FightReach;

            if (Played > until)
            {
                throw new TimeoutException($"{enemy.Name} still stands after {FightLimit} s of fighting (health {enemy.Health.HealthCurrent}, {BotEyes.Apart(BotEyes.Hero, enemy.Transform.Position):F1} from the hero at {BotEyes.Hero}, behaviour {enemy.CurrentBehaviour?.GetType().Name}, sword {BotEyes.ToolInHand?.Key}, hero alive {BotEyes.Player.Alive}); {Situation()}. The player did:\n{string.Join('\n', Journal)}");
            }

            if (BotEyes.Apart(BotEyes.Hero, enemy.Transform.Position) > reach)
            {
                Walker.TryWalkTo(enemy.Transform.Position, reach, () => !enemy.Alive, 2);
            }

            // The swing's search looks ahead of the hero: a touch toward the enemy turns the hero to it.
            for (int i = 0; i < FacingFrames; i++)
            {
                Game.DragToward(enemy.Transform.Position);
                Step();
            }

            Game.Release();
            double swung = Played + SwingSeconds;
            while (Played < swung && enemy.Alive && BotEyes.Apart(BotEyes.Hero, enemy.Transform.Position) <= FightReach * 1.5f)
            {
                Step();
            }
        }
    }
}
