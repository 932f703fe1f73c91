namespace Orbwright.Host.Graphics;

/// <summary>Which compiled variant draws a material.</summary>
internal enum ProgramKey
{
    Lit,
    LitTransparent,
    Water,
    Unlit,
    Textured,
    TexturedFogged,
    Line,
    Text,
    Shadow,
    Sky,
}
