using Orbwright.Actors;

namespace Orbwright.World;

/// <summary>
/// The panel of the raft builder: the raft's icon and name. It refines only while the raft spawner has
/// room, and offers the reward button and the price only before the first raft.
/// </summary>
public class MountableRefineryUI : ItemRefineryUI
{
    public Image? mountableIcon;
    public RectTransform? mountableIconRect;
    public SceneObject? requirementHolder;
    public Label? titleText;
    public MountableSpawner? mountableSpawner;

    public float iconPositionX;

    public override void Initialize(Refinery refinery)
    {
        if (mountableIconRect != null)
        {
            iconPositionX = mountableIconRect.AnchoredPosition.X;
        }

        base.Initialize(refinery);
    }

    protected override Sprite? RefinedSprite(ProductData product) => product.MountableData != null ? product.Sprite : null;

    protected override void ShowProduct(ProductData shown)
    {
        if (mountableIcon != null)
        {
            mountableIcon.Sprite = shown.Sprite;
        }

        if (titleText != null && shown.MountableData is { } raft)
        {
            titleText.Text = raft.MountableName;
        }
    }

    public override void UpdateButtons()
    {
        base.UpdateButtons();
        if (mountableSpawner != null && !mountableSpawner.SpawnerAvailable())
        {
            refineSingleButton?.SetActive(false);
            refineAdButton?.SetActive(false);
            return;
        }

        refineSingleButton?.SetActive(true);
        bool firstRaft = refinery.CurrentTier <= 0;
        refineAdButton?.SetActive(firstRaft);
        requirementHolder?.SetActive(firstRaft);
        if (mountableIconRect != null)
        {
            var position = mountableIconRect.AnchoredPosition;
            mountableIconRect.AnchoredPosition = new Vector2(firstRaft ? iconPositionX : 0f, position.Y);
        }
    }
}
