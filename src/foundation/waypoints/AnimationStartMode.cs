namespace Orbwright.Foundation;

/// <summary>When a movement or rotation starts playing.</summary>
public enum AnimationStartMode
{
    OnEnable = 0,
    Manual = 1,
}
