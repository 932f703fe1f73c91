using Orbwright.Actors;
using Orbwright.World;
using Orbwright.Presentation;

namespace Orbwright.Testing;

/// <summary>
/// A player for the tests. It reads the level through a <see cref="BotPlanner"/> to choose what to do
/// next and does it with touches alone: drags to walk, taps on the world's buttons. All its waiting is
/// on game time, against one budget per goal.
/// </summary>
public sealed partial class Bot(TestGame game)
{
    /// <summary>The hero swings at a node from this far (along the ground) from its foot.</summary>
    const float NodeReach = 1.4f;

    /// <summary>Close enough to a pad or stash to stop and wait, when the search has not found it yet.</summary>
    const float PadReach = 0.6f;

    const double WalkLimit = 90;

    readonly Dictionary<Component, double> shunned = new(ReferenceEqualityComparer.Instance);
    double deadline = double.MaxValue;

    public TestGame Game { get; } = game;

    /// <summary>Game seconds this player has played.</summary>
    public double Played { get; private set; }

    /// <summary>Every action taken, with the game time it started at.</summary>
    public List<string> Journal { get; } = [];

    /// <summary>Raised after each finished action, e.g. for a test to quit and relaunch there.</summary>
    public Action<BotAction>? AfterAction { get; set; }

    BotWalker Walker => field ??= new BotWalker(this);

    BotPlanner Planner => field ??= new BotPlanner(Shunned);

    /// <summary>Plays until the goal holds, failing after <paramref name="within"/> game seconds.</summary>
    public void Achieve(Goal goal, double within)
    {
        deadline = Played + within;
        try
        {
            while (Planner.Next(goal) is { } action)
            {
                Journal.Add($"{Played,7:F1} s  {goal}: {action}");
                Perform(action);
                AfterAction?.Invoke(action);
            }
        }
        finally
        {
            deadline = double.MaxValue;
            Game.Release();
        }
    }

    /// <summary>What the player gave up on a short while ago, such as a node its swings never reached.</summary>
    bool Shunned(Component what) => shunned.TryGetValue(what, out double until) && Played < until;

    /// <summary>One frame, counted against the goal's budget.</summary>
    public void Step()
    {
        if (Played > deadline)
        {
            Game.Release();
            throw new TimeoutException($"The player ran out of time. It did:\n{string.Join('\n', Journal)}");
        }

        if (!fighting && Threat() is { } foe)
        {
            Fight(foe);
        }

        Game.Step();
        Played += Clock.DeltaTime > 0f ? Clock.DeltaTime : Clock.UnscaledDeltaTime;
    }

    /// <summary>Steps until the condition holds, failing after <paramref name="within"/> game seconds.</summary>
    public void WaitUntil(Func<bool> condition, double within, string what) => WaitUntil(condition, within, () => what);

    /// <summary>As the other, with the description of what was waited for read when the wait fails.</summary>
    public void WaitUntil(Func<bool> condition, double within, Func<string> what)
    {
        double until = Played + within;
        while (!condition())
        {
            if (Played > until)
            {
                throw new TimeoutException($"Waited {within} s for {what()}; {Situation()}. The player did:\n{string.Join('\n', Journal)}");
            }

            Step();
        }
    }

    /// <summary>Where the game stands, for a failure's message.</summary>
    public static string Situation() =>
        $"the game is in {GameManager.I?.currentGameState} (started {GameManager.I?.GameStarted}, paused {GameManager.I?.paused}) "
        + $"on level {LevelManager.I?.CurrentLevel?.Index} ({LevelManager.I?.CurrentLevel?.Name}), saved level {Save.GameData.currentLevel}, "
        + $"showing {GameUI.I?.CurrentGameScreen?.GetType().Name} (loading screen blocking: {GameUI.I?.LoadingScreen?.IsBlocking}, "
        + $"ad break {GameUI.I?.GameplayScreen?.ADBreakStarted}), time scale {Clock.TimeScale}";

    public void Perform(BotAction action)
    {
        switch (action)
        {
            case GatherAction gather:
                Gather(gather);
                break;
            case DeliverAction deliver:
                Deliver(deliver.Site);
                break;
            case RefineAction refine:
                Refine(refine.Refinery, refine.Times);
                break;
            case CollectAction collect:
                Collect(collect.Stash, collect.Filler);
                break;
            case EnterPortalAction enter:
                Travel(enter.Portal.interactable.Value!.Transform.Position, () => enter.Portal.Activated, GatePad(enter.Portal), enter.Level);
                break;
            case BoardAction board:
                Travel(Ladder(board.Rocket), () => board.Rocket.started, null, board.Level);
                break;
            case WaitAction wait:
                WaitUntil(wait.Done, wait.Within, wait.Reason);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(action), action, null);
        }
    }
}
