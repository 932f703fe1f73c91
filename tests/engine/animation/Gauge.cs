namespace Orbwright.Engine.Tests;

/// <summary>A stand-in widget with a fill, a tint and a flag that clips may drive by name.</summary>
public sealed class Gauge : Component, IAnimatable
{
    public float Fill { get; set; }
    public Color Tint { get; set; } = Color.White;
    public bool Lit { get; set; }

    public int FindAnimatedProperty(string name, ClipChannel channel) => (name, channel) switch
    {
        ("Fill", ClipChannel.Float) => 0,
        ("Tint", ClipChannel.Color) => 1,
        ("Lit", ClipChannel.Bool) => 2,
        _ => -1,
    };

    public float GetAnimatedFloat(int slot) => Fill;
    public void SetAnimatedFloat(int slot, float value) => Fill = value;
    public Color GetAnimatedColor(int slot) => Tint;
    public void SetAnimatedColor(int slot, Color value) => Tint = value;
    public bool GetAnimatedBool(int slot) => Lit;
    public void SetAnimatedBool(int slot, bool value) => Lit = value;
}
