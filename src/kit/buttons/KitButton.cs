namespace Solitaire.Look;

/// <summary>A button of the kit. It lightens under the pointer, sinks when pressed, and turns to stone while not interactable.</summary>
public sealed class KitButton : Button
{
    private const float kResponse = 0.09f;
    private const float kLight = 0.16f;

    /// <summary>The most that an edge moves: a wide button must not swell by as large a share as a small one.</summary>
    private const float kSwell = 5;

    private readonly Shape? m_light;
    private Tone? m_tone;
    private Tween? m_response;
    private Vector2 m_pose;
    private bool m_looksInteractable = true;

    internal KitButton(Slab slab) : this(slab.Node)
    {
        (Slab, m_tone) = (slab, slab.Tone);
        m_light = Light(slab.Face.Radius).Under(slab.Face);
    }

    /// <param name="lightRadius">The corner of the patch that lightens; without one, the body only swells.</param>
    internal KitButton(Node body, float? lightRadius = null)
    {
        Body = body.Under(Node);
        if (lightRadius is { } radius) (m_light = Light(radius).Under(body)).Node.SetAsFirstSibling();
        StateChanged += Respond;
    }

    /// <summary>All that is seen. The press moves this, which leaves the button's own node free for a screen's animations.</summary>
    public Node Body { get; }

    public Text Label { get; } = new Text().Named("Label");

    public Image Picture { get; } = new Image { Fit = ImageFit.Contain }.Named("Picture");

    /// <summary>The row of picture and label on the face of a button with words; more can be added.</summary>
    public Row Content => field ??= new Row { Spacing = Space.kSmall }.Named("Content");

    /// <summary>Its red dot, hidden at first.</summary>
    public Node Dot => field ??= Kit.Dot().Hidden().Under(Body);

    /// <summary>Keeps it from <see cref="Kit.OnClick"/>, for a button that makes a sound of its own.</summary>
    public bool IsSilent { get; set; }

    internal Slab? Slab { get; }

    internal bool SharesRow { get; init; }

    public KitButton ShowIcon(Icon? icon)
    {
        Picture.Sprite = icon is { } shown ? Kit.SpriteOf(shown) : null;
        Picture.SetActive(icon is not null);
        return this;
    }

    public KitButton Recolour(Tone tone)
    {
        m_tone = tone;
        ShowInteractable();
        return this;
    }

    protected override void OnClick()
    {
        if (!IsSilent) Kit.OnClick?.Invoke(this);
        base.OnClick();
    }

    private static Shape Light(float radius) => new Shape(Color.White.WithAlpha(0), radius).Named("Light").Stretched();

    private void Respond()
    {
        if (m_looksInteractable != Interactable) ShowInteractable();

        var pose = new Vector2(IsHovered && !IsPressed ? 1 : 0, IsPressed ? 1 : 0);
        m_response?.Kill();
        if (IsRunning) m_response = Tween.To(() => m_pose, Pose, pose, kResponse, Vector2.Lerp).InRealTime().WithTarget(this);
        else Pose(pose);
    }

    private void ShowInteractable()
    {
        m_looksInteractable = Interactable;
        Picture.Grey = !Interactable;
        if (Slab is null) Body.Alpha = Interactable ? 1 : 0.45f;
        else Paint(Slab, Interactable ? m_tone! : Palette.Stone);
    }

    // White words need an edge in the lip's colour to read on the light top of the face.
    private void Paint(Slab slab, Tone tone)
    {
        slab.Tone = tone;
        foreach (var text in slab.Face.Node.GetAllInChildren<Text>())
        {
            (text.Outline, text.Shadow) = (new(tone.Lip, text.FontSize / 20), new(tone.Lip, text.FontSize / 18));
        }
    }

    private void Pose(Vector2 pose)
    {
        var (hover, press) = ((m_pose = pose).X, pose.Y);
        Body.Scale = 1 + (hover / 2 - press) * 2 * kSwell / Math.Max(Node.Width, Space.kTouch);
        m_light?.Alpha = hover * kLight;
        Slab?.Sink(press);
    }
}
