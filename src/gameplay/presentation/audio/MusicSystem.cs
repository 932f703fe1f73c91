using Orbwright.World;

namespace Orbwright.Presentation;

/// <summary>The music: it follows the open screen and the planet. Without music assets nothing plays.</summary>
public class MusicSystem : Component
{
    static MusicSystem? instance;

    static MusicSystem() => Orbwright.Engine.Engine.Resetting += () => instance = null;

    public static MusicSystem? I => instance.Exists() ? instance : null;

    public PlanetType? Playlist { get; private set; }

    /// <summary>True while the shark's music plays over the playlist.</summary>
    public bool SharkMusic { get; private set; }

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

    /// <summary>Fades the shark's music in over the playlist (<paramref name="enable"/>) or back out.</summary>
    public void SharkAttackMusicFade(bool enable) => SharkMusic = enable;

    protected override void OnCreated() => instance = this;
}
