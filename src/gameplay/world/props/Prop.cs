using Orbwright.Game;

namespace Orbwright.World;

/// <summary>
/// A decorative object of a level whose look follows the level's environment: the skin stored under the
/// environment key followed by the prop's key, else under the default environment's key. It has no
/// per-frame work.
/// </summary>
public class Prop : Component
{
    public string key = "";
    public EnvironmentData? environment;
    public SceneObject[] partObjects = [];
    public Optional<RangeF> randomRotationX = new(new RangeF(0f, 0f), false);
    public Optional<RangeF> randomRotationY = new(new RangeF(0f, 0f), false);
    public Optional<RangeF> randomRotationZ = new(new RangeF(0f, 0f), false);
    public PropPart[] parts = [];

    public string Key => key;

    public EnvironmentData? Environment => environment;

    public void SetCurrentSkin() => SetSkin(EnvironmentManager.I?.LevelCurrentEnvironmentData);

    /// <summary>Looks the skin of an environment up in the load cache and applies it; none means the default environment.</summary>
    public void SetSkin(EnvironmentData? environment)
    {
        this.environment = environment;
        string defaultKey = AssetManager.GameDefinitions?.DefaultEnvironmentKey ?? "Default";
        string environmentKey = string.IsNullOrEmpty(environment?.Key) ? defaultKey : environment.Key;
        string address = environmentKey + key;
        string? location = AssetManager.AssetAddressToLocation(address, logError: false);
        if (location is null)
        {
            if (EnvironmentManager.I?.LogMissingPropSkins == true)
            {
                Log.Error("Prop Skin not found " + address);
            }

            address = defaultKey + key;
            location = AssetManager.AssetAddressToLocation(address, logError: false);
            if (location is null)
            {
                return;
            }
        }

        if (AssetManager.loadedAssets.TryGetValue(location, out var handle) && handle.IsDone)
        {
            SetSkin(handle.ResultObject as PropSkinData);
            return;
        }

        Log.Error("Prop Skin has not been not loaded " + address);
    }

    /// <summary>Part by part; parts beyond the skin's keep their look, skin parts beyond the prop's are ignored.</summary>
    public void SetSkin(PropSkinData? skin)
    {
        if (skin is null || parts.Length == 0)
        {
            return;
        }

        int count = Math.Min(parts.Length, skin.parts.Count);
        for (int i = 0; i < count; i++)
        {
            if (parts[i] is { } part && skin.parts[i] is { } skinPart)
            {
                part.Apply(skinPart);
            }
        }
    }

    /// <summary>Draws the enabled axes from their ranges; the others keep their world angle.</summary>
    public void SetOrientation()
    {
        var angles = Transform.EulerAngles;
        float x = randomRotationX.Enabled ? randomRotationX.Value.GetRandom() : angles.X;
        float y = randomRotationY.Enabled ? randomRotationY.Value.GetRandom() : angles.Y;
        float z = randomRotationZ.Enabled ? randomRotationZ.Value.GetRandom() : angles.Z;
        Transform.Rotation = Rotations.Euler(x, y, z);
    }

    public void ToggleColliders(bool enable)
    {
        foreach (var part in parts)
        {
            if (part?.collider != null)
            {
                part.collider.Enabled = enable;
            }
        }
    }

    /// <summary>One renderable part of a prop; the renderer holds its mesh.</summary>
    [Serializable]
    public sealed class PropPart
    {
        public MeshRenderer? meshRenderer;
        public Collider? collider;

        internal void Apply(PropSkinPart skinPart)
        {
            if (skinPart.mesh != null)
            {
                if (meshRenderer != null)
                {
                    meshRenderer.Mesh = skinPart.mesh;
                }

                if (collider is MeshCollider meshCollider)
                {
                    meshCollider.Mesh = skinPart.mesh;
                }
            }

            if (skinPart.material != null && meshRenderer != null)
            {
                var materials = new Material?[meshRenderer.MaterialCount];
                Array.Fill(materials, skinPart.material);
                meshRenderer.SharedMaterials = materials;
            }
        }
    }
}
