namespace Orbwright.Content;

/// <summary>
/// Shares the window between the showcase card and the world behind it: the card goes to the right
/// in a wide window and to the bottom in a tall one, and the camera turns so its subject sits in the
/// middle of what the card leaves free.
/// </summary>
public sealed class ShowcaseFraming : Component
{
    /// <summary>Canvas units kept between the card and the window's edge.</summary>
    const float Margin = 48f;

    int width, height;

    /// <summary>The card, a child of a screen canvas.</summary>
    public RectTransform? Card { get; set; }

    /// <summary>How far the card's title stands out above its top edge, in canvas units.</summary>
    public float TitleOverhang { get; set; }

    /// <summary>The world point to keep in view.</summary>
    public Vector3 Subject { get; set; }

    /// <summary>The camera's up while it looks at the subject.</summary>
    public Vector3 Up { get; set; } = Vector3.UnitY;

    protected override void OnStart() => Frame();

    protected override void OnLateFrame()
    {
        if (Screen.Width != width || Screen.Height != height)
        {
            Frame();
        }
    }

    void Frame()
    {
        width = Screen.Width;
        height = Screen.Height;
        var camera = GetComponent<Camera>();
        if (Card == null || camera == null)
        {
            return;
        }
        var canvas = Card.Parent!.Size;
        var card = Card.Size + new Vector2(0f, TitleOverhang);
        Vector2 aim;
        if (width >= height)
        {
            Card.Anchor = new Vector2(1f, 0.5f);
            Card.Pivot = new Vector2(1f, 0.5f);
            Card.AnchoredPosition = new Vector2(-Margin, -TitleOverhang * 0.5f);
            float free = Math.Max(0f, canvas.X - card.X - Margin);
            aim = new Vector2(free * 0.5f / canvas.X, 0.5f);
        }
        else
        {
            Card.Anchor = new Vector2(0.5f, 0f);
            Card.Pivot = new Vector2(0.5f, 0f);
            Card.AnchoredPosition = new Vector2(0f, Margin);
            float free = Math.Max(0f, canvas.Y - card.Y - Margin);
            aim = new Vector2(0.5f, 1f - free * 0.5f / canvas.Y);
        }
        Aim(camera, aim);
    }

    /// <summary>Turns the camera until the subject falls on the viewport point <paramref name="at"/>.</summary>
    void Aim(Camera camera, Vector2 at)
    {
        var look = Subject;
        for (int i = 0; i < 4; i++)
        {
            Transform.LookAt(look, Up);
            var seen = camera.WorldToViewportPoint(Subject);
            if (seen.Z <= 0f)
            {
                return;
            }
            // Shift the aim by how far the subject stands from where it should be seen.
            look += Subject - camera.ViewportToWorldPoint(new Vector3(at, seen.Z));
        }
        Transform.LookAt(look, Up);
    }
}
