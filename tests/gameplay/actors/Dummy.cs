using Orbwright.Actors;

namespace Orbwright.Game.Tests.Actors;

/// <summary>A plain pawn of another gang to hit and to watch, driven like any non-player pawn.</summary>
public sealed class Dummy : Pawn
{
    public override void Initialize(Level level)
    {
        base.Initialize(level);
        Initialized = true;
    }

    public static Template<Dummy> Template(string name, Action<SceneObject>? extra = null) => NonPlayerTemplate.Of<Dummy>(name, extra);
}
