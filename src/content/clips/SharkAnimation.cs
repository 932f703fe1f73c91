using static Orbwright.Engine.ClipKey;

namespace Orbwright.Content;

/// <summary>
/// The shark's timing. Bool "Approach" plays the approach: the fins circle ever closer for
/// <see cref="ApproachLength"/> seconds, the appear sound at once and the close-in sound halfway, and at the
/// end the bite is called; clearing the bool drops back to rest at once, so a swimmer who reached land is
/// never bitten. The body's trigger "Attack" lunges out of the water, splashes and, jaws shut, kills.
/// </summary>
public static class SharkAnimation
{
    public const string Approach = "Approach";
    public const string Attack = "Attack";
    public const string Splash = "Splash";
    public const string Kill = "Kill";
    public const string Idle = "Idle";
    public const string Hidden = "Hidden";

    public const string FinPivot = "FinPivot";
    public const string BodyPivot = "BodyPivot";
    public const string Jaw = "BodyPivot/Jaw";

    /// <summary>From the first fin to the bite: the time a swimmer has to reach land.</summary>
    public const float ApproachLength = 4.5f;

    public const float FarRadius = 6.5f;
    public const float NearRadius = 2.2f;
    public const int Fins = 3;

    static AnimatorController? shark;
    static AnimatorController? body;

    public static AnimatorController SharkController => shark ??= MakeShark();

    public static AnimatorController BodyController => body ??= MakeBody();

    public static string FinPoint(int i) => $"{FinPivot}/FinPoint{i}";

    static AnimatorController MakeShark()
    {
        var rest = new AnimationClip(Idle, 0f).Euler(FinPivot, At(0f, Vector3.Zero));
        var approach = new AnimationClip(Approach, ApproachLength + 1f)
            .Euler(FinPivot, At(0f, Vector3.Zero), At(ApproachLength, new Vector3(0f, 300f, 0f)), At(ApproachLength + 1f, new Vector3(0f, 360f, 0f)))
            .Event(0.05f, nameof(Orbwright.Actors.Shark.AppearSound))
            .Event(ApproachLength * 0.5f, nameof(Orbwright.Actors.Shark.CloseinSound))
            .Event(ApproachLength, nameof(Orbwright.Actors.Shark.Attack));
        for (int i = 0; i < Fins; i++)
        {
            float a = i * MathF.Tau / Fins;
            var far = MeshBuilder.Circle(a, FarRadius);
            var near = MeshBuilder.Circle(a, NearRadius);
            approach.Position(FinPoint(i), At(0f, far), At(ApproachLength, near, Ease.InOutSine), At(ApproachLength + 1f, near));
            rest.Position(FinPoint(i), At(0f, far));
        }

        return new AnimatorController("Shark").Bool(Approach)
            .Layer("Base", l => l
                .State(Idle, rest).State(Approach, approach)
                .Transition(Idle, Approach).If(Approach)
                .Transition(Approach, Idle).IfNot(Approach));
    }

    static AnimatorController MakeBody()
    {
        var hidden = new AnimationClip(Hidden, 0f).Active(BodyPivot, At(0f, false)).Position(BodyPivot, At(0f, new Vector3(0f, -5f, 0f)));
        var lunge = new AnimationClip(Attack, 1.4f)
            .Active(BodyPivot, At(0f, true), At(1.4f, false, Ease.Step))
            .Position(BodyPivot, At(0f, new Vector3(0f, -4.5f, 2.2f)), At(0.4f, new Vector3(0f, 0.3f, 0.6f), Ease.OutCubic), At(0.6f, new Vector3(0f, 0.6f, 0f), Ease.OutQuad), At(1.4f, new Vector3(0f, -5f, -2.5f), Ease.InCubic))
            .Euler(BodyPivot, At(0f, new Vector3(-70f, 0f, 0f)), At(0.4f, new Vector3(-35f, 0f, 0f), Ease.OutQuad), At(0.7f, new Vector3(10f, 0f, 0f), Ease.InOutSine), At(1.4f, new Vector3(70f, 0f, 0f), Ease.InQuad))
            .Euler(Jaw, At(0f, new Vector3(10f, 0f, 0f)), At(0.35f, new Vector3(40f, 0f, 0f), Ease.OutQuad), At(0.5f, Vector3.Zero, Ease.InCubic), At(1.4f, Vector3.Zero))
            .Event(0.3f, nameof(Orbwright.Foundation.AnimatorEventHandler.CallCustomEvent), Splash)
            .Event(0.5f, nameof(Orbwright.Foundation.AnimatorEventHandler.CallCustomEvent), Kill);
        return new AnimatorController("Shark body").Trigger(Attack)
            .Layer("Base", l => l
                .State(Hidden, hidden).State(Attack, lunge)
                .FromAny(Attack, 0f, canRestart: true).If(Attack)
                .Transition(Attack, Hidden).AtTime(1f));
    }
}
