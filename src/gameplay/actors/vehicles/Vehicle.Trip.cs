using System.Collections;
using Orbwright.Game;
using Orbwright.Presentation;

namespace Orbwright.Actors;

// Paying the fare and sailing the route in arcs about the planet's centre.
public partial class Vehicle
{
    /// <summary>Chords the arc length of a segment is measured with.</summary>
    private const int ArcSamples = 10;

    private readonly List<Transform> route = [];

    /// <summary>Pays the fare and sails: out from the start side, back from the far end.</summary>
    public void Move()
    {
        if (travelData.travelCost is { resourceData: { } fare } cost)
        {
            Save.ItemData.AddResource(fare.type, -cost.amount, true);
        }

        interactableObject.SetActive(false);
        route.Clear();
        if (!reachedEndDestination)
        {
            route.AddRange(wayPoints);
        }
        else if (backWayPoints is { Enabled: true, Value: { } back })
        {
            route.AddRange(back);
        }
        else
        {
            for (var i = wayPoints.Length - 1; i >= 0; i--)
            {
                route.Add(wayPoints[i]);
            }
        }

        StopSequence(moveRoutine);
        moveRoutine = StartSequence(Trip(route.ToArray()));
    }

    /// <summary>The length of the arc from a to b (from the centre), as the sum of its chords.</summary>
    public static float ArcLength(Vector3 a, Vector3 b)
    {
        var length = 0f;
        var previous = a;
        for (var k = 1; k <= ArcSamples; k++)
        {
            var next = Arc(a, b, k / (float)ArcSamples);
            length += Vector3.Distance(previous, next);
            previous = next;
        }

        return length;
    }

    /// <summary>The point a fraction of the way along the great circle from a to b, its distance from the centre blended.</summary>
    public static Vector3 Arc(Vector3 a, Vector3 b, float u)
    {
        u = Maths.Clamp01(u);
        var direction = Vectors.Slerp(Vectors.SafeNormalize(a), Vectors.SafeNormalize(b), u);
        return Vectors.SafeNormalize(direction) * Maths.Lerp(a.Length(), b.Length(), u);
    }

    /// <summary>Eases in on the first leg, out on the last, and runs straight between.</summary>
    public static AnimationCurve CurveOf(int segment, int segments) =>
        segment == 1 ? Curves.easeIn : segment == segments ? Curves.easeOut : Curves.linear;

    private IEnumerator Trip(Transform[] points)
    {
        var center = Level.Planet.Transform.Position;
        for (var i = 1; i < points.Length; i++)
        {
            var a = points[i - 1].Position - center;
            var b = points[i].Position - center;
            var duration = ArcLength(a, b) / moveSpeed;
            var curve = CurveOf(i, points.Length - 1);
            var t = 0f;
            while (t < 1f)
            {
                t += duration > 0f ? Clock.DeltaTime / duration : 1f;
                var p = center + Arc(a, b, curve.Evaluate(Maths.Clamp01(t)));
                var heading = p - Transform.Position;

                // Standing still (a paused frame) gives no heading to turn to.
                if (heading.LengthSquared() > 0f)
                {
                    var facing = Rotations.LookRotation(heading, p - center);
                    Transform.Rotation = Rotations.RotateTowards(Transform.Rotation, facing, rotationSpeed);
                }

                Transform.Position = p;
                yield return null;
            }

            SoundManager.I?.ShipTurn(Object);
        }

        SoundManager.I?.ShipDepart(1, Object);
        reachedEndDestination = !reachedEndDestination;
        interactableObject.SetActive(true);
        moveRoutine = null;
    }
}
