/*
 * Assembles a signpost with lettering, a button above it, an answer popup and a touch sphere.
 * Build keeps the root switched off while it creates and links these, then switches it on and
 * returns the interactable that holds the sign's UI. The sign itself is still off at that point
 * and appears only once switched on. The signpost mesh and animator controller are made on first
 * use and shared by all markers.
 */
using Orbwright.World;
using static Orbwright.Content.InterfaceKit;
using static Orbwright.Engine.ClipKey;

namespace Orbwright.Content;

/// <summary>
/// Where the world ends for now: a wooden signpost reading "Coming soon". Walking up to it pops a round
/// button over the board; pressing it answers with a playful line, and walking off lowers the button.
/// </summary>
public static class ComingSoonMarker
{
    public const string Caption = "Coming soon";

    /// <summary>
    /// The sphere's centre is 0.5 up, so at ground level it reaches about 2.14 units from the post.
    /// </summary>
    const float TouchRadius = 2.2f;
    static readonly Vector2 BoardSize = new(300f, 90f);

    /// <summary>The words' width on the board, in world units.</summary>
    const float BoardWidth = 1.9f;
    static readonly Vector2 ButtonSize = new(64f, 64f);
    const float CaptionSize = 40f;
    /// <summary>
    /// Clears the posts, which end at 2.6; the popup is placed one unit higher still, at 4.6.
    /// </summary>
    const float ButtonHeight = 3.6f;

    static readonly Color post = Tint.Hex("8C5E3F");
    static readonly Color board = Tint.Hex("E8C58A");
    static readonly Color boardEdge = Tint.Hex("B9835A");

    static readonly Lazy<Mesh> signpost = new(() => ModelParts.Build("Coming soon signpost", Signpost));

    /// <summary>The sign pops in when it is switched on, so its first showing needs no trigger.</summary>
    static readonly Lazy<AnimatorController> motion = new(() =>
    {
        // Show and Hide end on the same scale that Visible and Hidden hold, so handing over
        // between them causes no jump.
        var show = new AnimationClip(PanelMotion.Show, 0.3f).Scale("", At(0f, Vector3.Zero), At(0.2f, new Vector3(1.12f), Ease.OutBack), At(0.3f, Vector3.One, Ease.InOutSine));
        var shown = new AnimationClip(PanelMotion.Visible, 0f).Scale("", At(0f, Vector3.One));
        var hide = new AnimationClip(PanelMotion.Hide, 0.2f).Scale("", At(0f, Vector3.One), At(0.2f, Vector3.Zero, Ease.InBack));
        var hidden = new AnimationClip(PanelMotion.Hidden, 0f).Scale("", At(0f, Vector3.Zero));
        // Both triggers act from any state, even halfway through a clip, so walking off during the
        // 0.3-second show can start the hide at once. Visible and Hidden are reached only when a
        // clip has played out.
        return new AnimatorController("Coming soon sign").Trigger(PanelMotion.Show).Trigger(PanelMotion.Hide)
            .Layer("Base", l => l
                .State(PanelMotion.Show, show).State(PanelMotion.Visible, shown).State(PanelMotion.Hide, hide).State(PanelMotion.Hidden, hidden)
                .FromAny(PanelMotion.Show, 0f, canRestart: true).If(PanelMotion.Show)
                .FromAny(PanelMotion.Hide, 0f, canRestart: true).If(PanelMotion.Hide)
                .Transition(PanelMotion.Show, PanelMotion.Visible).AtTime(1f)
                .Transition(PanelMotion.Hide, PanelMotion.Hidden).AtTime(1f));
    });

    public static InteractableComingSoon Build(string name, Transform parent, Spot on)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = new SceneObject(name, parent);
        // Off until every field below is assigned, so no component starts up half linked.
        root.SetActive(false);
        root.Transform.SetPositionAndRotation(on.Position, on.Rotation);
        ModelParts.Part("Signpost", root.Transform, Vector3.Zero, signpost.Value);
        Board(root.Transform);

        var signObject = new SceneObject("Sign", root.Transform);
        // Switched off separately, so activating the root at the end does not show the button too.
        signObject.SetActive(false);
        signObject.Transform.LocalPosition = new Vector3(0f, ButtonHeight, 0f);
        var sign = signObject.AddComponent<ComingSoonUI>();
        var canvas = signObject.AddComponent<Canvas>();
        canvas.Mode = CanvasMode.World;
        canvas.RectTransform.SizeDelta = ButtonSize;
        signObject.Transform.LocalScale = new Vector3(RefineryPanel.WorldPerUnit);
        var button = CardArt.CardButton(signObject.Transform, "Button", Palette.Teal, ButtonSize, 30f);
        button.OnClick.AddListener(sign.ComingSoonButton);
        Text(button.Face!.Transform, "Caption", "?", CaptionSize * 1.2f, ButtonSize);
        sign.comingSoonAnimator = signObject.AddComponent<Animator>();
        sign.comingSoonAnimator.Controller = motion.Value;
        var popup = InfoPopups.Build("Coming soon popup", InfoPopups.BodySize);
        // Hung on the root rather than the sign, so the popup keeps its own scale and is not
        // switched off with the button.
        popup.Transform.SetParent(root.Transform, false);
        popup.Transform.LocalPosition = new Vector3(0f, ButtonHeight + 1f, 0f);
        sign.comingSoonInfoPopup = popup;

        var marker = root.AddComponent<InteractableComingSoon>();
        marker.comingSoonUI = sign;
        ConstructionSite.Touch(root.Transform, "Touch", TouchRadius, 0.5f);
        root.SetActive(true);
        return marker;
    }

    /// <summary>The board's words, on a world canvas just in front of its face.</summary>
    static void Board(Transform parent)
    {
        var o = new SceneObject("Board text", parent);
        o.Transform.LocalPosition = new Vector3(0f, 2.05f, 0.09f);
        // Half a turn about the vertical faces the words along +z, the side of the board they sit
        // on.
        o.Transform.LocalRotation = Rotations.Euler(0f, 180f, 0f);
        // 1.9 / 300 world units per canvas unit, which makes the 90-unit height 0.57, inside the
        // board's 0.66.
        o.Transform.LocalScale = new Vector3(BoardWidth / BoardSize.X);
        var canvas = o.AddComponent<Canvas>();
        canvas.Mode = CanvasMode.World;
        canvas.RectTransform.SizeDelta = BoardSize;
        Text(o.Transform, "Caption", Caption, CaptionSize, BoardSize);
    }

    static void Signpost(MeshBuilder b)
    {
        b.Limb(new Vector3(-0.8f, 0f, 0f), new Vector3(-0.8f, 2.6f, 0f), 0.09f, 0.08f, post);
        b.Limb(new Vector3(0.8f, 0f, 0f), new Vector3(0.8f, 2.6f, 0f), 0.09f, 0.08f, post);
        // The darker box is larger all round, and the lighter one sits 0.02 further forward, so it
        // shows as a rim.
        b.Box(new Vector3(0f, 2.05f, 0f), new Vector3(2.2f, 0.8f, 0.14f), boardEdge);
        b.Box(new Vector3(0f, 2.05f, 0.02f), new Vector3(2.05f, 0.66f, 0.14f), board);
    }
}
