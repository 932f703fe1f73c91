using Orbwright.Content;

namespace Orbwright.ArtPreview;

/// <summary>
/// Builds a building over and over in the preview: starts its first stage, starts the next each time
/// a stage reports back, and after the last waits a moment, knocks it down and begins again.
/// </summary>
public sealed class AssemblyLoop : Component
{
    const float Pause = 1.5f;

    public BuildingModel? Model { get; set; }

    int stage;
    float restartIn = -1f;
    int startIn;

    protected override void OnStart()
    {
        var m = Model ?? throw new InvalidOperationException($"{Object.Name} has no building to assemble.");
        m.Events.AddCustomEvent(BuildingAnimation.StageCompleted, Next);
        m.Events.AddCustomEvent(BuildingAnimation.ConstructionCompleted, () => restartIn = Pause);
        Next();
    }

    protected override void OnFrame()
    {
        // After knocking it down, waits two frames so the next stage starts from the empty pose.
        if (startIn > 0 && --startIn == 0)
            Next();
        if (restartIn < 0f)
            return;
        restartIn -= Clock.DeltaTime;
        if (restartIn >= 0f)
            return;
        restartIn = -1f;
        stage = 0;
        Model!.Animator.SetInt(BuildingAnimation.Stage, 0);
        Model.Animator.SetTrigger(BuildingAnimation.SkipToBuilt);
        startIn = 2;
    }

    void Next()
    {
        stage++;
        Model!.Animator.SetInt(BuildingAnimation.Stage, stage);
    }
}
