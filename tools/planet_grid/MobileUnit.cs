using System.Collections;

namespace Orbwright.PlanetGrid;

/// <summary>The demo's unit: it walks a path of tiles, hopping from face to face along the sphere.</summary>
public sealed class MobileUnit : Component
{
    /// <summary>Nothing uses it.</summary>
    public static MobileUnit? selectedUnit;

    public Hexsphere? parentPlanet;

    /// <summary>The share of a hop made in a second.</summary>
    public float moveSpeed;

    /// <summary>The tile the unit stands on; set it before the first walk.</summary>
    public Tile? currentTile;

    public bool moving;

    static MobileUnit() => Engine.Engine.Resetting += () => selectedUnit = null;

    /// <summary>Walks the path, whose top is the tile the unit stands on.</summary>
    public void moveOnPath(Stack<Tile> path) => StartSequence(move(path));

    public IEnumerator move(Stack<Tile> path)
    {
        ArgumentNullException.ThrowIfNull(path);
        moving = true;
        currentTile = path.Pop();
        var lastPos = Transform.Position;
        while (path.Count > 0)
        {
            var next = path.Pop();
            var from = Transform.Position;
            float t = 0f;
            do
            {
                t += Clock.DeltaTime * moveSpeed;
                var to = next.FaceCenter;
                var position = t >= 1f ? to : Vectors.Slerp(from, to, t);
                Transform.Position = position;

                // A frame that does not move (time standing still) keeps the way the unit faces.
                if (position != lastPos)
                {
                    Transform.Rotation = Rotations.LookRotation(position - lastPos, position - parentPlanet!.Transform.Position);
                }

                lastPos = position;
                yield return null;
            }
            while (t < 1f);

            currentTile = next;
        }

        moving = false;
    }
}
