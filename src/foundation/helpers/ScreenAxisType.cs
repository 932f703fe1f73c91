namespace Orbwright.Foundation;

/// <summary>Which screen side a pixel vector is measured against.</summary>
public enum ScreenAxisType
{
    Width = 0,
    Height = 1,
    Both = 2,
}
