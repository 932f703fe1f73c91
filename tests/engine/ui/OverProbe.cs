namespace Orbwright.Engine.Tests;

/// <summary>Asks, from its frame hook, whether finger 0 is over the interface on the frame it touches down.</summary>
public sealed class OverProbe : Component
{
    public bool? OnPress { get; private set; }

    protected override void OnFrame()
    {
        for (int i = 0; i < Input.TouchCount; i++)
        {
            var t = Input.GetTouch(i);
            if (t.FingerId == 0 && t.Phase == TouchPhase.Began) OnPress = EventSystem.IsPointerOverInterface(0);
        }
    }
}
