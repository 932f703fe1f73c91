/*
 * Keeps at most one spawned object per tool type and per armour type, and swaps them through
 * PoolManager. SetTool and SetArmor follow the same path: return the held piece, resolve the
 * template, spawn, initialize, store. Armour is shown as soon as it is set, while a tool stays
 * stored until EquipTool or UseTool takes it in hand. The dictionaries say what the pawn holds;
 * ToolEquipped and Tool say what is in hand, and they must change together.
 */
using Orbwright.Game;
using Orbwright.Presentation;

namespace Orbwright.Actors;

/// <summary>
/// The tools and armour a pawn carries, one of each kind, as pooled objects on its skin; one tool is in
/// hand at a time.
/// </summary>
public class PawnInventory : PawnComponent
{
    private const int GearPoolSize = 1;

    public readonly Dictionary<ToolType, Tool> tools = [];
    public readonly Dictionary<ArmorType, Armor> armors = [];

    public Dictionary<ToolType, Tool> Tools => tools;

    public Dictionary<ArmorType, Armor> Armors => armors;

    /// <summary>
    /// True only while Tool refers to a held tool. PawnSkin relies on this pairing when it uses
    /// Tool without a null check.
    /// </summary>
    public bool ToolEquipped { get; protected set; }

    public Tool? Tool { get; protected set; }

    protected bool Dormant => Pawn.Dormant;

    /// <summary>The default tool of the type with the highest level; of equal levels, the first listed.</summary>
    public virtual ToolData? GetDefaultTool(ToolType type)
    {
        ToolData? best = null;
        foreach (var tool in PawnData.ToolsDefault)
        {
            // The strict comparison keeps the earlier entry on a tie: levels 2, 5, 5 give the
            // second entry. Null entries in the list are skipped, and a type with no entry gives
            // null.
            if (tool != null && tool.type == type && (best == null || tool.level > best.level))
            {
                best = tool;
            }
        }

        return best;
    }

    /// <summary>
    /// Gives the pawn this tool in place of the one it holds of the same type. Null data or a
    /// dormant pawn changes nothing.
    /// </summary>
    public virtual void SetTool(ToolData? toolData)
    {
        if (toolData == null || Dormant)
        {
            return;
        }

        if (tools.TryGetValue(toolData.type, out var held))
        {
            // The same definition again keeps the spawned object, and with it the state of the
            // tool in hand.
            if (held.ToolData == toolData)
            {
                return;
            }

            ReturnTool(held);
        }

        if (TemplateOf(toolData) is not { } template)
        {
            Log.Error($"Tool \"{toolData.key}\" has no template.");
            return;
        }

        var tool = PoolManager.Spawn(template, GearPoolSize, GearPoolSize);
        tool.Initialize(Pawn, toolData);
        tools[toolData.type] = tool;
        // Tool still refers to the replaced object here, so its type tells whether the new one
        // must go into the hand.
        if (ToolEquipped && Tool?.ToolData?.type == toolData.type)
        {
            // Lowering the flag makes EquipTool skip its first block. With the flag up it would
            // see the same type without force and return, leaving the replaced object in hand.
            ToolEquipped = false;
            EquipTool(toolData.type, false);
        }
    }

    /// <summary>Puts the tool of the type in hand; <see cref="ToolType.None"/> empties the hands.</summary>
    public virtual void EquipTool(ToolType type, bool force)
    {
        if (ToolEquipped && Tool != null)
        {
            // Asking for the type already in hand does nothing, unless force is set; then the tool
            // is toggled off and on again.
            if (Tool.ToolData?.type == type && !force)
            {
                return;
            }

            Tool.Toggle(false, true, false);
        }

        if (tools.TryGetValue(type, out var tool))
        {
            ToolEquipped = true;
            Tool = tool;
            tool.Toggle(true, true, false);
        }
        else
        {
            // Reached for a type the pawn does not hold, so a request for a missing tool also puts
            // away the one in hand.
            Tool = null;
            ToolEquipped = false;
        }
    }

