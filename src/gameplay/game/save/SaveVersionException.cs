namespace Orbwright.Game;

/// <summary>A version text with a part that is not a whole number.</summary>
public sealed class SaveVersionException : ArgumentException
{
    public SaveVersionException()
    {
    }

    public SaveVersionException(string message)
        : base(message)
    {
    }

    public SaveVersionException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
