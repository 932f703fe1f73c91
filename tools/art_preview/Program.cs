using Orbwright.Content;
using Orbwright.Host;

namespace Orbwright.ArtPreview;

/// <summary>
/// Opens one of the content's look-over scenes in a window: "gallery" (the default) lines the hero up
/// in each of its clips, "planet" shows the whole meadow from afar, "buildings" and "things" show what
/// is built and gathered, "pawns" lines up the gangs and friends in one pose (one kind alone, if named), "sea" the raft, ship and harbour.
/// Usage: art-preview DATA_DIR [scene] [pose] [kind].
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length < 1)
        {
            Console.Error.WriteLine("usage: art-preview DATA_DIR [gallery|planet|buildings|things|pawns|sea] [pose] [kind]");
            return 2;
        }
        string scene = (args.Length > 1 ? args[1] : "") switch
        {
            "planet" => HeroGallery.PlanetScene,
            "buildings" => BuildingGallery.Scene,
            "things" => BuildingGallery.CloseScene,
            "pawns" => PawnLineup.Scene,
            "sea" => SeaGallery.Scene,
            _ => HeroGallery.Scene,
        };
        if (args.Length > 2)
        {
            HeroGallery.Only = args[2];
            PawnLineup.Pose = args[2];
        }
        if (args.Length > 3)
            PawnLineup.Only = Enum.Parse<PawnKind>(args[3], true);
        return GameHost.Run(new HostOptions { DataDirectory = args[0], Title = "Orbwright art preview", Width = 1280, Height = 720 }, () =>
        {
            GameContent.Register();
            HeroGallery.Register();
            BuildingGallery.Register();
            PawnLineup.Register();
            SeaGallery.Register();
            Scenes.LoadSingle(scene);
        });
    }
}