    /// <summary>Takes the tool of the type in hand if needed, then swings it.</summary>
    public virtual void UseTool(ToolType type)
    {
        if (!ToolEquipped || Tool?.ToolData?.type != type)
        {
            EquipTool(type, false);
        }

        // EquipTool may have found no tool of the type and emptied the hands, so the state is read
        // again before the swing.
        if (!ToolEquipped || Tool?.ToolData is not { } toolData)
        {
            return;
        }

        SoundManager.I?.SwingTool(Object, PawnData.type);
        // The cooldown is drawn anew for each swing, and the tool's own data picks the animation.
        Pawn.Actions.ExecuteAction(PawnAction.UsingTool, toolData.ToolStats.Cooldown.GetRandom(), toolData.actionAnimationId, 0f);
    }

    /// <summary>The first of the types that the pawn holds.</summary>
    public virtual bool HasTool(ToolType[] types, out ToolType type)
    {
        // The order of the array is the priority: with two held types, the one listed first is
        // reported.
        foreach (var t in types)
        {
            if (tools.ContainsKey(t))
            {
                type = t;
                return true;
            }
        }

        type = ToolType.None;
        return false;
    }

    public virtual bool HasTool(ToolType type) => tools.ContainsKey(type);

    /// <summary>
    /// Returns the held tools to their pools and empties the hands. PawnSkin calls this when it
    /// goes back to its own pool.
    /// </summary>
    public virtual void ClearTools()
    {
        foreach (var tool in tools.Values)
        {
            ReturnTool(tool);
        }

        // The objects now belong to the pools, so neither the hand nor the dictionary may keep a
        // reference to them.
        Tool = null;
        ToolEquipped = false;
        tools.Clear();
    }

    /// <summary>Always replaces the piece of the type, also with the same definition.</summary>
    public virtual void SetArmor(ArmorData? armorData)
    {
        if (armorData == null || Dormant)
        {
            return;
        }

        if (armors.TryGetValue(armorData.type, out var held))
        {
            ReturnArmor(held);
        }

        if (TemplateOf(armorData) is not { } template)
        {
            Log.Error($"Armour \"{armorData.key}\" has no template.");
            return;
        }

        var armor = PoolManager.Spawn(template, GearPoolSize, GearPoolSize);
        armor.Initialize(Pawn, armorData);
        armors[armorData.type] = armor;
        // EquipArmor looks the piece up by type, so it must be stored before this call.
        EquipArmor(armorData.type, false);
    }

    /// <summary>
    /// Shows the held piece of the type and does nothing if there is none. Unlike tools, pieces of
    /// different types stay on together, so no other piece is switched off.
    /// </summary>
    public virtual void EquipArmor(ArmorType type, bool force)
    {
        if (armors.TryGetValue(type, out var armor))
        {
            armor.Toggle(true, true, false);
        }
    }

    public virtual void ClearArmors()
    {
        foreach (var armor in armors.Values)
        {
            ReturnArmor(armor);
        }

        armors.Clear();
    }

    /// <summary>
    /// The component on the template's prototype is the key for both spawning and returning, so
    /// both sides must resolve it here. Null when the definition has no template or the prototype
    /// lacks the component.
    /// </summary>
    private static Tool? TemplateOf(ToolData data) => data.template?.Prototype.GetComponent<Tool>();

    private static Armor? TemplateOf(ArmorData data) => data.template?.Prototype.GetComponent<Armor>();

    /// <summary>
    /// Finds the pool from the tool's own data, so this must run while the tool still carries the
    /// definition it was spawned with. Without data or template nothing is returned.
    /// </summary>
    private static void ReturnTool(Tool tool)
    {
        if (tool.ToolData != null && TemplateOf(tool.ToolData) is { } template)
        {
            PoolManager.Return(template, tool);
        }
    }

    private static void ReturnArmor(Armor armor)
    {
        if (armor.ArmorData != null && TemplateOf(armor.ArmorData) is { } template)
        {
            PoolManager.Return(template, armor);
        }
    }
}
