namespace Orbwright.Content;

/// <summary>Where each joint of a gang member or a friend sits below the object carrying its animator.</summary>
public static class PawnPaths
{
    public const string Body = "Body";
    public const string Hips = "Body/Hips";
    public const string Torso = "Body/Hips/Torso";
    public const string Head = "Body/Hips/Torso/Head";
    public const string ArmL = "Body/Hips/Torso/ArmL";
    public const string ArmR = "Body/Hips/Torso/ArmR";
    public const string LegL = "Body/Hips/LegL";
    public const string LegR = "Body/Hips/LegR";
}
