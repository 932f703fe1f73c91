namespace Orbwright.Content;

/// <summary>
/// The physics layer of every kind of collider the game tells apart, and the masks the registry hands
/// to the code that casts and overlaps. Every walkable surface has a layer of its own so that movement
/// can tell water from hill from lava; all of them together make the ground.
/// </summary>
public static class PhysicsLayers
{
    /// <summary>Solid props and everything not named below.</summary>
    public const int Default = 0;
    public const int Gib = 1;
    public const int Interactable = 2;
    public const int Attackable = 3;
    public const int Pawn = 4;
    public const int MountableFloor = 5;
    public const int Land = 6;
    public const int Water = 7;
    public const int Hill = 8;
    public const int Cave = 9;
    public const int Mountain = 10;
    public const int MountainTop = 11;
    public const int Lava = 12;
    public const int Poison = 13;
    public const int Death = 14;
    public const int Swamp = 15;
    public const int Dungeon = 16;
    public const int Vehicle = 17;
    public const int Underwater = 18;

    /// <summary>Pawn figures: they follow their bodies and must never push them.</summary>
    public const int Skin = 19;

    /// <summary>The triggers at the edge of a held tool.</summary>
    public const int Blade = 20;

    /// <summary>Raft bodies: they float over water and are held back from the land by the raft blockers.</summary>
    public const int RaftBody = 21;

    /// <summary>The walls along a shore that only rafts run into.</summary>
    public const int RaftBlocker = 22;

    /// <summary>Every layer a pawn can stand on; each kind of ground picks its own out of it.</summary>
    public static LayerMask Walkable => LayerMask.Of(
        Land, Water, Hill, Cave, Mountain, MountainTop, Lava, Poison, Death, Swamp, Dungeon, Vehicle, Underwater);

    public static LayerMasks Masks() => new()
    {
        gib = LayerMask.Of(Gib),
        interactable = LayerMask.Of(Interactable),
        attackable = LayerMask.Of(Attackable),
        pawn = LayerMask.Of(Pawn),
        ground = Walkable,
        mountableFloor = LayerMask.Of(MountableFloor),
        lava = LayerMask.Of(Lava),
        poison = LayerMask.Of(Poison),
        land = LayerMask.Of(Land),
        water = LayerMask.Of(Water),
        hill = LayerMask.Of(Hill),
        cave = LayerMask.Of(Cave),
        mountain = LayerMask.Of(Mountain),
        mountainTop = LayerMask.Of(MountainTop),
        death = LayerMask.Of(Death),
        swamp = LayerMask.Of(Swamp),
        dungeon = LayerMask.Of(Dungeon),
        vehicle = LayerMask.Of(Vehicle),
        underwater = LayerMask.Of(Underwater),
    };

    /// <summary>Raft blockers stop rafts alone; a raft's body neither pushes pawns nor bumps into figures or their floors.</summary>
    public static void IgnoreRaftCollisions()
    {
        for (int layer = 0; layer < 32; layer++)
        {
            if (layer != RaftBody)
            {
                Physics.IgnoreLayerCollision(RaftBlocker, layer);
            }
        }

        foreach (var layer in (ReadOnlySpan<int>)[Pawn, Skin, Gib, MountableFloor, RaftBody])
        {
            Physics.IgnoreLayerCollision(RaftBody, layer);
        }
    }

    /// <summary>Keeps figures from pushing their own bodies or each other.</summary>
    public static void IgnoreSkinCollisions()
    {
        Physics.IgnoreLayerCollision(Skin, Pawn);
        Physics.IgnoreLayerCollision(Skin, Skin);
        Physics.IgnoreLayerCollision(Skin, Gib);
    }
}
