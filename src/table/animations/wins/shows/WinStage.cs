/*
 * Holds one node under the table's animation pile for as long as a win runs. A clip's driver
 * builds it and then calls Show with each new time; Show asks the WinShow for the 52 poses and
 * hands them to a callback, so the stage moves no cards itself. OnFrame ends it independently of
 * the clip, by watching the table's current animation.
 */
namespace Solitaire.CardTable;

/// <summary>
/// Dims the table behind a show, lights it and fires its cues. It clears itself away when the win is over, however that ends.
/// </summary>
internal sealed class WinStage : Behaviour
{
    private const float kDimming = 0.88f;
    private const float kFadeDuration = 0.4f;
    private const float kGlowSize = 1100;

    /// <summary>The table units at the top and at the bottom that figures leave to the screen's bars.</summary>
    private const float kBarMargin = 150;

    private readonly SolitaireTableCanvas m_table;
    private readonly TableAnimation? m_win;
    private readonly WinShow m_show;
    private readonly Node[] m_foundations = new Node[Const.CardCommon.kSuits];
    private readonly Node m_lights;
    private readonly Node m_glow;
    /// <summary>
    /// The first cue not yet fired. It only goes up, so a time that steps back repeats no burst.
    /// </summary>
    private int m_nextCue;

    public WinStage(SolitaireTableCanvas table, WinShow show)
    {
        (m_table, m_win, m_show) = (table, table.tableAnimation, show);
        // Files each pile under the suit of the card paired with it, since a suit may have been
        // built on any of the piles.
        foreach (var (pile, ace) in table.goFoundationPiles.Zip(table.GoAnimationPile.cardUIs)) m_foundations[(int)ace.Card.suit] = pile;

        m_glow = Kit.Glow(kGlowSize, show.Light.WithAlpha(0.7f));
        m_lights = new Node("Lights", new Image(show.Night.WithAlpha(kDimming)).Stretched(-kGlowSize), m_glow, Stars(show.Light));
        Node.Stretched().Holding(m_lights.Stretched().Faded(0)).Under(table.GoAnimationPile).SetAsFirstSibling();
        Node.IgnoresHits = true;
    }

    /// <summary>Brings the show to a time, and has each card, by its index, put in its pose.</summary>
    public void Show(float time, Action<int, Pose> place)
    {
        // Rises over the first 0.4 s and falls over the last: 7.2 s into a show of 7.4 s gives 0.2
        // / 0.4 = 0.5.
        m_lights.Alpha = Math.Clamp(Math.Min(time, m_show.Duration - time) / kFadeDuration, 0, 1);
        var room = Node.Size / 2 - new Vector2(0, kBarMargin);
        // One long frame may pass several cues, so the loop fires all that are due. It stops at
        // the first later one, which is why cues must be in order of time.
        for (; m_nextCue < m_show.Cues.Length && m_show.Cues[m_nextCue].Time <= time; m_nextCue++) Fire(m_show.Cues[m_nextCue], room);

        var stock = PlaceOf(m_table.GoHandPile.pileBaseUI);
        var sum = Vector2.Zero;
        for (int index = 0; index < Dancer.kCount; index++)
        {
            var pose = m_show.PoseAt(new Dancer(index, room, PlaceOf(m_foundations[index / Dancer.kRanks]), stock), time);
            place(index, pose);
            sum += pose.Position.AsVector2();
        }
        // The glow follows the mean place of the cards.
        m_glow.AnchoredPosition = sum / Dancer.kCount;
    }

    protected override void OnFrame()
    {
        if (m_table.tableAnimation == m_win) return;
        // Without this the fade would be started again on the next frame.
        Enabled = false;
        Node.TweenAlpha(0, kFadeDuration / 2).OnComplete(Node.Destroy);
    }

    private static Particles Stars(Color light) => new Particles(Sprite.Load("Assets/UI/Kit/Sparkle"))
    {
        Density = 14,
        Prewarms = true,
        Colors = [Color.White, Palette.GoldLight, Color.Lerp(light, Color.White, 0.4f)],
        Life = (1, 2),
        Size = (14, 42),
        Speed = (5, 30),
        ScaleOverLife = [(0, 0), (0.4f, 1), (1, 0)],
    }.Named("Stars").Stretched();

    private Vector2 PlaceOf(Node pile) => Node.WorldToLocal(pile.Position).AsVector2();

    private void Fire(WinShow.Cue cue, Vector2 room)
    {
        var place = cue.Place * room;
        // Hung on the stage's own node rather than on the lights, so the lights' fade leaves a
        // burst alone.
        var burst = new Node("Burst", Kit.SparkleBurst(cue.Reach), Kit.SparkleBurst(cue.Reach * 0.6f)).At(place.X, place.Y).Under(Node);
        if (cue.HasConfetti) Kit.Confetti().Under(burst);
    }
}
