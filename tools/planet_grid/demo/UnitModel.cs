namespace Orbwright.PlanetGrid.Demo;

/// <summary>The walking unit's body: a coral cloak, a round head with a gold cap and a nose that shows where it faces (+z).</summary>
internal static class UnitModel
{
    const int Sides = 10;

    public static Mesh Build()
    {
        var vertices = new List<Vector3>();
        var colors = new List<Color>();
        var triangles = new List<int>();
        Frustum(vertices, colors, triangles, 0f, 0.16f, 0.3f, 0.07f, DemoLook.Coral);
        Ball(vertices, colors, triangles, new Vector3(0, 0.38f, 0), 0.11f, DemoLook.Skin, DemoLook.Gold);
        Ball(vertices, colors, triangles, new Vector3(0, 0.37f, 0.11f), 0.03f, DemoLook.Coral, DemoLook.Coral);
        var mesh = new Mesh("Unit") { Vertices = [.. vertices], Colors = [.. colors], Triangles = [.. triangles] };
        mesh.RecalculateNormals();
        return mesh;
    }

    // A cone cut flat at the top, from y0 with radius r0 up to y1 with radius r1, closed at both ends.
    static void Frustum(List<Vector3> v, List<Color> c, List<int> t, float y0, float r0, float y1, float r1, Color color)
    {
        var middle = new Vector3(0, (y0 + y1) * 0.5f, 0);
        for (int i = 0; i < Sides; i++)
        {
            var a0 = Ring(i, r0, y0);
            var b0 = Ring(i + 1, r0, y0);
            var a1 = Ring(i, r1, y1);
            var b1 = Ring(i + 1, r1, y1);
            Face(v, c, t, middle, color, a0, a1, b1);
            Face(v, c, t, middle, color, a0, b1, b0);
            Face(v, c, t, middle, color, new Vector3(0, y1, 0), a1, b1);
            Face(v, c, t, middle, color, new Vector3(0, y0, 0), a0, b0);
        }
    }

    // A low sphere, its top half in the second colour.
    static void Ball(List<Vector3> v, List<Color> c, List<int> t, Vector3 centre, float radius, Color lower, Color upper)
    {
        const int Bands = 6;
        for (int band = 0; band < Bands; band++)
        {
            float p0 = MathF.PI * band / Bands;
            float p1 = MathF.PI * (band + 1) / Bands;
            var color = band < 2 ? upper : lower;
            for (int i = 0; i < Sides; i++)
            {
                var a = centre + Point(p0, i, radius);
                var b = centre + Point(p0, i + 1, radius);
                var d = centre + Point(p1, i, radius);
                var e = centre + Point(p1, i + 1, radius);
                if (band > 0)
                {
                    Face(v, c, t, centre, color, a, b, e);
                }

                if (band < Bands - 1)
                {
                    Face(v, c, t, centre, color, a, e, d);
                }
            }
        }
    }

    static Vector3 Ring(int i, float radius, float y)
    {
        float a = MathF.Tau * i / Sides;
        return new Vector3(MathF.Cos(a) * radius, y, MathF.Sin(a) * radius);
    }

    static Vector3 Point(float polar, int i, float radius)
    {
        float a = MathF.Tau * i / Sides;
        float s = MathF.Sin(polar);
        return new Vector3(MathF.Cos(a) * s * radius, MathF.Cos(polar) * radius, MathF.Sin(a) * s * radius);
    }

    // One flat-shaded triangle, wound so its front faces away from the part's centre.
    static void Face(List<Vector3> v, List<Color> c, List<int> t, Vector3 centre, Color color, Vector3 a, Vector3 b, Vector3 d)
    {
        if (Vector3.Dot(Mesh.FaceNormal(a, b, d), ((a + b + d) / 3f) - centre) < 0f)
        {
            (b, d) = (d, b);
        }

        int start = v.Count;
        v.AddRange([a, b, d]);
        c.AddRange([color, color, color]);
        t.AddRange([start, start + 1, start + 2]);
    }
}
