using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Content;

/// <summary>
/// A cracked wall to blow open: paying for the keg lights it, and the wall bursts into blocks that fly
/// up and apart, fall back onto the planet and melt away. The blocks are gibs, which are neither hit
/// nor saved, so the wall's own state lives in its construction: finishing it sets the blocks loose
/// once, and at every load of a finished wall the intact wall and its keg stay hidden.
/// </summary>
public static class CrackedWallSite
{
    const float Push = 10f;
    const float Scatter = 3f;
    const float Spin = 0.6f;

    /// <summary>Lighter than the usual pull on debris, so the blocks hang a moment at the top of their flight.</summary>
    const float Fall = 3f;

    /// <summary>The blocks wait a little above their places in the wall, clear of the floor they would otherwise start in.</summary>
    const float Lift = 0.15f;

    public static (Site Site, GibGroup Rubble) Build(string name, int id, ResourceCollection[] stages)
    {
        var (model, intact, keg) = CrackedWallModel.Build();
        var site = ConstructionSite.Build(name, model, id, SoundManager.ConstructionSoundType.Bridge, stages);

        // The whole wall stops everyone until it goes.
        var block = intact.Object.AddComponent<BoxCollider>();
        block.Center = new Vector3(0f, CrackedWallModel.Height / 2f, 0f);
        block.Size = new Vector3(CrackedWallModel.Width, CrackedWallModel.Height * 2f, CrackedWallModel.Thickness);

        var rubble = Rubble(site.Object.Transform, keg);
        var construction = site.Construction;
        construction.onComplete!.action.AddListener(() =>
        {
            // The wall goes before its blocks move, or they would start inside its collider.
            intact.Object.SetActive(false);
            Burst(rubble);
        });
        construction.onCompleted.AddListener(() =>
        {
            intact.Object.SetActive(false);
            keg.Object.SetActive(false);

        });
        return (site, rubble);
    }

    /// <summary>Shows the hidden blocks and sets them loose.</summary>
    public static void Burst(GibGroup rubble)
    {
        ArgumentNullException.ThrowIfNull(rubble);
        if (rubble.gibified)
        {
            return;
        }

        foreach (var gib in rubble.Gibs)
        {
            gib.Object.SetActive(true);
        }

        rubble.Gibify();
    }

    static GibGroup Rubble(Transform parent, Transform keg)
    {
        var holder = new SceneObject("Rubble", parent);
        var group = holder.AddComponent<GibGroup>();
        group.gibifyOn = ExecuteOnType.Manual;
        group.forces.worldForcePower = new RangeF(Push, Push * 1.4f);
        group.forces.sphericalForcePower = new RangeF(Scatter * 0.5f, Scatter);
        group.forces.hemiSphericalForce = true;
        group.forces.pivotalForcePivot = keg;
        group.forces.pivotalForcePower = new RangeF(Scatter, Scatter * 1.5f);
        group.torque.torqueMultiplier = Spin;
        group.dissolve.delay = new RangeF(2.5f, 3.5f);
        group.dissolve.duration = new RangeF(0.8f, 1.2f);
        var size = CrackedWallModel.BlockSize * 0.9f;
        for (int row = 0; row < CrackedWallModel.Rows; row++)
        {
            for (int column = 0; column < CrackedWallModel.Columns; column++)
            {
                var o = new SceneObject($"Block {column} {row}", holder.Transform) { Layer = PhysicsLayers.Gib };
                o.Transform.LocalPosition = CrackedWallModel.BlockCentre(column, row) + new Vector3(0f, Lift, 0f);
                var renderer = o.AddComponent<MeshRenderer>();
                renderer.Mesh = CrackedWallModel.Block(column, row);
                renderer.SharedMaterial = ModelParts.Lit;
                var box = o.AddComponent<BoxCollider>();
                box.Size = size;
                var body = o.AddComponent<RigidBody>();
                body.IsKinematic = true;
                var gib = o.AddComponent<Gib>();
                gib.collider = box;
                gib.rigidbody = body;
                gib.renderer = renderer;
                gib.dissolve = true;
                gib.gravityMultiplier = Fall;
                o.SetActive(false);
            }
        }

        group.FindGibs();
        return group;
    }
}
