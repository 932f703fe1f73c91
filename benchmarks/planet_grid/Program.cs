using System.Diagnostics;
using System.Globalization;
using Orbwright.PlanetGrid;

namespace Orbwright.PlanetGrid.Benchmarks;

/// <summary>
/// Times planet builds with tile objects and mesh colliders, up to the first ray that hits them: detail 3 should take under 100 ms and
/// detail 5 under 3 s. Each detail is built once to warm up, then timed over several runs.
/// </summary>
public static class Program
{
    const int Runs = 5;

    public static int Main()
    {
        var limits = new (int Detail, double Milliseconds)[] { (3, 100), (5, 3000) };
        bool within = true;
        foreach (var (detail, limit) in limits)
        {
            Build(detail);
            var times = new double[Runs];
            for (int i = 0; i < Runs; i++)
            {
                times[i] = Build(detail);
            }

            Array.Sort(times);
            double median = times[Runs / 2];
            within &= median < limit;
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"detail {detail}: median {median:F1} ms, best {times[0]:F1} ms, worst {times[^1]:F1} ms (limit {limit} ms)"));
        }

        return within ? 0 : 1;
    }

    static double Build(int detail)
    {
        Engine.Engine.Reset();
        var o = new SceneObject("Planet");
        var planet = o.AddComponent<Hexsphere>();
        planet.navManager = o.AddComponent<NavigationManager>();
        planet.detailLevel = detail;
        planet.tileScale = 5;
        planet.GroupMaterials_Hex = [new Material(ShaderNames.Lit)];
        planet.GroupMaterials_Pent = planet.GroupMaterials_Hex;
        var watch = Stopwatch.StartNew();
        planet.BuildPlanet();
        // The first ray makes the physics side take every tile collider in.
        bool hit = Physics.Raycast(new Vector3(0, 20, 0), -Vector3.UnitY, out _);
        watch.Stop();
        if (!hit)
        {
            throw new InvalidOperationException("The ray missed the planet.");
        }

        SceneObject.DestroyImmediate(o);
        return watch.Elapsed.TotalMilliseconds;
    }
}
