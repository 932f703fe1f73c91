namespace Orbwright.Engine;

/// <summary>
/// A component whose named values clips may drive (a fill amount, a tint). The animator asks once for a
/// slot per property name, then sets values by slot every frame it plays.
/// </summary>
public interface IAnimatable
{
    /// <summary>The slot of a property this component takes under the given channel, or -1 if it has none.</summary>
    int FindAnimatedProperty(string name, ClipChannel channel);

    float GetAnimatedFloat(int slot) => 0f;
    void SetAnimatedFloat(int slot, float value) { }
    Color GetAnimatedColor(int slot) => Color.White;
    void SetAnimatedColor(int slot, Color value) { }
    bool GetAnimatedBool(int slot) => false;
    void SetAnimatedBool(int slot, bool value) { }
}
