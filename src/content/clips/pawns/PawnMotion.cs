namespace Orbwright.Content;

/// <summary>How a strike is thrown: a chop from overhead, a sweep across, or the whole body lunging in.</summary>
public enum StrikeStyle
{
    Overhead,
    Swipe,
    Lunge,
}

/// <summary>
/// The way a family of pawns moves: its tempo, its stride, how high it bobs, how long it winds up before a
/// blow lands, and how its arms hang. Heavy kinds are slower and wind up longer, so their blows read from
/// afar and can be stepped away from.
/// </summary>
public sealed record PawnMotion(
    string Name,
    float IdleCycle,
    float WalkCycle,
    float RunCycle,
    Vector3 Stride,
    Vector3 ArmSwing,
    float Bob,
    float Lean,
    float WindUp,
    float StrikeLength,
    StrikeStyle Style,
    Vector3 RestArmL,
    Vector3 RestArmR)
{
    /// <summary>Above this speed the pawn walks, and above <see cref="RunSpeed"/> it runs.</summary>
    public const float WalkSpeed = 0.1f;

    public const float RunSpeed = 3.2f;

    /// <summary>Light two-legged folk: bandits, pirates, skeletons and the friends.</summary>
    public static readonly PawnMotion Nimble = new("Nimble", 1.8f, 0.8f, 0.52f, new(34f, 0f, 0f), new(36f, 0f, 0f), 0.07f, 10f, 0.5f, 1.1f, StrikeStyle.Overhead, new(0f, 0f, -10f), new(-35f, 0f, 22f));

    /// <summary>Stocky brawlers that swing what they hold from over the shoulder.</summary>
    public static readonly PawnMotion Brute = new("Brute", 2.2f, 0.95f, 0.64f, new(28f, 0f, 0f), new(26f, 0f, 0f), 0.1f, 14f, 0.62f, 1.3f, StrikeStyle.Overhead, new(0f, 0f, -18f), new(-30f, 0f, 26f));

    /// <summary>The big ones: slow and rolling, with a long, readable wind-up and a sweep of the arm.</summary>
    public static readonly PawnMotion Giant = new("Giant", 2.6f, 1.2f, 0.82f, new(24f, 0f, 0f), new(22f, 0f, 0f), 0.14f, 12f, 0.82f, 1.6f, StrikeStyle.Swipe, new(0f, 0f, -14f), new(-20f, 0f, 18f));

    /// <summary>Animals on all fours or close to it: they throw the whole body in.</summary>
    public static readonly PawnMotion Prowler = new("Prowler", 2f, 0.85f, 0.5f, new(30f, 0f, 0f), new(30f, 0f, 0f), 0.08f, 6f, 0.58f, 1.2f, StrikeStyle.Lunge, new(-20f, 0f, -8f), new(-20f, 0f, 8f));

    /// <summary>Eight legs sweeping sideways and two raised to strike.</summary>
    public static readonly PawnMotion Crawler = new("Crawler", 1.4f, 0.6f, 0.36f, new(0f, 22f, 12f), new(-18f, 0f, 0f), 0.05f, 0f, 0.5f, 1.05f, StrikeStyle.Lunge, new(0f, -12f, 0f), new(0f, 12f, 0f));

    /// <summary>Small springy things that hop as they go.</summary>
    public static readonly PawnMotion Hopper = new("Hopper", 1.5f, 0.6f, 0.42f, new(30f, 0f, 0f), new(20f, 0f, 0f), 0.22f, 4f, 0.5f, 1.05f, StrikeStyle.Overhead, new(0f, 0f, -25f), new(-30f, 0f, 30f));
}
