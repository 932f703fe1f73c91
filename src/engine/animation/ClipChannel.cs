namespace Orbwright.Engine;

/// <summary>What a clip curve writes on the object at its path.</summary>
public enum ClipChannel
{
    LocalPosition,
    LocalRotation,
    LocalScale,
    Active,
    /// <summary>A colour in the property block of the object's renderer ("_Color").</summary>
    MaterialColor,
    /// <summary>A number in the property block of the object's renderer ("_Visibility").</summary>
    MaterialFloat,
    /// <summary>A named number of a component that implements <see cref="IAnimatable"/>.</summary>
    Float,
    /// <summary>A named colour of a component that implements <see cref="IAnimatable"/>.</summary>
    Color,
    /// <summary>A named flag of a component that implements <see cref="IAnimatable"/>.</summary>
    Bool,
}
