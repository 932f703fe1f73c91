namespace Orbwright.Host;

/// <summary>
/// Logs what the game saw of the fingers and keys in each frame. Switched on by the environment
/// variable ORBWRIGHT_TRACE_INPUT=1; the window tests read it back from the log.
/// </summary>
internal static class InputTrace
{
    public static bool Enabled { get; } = Environment.GetEnvironmentVariable("ORBWRIGHT_TRACE_INPUT") == "1";

    public static void AfterFrame()
    {
        for (int i = 0; i < Input.TouchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.Phase is TouchPhase.Began or TouchPhase.Ended or TouchPhase.Canceled)
            {
                Log.Info($"input finger {touch.FingerId} {touch.Phase.ToString().ToLowerInvariant()} at {touch.Position.X:0},{touch.Position.Y:0}");
            }
        }

        for (var key = Key.None + 1; key <= Key.F12; key++)
        {
            if (Input.GetKeyDown(key))
            {
                Log.Info($"input key {key} down");
            }

            if (Input.GetKeyUp(key))
            {
                Log.Info($"input key {key} up");
            }
        }
    }
}
