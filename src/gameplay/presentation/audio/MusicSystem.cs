using Orbwright.World;

namespace Orbwright.Presentation;

/// <summary>Plays the music; the playlist follows the planet's type.</summary>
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

    protected override void OnCreated() => instance = this;
}
