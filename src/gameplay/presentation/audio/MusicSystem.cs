namespace Orbwright.Presentation;

/// <summary>The music follows the open screen; without music assets nothing plays.</summary>
public static class MusicSystem
{
    public static void MusicSystemUpdate(GameScreenType screenType)
    {
    }

    public static void StartMusic(float introSeconds)
    {
    }

    public static void EndMusic(float outroSeconds)
    {
    }
}
