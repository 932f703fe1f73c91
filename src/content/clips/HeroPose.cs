namespace Orbwright.Content;

/// <summary>The hero's joints at rest, as the clips key them: positions of the pivots and arm angles.</summary>
public static class HeroPose
{
    public static readonly Vector3 Hips = new(0f, HeroLook.HipHeight, 0f);

    /// <summary>The left arm hangs a little out; the right one reaches forward too, so a tool in hand stands raised.</summary>
    public static readonly Vector3 ArmL = new(0f, 0f, -HeroModel.ArmSpread);

    public static readonly Vector3 ArmR = new(-40f, 0f, 38f);

    /// <summary>A mirror image of a right-arm angle for the left arm.</summary>
    public static Vector3 Mirror(Vector3 euler) => new(euler.X, -euler.Y, -euler.Z);
}
