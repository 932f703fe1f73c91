using Orbwright.Actors;

namespace Orbwright.Testing;

public sealed partial class Bot
{
    /// <summary>The hero's sword reaches an enemy from about this far, along the ground.</summary>
    const float HuntReach = 1.3f;

    /// <summary>How long the hero stands and swings before it closes in again on an enemy that moved.</summary>
    const double HuntSwingSeconds = 0.4;
    const double HuntLimit = 90;
    const int HuntFacingFrames = 2;
    const double HuntMissSeconds = 3;

    /// <summary>
    /// Walks up to the enemy and stands at it, letting the swings land, closing in again whenever it
    /// backs off; a hero that dies comes back at the spawn and walks up once more.
    /// </summary>
    void Hunt(NPC enemy)
    {
        double until = Played + HuntLimit;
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

            float reach = Played - lastHit > HuntMissSeconds ? HuntReach * 0.4f : HuntReach;

            if (Played > until)
            {
                throw new TimeoutException($"{enemy.Name} still stands after {HuntLimit} s of fighting (health {enemy.Health.HealthCurrent}, {BotEyes.Apart(BotEyes.Hero, enemy.Transform.Position):F1} from the hero at {BotEyes.Hero}, behaviour {enemy.CurrentBehaviour?.GetType().Name}, sword {BotEyes.ToolInHand?.Key}, hero alive {BotEyes.Player.Alive}); {Situation()}. The player did:\n{string.Join('\n', Journal)}");
            }

            if (BotEyes.Apart(BotEyes.Hero, enemy.Transform.Position) > reach)
            {
                Walker.TryWalkTo(enemy.Transform.Position, reach, () => !enemy.Alive, 2);
            }

            // The swing's search looks ahead of the hero: a touch toward the enemy turns the hero to it.
            for (int i = 0; i < HuntFacingFrames; i++)
            {
                Game.DragToward(enemy.Transform.Position);
                Step();
            }

            Game.Release();
            double swung = Played + HuntSwingSeconds;
            while (Played < swung && enemy.Alive && BotEyes.Apart(BotEyes.Hero, enemy.Transform.Position) <= HuntReach * 1.5f)
            {
                Step();
            }
        }
    }
}
