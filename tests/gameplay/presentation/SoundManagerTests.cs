/*
 * Follows the current audio listener as the sound manager switches between slot 0, the system's,
 * and slot 1, the player's. The sound manager has to be awake before the rig is built, because
 * building the rig creates the player whose listener it takes over.
 */
using Orbwright.Presentation;

namespace Orbwright.Game.Tests.Presentation;

public sealed class SoundManagerTests : GameTest
{
    [Fact]
    public void The_player_brings_its_own_ears_and_a_restart_hands_them_back_to_the_system()
    {
        var o = new SceneObject("Sound");
        o.SetActive(false);
        var sound = o.AddComponent<SoundManager>();
        var system = new SceneObject("SystemEars", o.Transform).AddComponent<AudioListener>();
        sound.audioListeners[0] = system;
        o.SetActive(true);
        Assert.Same(system, AudioListener.Current);

        var rig = new PresentationRig();
        var ears = rig.Player.AudioListener!;
        Assert.Equal(ListenerConfiguration.Player, sound.ListenerState);
        Assert.Same(ears, sound.audioListeners[1]);
        Assert.Same(ears, AudioListener.Current);
        Assert.False(system.Enabled);

        sound.AudioListener(ListenerConfiguration.System);
        Assert.Same(system, AudioListener.Current);
        Assert.False(ears.Enabled);

        // A value other than the two used above is ignored, so the state and the listener stay as
        // they were.
        sound.AudioListener((ListenerConfiguration)7);
        Assert.Equal(ListenerConfiguration.System, sound.ListenerState);
        Assert.True(system.Enabled);
    }
}
