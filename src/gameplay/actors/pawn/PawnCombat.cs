using System.Globalization;
using Orbwright.Game;
using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Actors;

/// <summary>
/// All damage enters a pawn here, and a pawn's tool deals damage from here: a hit lowers health, opens a
/// short combat window, drops the pawn's contacts and may stun it.
/// </summary>
public class PawnCombat : PawnComponent
{
    private const float CombatDuration = 2f;
    private const int StunAnimationId = 420;

    public bool CombatActive { get; private set; }

    public float CombatStartTime { get; private set; }

    public float CombatEndTime { get; private set; }

    public void Damage(float damage, AttackType attackType, Pawn? attacker)
    {
        if (!(damage > 0f))
        {
            return;
        }

        var byPlayer = attacker != null && attacker.PawnData.type == PawnType.Player;
        if (byPlayer)
        {
            Vibration.Vibrate(HapticTypes.HeavyImpact, false);
        }

        var health = Pawn.Health;
        health.SetHealth(health.HealthCurrent - damage, attackType, attacker, false);
        if (PawnData.type == PawnType.Player)
        {
            SoundManager.I?.PlayerDamage(PawnData.soundType);
        }
        else
        {
            SoundManager.I?.EnemyTakeDamage(health.Alive, PawnData.soundType, Object);
        }

        if (!health.Alive)
        {
            return;
        }

        if (attackType != AttackType.Debuff)
        {
            ActivateCombat(CombatDuration);
            Pawn.Actions.ClearInteractables();
            var stun = PawnData.combatStunDuration;
            if (stun > 0f)
            {
                Pawn.Actions.FinishCurrentAction();
                Pawn.Actions.ExecuteAction(PawnAction.Stunned, stun, StunAnimationId, stun);
                Pawn.Movement.SetMovementCooldown(stun);
            }
        }

        if (byPlayer)
        {
            ShowDamage(damage);
        }
    }

    public void Kill(AttackType attackType, Pawn? attacker) => Damage(float.MaxValue, attackType, attacker);

    /// <summary>A hit with the tool in hand: knockback first, so that a killing hit still throws the target.</summary>
    public void Attack(IAttackable attackable, AttackType attackType)
    {
        if (!Pawn.Alive || Pawn.Inventory.Tool is not { ToolData: { } toolData })
        {
            return;
        }

        var stats = toolData.ToolStats;
        var target = attackable.AttackablePawn;
        if (target != null && target.Alive && target.SkinSet && target.Skin != null && Pawn.Skin != null
            && target.PawnData.knockbackMultiplier > 0f)
        {
            var from = Pawn.Skin.CenterPoint;
            var direction = Vectors.SafeNormalize(target.Skin.CenterPoint.Position - from.Position);
            var back = stats.KnockbackBack.GetRandom();
            var up = stats.KnockbackUp.GetRandom();
            target.Movement.AddForce(((direction * back) + (from.Up * up)) * target.PawnData.knockbackMultiplier);
        }

        attackable.Damage(stats.Damage.GetRandom(), attackType, Pawn);
    }

    public void ActivateCombat(float duration)
    {
        CombatActive = true;
        CombatStartTime = Clock.Time;
        CombatEndTime = Clock.Time + duration;
    }

    public void DeactivateCombat() => CombatActive = false;

    public override void OnUpdate(float deltaTime)
    {
        if (CombatActive && Clock.Time > CombatEndTime)
        {
            CombatActive = false;
        }
    }

    /// <summary>
    /// Through the shared world popups: every user of the popup template takes its copies from one pool
    /// of scene objects, which a pool typed by the popup component would clash with.
    /// </summary>
    private void ShowDamage(float damage)
    {
        var at = Pawn.Skin != null ? Pawn.Skin.CenterPoint.Position : Transform.Position;
        WorldPopups.Show(AssetManager.GameDefinitions?.WorldInfoPopupTemplate, "-" + damage.ToString("G7", CultureInfo.CurrentCulture), at);
    }
}
