namespace Orbwright.Content;

/// <summary>
/// The hero's definition: a pawn of type Player in the Player gang with an axe and a pickaxe, and its
/// movement on every kind of ground. The camera rests 19.1 above and 20.5 behind the feet, aimed 2.1
/// above them, and leans a little toward where the stick points.
/// </summary>
public static class PlayerDefinition
{
    public const string PawnName = "Player";

    const float Health = 100f;

    /// <summary>Frames to regain a full bar once regeneration starts.</summary>
    const float RegenerationFrames = 300f;
    const float RegenerationDelay = 3f;
    const float InteractionRadius = 0.8f;

    /// <summary>
    /// Full speed at once, a tile (about 4.5 across) crossed in about 0.6 s, and a stop within a third
    /// of a unit: the damping takes away most of the speed in each step once the stick is let go.
    /// </summary>
    const float Acceleration = 1000f;
    const float MaxVelocity = 7.5f;
    const float SwimVelocity = 5f;
    const float Damping = 25f;
    const float SkinFollowSpeed = 25f;
    const float SkinTurnSpeed = 12f;
    const float ColliderHeight = 2f;

    const float CameraHeight = 19.1f;
    const float CameraBack = 20.5f;
    const float CameraAim = 2.1f;
    const float CameraLead = 1f;
    const float CameraOffsetSpeed = 2f;

    /// <summary>How high the feet stand above the water line on each kind of ground.</summary>
    const float GrassTop = 1.2f;
    const float HillTop = 2.5f;
    const float MountainTop = 3f;

    /// <summary>A swimmer's skin sinks to the shoulders.</summary>
    const float SwimSink = -0.8f;

    public static PawnData Build(AssetData assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        var tools = new List<ToolData>();
        foreach (string key in Gear.PlayerDefaultTools)
        {
            tools.Add(assets.tools.Find(t => t.key == key) ?? throw new InvalidOperationException($"No tool \"{key}\"."));
        }

        return new PawnData
        {
            pawnName = PawnName,
            type = PawnType.Player,
            gang = Gang.Player,
            healthRange = new RangeF(Health, Health),
            healthRegenerationRate = RegenerationFrames,
            healthRegenerationDelay = RegenerationDelay,
            interactionRadius = InteractionRadius,
            toolHolsterEnabled = true,
            toolTypeIntial = ToolType.None,
            toolsDefault = tools,
            movementDatas = Movement(),
            soundType = PawnSoundSet.Player,
        };
    }

    static MovementDatas Movement() => new()
    {
        ground = On(GrassTop),
        water = On(0f, SwimSink, SwimVelocity),
        hills = On(HillTop),
        mountains = On(MountainTop),
        mountainTops = On(MountainTop),
        caves = On(GrassTop),
        lava = On(GrassTop),
        swamp = On(GrassTop),
        dungeon = On(GrassTop),
        vehicle = On(GrassTop),
        underwater = On(0f, SwimSink, SwimVelocity),
    };

    /// <summary>The hero's camera framing over feet <paramref name="feet"/> above the water line, for what the hero rides.</summary>
    public static MovementData Framing(float feet) => On(feet);

    /// <summary>Movement on ground whose top stands <paramref name="feet"/> above the water line.</summary>
    static MovementData On(float feet, float skinDrop = 0f, float maxVelocity = MaxVelocity)
    {
        float pitch = MathF.Atan2(CameraHeight - CameraAim, CameraBack) * Maths.Rad2Deg;
        var rest = new Vector3(0f, feet + CameraHeight, -CameraBack);
        return new MovementData
        {
            acceleration = Acceleration,
            maxVelocity = maxVelocity,
            damping = Damping,
            followSpeed = SkinFollowSpeed,
            turnSpeed = SkinTurnSpeed,
            skinOffsetOrientation = new Orientation(new Vector3(0f, skinDrop, 0f), Vector3.Zero, Vector3.One),
            bodyColliderHeight = ColliderHeight,
            bodyColliderCenter = new Vector3(0f, ColliderHeight / 2f, 0f),
            cameraOrientationUp = new Orientation(rest + new Vector3(CameraLead, 0f, CameraLead), new Vector3(pitch, 0f, 0f), Vector3.One),
            cameraOrientationDown = new Orientation(rest - new Vector3(CameraLead, 0f, CameraLead), new Vector3(pitch, 0f, 0f), Vector3.One),
            cameraOffsetSpeed = CameraOffsetSpeed,
            fogDistanceMultiplier = 1f,
        };
    }
}
