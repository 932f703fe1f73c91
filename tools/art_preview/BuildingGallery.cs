/*
 * Builds two still scenes round the planet's spawn tile from one shared routine, with a flag
 * choosing the wide or the close view. Tiles near the spawn are sorted nearest first and handed
 * out one by one in the wide view, while the close view sets everything out by offsets from the
 * spawn. Models are only placed here: their animators are collected in a HoldPose, which poses
 * them when the scene starts. Props standing in the way are hidden last, once the used tiles are
 * known.
 */
using Orbwright.Content;

namespace Orbwright.ArtPreview;

/// <summary>
/// A look-over scene for what the player builds and gathers: on the meadow round the spawn, every
/// building finished (the sawmill assembling), the nodes, a lit pad, flying items and the tools of
/// each level, seen from the play camera ("buildings") or close up ("things").
/// </summary>
public static class BuildingGallery
{
    public const string Scene = "Building gallery";
    public const string CloseScene = "Things gallery";

    public static void Register()
    {
        Scenes.Register(Scene, _ => Build(false));
        Scenes.Register(CloseScene, _ => Build(true));
    }

    static void Build(bool close)
    {
        MeadowTestScene.ApplyLook();
        var planet = MeadowPlanetBuilder.Build();
        var spawn = planet.Spawn;
        var up = spawn.Up;
        // Forward and right come from the spawn tile's own frame, so rows line up with the ground
        // there. The camera stands on the -forward side.
        var frame = MeadowDressing.HexFrame(up);
        var forward = Rotations.Rotate(frame, Vector3.UnitZ);
        var right = Rotations.Rotate(frame, Vector3.UnitX);
        var land = new List<MeadowTile>();
        var sea = new List<MeadowTile>();
        foreach (var t in planet.Tiles)
        {
            // A dot product above 0.93 keeps tiles whose up lies within about 21.6 degrees of the
            // spawn's.
            if (Vector3.Dot(t.Up, up) > 0.93f)
                (t.Ground == MeadowGround.Sea ? sea : land).Add(t);
        }
        // A larger dot product means a smaller angle, so comparing b with a puts the nearest tile
        // first.
        land.Sort((a, b) => Vector3.Dot(b.Up, up).CompareTo(Vector3.Dot(a.Up, up)));
        sea.Sort((a, b) => Vector3.Dot(b.Up, up).CompareTo(Vector3.Dot(a.Up, up)));
        var used = new HashSet<int>();
        // HoldPose reads its lists once, in its OnStart, so everything to be posed must be added
        // during this build.
        var hold = planet.Root.AddComponent<HoldPose>();
        // Starts at 1 because the spawn tile, with a dot product of 1, heads the land list and is
        // already taken by the hero and the pad.
        int next = 1;

        // Overwrites position and rotation, so any offset has to be added after the call. Things
        // face the camera, and yaw turns them from there about the tile's up. The tile is marked
        // as used so that its props get hidden.
        void Place(SceneObject o, MeadowTile t, float lift = 0f, float yaw = 0f)
        {
            used.Add(t.Index);
            o.Transform.Position = t.Center + t.Up * lift;
            o.Transform.Rotation = Rotations.LookRotation(-forward, t.Up) * Rotations.Euler(0f, yaw, 0f);
        }
        // Once the land runs out, the last tile is handed out again and models overlap. The wide
        // view draws 13 tiles, land[1] to land[13], so 14 land tiles are enough to avoid that.
        MeadowTile NextLand() => land[Math.Min(next++, land.Count - 1)];
        // Without a stage the building is shown finished. The false tells HoldPose to jump to the
        // stage rather than play the assembly.
        void Building(BuildingModel m, MeadowTile t, int? stage = null, float yaw = 0f)
        {
            Place(m.Root, t, 0f, yaw);
            hold.Buildings.Add((m.Animator, stage ?? m.StageCount, false));
            if (m.Works != null)
                hold.Working.Add(m.Works.Animator);
        }

        var pad = PadModel.Build();
        Place(pad.Root, spawn);
        pad.Root.Transform.Position += forward * -1.2f + right * 1.4f;
        hold.Pads.Add(pad.Animator);
        var hero = HeroModel.Build();
        Place(hero.Root, spawn, 0f, 20f);
        var axe = LeveledGear.Axe(2);
        GearModels.Attach(axe, hero.RightHandPoint);
        hold.Gear.Add(axe.Animator);
        for (int i = 0; i < 4; i++)
        {
            var item = ItemModels.Build((ItemKind)i);
            // The four items climb from left to right: heights 0.5, 0.7, 0.9 and 1.1, at -1.2,
            // -0.6, 0 and 0.6 across.
            item.Root.Transform.Position = spawn.Center + up * (0.5f + i * 0.2f) + right * (-1.2f + i * 0.6f) - forward * 1.4f;
            item.Root.Transform.Rotation = Rotations.LookRotation(-forward, up) * Rotations.Euler(10f * i, 30f * i, 15f);
        }

        if (close)
        {
            for (int level = 0; level <= ToolLook.MaxLevel; level++)
            {
                var tools = new[] { LeveledGear.Axe(level), LeveledGear.Pickaxe(level), LeveledGear.Sword(level) };
                for (int k = 0; k < 3; k++)
                {
                    // One column for each level, 1.1 apart, with axe, pickaxe and sword stacked at
                    // heights 0.4, 1.15 and 1.9.
                    tools[k].Root.Transform.Position = spawn.Center + up * (0.4f + k * 0.75f) + right * (-2.2f + level * 1.1f) - forward * 3f;
                    tools[k].Root.Transform.LocalScale = new Vector3(0.6f);
                    // Points the tool's own z axis up, then rolls it a quarter turn about that
                    // axis.
                    tools[k].Root.Transform.Rotation = Rotations.LookRotation(up, forward) * Rotations.Euler(0f, 0f, 90f);
                    hold.Gear.Add(tools[k].Animator);
                }
            }
            int n = 0;
            foreach (var kind in (NodeKind[])[NodeKind.Oak, NodeKind.Pine, NodeKind.Rock, NodeKind.GemBoulder])
            {
                var node = NodeModel.Build(kind);
                Place(node.Root, spawn);
                // Place has put the node on the spawn's centre; this spreads the four to -4.5,
                // -1.5, 1.5 and 4.5 across, behind the hero.
                node.Root.Transform.Position += right * (-4.5f + n * 3f) + forward * 3.5f;
                n++;
            }
            // The oak as it is chopped down: each later stage, then the stump.
            var oak = NodeModel.Build(NodeKind.Oak);
            // Starts at 1 because the whole oak already stands in the row in front. With three
            // stages, s = 1 and 2 show Stages[1] and Stages[2], and s = 3 is past the end and
            // shows the stump.
            for (int s = 1; s <= oak.Stages.Length; s++)
            {
                var copy = NodeModel.Build(NodeKind.Oak);
                copy.Stages[0].SetActive(false);
                if (s < copy.Stages.Length)
                    copy.Stages[s].SetActive(true);
                else
                    copy.Remnant.SetActive(true);
                Place(copy.Root, spawn);
                copy.Root.Transform.Position += right * (-6.5f + s * 2.6f) + forward * 7.5f;
            }
            // This oak was built only to learn how many stages there are.
            oak.Root.SetActive(false);
            var stash = StashModel.Build();
            Place(stash.Root, spawn);
            stash.Root.Transform.Position += right * 4.2f - forward * 0.5f;
        }
        else
        {
            Building(SawmillModel.Build(), NextLand());
            Place(NodeModel.Build(NodeKind.Oak).Root, NextLand());
            Place(NodeModel.Build(NodeKind.Rock).Root, NextLand());
            Building(PortalModel.Build(), NextLand());
            Place(NodeModel.Build(NodeKind.Pine).Root, NextLand());
            Building(StoneWorksModel.Build(), NextLand(), yaw: -20f);
            Place(NodeModel.Build(NodeKind.GemBoulder).Root, NextLand());
            Building(SmithyModel.Build(SmithKind.Axe), NextLand(), yaw: 15f);
            Building(RocketModel.Build(), NextLand());
            Building(SmithyModel.Build(SmithKind.Pickaxe), NextLand());
            Building(SmithyModel.Build(SmithKind.Sword), NextLand());
            var looping = SawmillModel.Build();
            // Goes through Place and not Building: HoldPose would otherwise set the finished stage
            // on the same animator that AssemblyLoop steps through its stages.
            Place(looping.Root, NextLand());
            looping.Root.AddComponent<AssemblyLoop>().Model = looping;
            hold.Working.Add(looping.Works!.Animator);
            Building(SawmillModel.Build(), NextLand(), stage: 2);
            if (sea.Count > 1)
            {
                var tile = RaisedTileModel.Build();
                Building(tile, sea[0]);
                // Place sets the model at the sea tile's centre, so it is lifted by the height of
                // grass to meet the land.
                tile.Root.Transform.Position += sea[0].Up * MeadowPlanetBuilder.HeightOf(MeadowGround.Grass);
                var bridge = BridgeModel.Build();
                Building(bridge, sea[1]);
                bridge.Root.Transform.Position += sea[1].Up * MeadowPlanetBuilder.HeightOf(MeadowGround.Grass);
            }
        }
        foreach (var p in planet.Props)
        {
            // In the close view only the spawn tile is marked as used, so props within 14 units
            // are cleared by distance instead.
            if (used.Contains(p.Tile) || p.Tile == spawn.Index || (close && Vector3.Distance(p.Object.Transform.Position, spawn.Center) < 14f))
                p.Object.SetActive(false);
        }

        var middle = spawn.Center;
        var sun = MeadowTestScene.Sun();
        sun.Position = middle;
        // The vector points towards the sun, up and to the left on the camera's side, so the faces
        // seen are lit. It is negated to make the light look down at the scene.
        sun.Rotation = Rotations.LookRotation(-Rotations.Rotate(frame, Vector3.Normalize(new Vector3(-0.42f, 0.78f, -0.52f))), up);
        var camera = MeadowTestScene.Camera();
        // The wide view looks down at about 40 degrees (17 down over 20.5 along), the close one at
        // about 20 (4.4 over 12).
        camera.Transform.Position = middle + up * (close ? 6f : 19.1f) - forward * (close ? 12f : 20.5f);
        camera.Transform.LookAt(middle + up * (close ? 1.6f : 2.1f), up);
    }
}
