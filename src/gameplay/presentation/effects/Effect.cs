namespace Orbwright.Presentation;

/// <summary>One visual effect of the content: an object in the scene or a template to copy, with its timing.</summary>
[Serializable]
public class Effect
{
    public SceneObject? effect;
    public float delay;
    public float duration;
    public EffectEvents events = new();
}
