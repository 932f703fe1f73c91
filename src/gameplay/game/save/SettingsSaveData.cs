namespace Orbwright.Game;

/// <summary>
/// The player's audio, haptics and graphics choices. It carries no version. A new document takes its
/// mutes and haptics from the remote switches and its quality from the device tier.
/// </summary>
public sealed class SettingsSaveData : SaveData
{
    public const string FileName = "/Settings.json";

    public float musicVolume = 1f;
    public float soundVolume = 1f;
    public bool musicMuted;
    public bool soundMuted;
    public bool hapticsEnabled;
    public int qualityTierIndex;

    public SettingsSaveData()
        : base(FileName)
    {
        var config = Remotes.Config;
        musicMuted = config.audioMusicEnabled == 0;
        soundMuted = config.audioSoundEnabled == 0;
        hapticsEnabled = config.hapticsEnabled != 0;
        qualityTierIndex = (int)DeviceInfo.deviceTier;
    }

    public override void Save() => HeldSettings.WriteFile();

    /// <summary>Ends by passing the haptics choice on, also when the file was missing or unreadable.</summary>
    public override void Load()
    {
        base.Load();
        Vibration.Toggle(HeldSettings.hapticsEnabled);
    }

    /// <summary>Keeps the player's choices and only puts the quality back to the device tier.</summary>
    public override void Reset()
    {
        var held = HeldSettings;
        held.qualityTierIndex = (int)DeviceInfo.deviceTier;
        held.Save();
    }

    public override void ApplyDataString(string dataString)
    {
        var document = SaveJson.Read(dataString, SaveJson.Files.SettingsSaveData);
        if (document is null)
        {
            Orbwright.Game.Save.Hold((SettingsSaveData?)null);
            throw new InvalidOperationException("Unable to read SettingsSaveData json");
        }

        Orbwright.Game.Save.Hold(document);
    }

    private protected override void PrepareReset()
    {
        if (!Orbwright.Game.Save.HoldsSettings)
        {
            Orbwright.Game.Save.Hold(new SettingsSaveData());
        }
    }

    private protected override string ToJson() => System.Text.Json.JsonSerializer.Serialize(this, SaveJson.Files.SettingsSaveData);
}
