namespace Orbwright.Game;

/// <summary>A tool by the key of its definition.</summary>
public sealed class ToolSaveData
{
    public string key = "";
    public ToolType type;

    public ToolSaveData()
    {
    }

    public ToolSaveData(string key, ToolType type)
    {
        this.key = key ?? "";
        this.type = type;
    }
}
