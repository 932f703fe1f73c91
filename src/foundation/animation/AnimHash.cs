/*
 * Turns animator names into integer ids through Animator.NameToId and keeps them in static fields.
 * The runtime fills the fields when the class is initialised, after which they are only read. The
 * initialisers do not depend on each other, so their order is free.
 */
namespace Orbwright.Foundation;

/// <summary>
/// The ids of every animator parameter and state name the game drives, computed once so that no name
/// travels as text at run time. Controllers in content must use these exact names.
/// </summary>
public static class AnimHash
{
    /// <summary>
    /// These are readonly fields rather than constants because the ids come from a method call, so
    /// they cannot serve as case labels or attribute arguments.
    /// </summary>
    public static readonly int OPEN = Animator.NameToId("Open");
    public static readonly int CLOSE = Animator.NameToId("Close");
    /// <summary>
    /// Only the quoted text reaches the animator. The underscores belong to the field name, so
    /// renaming the field is harmless while changing the string yields the id of another name.
    /// </summary>
    public static readonly int CLOSE_THANK_YOU = Animator.NameToId("CloseThankYou");
    public static readonly int SHOW = Animator.NameToId("Show");
    public static readonly int HIDE = Animator.NameToId("Hide");
    public static readonly int POP = Animator.NameToId("Pop");
    public static readonly int CHANGE = Animator.NameToId("Change");
    /// <summary>
    /// "Active" and "Activate" are separate names that differ by two letters, so check which one a
    /// controller declares before using either.
    /// </summary>
    public static readonly int ACTIVE = Animator.NameToId("Active");
    public static readonly int ACTIVATE = Animator.NameToId("Activate");
    public static readonly int DEACTIVATE = Animator.NameToId("Deactivate");
    public static readonly int APPEAR = Animator.NameToId("Appear");
    public static readonly int DISAPPEAR = Animator.NameToId("Disappear");
    public static readonly int VISIBLE = Animator.NameToId("Visible");
    public static readonly int VICTORY = Animator.NameToId("Victory");
    public static readonly int SUCCESS = Animator.NameToId("Success");
    public static readonly int FAIL = Animator.NameToId("Fail");
    public static readonly int SKIP = Animator.NameToId("Skip");
    public static readonly int WORKING = Animator.NameToId("Working");
    public static readonly int REGENERATE = Animator.NameToId("Regenerate");
    public static readonly int APPROACH = Animator.NameToId("Approach");
    public static readonly int ATTACK = Animator.NameToId("Attack");
    public static readonly int DEATH = Animator.NameToId("Death");
    public static readonly int HIT = Animator.NameToId("Hit");
    public static readonly int STAGE = Animator.NameToId("Stage");
    public static readonly int SPEED_X = Animator.NameToId("SpeedX");
    public static readonly int SPEED_Y = Animator.NameToId("SpeedY");
    public static readonly int SPEED_Z = Animator.NameToId("SpeedZ");
    public static readonly int TYPE = Animator.NameToId("Type");
    public static readonly int ACTION_TYPE = Animator.NameToId("ActionType");
    public static readonly int MOVEMENT_TYPE = Animator.NameToId("MovementType");
    public static readonly int EFFECT_TYPE = Animator.NameToId("EffectType");
}
