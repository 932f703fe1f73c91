using System.Globalization;
using System.Text.Json.Serialization;

namespace Orbwright.Game;

/// <summary>
/// The common part of the three save documents: where the file lives, how it is read, written and
/// replaced when it cannot be read, and how versions compare.
/// </summary>
public abstract class SaveData
{
    /// <summary>Full path of the document's file; never stored in it.</summary>
    [JsonIgnore]
    public string savePath;

    protected SaveData(string fileName) => savePath = Application.PersistentDataPath + fileName;

    private protected static GameSaveData HeldGame => Orbwright.Game.Save.GameData;

    private protected static ItemSaveData HeldItems => Orbwright.Game.Save.ItemData;

    private protected static SettingsSaveData HeldSettings => Orbwright.Game.Save.SettingsData;

    public virtual void Save() => WriteFile();

    /// <summary>Reads the file if there is one; a file that cannot be read is set aside and the document reset.</summary>
    public virtual void Load()
    {
        string path = savePath;
        if (!File.Exists(path))
        {
            return;
        }

        try
        {
            ApplyDataString(File.ReadAllText(path));
            SaveFiles.Release(path);
        }
        catch (Exception e)
        {
            Discard(e);
        }
    }

    public abstract void Reset();

    /// <summary>Reads a new document of this kind from the text and holds it in place of the current one.</summary>
    public abstract void ApplyDataString(string dataString);

    /// <summary>Writes the text as the whole file, leaving the held document as it is.</summary>
    public void OverrideSave(string dataString)
    {
        try
        {
            SaveFiles.Install(savePath, dataString);
        }
        catch (Exception e)
        {
            ReportWriteFailure(e);
        }
    }

    /// <summary>Whether the stored version numbers are below the reference version.</summary>
    public static bool VersionSmallerThan(string versionToCompare, IReadOnlyList<int> realVersionNumbers)
    {
        ArgumentNullException.ThrowIfNull(realVersionNumbers);
        int[] reference = ParseVersion(versionToCompare, "Invalid Game Version, cannot parse");
        for (int k = 0; ; k++)
        {
            if (k >= reference.Length)
            {
                return false;
            }

            if (k >= realVersionNumbers.Count)
            {
                return true;
            }

            if (realVersionNumbers[k] != reference[k])
            {
                return realVersionNumbers[k] < reference[k];
            }
        }
    }

    /// <summary>Every part is read before anything compares, so one bad part anywhere is an error.</summary>
    public static int[] ParseVersion(string version, string message)
    {
        ArgumentNullException.ThrowIfNull(version);
        string[] parts = version.Split('.');
        var numbers = new int[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            if (!int.TryParse(parts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out numbers[i]))
            {
                throw new SaveVersionException(message);
            }
        }

        return numbers;
    }

    private protected abstract string ToJson();

    /// <summary>Before a reset after a failed read, so that the reset has a document to act on.</summary>
    private protected virtual void PrepareReset()
    {
    }

    /// <summary>Reports a document that could not be read, sets its file aside and resets the document.</summary>
    private protected void Discard(Exception error)
    {
        Log.Error(string.Format(CultureInfo.InvariantCulture, "The save file in {0} was invalid! Exception: {1}", savePath, error.Message));
        SaveFiles.SetAside(savePath);
        PrepareReset();
        Reset();
    }

    private protected void WriteFile()
    {
        try
        {
            SaveFiles.Write(savePath, ToJson());
        }
        catch (Exception e)
        {
            ReportWriteFailure(e);
        }
    }

    void ReportWriteFailure(Exception e) =>
        Log.Error(string.Format(CultureInfo.InvariantCulture, "Couldn't save file to {0}! Exception: {1}", savePath, e.Message));
}
