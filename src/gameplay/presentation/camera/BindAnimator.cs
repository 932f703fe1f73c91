namespace Orbwright.Presentation;

/// <summary>Binds one track of a cut-scene timeline to the player's animator, or to a given one.</summary>
public class BindAnimator : Component
{
    public bool bindingPlayer;
    public TimelinePlayer? playableDirector;
    public string trackName = "";
    public Animator? animator;
    public Animator? playerAnimator;
    public Timeline? timeline;
    public TimelineTrack? outputTrack;
    public int tracksLength;

    /// <summary>Binds the first track named exactly <paramref name="name"/>; without one nothing is bound.</summary>
    public void Bind(TimelinePlayer? director, string name, Animator? target)
    {
        timeline = director?.Timeline;
        if (director == null || timeline == null)
        {
            return;
        }

        tracksLength = timeline.Tracks.Count;
        for (var i = 0; i < tracksLength; i++)
        {
            outputTrack = timeline.Tracks[i];
            if (outputTrack.Name == name)
            {
                director.Bind(outputTrack, target);
                return;
            }
        }
    }

    protected override void OnStart()
    {
        playerAnimator = LevelManager.I?.currentLevel?.Player?.Skin?.Animator;
        if (bindingPlayer)
        {
            animator = playerAnimator;
        }

        Bind(playableDirector, trackName, animator);
    }
}
