/*
 * On each late frame it drops lapsed segments, grows its pool of ribbons to match the rest, then
 * writes segment i onto ribbon i and switches the spare ribbons off.
 */
namespace Orbwright.PlanetGrid;

/// <summary>Shows the lines of <see cref="DebugDraw"/>, one thin ribbon each, kept for reuse.</summary>
public sealed class DebugLineView : Component
{
    const float Width = 0.02f;
    readonly List<LineRenderer> ribbons = [];

    protected override void OnLateFrame()
    {
        // Dropping first keeps lapsed lines from taking a ribbon; a zero-duration line drawn this
        // frame has Until equal to Clock.Time and survives the strict comparison.
        DebugDraw.DropExpired();
        var segments = DebugDraw.Segments;
        while (ribbons.Count < segments.Count)
        {
            var line = new SceneObject("Debug line", Transform).AddComponent<LineRenderer>();
            line.Width = Width;
            line.PositionCount = 2;
            line.CastShadows = false;
            ribbons.Add(line);
        }

        for (int i = 0; i < ribbons.Count; i++)
        {
            var line = ribbons[i];
            bool shown = i < segments.Count;
            line.Enabled = shown;
            if (!shown)
            {
                continue;
            }

            var s = segments[i];
            line.SetPosition(0, s.From);
            line.SetPosition(1, s.To);
            line.StartColor = line.EndColor = s.Color;
        }
    }
}
