namespace Orbwright.Content;

/// <summary>
/// Tools of a given level (0 to 4): the gear piece of that tool, with its trail, detector and
/// animator, wearing the level's own model. Meshes are made once per tool and level.
/// </summary>
public static class LeveledGear
{
    static readonly Dictionary<(string Tool, int Level), Mesh> meshes = [];

    public static GearPiece Axe(int level) => Dress(GearModels.Axe(), "Axe", level, ToolLook.Axe);
    public static GearPiece Pickaxe(int level) => Dress(GearModels.Pickaxe(), "Pickaxe", level, ToolLook.Pickaxe);
    public static GearPiece Sword(int level) => Dress(GearModels.Sword(), "Sword", level, ToolLook.Sword);

    /// <summary>The mesh of a tool at a level, to show it elsewhere (a sign, an icon).</summary>
    public static Mesh Mesh(string tool, int level, Action<MeshBuilder, int> shape)
    {
        ArgumentNullException.ThrowIfNull(shape);
        level = Math.Clamp(level, 0, ToolLook.MaxLevel);
        if (!meshes.TryGetValue((tool, level), out var mesh))
            meshes[(tool, level)] = mesh = ModelParts.Build(tool + " " + level, b => shape(b, level));
        return mesh;
    }

    static GearPiece Dress(GearPiece piece, string tool, int level, Action<MeshBuilder, int> shape)
    {
        var model = piece.Pivot.Find("Model") ?? throw new InvalidOperationException(tool + " has no model to dress.");
        model.Object.GetComponent<MeshRenderer>()!.Mesh = Mesh(tool, level, shape);
        piece.Root.Name = tool + " " + Math.Clamp(level, 0, ToolLook.MaxLevel);
        return piece;
    }
}
