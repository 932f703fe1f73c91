namespace Orbwright.Presentation;

/// <summary>How the world camera approaches its virtual camera.</summary>
public enum CameraMoveType
{
    Lerp = 0,
    Slerp = 1,
    MoveTowards = 2,
    SmoothDamp = 3,
    Fixed = 4,
}
