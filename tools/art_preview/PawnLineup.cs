using Orbwright.Content;

namespace Orbwright.ArtPreview;

/// <summary>
/// Every gang member and friend in two rows on a lawn, all in one pose: "idle", "walk", "run",
/// "windup" (held at the top of the wind-up), "strike" (held as the blow lands), "flinch", "death"
/// (the death effect, held as the figure lies), "pop" (held as it pops), "caged" or "cheer". Naming a kind shows it alone, close.
/// </summary>
public static class PawnLineup
{
    public const string Scene = "Pawn line-up";

    const float Spacing = 2.9f;
    const int PerRow = 9;

    public static string Pose { get; set; } = "idle";

    public static PawnKind? Only { get; set; }

    public static void Register() => Scenes.Register(Scene, _ => Build());

    static void Build()
    {
        MeadowTestScene.ApplyLook();
        // A flat lawn stands in for the planet: its middle goes far below, so the local up is +y and
        // nothing on the lawn counts as hidden behind the planet.
        RenderSettings.PlanetCenter = new Vector3(0f, -1000f, 0f);
        var lawn = ModelParts.Part("Lawn", new SceneObject("Stage").Transform, Vector3.Zero,
            ModelParts.Build("Lawn", b => b.Lathe(12, Palette.Grass, 30f, -1f, 30f, 0f)));
        lawn.Object.GetComponent<MeshRenderer>()!.CastShadows = false;
        var kinds = Enum.GetValues<PawnKind>();
        for (int i = 0; i < kinds.Length; i++)
        {
            if (Only is { } only && only != kinds[i])
                continue;
            int row = i / PerRow, column = i % PerRow;
            int inRow = row == 0 ? PerRow : kinds.Length - PerRow;
            var at = Only != null ? Vector3.Zero : new Vector3((column - (inRow - 1) / 2f) * Spacing, 0f, row * -5.5f);
            Place(kinds[i], at);
        }
        var sun = MeadowTestScene.Sun();
        sun.Rotation = Rotations.LookRotation(-Vector3.Normalize(new Vector3(-0.42f, 0.78f, -0.52f)), Vector3.UnitY);
        var camera = MeadowTestScene.Camera();
        bool close = Only != null;
        camera.Transform.Position = close ? new Vector3(0f, 6.2f, 7f) : new Vector3(0f, 17f, 27f);
        camera.Transform.LookAt(close ? new Vector3(0f, 1.2f, 0f) : new Vector3(0f, 1f, -2f), Vector3.UnitY);
    }

    static void Place(PawnKind kind, Vector3 at)
    {
        var shape = PawnShapes.Of(kind);
        var motion = shape.Motion;
        if (Pose is "death" or "pop")
        {
            // The death effect itself, as the game spawns it at the fallen pawn's centre point.
            var effect = PawnTemplates.Death(kind).Instantiate(at + shape.Center, Rotations.Euler(0f, 20f, 0f));
            effect.Object.AddComponent<FreezeAfter>().Set(effect.Transform.Find("Corpse")!.Object.GetComponent<Animator>()!, Pose == "pop" ? PawnMomentClips.PopTime + 0.05f : 0.9f);
            // Held still, the puff would be gone before a still is taken: let it linger instead.
            if (Pose == "pop")
            {
                effect.Lifetime = new FloatRange(4f, 5f);
                effect.SizeOverLife = null;
            }
            return;
        }
        var rig = PawnModel.Build(kind);
        rig.Root.Transform.Position = at;
        rig.Root.Transform.Rotation = Rotations.Euler(0f, 20f, 0f);
        if (!shape.IsFriend && kind is not (PawnKind.Spider or PawnKind.BigSpider or PawnKind.Bear or PawnKind.Crocodile))
        {
            var tool = kind is PawnKind.Bandit or PawnKind.Pirate or PawnKind.Skeleton ? GearModels.Sword() : GearModels.Axe();
            GearModels.Attach(tool, rig.RightHandPoint);
            rig.Root.AddComponent<RevealOnStart>().Reveal.Add((tool.Animator, GearAnimation.Appear));
        }
        var pose = rig.Root.AddComponent<PosedHero>();
        pose.Animator = rig.Animator;
        float hold = -1f;
        switch (Pose)
        {
            case "walk":
                pose.SpeedZ = 2f;
                break;
            case "run":
                pose.SpeedZ = 6f;
                break;
            case "windup":
                pose.ActionType = 1;
                hold = 1f + motion.WindUp;
                break;
            case "strike":
                pose.ActionType = 1;
                hold = 1f + motion.WindUp + 0.12f;
                break;
            case "flinch":
                pose.ActionType = PawnAnimation.Stunned;
                hold = 0.72f;
                break;
            case "caged":
                pose.EffectType = PawnAnimation.Caged;
                break;
            case "cheer":
                pose.EffectType = PawnAnimation.Cheer;
                hold = 1.2f;
                break;
        }
        if (hold > 0f)
            rig.Root.AddComponent<FreezeAfter>().Set(rig.Animator, hold);
    }
}
