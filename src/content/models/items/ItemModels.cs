namespace Orbwright.Content;

/// <summary>
/// Builds the flying items: a root and a "Pivot" holding the item's model, about half a unit across,
/// centred so it tumbles about its middle. Each item's icon is drawn under the name sprite tags use.
/// </summary>
public static class ItemModels
{
    static readonly Dictionary<ItemKind, Mesh> meshes = [];

    public sealed record Parts(SceneObject Root, Transform Pivot);

    /// <summary>The name of the item's icon among the text sprites.</summary>
    public static string IconName(ItemKind kind) => kind switch
    {
        ItemKind.Log => "Wood",
        _ => kind.ToString(),
    };

    public static Mesh Mesh(ItemKind kind)
    {
        if (!meshes.TryGetValue(kind, out var mesh))
            meshes[kind] = mesh = ModelParts.Build(kind + " item", Shape(kind));
        return mesh;
    }

    public static Parts Build(ItemKind kind)
    {
        var root = new SceneObject(kind.ToString());
        var pivot = ModelParts.Part("Pivot", root.Transform, Vector3.Zero);
        ModelParts.Part("Model", pivot, Vector3.Zero, Mesh(kind));
        return new Parts(root, pivot);
    }

    static Action<MeshBuilder> Shape(ItemKind kind) => kind switch
    {
        ItemKind.Log => b => b.At(Vector3.Zero, () => ItemLook.Timber(b, 0.8f, 0.2f), yaw: 20f),
        ItemKind.Plank => b => b.At(new(0f, -0.2f, 0f), () => ItemLook.Planks(b, 2), scale: 0.55f),
        ItemKind.Stone => b => b.At(new(0f, -0.2f, 0f), () => ItemLook.Stone(b), scale: 1.1f),
        ItemKind.Mushroom => b => b.At(new(0f, -0.25f, 0f), () => ItemLook.MushroomSlice(b), scale: 1f),
        ItemKind.Amethyst => b => b.At(new(0f, -0.3f, 0f), () => b.Glowing(0.3f, () => ItemLook.Gem(b, ForestLook.CapLight)), scale: 0.5f),
        ItemKind.Steel => b => b.At(new(0f, -0.12f, 0f), () => ItemLook.Ingot(b), yaw: 15f),
        ItemKind.Ruby => b => b.At(new(0f, -0.3f, 0f), () => b.Glowing(0.35f, () => ItemLook.Gem(b, Tint.Hex("FF3D6E"))), scale: 0.55f),
        ItemKind.Key => b => b.At(Vector3.Zero, () => MinesLook.Key(b), roll: 30f),
        _ => b => b.At(Vector3.Zero, () => ItemLook.Ticket(b), scale: 0.8f),
    };
}
