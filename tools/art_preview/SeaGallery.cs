/*
 * Picks one beach tile of the meadow and sets the sea models out around it, using directions
 * worked out from its neighbours. The first sea neighbour fixes which way is outward, and with it
 * the harbour, the raft, the sun and the camera; the last one holds the ship. Animators that need
 * a finished pose go into a HoldPose, which applies it when the scene starts.
 */
using Orbwright.Content;

namespace Orbwright.ArtPreview;

/// <summary>
/// The sea's things at one beach of the meadow: the raft works on the land, the harbour's pier and a
/// raft afloat beside it, and the ship lying off the shore, seen from the play camera's height.
/// </summary>
public static class SeaGallery
{
    public const string Scene = "SeaGallery";

    public static void Register() => Scenes.Register(Scene, _ => Build());

    static void Build()
    {
        MeadowTestScene.ApplyLook();
        var planet = MeadowPlanetBuilder.Build();
        MeadowTile? beach = null;
        foreach (var t in planet.Tiles)
        {
            // Three sea neighbours leave room for the raft and the ship on different tiles; the
            // grass one makes sure there is land behind.
            if (t.Ground == MeadowGround.Beach && t.Neighbours.Count(i => planet.Tiles[i].Ground == MeadowGround.Sea) >= 3
                && t.Neighbours.Any(i => planet.Tiles[i].Ground == MeadowGround.Grass))
            {
                beach = t;
                break;
            }
        }

        beach ??= planet.Spawn;
        var seas = beach.Neighbours.Select(i => planet.Tiles[i]).Where(n => n.Ground == MeadowGround.Sea).ToList();
        // Any ground but sea will do, so the works may stand on another beach tile.
        var land = beach.Neighbours.Select(i => planet.Tiles[i]).First(n => n.Ground != MeadowGround.Sea);
        var up = beach.Up;
        // The difference of the two ups leans towards the sea tile; flattening it onto the beach's
        // plane makes it level there. Side is then square to both and also of length one.
        var outward = Vector3.Normalize(Vectors.ProjectOnPlane(seas[0].Up - up, up));
        var side = Vector3.Cross(up, outward);
        var hold = planet.Root.AddComponent<HoldPose>();

        var works = RaftWorksModel.Build();
        works.Root.Transform.SetPositionAndRotation(land.Center, Rotations.LookRotation(Vectors.ProjectOnPlane(beach.Center - land.Center, land.Up), land.Up));
        hold.Buildings.Add((works.Animator, works.StageCount, false));
        hold.Working.Add(works.Works!.Animator);

        var harbour = HarbourModel.Build();
        // Drawn back 1.6 from the tile's centre so that the harbour sits further inland, facing
        // the water.
        harbour.Root.Transform.SetPositionAndRotation(beach.Center - (outward * 1.6f), Rotations.LookRotation(outward, up));
        hold.Buildings.Add((harbour.Animator, harbour.StageCount, false));

        // A tile's up times the radius is a point at sea level, measured from the planet's centre
        // at the origin.
        var sea = seas[0].Up * MeadowPlanetBuilder.Radius;
        var raft = RaftModel.Build();
        // Shifted 2.4 along the shore to lie beside the pier, and turned to point the same way.
        raft.Root.Transform.SetPositionAndRotation(sea + (side * 2.4f), Rotations.LookRotation(side, seas[0].Up));
        var ship = ShipModel.Build();
        var shipAt = seas[^1].Up * MeadowPlanetBuilder.Radius;
        ship.Root.Transform.SetPositionAndRotation(shipAt, Rotations.LookRotation(Vectors.ProjectOnPlane(beach.Center - shipAt, seas[^1].Up), seas[^1].Up));

        foreach (var p in planet.Props)
        {
            if (Vector3.Distance(p.Object.Transform.Position, beach.Center) < 9f)
                p.Object.SetActive(false);
        }

        var sun = MeadowTestScene.Sun();
        sun.Position = beach.Center;
        sun.Rotation = Rotations.LookRotation(-Vector3.Normalize((up * 0.78f) - (side * 0.42f) + (outward * 0.52f)), up);
        var camera = MeadowTestScene.Camera();
        // The camera hangs over the water, 13 out, and looks back at a point only 2.5 out, so the
        // land forms the background.
        camera.Transform.Position = beach.Center + (up * 6.5f) + (outward * 13f) - (side * 4f);
        camera.Transform.LookAt(beach.Center + (outward * 2.5f), up);
    }
}
