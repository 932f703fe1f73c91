namespace Orbwright.Engine;

/// <summary>A parameter a controller declares; <see cref="Id"/> is <see cref="Animator.NameToId"/> of its name.</summary>
public sealed record AnimatorParameter(string Name, int Id, AnimatorParameterKind Kind, float Default);
