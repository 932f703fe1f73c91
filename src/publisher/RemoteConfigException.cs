namespace Orbwright.Publisher;

/// <summary>A configuration document named by the player cannot be used; the message is one sentence.</summary>
public sealed class RemoteConfigException : Exception
{
    public RemoteConfigException()
    {
    }

    public RemoteConfigException(string message)
        : base(message)
    {
    }

    public RemoteConfigException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
