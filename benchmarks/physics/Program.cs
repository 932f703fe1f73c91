using System.Diagnostics;
using System.Globalization;
using Orbwright.Content;

namespace Orbwright.Physics.Benchmarks;

/// <summary>
/// Times the physics step on the first level's planet: its 642 tiles each with a mesh collider of its
/// walking surface, against one collider of the same triangles, with one capsule standing at the spawn
/// and one walking round it. Each case is built afresh for every run; a run reports the mean of its
/// timed steps and the case the median run. Many small fixed colliders should cost no more than one
/// big one: the program fails when the tiles take over <see cref="MostRatio"/> times as long.
/// </summary>
public static class Program
{
    const int Runs = 5;
    const int WarmSteps = 60;
    const int TimedSteps = 300;
    const float StepSeconds = 1f / 60f;
    const float Gravity = 20f;
    const float WalkSpeed = 3f;
    const float WalkRing = 8f;
    const double MostRatio = 2;

    static readonly Stopwatch watch = new();
    static long started;
    static double stepTicks;

    public static int Main(string[] args)
    {
        Engine.Engine.AddStage(LoopStage.FixedSimulation, StartStep, int.MinValue);
        Engine.Engine.AddStage(LoopStage.FixedSimulation, EndStep, int.MaxValue);
        watch.Start();
        var only = args.Length > 0 ? args[0] : null;
        var medians = new List<double>();
        foreach (var (name, tiles) in new[] { ("642 tile colliders", true), ("one combined collider", false) })
        {
            if (only != null && !name.Contains(only, StringComparison.Ordinal))
                continue;
            Run(tiles);
            var times = new double[Runs];
            for (int i = 0; i < Runs; i++)
                times[i] = Run(tiles);
            Array.Sort(times);
            medians.Add(times[Runs / 2]);
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"{name}: median {times[Runs / 2]:F3} ms a step, best {times[0]:F3} ms, worst {times[^1]:F3} ms"));
        }
        if (medians.Count < 2)
            return 0;
        double ratio = medians[0] / medians[1];
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"tiles against one collider: {ratio:F2} times (limit {MostRatio})"));
        return ratio <= MostRatio ? 0 : 1;
    }

    static void StartStep() => started = watch.ElapsedTicks;

    static void EndStep() => stepTicks += watch.ElapsedTicks - started;

    /// <summary>Builds the planet and its walkers, steps it, and returns the mean physics step in ms.</summary>
    static double Run(bool perTile)
    {
        Engine.Engine.Reset();
        Clock.FixedDeltaTime = StepSeconds;
        var planet = MeadowPlanetBuilder.Build();
        if (perTile)
            planet.AddSurfaceColliders();
        else
            Combine(planet);
        var up = planet.Spawn.Up;
        var stander = Walker(planet.Spawn.Center + up * 1.2f);
        var side = Vector3.Normalize(Vectors.ProjectOnPlane(Vector3.UnitX, up));
        var walker = Walker(Vector3.Normalize(planet.Spawn.Center + side * WalkRing) * (planet.Spawn.Center.Length() + 1.2f));
        for (int i = 0; i < WarmSteps; i++)
            Step(stander, walker, up);
        stepTicks = 0;
        for (int i = 0; i < TimedSteps; i++)
            Step(stander, walker, up);
        if (stander.Position.Length() < MeadowPlanetBuilder.Radius || walker.Position.Length() < MeadowPlanetBuilder.Radius)
            throw new InvalidOperationException("A capsule fell through the ground.");
        return stepTicks * 1000.0 / Stopwatch.Frequency / TimedSteps;
    }

    /// <summary>Pulls both capsules toward the centre and keeps the walker going round the spawn.</summary>
    static void Step(RigidBody stander, RigidBody walker, Vector3 axis)
    {
        Pull(stander);
        Pull(walker);
        var at = walker.Position;
        var down = Vector3.Normalize(at);
        var ahead = Vector3.Normalize(Vector3.Cross(axis, at));
        var velocity = walker.Velocity;
        var fall = Vector3.Dot(velocity, down) * down;
        walker.Velocity = fall + ahead * WalkSpeed;
        Engine.Engine.Step(StepSeconds);
    }

    static void Pull(RigidBody body) =>
        body.AddForce(-Vector3.Normalize(body.Position) * Gravity, ForceMode.Acceleration);

    static RigidBody Walker(Vector3 at)
    {
        var o = new SceneObject("Walker");
        o.Transform.Position = at;
        o.Transform.Rotation = Rotations.FromToRotation(Vector3.UnitY, Vector3.Normalize(at));
        var capsule = o.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.3f;
        capsule.Height = 1.2f;
        var body = o.AddComponent<RigidBody>();
        body.FreezeRotation = true;
        body.Mass = 60f;
        return body;
    }

    /// <summary>One collider of every tile's surface, carried into the planet's frame.</summary>
    static void Combine(MeadowPlanet planet)
    {
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        foreach (var t in planet.Tiles)
        {
            if (t.Surface is not { } surface)
                continue;
            int first = vertices.Count;
            foreach (var v in surface.Vertices)
                vertices.Add(t.Tile.Transform.TransformPoint(v));
            foreach (int i in surface.Triangles)
                triangles.Add(first + i);
        }
        var o = new SceneObject("Ground");
        o.AddComponent<MeshCollider>().SetTriangles(vertices.ToArray(), triangles.ToArray());
    }
}
