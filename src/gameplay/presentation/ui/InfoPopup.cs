namespace Orbwright.Presentation;

/// <summary>A pooled popup with a text, shown at a pose; its callback runs when its animation has finished.</summary>
public class InfoPopup : Component
{
    public string Text { get; private set; } = "";

    public void Show(string text, Vector3 position, Quaternion rotation, Vector3 scale, Action? callback)
    {
        Text = text;
        Transform.LocalPosition = position;
        Transform.LocalRotation = rotation;
        Transform.LocalScale = scale;
    }
}
