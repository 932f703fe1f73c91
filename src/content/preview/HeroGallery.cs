/*
 * Offers two scenes by name, and nothing is built until the scene registry calls the matching
 * builder. Both builders apply the meadow look, build the planet, then set the sun and the camera.
 * The hero row walks a table of poses, builds one rig per entry and leaves the pose values and
 * gear triggers on components that pass them to the animators at start. Setting the name filter
 * has to come before the scene is built, since it is read during the build.
 */
namespace Orbwright.Content;

/// <summary>
/// A look-over scene for the art: a row of heroes on the meadow's top, each held in one of its clips
/// with its gear, seen close; or the whole planet from afar, as the menu shows it.
/// </summary>
public static class HeroGallery
{
    public const string Scene = "Hero gallery";
    public const string PlanetScene = "Planet overview";

    /// <summary>
    /// The index is used as well as the values: it picks the place in two rows of five, and entry
    /// 7, counting from zero, is the one that wears armour. Inserting or reordering entries moves
    /// both.
    /// </summary>
    static readonly (string Name, int Action, int Movement, float Speed, int Effect)[] poses =
    [
        ("Idle", 0, 0, 0f, 0),
        ("Run", 0, 0, 7.5f, 0),
        ("Climb", 0, 2, 5f, 0),
        ("Swim", 0, 1, 5f, 0),
        ("Axe", HeroAnimation.AxeSwing, 0, 0f, 0),
        ("Pickaxe", HeroAnimation.PickaxeSwing, 0, 0f, 0),
        ("Sword", HeroAnimation.SwordSwing, 0, 0f, 0),
        ("Stun", HeroAnimation.Stunned, 0, 0f, 0),
        ("Death", 0, 0, 0f, HeroAnimation.Dead),
        ("Teleport", 0, 0, 0f, HeroAnimation.Portal),
    ];

    /// <summary>Shows only the pose of this name, close up, when set.</summary>
    public static string? Only { get; set; }

    public static void Register()
    {
        Scenes.Register(Scene, _ => Build());
        Scenes.Register(PlanetScene, _ => BuildOverview());
    }

    static void Build()
    {
        MeadowTestScene.ApplyLook();
        var planet = MeadowPlanetBuilder.Build();
        var up = planet.Spawn.Up;
        var frame = MeadowDressing.HexFrame(up);
        var right = Rotations.Rotate(frame, Vector3.UnitX);
        var forward = Rotations.Rotate(frame, Vector3.UnitZ);
        var middle = planet.Spawn.Center + up * 0.1f;
        for (int i = 0; i < poses.Length; i++)
        {
            var (name, action, movement, speed, effect) = poses[i];
            // The match is exact, and a name not in the table leaves the scene without heroes.
            if (Only != null && Only != name)
                continue;
            var rig = HeroModel.Build(name);
            // Entry 0 stands at (0 - 2) * 2.2 = -4.4 along right in the far row; entry 7 gives 7 %
            // 5 - 2 = 0, the middle of the row nearer the camera.
            rig.Root.Transform.Position = Only != null ? middle : middle + right * ((i % 5 - 2) * 2.2f) + forward * (i < 5 ? 1.6f : -1.6f);
            rig.Root.Transform.Rotation = Rotations.LookRotation(-forward, up) * Rotations.Euler(0f, 25f, 0f);
            var tool = action switch
            {
                HeroAnimation.PickaxeSwing => GearModels.Pickaxe(),
                HeroAnimation.SwordSwing => GearModels.Sword(),
                _ => GearModels.Axe(),
            };
            GearModels.Attach(tool, rig.RightHandPoint);
            var pose = rig.Root.AddComponent<PosedHero>();
            pose.Animator = rig.Animator;
            pose.ActionType = action;
            pose.MovementType = movement;
            pose.SpeedZ = speed;
            pose.EffectType = effect;
            var reveal = rig.Root.AddComponent<RevealOnStart>();
            // The list is read at start, so more gear can still be added below.
            reveal.Reveal.Add((tool.Animator, GearAnimation.Appear));
            if (i == 7)
            {
                var helmet = GearModels.Helmet();
                GearModels.Attach(helmet, rig.HeadPoint);
                var plate = GearModels.Chestplate();
                GearModels.Attach(plate, rig.ChestPoint);
                reveal.Reveal.Add((helmet.Animator, GearAnimation.Appear));
                reveal.Reveal.Add((plate.Animator, GearAnimation.Appear));
            }
        }
        var sun = MeadowTestScene.Sun();
        sun.Position = middle;
        sun.Rotation = Rotations.LookRotation(-Rotations.Rotate(frame, Vector3.Normalize(new Vector3(-0.42f, 0.78f, -0.52f))), up);
        var camera = MeadowTestScene.Camera();
        bool close = Only != null;
        // The camera stands on the -forward side, which the heroes face.
        camera.Transform.Position = middle + up * (close ? 2.4f : 6.5f) - forward * (close ? 5.5f : 13f) + right * (close ? 1.5f : 0f);
        camera.Transform.LookAt(middle + up * 1f, up);
    }

    static void BuildOverview()
    {
        MeadowTestScene.ApplyLook();
        // The camera is about 150 from the origin, so fog starts beyond the planet's centre and
        // ends well before the far clip of 400.
        RenderSettings.FogStartDistance = 200f;
        RenderSettings.FogEndDistance = 260f;
        MeadowPlanetBuilder.Build();
        var sun = MeadowTestScene.Sun();
        sun.Rotation = Rotations.LookRotation(-Vector3.Normalize(new Vector3(-0.42f, 0.78f, -0.52f)), Vector3.UnitY);
        var camera = MeadowTestScene.Camera();
        camera.Transform.Position = new Vector3(0f, 60f, -138f);
        camera.Transform.LookAt(Vector3.Zero, Vector3.UnitY);
        camera.FarClip = 400f;
    }
}
