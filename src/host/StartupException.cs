namespace Orbwright.Host;

/// <summary>The host cannot start; the message is one sentence for the player, shown without a stack trace.</summary>
public sealed class StartupException(string message) : Exception(message);
