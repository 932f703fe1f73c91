using Orbwright.Actors;
using Orbwright.World;

namespace Orbwright.Testing;

/// <summary>One thing the test player does with touches: walk somewhere and stay, press, or wait.</summary>
public abstract record BotAction;

/// <summary>Stand at a node and let the swings gather it until the backpack holds <paramref name="Until"/>.</summary>
public sealed record GatherAction(Resource Node, ResourceType Type, int Until) : BotAction
{
    public override string ToString() => $"gather {Type} at {Node.Name} until {Until}";
}

/// <summary>Stand on a construction's pad while it takes what the stage asks for, then step off.</summary>
public sealed record DeliverAction(Construction Site) : BotAction
{
    public override string ToString() => $"deliver to {Site.Name}";
}

/// <summary>Stand at a refinery and press its refine button <paramref name="Times"/> times.</summary>
public sealed record RefineAction(Refinery Refinery, int Times) : BotAction
{
    public override string ToString() => $"refine {Times}x at {Refinery.Name}";
}

/// <summary>Stand on a stash until it is empty and, for a refinery's stash, the refinery has finished.</summary>
public sealed record CollectAction(Pickup Stash, Refinery? Filler) : BotAction
{
    public override string ToString() => $"collect {Stash.Name}";
}

/// <summary>Walk onto a portal's pad and wait for the next level.</summary>
public sealed record EnterPortalAction(Portal Portal, int Level) : BotAction
{
    public override string ToString() => $"enter {Portal.Name} to level {Level}";
}

/// <summary>Walk to a rocket's ladder and wait for the launch and the next level.</summary>
public sealed record BoardAction(RocketLauncher Rocket, int Level) : BotAction
{
    public override string ToString() => $"board {Rocket.Name} to level {Level}";
}

/// <summary>Do nothing until something the player waits for has happened.</summary>
public sealed record WaitAction(string Reason, Func<bool> Done, double Within) : BotAction
{
    public override string ToString() => $"wait: {Reason}";
}

/// <summary>Close on an enemy and stay at it while the hero's swings wear it down, until it dies.</summary>
public sealed record FightAction(NPC Enemy) : BotAction
{
    public override string ToString() => $"fight {Enemy.Name}";
}
