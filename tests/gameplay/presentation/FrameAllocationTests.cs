/*
 * Measures the managed bytes that sixty steps of play allocate on the test thread and demands
 * zero, with the joystick, the camera's smoothing and a shake all at work.
 */
using Orbwright.Presentation;

namespace Orbwright.Game.Tests.Presentation;

public sealed class FrameAllocationTests : GameTest
{
    [Fact]
    public void A_frame_of_play_with_a_held_drag_an_easing_camera_and_a_shake_allocates_nothing()
    {
        var rig = new PresentationRig();
        rig.InitializeInterface();
        var play = PresentationRig.VirtualCamera("Play", new Vector3(0f, 3f, -8f));
        play.moveType = CameraMoveType.SmoothDamp;
        rig.WorldCamera.cameraStates.gameplay.camera = play;
        rig.StartPlay(this);
        rig.WorldCamera.FogDistanceMultiplier = 1.5f;
        // The long sustain keeps the shake going through both rounds.
        rig.Shaker.Shake(new CameraShakeImpactData { shakeData = { sustainDuration = 100f } }, 0.5f);
        Input.Feed(InputEvent.FingerDown(0, new Vector2(640f, 360f)));

        // The same drag twice: the first round warms every pool the walk touches.
        void Drag()
        {
            for (var i = 0; i < 60; i++)
            {
                Input.Feed(InputEvent.FingerMove(0, new Vector2(640f + i, 360f + (i % 7))));
                Step();
            }
        }

        Drag();
        // The counter covers this thread alone and is read between the rounds, so scene building
        // and warm-up stay out of the difference.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Drag();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Proves the drag was really held; an ignored finger would also allocate nothing.
        Assert.True(rig.Joystick.active);
    }
}
