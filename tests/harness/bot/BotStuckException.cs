namespace Orbwright.Testing;

/// <summary>The test player found nothing in the level that brings its goal nearer.</summary>
public sealed class BotStuckException : Exception
{
    public BotStuckException()
    {
    }

    public BotStuckException(string message)
        : base(message)
    {
    }

    public BotStuckException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
