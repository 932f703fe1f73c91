namespace Orbwright.Engine;

public enum AnimatorParameterKind
{
    /// <summary>Set by code, stays set until a transition that tests it is taken.</summary>
    Trigger,
    Bool,
    Int,
    Float,
}
