namespace Orbwright.Engine.Tests;

/// <summary>Counts the clicks its object gets, and nothing else.</summary>
public sealed class ClickCounter : Component, IPointerClickHandler
{
    public int Clicks { get; private set; }

    public void OnPointerClick(PointerEvent pointer) => Clicks++;
}
