using System.Collections;
using Orbwright.Game;
using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Actors;

/// <summary>
/// The pawn the user steers. It carries the resource guide and the player's audio listener, and owns the
/// death-and-respawn cycle: controls off at death, back at the spawn pose with a fresh skin two seconds later.
/// </summary>
public class Player : Pawn
{
    private const float RespawnDelay = 2f;
    private const string DeathInterstitial = "ad_interstitial_death";

    public ResourceGuide? resourceGuide;
    public AudioListener? audioListener;
    public bool showInteractionRange;
    public new PlayerActions? actions;
    public new PlayerMovement? movement;
    public new PlayerInventory? inventory;
    public bool respawning;

    public ResourceGuide? ResourceGuide => resourceGuide;

    public AudioListener? AudioListener => audioListener;

    public override void Initialize(Level level)
    {
        base.Initialize(level);
        actions = base.actions as PlayerActions;
        movement = base.movement as PlayerMovement;
        inventory = base.inventory as PlayerInventory;
        resourceGuide?.Initialize(level);
        SoundManager.I?.PlayerAudioListener(this);
        Initialized = true;
    }

    public override void OnUpdate(float deltaTime)
    {
        if (SkinSet && Alive)
        {
            base.OnUpdate(deltaTime);
        }
    }

    public override void OnLateUpdate(float deltaTime)
    {
        if (SkinSet && Alive)
        {
            base.OnLateUpdate(deltaTime);
            resourceGuide?.OnLateUpdate(deltaTime);
        }
    }

    public override void OnFixedUpdate(float fixedDeltaTime)
    {
        if (SkinSet && Alive)
        {
            base.OnFixedUpdate(fixedDeltaTime);
        }
    }

    public override void Death(AttackType attackType, Pawn? killer)
    {
        base.Death(attackType, killer);
        ControlsManager.I?.Toggle(false);
        Remotes.ShowInterstitial(DeathInterstitial, null);
        Respawn(RespawnDelay, () => ControlsManager.I?.Toggle(true));
    }

    /// <summary>Brings the pawn back after the delay; a request while one runs is ignored, its callback too.</summary>
    public void Respawn(float delay, Action? callback)
    {
        if (respawning)
        {
            return;
        }

        respawning = true;
        StartSequence(RespawnSequence(delay, callback));
    }

    public override void ForceSetup()
    {
        actions = Object.GetComponentInChildren<PlayerActions>(true);
        movement = Object.GetComponentInChildren<PlayerMovement>(true);
        inventory = Object.GetComponentInChildren<PlayerInventory>(true);
        base.ForceSetup();
    }

    private IEnumerator RespawnSequence(float delay, Action? callback)
    {
        yield return Wait.Seconds(delay);
        var move = base.movement;

        // Off the ship first: the respawn event puts the ship back, and would carry a pawn still aboard.
        move.Detach();
        Transform.Position = move.SpawnPosition;
        rigidbody.Position = move.SpawnPosition;
        Transform.Rotation = move.SpawnRotaton;
        rigidbody.Rotation = move.SpawnRotaton;
        if (Level.SharkEnabled && !DebugPanel.godModeEnabled)
        {
            Level.Shark?.Respawn();
        }

        SetSkin(SkinTemplateOf(pawnData));
        for (var i = components.Length - 1; i >= 0; i--)
        {
            components[i].Initialize(this);
        }

        for (var i = components.Length - 1; i >= 0; i--)
        {
            components[i].Setup();
        }

        callback?.Invoke();
        EventManager.Events.OnPlayerRespawn.Invoke();
        respawning = false;
    }
}
