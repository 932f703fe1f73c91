using Orbwright.Actors;
using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Content;

/// <summary>
/// The rocket that ends the first level. Once it stands, the hero is walked up its ladder (a ramp
/// collider on the land layer, the one collider of the rocket left on meanwhile) to the doors, which
/// close behind it; then the rocket lifts off and a portal without a pad takes the game on to the
/// next level while it climbs.
/// </summary>
public static class RocketSite
{
    /// <summary>The ramp's thickness; its top face is what the hero walks up.</summary>
    const float RampThickness = 0.3f;

    /// <summary>From the doors closing, long enough to watch the rocket climb before the level changes.</summary>
    const float FlightSeconds = 2.6f;

    /// <summary>The foot of the ramp on the ground, and its top at the doors, in the rocket's space.</summary>
    static readonly Vector3 rampFoot = new(0f, 0.02f, 2.75f);
    static readonly Vector3 rampTop = new(0f, 1.1f, 1.05f);

    public static Site Build(string name, int id, int toLevel, int? toPlanet, ResourceCollection[] stages)
    {
        var model = RocketModel.Build();
        var ladder = Ramp(model);
        var site = ConstructionSite.Build(name, model, id, SoundManager.ConstructionSoundType.Rocket, stages);

        var o = new SceneObject("Launch", site.Object.Transform);
        var portal = o.AddComponent<Portal>();
        portal.targetLevelIndex = toLevel;
        portal.targetPlanetIndex = new Optional<int>(toPlanet ?? 1, toPlanet.HasValue);
        portal.teleportDelay = FlightSeconds;

        var launcher = o.AddComponent<RocketLauncher>();
        launcher.mainObject = model.Root;
        launcher.rocketAnimator = model.Animator;
        launcher.ladderCollider = ladder;
        launcher.wayPoints = [Point(model, "Boarding", rampFoot + new Vector3(0f, 0f, 0.5f)), Point(model, "Doorstep", rampTop + new Vector3(0f, 0f, 0.15f))];
        launcher.onLaunchEvent.AddListener(portal.Teleport);

        // Standing built means boarding, on the day it is finished and at any load after.
        site.OnCompleted(launcher.MovePlayer);
        return new Site(site.Construction) { Portal = portal, Launcher = launcher };
    }

    /// <summary>A box along the ladder whose top face runs from the ground to the doors.</summary>
    static BoxCollider Ramp(BuildingModel model)
    {
        var ladder = model.Root.Transform.Find("Ladder") ?? throw new InvalidOperationException("The rocket has no ladder.");
        var along = rampTop - rampFoot;
        var o = new SceneObject("LadderRamp", ladder) { Layer = PhysicsLayers.Land };
        var up = Vector3.Normalize(Vector3.Cross(Vector3.UnitX, along));
        o.Transform.SetPositionAndRotation(
            model.Root.Transform.TransformPoint((rampFoot + rampTop) / 2f - (up * (RampThickness / 2f))),
            model.Root.Transform.Rotation * Rotations.LookRotation(along, up));
        var box = o.AddComponent<BoxCollider>();
        box.Size = new Vector3(0.9f, RampThickness, along.Length() + 0.4f);
        return box;
    }

    /// <summary>A waypoint on the walking surface, where the hero's feet pass.</summary>
    static Transform Point(BuildingModel model, string name, Vector3 at)
    {
        var t = new SceneObject(name, model.Root.Transform).Transform;
        t.LocalPosition = at;
        return t;
    }
}
