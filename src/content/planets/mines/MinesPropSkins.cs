using Orbwright.World;

namespace Orbwright.Content;

/// <summary>
/// The mine's scenery dresses for its environment. Built, a spire is plain grey stone and a crystal or
/// lamp an unlit shape; the mine's environment gives each its skin: spires of violet mine rock,
/// crystals glowing teal and violet, lamps alight. Under another environment they keep the plain look.
/// </summary>
public static class MinesPropSkins
{
    public static readonly string[] Kinds = ["Spire", "SpireLow", "CrystalTeal", "CrystalViolet", "Lamp"];

    static readonly Dictionary<string, Mesh> plain = [];
    static readonly Dictionary<string, Mesh> mine = [];

    /// <summary>Makes each skin known by the address of the mine's environment key and the prop's key.</summary>
    public static void Register()
    {
        foreach (var kind in Kinds)
        {
            string key = kind;
            Orbwright.Engine.Assets.Register(Environments.MineKey + key, () => new PropSkinData { parts = [new PropSkinPart { mesh = Mine(key) }] });
        }
    }

    /// <summary>The look a prop of the kind is built with, before any skin.</summary>
    public static Mesh Plain(string kind)
    {
        if (!plain.TryGetValue(kind, out var mesh))
        {
            Action<MeshBuilder> shapes = kind switch
            {
                "Spire" => b => MinesLook.Spire(b, 5f, Palette.Stone, Palette.StoneTop),
                "SpireLow" => b => MinesLook.Spire(b, 3.2f, Palette.Stone, Palette.StoneTop),
                "Lamp" => b => MinesLook.LampPost(b, 0f),
                _ => b => MinesLook.Crystals(b, Palette.StoneTop, 0f),
            };
            plain[kind] = mesh = ModelParts.Build("Plain " + kind, shapes, Seed(kind));
        }

        return mesh;
    }

    /// <summary>The mine environment's look of a prop of the kind.</summary>
    public static Mesh Mine(string kind)
    {
        if (!mine.TryGetValue(kind, out var mesh))
        {
            Action<MeshBuilder> shapes = kind switch
            {
                "Spire" => b => MinesLook.Spire(b, 5f, MinesLook.Rock, MinesLook.RockLight),
                "SpireLow" => b => MinesLook.Spire(b, 3.2f, MinesLook.Rock, MinesLook.RockLight),
                "Lamp" => b => MinesLook.LampPost(b, 1f),
                "CrystalTeal" => b => MinesLook.Crystals(b, MinesLook.CrystalTeal, 0.75f),
                _ => b => MinesLook.Crystals(b, MinesLook.CrystalViolet, 0.75f),
            };
            mine[kind] = mesh = ModelParts.Build("Mine " + kind, shapes, Seed(kind));
        }

        return mesh;
    }

    /// <summary>Points each prop of these kinds at its renderer, the one part a skin replaces.</summary>
    public static void Dress(Level level)
    {
        ArgumentNullException.ThrowIfNull(level);
        foreach (var prop in level.props)
        {
            if (prop != null && Array.IndexOf(Kinds, prop.key) >= 0 && prop.GetComponent<MeshRenderer>() is { } renderer)
            {
                prop.parts = [new Prop.PropPart { meshRenderer = renderer }];
            }
        }
    }

    /// <summary>The plain and the mine look of a kind share a seed, so they share their shape.</summary>
    static int Seed(string kind) => 5 + Array.IndexOf(Kinds, kind);
}
