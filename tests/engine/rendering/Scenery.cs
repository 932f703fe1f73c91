/*
 * Builds the objects the rendering tests share and flattens a pass into a list of meshes for
 * comparison. Camera and Place each create a scene object, attach one component and return that
 * component, so a test can go on to adjust it.
 */
namespace Orbwright.Engine.Tests.Rendering;

/// <summary>Small builders for rendering tests: a unit cube, cameras and mesh renderers.</summary>
internal static class Scenery
{
    public static Mesh Cube(string name = "cube")
    {
        var v = new Vector3[8];
        // The bits of i choose the corner: bit 0 is x, bit 1 is y, bit 2 is z. Corner 5 (binary
        // 101) is (0.5, -0.5, 0.5).
        for (int i = 0; i < 8; i++)
            v[i] = new Vector3((i & 1) == 0 ? -0.5f : 0.5f, (i & 2) == 0 ? -0.5f : 0.5f, (i & 4) == 0 ? -0.5f : 0.5f);
        var mesh = new Mesh(name) { Vertices = v };
        // Each triangle runs clockwise seen from outside, which makes its normal point outward.
        // The faces share the eight corners.
        mesh.Triangles =
        [
            0, 2, 3, 0, 3, 1, // -z
            4, 5, 7, 4, 7, 6, // +z
            0, 4, 6, 0, 6, 2, // -x
            1, 3, 7, 1, 7, 5, // +x
            0, 1, 5, 0, 5, 4, // -y
            2, 6, 7, 2, 7, 3, // +y
        ];
        return mesh;
    }

    public static Camera Camera(Vector3 position, Vector3 target, float fieldOfView = 60f)
    {
        var o = new SceneObject("camera");
        o.Transform.Position = position;
        o.Transform.LookAt(target, Vector3.UnitY);
        var c = o.AddComponent<Camera>();
        c.FieldOfView = fieldOfView;
        c.FarClip = 500f;
        return c;
    }

    public static MeshRenderer Place(Mesh mesh, Material material, Vector3 position, Transform? parent = null, string name = "thing")
    {
        var o = new SceneObject(name, parent);
        // Position is in world space, so the parent's own position does not shift the object.
        o.Transform.Position = position;
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.SharedMaterial = material;
        return r;
    }

    /// <summary>Every mesh the first camera pass draws, one entry per instance.</summary>
    public static List<Mesh> Drawn(CameraPass pass)
    {
        // Works on whichever pass it is given, opaque items first. An item with four instances
        // adds its mesh four times.
        var list = new List<Mesh>();
        foreach (var item in pass.Opaque)
            for (int i = 0; i < item.InstanceCount; i++)
                list.Add(item.Mesh);
        foreach (var item in pass.Transparent)
            for (int i = 0; i < item.InstanceCount; i++)
                list.Add(item.Mesh);
        return list;
    }
}
