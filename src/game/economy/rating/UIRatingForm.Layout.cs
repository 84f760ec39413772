/*
 * Builds the rating dialog and the animator whose clips are its moods: asking, thanking,
 * regretting and listening. The form plays a clip by its state name, and the clip sets the
 * mascot's pose and face, shows or hides the question and brings up the buttons that fit. Asking
 * and Replying both start from Posing, then add their own tracks.
 */
namespace Solitaire.Game;

partial class UIRatingForm
{
    private const string kAsk = "appear", kThank = "change", kRegret = "change2", kListen = "change3";
    /// <summary>
    /// LitPartOf finds the filled star by this name, so Star must give it the same one.
    /// </summary>
    private const string kLit = "active";

    /// <summary>
    /// The star at index i stands for a rating of i + 1.
    /// </summary>
    private readonly KitButton[] m_btnStars = [.. Enumerable.Range(1, kBest).Select(Star)];
    private readonly Button m_buttonClose = Kit.CloseButton();
    private readonly KitButton m_buttonOk = Kit.Button("OK", ButtonStyle.GoOn, ButtonSize.Medium).Named("RatingOk");
    private readonly Button m_buttonContactUs = Kit.Button("RatingContact", ButtonStyle.Other, ButtonSize.Medium, Icon.Mail);
    private readonly Text m_textContent = Kit.Value(TypeStyle.Body);
    private readonly Node m_question = Kit.Column(Kit.Heading("RatingQuestion"), Kit.Body("RatingHint"));
    private readonly Image m_face = new();
    private readonly Node m_mascot = Kit.Picture("Assets/UI/Rating/Mascot", 504, 456);
    /// <summary>
    /// Set in Build, which must have run before a clip can be played.
    /// </summary>
    private Animator m_panel = null!;

    // The reply takes the question's room, so that the stars stay under the finger.
    protected override Node Build() =>
        Kit.Dialog("RatingTitle",
                m_buttonClose,
                Kit.Well(new Row([.. m_btnStars]) { Spacing = Space.kTiny }),
                Kit.Box(Space.kContentWidth, 272,
                    m_question.Sized(Space.kContentWidth, 0).At(0, Space.kTiny),
                    m_textContent.Across(Anchor.Top, 120),
                    new Row(m_buttonOk, m_buttonContactUs) { Spacing = Space.kMedium }.At(Anchor.Bottom)))
            .Topped(Kit.Box(504, 400,
                Kit.Rays(900),
                Kit.Glow(560),
                m_mascot.With(m_panel = Moods()).Holding(m_face.Stretched()).At(Anchor.Bottom, 0, -56),
                Kit.Sparkles(640)));

    /// <summary>
    /// The filled star lies over the empty one, so lighting a star only means switching its child
    /// on.
    /// </summary>
    private static KitButton Star(int stars) =>
        Kit.Tappable($"Star{stars}", Kit.Icon(Icon.EmptyStar, 140).Holding(Kit.Icon(Icon.Star, 140).Named(kLit)));

    private static Node LitPartOf(KitButton star) => star.Body.Find(kLit)!;

    /// <summary>
    /// Tracks added here come after Posing's upright ones and replace them on the same channel, so
    /// a tilt from one reply does not carry into the next.
    /// </summary>
    private Animator Moods() => new(
        Asking(),
        Replying(kThank, "Happy", m_buttonOk).Track(m_mascot, Channel.Scale, (0, 1), (0.2f, 1.15f), (0.7f, 1, Ease.OutBounce)),
        Replying(kRegret, "Sorry", m_buttonOk, m_buttonContactUs).Track(m_mascot, Channel.Angle, (0, 0), (0.7f, -6)),
        Replying(kListen, "Curious", m_buttonOk, m_buttonContactUs).Track(m_mascot, Channel.Angle, (0, 0), (0.4f, 6, Ease.OutBack)));

    private Clip Asking()
    {
        var clip = Posing(kAsk, "Hopeful").Track(m_question, Channel.Active, (0, 1)).Pop(m_mascot, 0.05f, 0.4f);
        // The stars pop up one after another, the first at 0.2 s and the fifth at 0.2 + 0.1 * 4 =
        // 0.6 s.
        foreach (var (i, star) in m_btnStars.Index()) clip.Pop(LitPartOf(star), 0.2f + 0.1f * i);
        return clip;
    }

    private Clip Replying(string state, string mood, params ReadOnlySpan<Node> buttons)
    {
        var clip = Posing(state, mood).Track(m_question, Channel.Active, (0, 0)).Track(m_textContent, Channel.Alpha, (0, 0), (0.25f, 1));
        foreach (var (i, star) in m_btnStars.Index())
        {
            // A wave runs along the stars: the fifth starts at 0.2 s, peaks at 0.3 s and settles
            // at 0.5 s. It is seen only on lit stars, as the others have this part switched off.
            clip.Track(LitPartOf(star), Channel.Scale, (0.05f * i, 1), (0.05f * i + 0.1f, 1.25f), (0.05f * i + 0.3f, 1));
        }
        // The clip itself switches its buttons on. Those it does not name stay as they were,
        // hidden since OnOpen.
        foreach (var button in buttons) clip.Track(button, Channel.Active, (0, 1)).Pop(button, 0.1f);
        return clip;
    }

    /// <summary>A clip in which the mascot stands upright, unless later tracks move it, and wears this face.</summary>
    private Clip Posing(string state, string mood) => new Clip(state, 1)
        .Call(0, () => m_face.Sprite = Sprite.Load($"Assets/UI/Rating/{mood}"))
        .Track(m_mascot, Channel.Angle, (0, 0))
        .Track(m_mascot, Channel.Scale, (0, 1));
}
