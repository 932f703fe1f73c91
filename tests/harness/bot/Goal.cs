using Orbwright.World;

namespace Orbwright.Testing;

/// <summary>Something the test player wants to hold; the planner breaks it into what it still needs.</summary>
public abstract record Goal;

/// <summary>At least <paramref name="Amount"/> of a resource in the backpack.</summary>
public sealed record OwnGoal(ResourceType Type, int Amount) : Goal
{
    public override string ToString() => $"own {Amount} {Type}";
}

/// <summary>A tool of the type, of at least the level, in the hero's hand.</summary>
public sealed record ToolGoal(ToolType Type, int Level) : Goal
{
    public override string ToString() => $"hold a level {Level} {Type}";
}

/// <summary>Every stage of a construction built.</summary>
public sealed record BuildGoal(Construction Site) : Goal
{
    public override string ToString() => $"build {Site.Name} (stage {Site.CurrentStage} of {Site.StageRequirements.Length})";
}

/// <summary>Playing on the level of an index (from 0).</summary>
public sealed record LevelGoal(int Index) : Goal
{
    public override string ToString() => $"reach level {Index}";
}
