namespace Orbwright.Presentation;

/// <summary>
/// One visual effect of the content: an object already in the scene, or a template's prototype to copy,
/// with its delay, its life (0: until its particles die out) and its start and end events.
/// </summary>
[Serializable]
public class Effect
{
    public SceneObject? effect;
    public float delay;
    public float duration;
    public EffectEvents events = new();
}
