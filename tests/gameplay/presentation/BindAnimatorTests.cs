/*
 * Checks that BindAnimator gives the player's animator to a named timeline track, first through
 * its own activation and then through a direct Bind call whose name matches no track.
 */
using Orbwright.Presentation;

namespace Orbwright.Game.Tests.Presentation;

public sealed class BindAnimatorTests : GameTest
{
    [Fact]
    public void The_track_of_that_name_gets_the_players_animator_and_an_unknown_name_binds_nothing()
    {
        var rig = new PresentationRig();
        var animator = rig.Player.Skin!.Animator;
        var director = new SceneObject("Director").AddComponent<TimelinePlayer>();
        director.Timeline = new Timeline("Ride").Track("Camera").Track("Hero").Track("Hero");

        var holder = new SceneObject("Binder");
        // Kept inactive until its fields are filled, so that activation finds the director and
        // track name set.
        holder.SetActive(false);
        var binder = holder.AddComponent<BindAnimator>();
        binder.bindingPlayer = true;
        binder.playableDirector = director;
        binder.trackName = "Hero";
        holder.SetActive(true);
        Step();

        var tracks = director.Timeline.Tracks;
        Assert.Same(animator, director.GetBinding(tracks[1]));
        // Two tracks are named Hero, and only the first gets the binding.
        Assert.Null(director.GetBinding(tracks[2]));

        // The lower-case name shows that matching is case-sensitive.
        binder.Bind(director, "hero", animator);
        Assert.Null(director.GetBinding(tracks[0]));
        Assert.Null(director.GetBinding(tracks[2]));
    }
}
