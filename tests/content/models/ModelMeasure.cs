/*
 * Measures built models for the tests that check size: Extent merges the transformed corners of
 * the shown meshes into one box, and ShownMeshes counts active renderers whose world X scale
 * exceeds one half.
 */
namespace Orbwright.Content.Tests;

/// <summary>Measures what a built model shows: the box round its shown meshes, in its root's space.</summary>
static class ModelMeasure
{
    public static (Vector3 Min, Vector3 Max) Extent(SceneObject root)
    {
        // Starts inverted so the first corner replaces both ends; with nothing shown, the inverted
        // values are returned.
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        var toRoot = root.Transform.WorldToLocal;
        foreach (var r in root.GetComponentsInChildren<MeshRenderer>(true))
        {
            if (!r.Object.ActiveInHierarchy || r.Mesh == null)
                continue;
            // Goes from mesh space to world, then into the root's space, so the root's own
            // placement drops out.
            var m = r.Transform.LocalToWorld * toRoot;
            var b = r.Mesh.Bounds;
            // Each bit of i picks an end of one axis: 5 takes the maximum X, minimum Y and maximum
            // Z.
            for (int i = 0; i < 8; i++)
            {
                var corner = new Vector3((i & 1) == 0 ? b.Min.X : b.Max.X, (i & 2) == 0 ? b.Min.Y : b.Max.Y, (i & 4) == 0 ? b.Min.Z : b.Max.Z);
                var p = Vector3.Transform(corner, m);
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
        }
        return (min, max);
    }

    public static int ShownMeshes(SceneObject root)
    {
        int n = 0;
        foreach (var r in root.GetComponentsInChildren<MeshRenderer>(true))
        {
            if (r.Object.ActiveInHierarchy && r.Transform.LossyScale.X > 0.5f)
                n++;
        }
        return n;
    }
}
