using Orbwright.Game;

namespace Orbwright.Actors;

/// <summary>
/// A pawn's current and full health: the only road to its death. It regenerates after a quiet spell and
/// runs the fire and poison effects that the ground starts.
/// </summary>
public class PawnHealth : PawnComponent
{
    private const float RegeneratedBarDelay = 2f;
    private const float DebuffDamageShare = 0.1f;
    private const float DebuffActiveRate = 0.5f;
    private const float FirePassiveRate = 1f;
    private const float PoisonPassiveRate = 0.5f;
    private const float DebuffActiveDuration = 0.1f;
    private const float FireTotalDuration = 5f;
    private const float PoisonTotalDuration = 0.1f;

    private static readonly PawnHealthData NoHealthData = new(1f, 1f, 0f, 0f, 0f);

    public float healthCurrent;
    public float healthFull;
    public bool alive = true;
    public readonly List<PawnDebuff> pawnDebuffs = [];
    public float healthRegeneratedTime;
    public float healthRegenerationTime;

    private PawnHealthData? healthData;

    public float HealthCurrent => healthCurrent;

    public float HealthFull => healthFull;

    public bool Alive => alive;

    public List<PawnDebuff> PawnDebuffs => pawnDebuffs;

    /// <summary>The health record in force: the definition's, else its fallback.</summary>
    public PawnHealthData HealthData => healthData ??= Pawn?.pawnData is { } data ? data.HealthData ?? data.GetFallbackHealthData() : NoHealthData;

    public override void Setup() => SetFullHealth();

    /// <summary>Full health is the gear's buffs plus a fresh draw from the health range; the pawn is healed to it.</summary>
    public void SetFullHealth()
    {
        // Gear delivered while a dead pawn waits for its respawn must not revive it.
        if (Pawn.Dormant)
        {
            return;
        }

        var buffs = 0f;
        if (Pawn.Inventory is { } inventory)
        {
            foreach (var tool in inventory.Tools.Values)
            {
                buffs += tool.ToolData?.ToolStats.HealthBuff ?? 0f;
            }

            foreach (var armor in inventory.Armors.Values)
            {
                buffs += armor.ArmorData?.ArmorStats.HealthBuff ?? 0f;
            }
        }

        healthData = null;
        var baseHealth = Pawn.pawnData != null ? HealthData.HealthRange.GetRandom() : 1f;
        SetHealth(buffs + baseHealth, AttackType.None, null, true);
        Pawn.UI?.SetHealth(healthCurrent);
    }

    public void SetHealth(float amount, AttackType attackType, Pawn? attacker, bool updateFull)
    {
        if (DebugPanel.godModeEnabled && Pawn.pawnData?.type == PawnType.Player)
        {
            healthCurrent = float.MaxValue;
            healthFull = float.MaxValue;
            // God mode switched on during the death wait must not leave the respawned player dead.
            if (Pawn.SkinSet)
            {
                alive = true;
            }

            return;
        }

        if (updateFull)
        {
            healthFull = amount;
        }

        if (attackType != AttackType.None && attackType != AttackType.Shark)
        {
            healthRegenerationTime = Clock.Time + HealthData.RegenerationDelay;
        }

        healthCurrent = Maths.Clamp(amount, 0f, healthFull);
        if (healthCurrent > 0f)
        {
            alive = true;
            if (healthCurrent == healthFull)
            {
                healthRegeneratedTime = Clock.Time + RegeneratedBarDelay;
            }
        }
        else if (alive)
        {
            alive = false;
            DeactivateAllDebuffs();
            Pawn.Death(attackType, attacker);
        }
    }

    public void AddHealth(float amount, AttackType attackType, Pawn? attacker) =>
        SetHealth(healthCurrent + amount, attackType, attacker, false);

    public override void OnUpdate(float deltaTime)
    {
        var now = Clock.Time;
        var rate = HealthData.RegenerationRate;
        if (rate > 0f && alive && now > healthRegenerationTime)
        {
            if (healthCurrent < healthFull)
            {
                // Per frame, not per second: a full bar takes `rate` frames.
                SetHealth(healthCurrent + (healthFull / rate), AttackType.None, null, false);
            }
            else if (Pawn.UI is { HealthBarEnabled: true } bar && now > healthRegeneratedTime)
            {
                bar.ToggleHealthBar(false, true, false);
                bar.SetHealth(healthFull);
            }
        }

        for (var i = pawnDebuffs.Count - 1; i >= 0 && alive; i--)
        {
            var debuff = pawnDebuffs[i];
            if (debuff == null)
            {
                pawnDebuffs.RemoveAt(i);
            }
            else if (now > debuff.deactivationTime)
            {
                debuff.Deactivate();
                pawnDebuffs.RemoveAt(i);
            }
            else if (now >= debuff.executionTime)
            {
                debuff.Execute();
            }
        }
    }

    /// <summary>Renews the running effect of the type, or starts one that ticks at once.</summary>
    public void ActivateDebuff(PawnDebuffType type)
    {
        if (!alive)
        {
            return;
        }

        for (var i = pawnDebuffs.Count - 1; i >= 0; i--)
        {
            if (pawnDebuffs[i].type == type)
            {
                pawnDebuffs[i].Activate(true);
                return;
            }
        }

        var damage = DebuffDamageShare * healthFull;
        var debuff = type == PawnDebuffType.Fire
            ? new PawnDebuff(Pawn, type, damage, DebuffActiveRate, FirePassiveRate, DebuffActiveDuration, FireTotalDuration, false)
            : new PawnDebuff(Pawn, type, damage, DebuffActiveRate, PoisonPassiveRate, DebuffActiveDuration, PoisonTotalDuration, false);

        // Listed before its first tick, so that a fatal tick ends it with the others.
        pawnDebuffs.Add(debuff);
        debuff.Activate(true);
    }

    public void DeactivateDebuff(PawnDebuffType type)
    {
        for (var i = pawnDebuffs.Count - 1; i >= 0; i--)
        {
            if (pawnDebuffs[i].type == type)
            {
                pawnDebuffs[i].Deactivate();
                pawnDebuffs.RemoveAt(i);
                return;
            }
        }
    }

    public void DeactivateAllDebuffs()
    {
        for (var i = pawnDebuffs.Count - 1; i >= 0; i--)
        {
            if (i < pawnDebuffs.Count)
            {
                pawnDebuffs[i]?.Deactivate();
                pawnDebuffs.RemoveAt(i);
            }
        }
    }
}
