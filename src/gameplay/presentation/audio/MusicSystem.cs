using Orbwright.World;

namespace Orbwright.Presentation;

/// <summary>The music: it follows the open screen and the planet. Without music assets nothing plays.</summary>
public class MusicSystem : Component
{
    static MusicSystem? instance;

    static MusicSystem() => Orbwright.Engine.Engine.Resetting += () => instance = null;

    public static MusicSystem? I => instance.Exists() ? instance : null;

    public PlanetType? Playlist { get; private set; }

    public void SelectPlaylist(PlanetType planet) => Playlist = planet;

    public void ResetMusicSystem()
    {
    }

    public void MusicSystemUpdate(GameScreenType screenType)
    {
    }

    public void StartMusic(float introSeconds)
    {
    }

    public void EndMusic(float outroSeconds)
    {
    }

    protected override void OnCreated() => instance = this;
}
