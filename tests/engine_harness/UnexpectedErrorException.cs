namespace Orbwright.Testing;

/// <summary>The engine logged an error the test did not expect.</summary>
public sealed class UnexpectedErrorException : Exception
{
    public UnexpectedErrorException()
    {
    }

    public UnexpectedErrorException(string message)
        : base("Unexpected error logged: " + message)
    {
    }

    public UnexpectedErrorException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
