/*
 * Keeps a shown-or-hidden flag for one armour piece and passes changes to its animator through
 * HeldGearAnimation. Initialize attaches the piece, hidden, to the holder's skin; Toggle then
 * shows it, and OnReturn hides it again for the pool.
 */
using Orbwright.Game;

namespace Orbwright.Actors;

/// <summary>A pooled armour piece on a pawn's chest or head; it only shows and hides itself.</summary>
public sealed class Armor : Component, IPoolable
{
    public ArmorData? armorData;
    public Animator? animator;
    public Pawn? pawn;
    public bool active;
    public bool initialized;

    public ArmorData? ArmorData => armorData;

    public void Initialize(Pawn holder, ArmorData data)
    {
        pawn = holder;
        armorData = data;
        // Forced, because active may already be false and an unforced call would return before the
        // animator is told.
        Toggle(false, false, true);
        if (holder.Skin is { } skin && data.type != ArmorType.None)
        {
            Transform.SetParent(data.type == ArmorType.Chestplate ? skin.ChestPoint : skin.HeadPoint, true);
        }

        // Only after parenting does a zero local pose mean the attachment point.
        Transform.SetLocalPositionAndRotation(Vector3.Zero, Quaternion.Identity);
        Transform.LocalScale = Vector3.One;
        initialized = true;
    }

    public void Toggle(bool enable, bool animate, bool force)
    {
        if (enable == active && !force)
        {
            return;
        }

        active = enable;
        HeldGearAnimation.Play(animator, Object, enable, animate);
    }

    public void OnSpawn()
    {
    }

    public void OnReturn()
    {
        if (!initialized)
        {
            return;
        }

        initialized = false;
        Toggle(false, false, true);
    }
}
