namespace Orbwright.Engine;

/// <summary>How a transition tests a number parameter against its threshold.</summary>
public enum Compare
{
    Equal,
    NotEqual,
    Greater,
    Less,
}
