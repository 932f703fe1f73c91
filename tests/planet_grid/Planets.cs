namespace Orbwright.PlanetGrid.Tests;

/// <summary>Planets for tests: a planet object with its navigation manager and plain group materials.</summary>
internal static class Planets
{
    public static readonly Color[] GroupColors =
    [
        Color.FromHex("72CC42"), Color.FromHex("FFDF94"), Color.FromHex("48DDE6"), Color.FromHex("45B850"),
    ];

    /// <summary>A planet set up but not built; its start hook has not run.</summary>
    public static Hexsphere Unbuilt(int detail, int groups = 4)
    {
        var o = new SceneObject("Planet");
        var planet = o.AddComponent<Hexsphere>();
        planet.navManager = o.AddComponent<NavigationManager>();
        planet.detailLevel = detail;
        planet.GroupMaterials_Hex = Materials("hex", groups);
        planet.GroupMaterials_Pent = Materials("pent", groups);
        planet.GroupMaterials_HexExtruded = Materials("hex extruded", groups);
        planet.GroupMaterials_PentExtruded = Materials("pent extruded", groups);
        return planet;
    }

    public static Hexsphere Built(int detail, int groups = 4)
    {
        var planet = Unbuilt(detail, groups);
        planet.BuildPlanet();
        return planet;
    }

    public static Material[] Materials(string kind, int count)
    {
        var materials = new Material[count];
        for (int i = 0; i < count; i++)
        {
            materials[i] = new Material(ShaderNames.Lit) { Name = $"{kind} {i}", Color = GroupColors[i % GroupColors.Length] };
        }

        return materials;
    }

    /// <summary>The outward face normal of a tile's first triangle, in world space.</summary>
    public static Vector3 FaceNormal(Tile tile)
    {
        var mesh = tile.GetComponent<MeshRenderer>()!.Mesh!;
        var t = mesh.Triangles;
        var v = mesh.Vertices;
        var local = Mesh.FaceNormal(v[t[0]], v[t[1]], v[t[2]]);
        return tile.Transform.TransformDirection(local);
    }
}
