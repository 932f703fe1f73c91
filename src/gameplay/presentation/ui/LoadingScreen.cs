using System.Collections;

namespace Orbwright.Presentation;

/// <summary>The loading overlay with its bar; the bar's fill moves towards the progress.</summary>
public class LoadingScreen : Component
{
    const float FillSpeed = 1.2f;

    /// <summary>Not clamped.</summary>
    public float Progress { get; set; }

    public float Fill { get; private set; }

    public IEnumerator FadeIntoGameSequence()
    {
        Object.SetActive(false);
        yield break;
    }

    public IEnumerator FadeOutOfGameSequence()
    {
        Progress = 0f;
        Fill = 0f;
        yield break;
    }

    protected override void OnFrame()
    {
        if (Fill < 1f)
        {
            Fill = Progress >= 1f && Fill + (FillSpeed * Clock.DeltaTime) >= 1f ? 1f : Maths.MoveTowards(Fill, Progress, FillSpeed * Clock.DeltaTime);
        }
    }
}
