/*
 * Builds the stash's object tree and the animator controller that moves it. Meshes and controller
 * are made on first use and then shared by every stash, while each Build call makes its own
 * objects. The clips find their targets by path, "Pivot" and "Pivot/Lid", so the part names in
 * Build and the paths in Make have to change together. The pickup points hang from the root rather
 * than the pivot, so they keep their places when the chest squashes and shrinks.
 */
using static Orbwright.Engine.ClipKey;

namespace Orbwright.Content;

/// <summary>
/// A stash to pick things up from: a plank chest with a gold band whose lid bobs open while the
/// player is near, and whose "Disappear" pops it away and ends by raising "Completed". Its pickup
/// points sit round it, more than any stash holds entries.
/// </summary>
public static class StashModel
{
    public const string Disappear = "Disappear";
    public const string Completed = "Completed";
    public const string Idle = "Idle";
    public const string Gone = "Gone";
    public const string Pivot = "Pivot";
    public const float DisappearLength = 0.45f;
    public const int PointCount = 6;

    static AnimatorController? controller;
    static (Mesh Box, Mesh Lid)? meshes;

    public sealed record Parts(SceneObject Root, Animator Animator, AnimatorEventHandler Events, Transform[] Points);

    public static AnimatorController Controller => controller ??= Make();

    public static Parts Build(string name = "Stash")
    {
        meshes ??= (ModelParts.Build("Stash box", Box), ModelParts.Build("Stash lid", Lid));
        var root = new SceneObject(name);
        var pivot = ModelParts.Part(Pivot, root.Transform, Vector3.Zero, meshes.Value.Box);
        // The hinge sits on the box's top back edge: 0.62 is the box's height and -0.33 half its
        // depth of 0.66.
        ModelParts.Part("Lid", pivot, new Vector3(0f, 0.62f, -0.33f), meshes.Value.Lid);
        var points = new Transform[PointCount];
        // Points are spread evenly by angle: with six of them, point 2 is at 2 * Tau / 6, or 120
        // degrees.
        for (int i = 0; i < PointCount; i++)
            points[i] = ModelParts.Part("Point" + i, root.Transform, MeshBuilder.Circle(i * MathF.Tau / PointCount, 0.5f, 0.9f));
        var (animator, events) = BuildingKit.Animate(root, Controller);
        return new Parts(root, animator, events, points);
    }

    static void Box(MeshBuilder b)
    {
        b.Box(new(0, 0.31f, 0), new Vector3(0.95f, 0.62f, 0.66f), Palette.Plank);
        b.Box(new(0, 0.31f, 0), new Vector3(0.99f, 0.12f, 0.7f), Palette.Gold, 0.02f);
        foreach (int s in (ReadOnlySpan<int>)[-1, 1])
            b.Box(new(s * 0.45f, 0.31f, 0), new Vector3(0.1f, 0.64f, 0.7f), Palette.Wood, 0.02f);
    }

    /// <summary>The lid, hinged at its back edge (its origin).</summary>
    static void Lid(MeshBuilder b)
    {
        // Centred 0.33 in front of the hinge, so turning the lid swings its front edge and leaves
        // the back in place.
        b.Box(new(0, 0.08f, 0.33f), new Vector3(0.97f, 0.16f, 0.68f), ItemLook.PlankLight);
        b.Box(new(0, 0.08f, 0.66f), new Vector3(0.18f, 0.2f, 0.08f), Palette.Gold, 0.02f);
    }

    static AnimatorController Make()
    {
        var idle = new AnimationClip(Idle, 1.2f).Looping()
            .Euler(Pivot + "/Lid", At(0f, Vector3.Zero), At(0.6f, new Vector3(-28f, 0f, 0f), Ease.InOutSine), At(1.2f, Vector3.Zero, Ease.InOutSine))
            .Scale(Pivot, At(0f, Vector3.One));
        // Holds the pivot at zero scale, which keeps the chest hidden once Disappear has finished.
        var gone = new AnimationClip(Gone, 0f).Scale(Pivot, At(0f, Vector3.Zero));
        // The event comes at 0.43 of 0.45 seconds, while this clip is still playing and before the
        // move to Gone.
        var disappear = new AnimationClip(Disappear, DisappearLength)
            .Euler(Pivot + "/Lid", At(0f, Vector3.Zero), At(0.15f, new Vector3(-80f, 0f, 0f), Ease.OutBack))
            .Scale(Pivot, At(0f, Vector3.One), At(0.15f, new Vector3(1.15f, 0.85f, 1.15f), Ease.OutQuad), At(DisappearLength, Vector3.Zero, Ease.InBack))
            .Event(DisappearLength - 0.02f, BuildingAnimation.CallEvent, Completed);
        // No transition leads back to Idle, so a stash that has gone stays hidden.
        return new AnimatorController("Stash").Trigger(Disappear)
            .Layer("Base", l => l
                .State(Idle, idle).State(Disappear, disappear).State(Gone, gone)
                .FromAny(Disappear, 0f).If(Disappear)
                .Transition(Disappear, Gone).AtTime(1f));
    }
}
