/*
 * Builds the bubble: a picture, a heading, a row of choices and a close button, with one clip to
 * grow in and one to shrink away. Entering is the animator's default state, while Leave plays the
 * other clip by name. Both new deal and replay are in the row, and OnEnabled picks which of them
 * shows.
 */
namespace Solitaire.Game;

partial class UINoMoreMovesBubble
{
    private const string kEnter = "NewDeal_1";
    /// <summary>
    /// Leave compares the animator's state with this name, so a second call does not restart the
    /// clip.
    /// </summary>
    private const string kLeave = "NewDeal_3";
    private const float kTransition = 0.3f;

    private static readonly ButtonSize kChoice = new(0, 112, 42);

    private readonly Button m_buttonClose = Kit.CloseButton().Named("BubbleClose");
    private readonly Button m_buttonMagic = Kit.Button("GameMagic", ButtonStyle.Other, kChoice, Icon.Wand).Named("BubbleMagic");
    private readonly Button m_buttonNewDeal = Kit.Button("GameNewDeal", ButtonStyle.Reward, kChoice).Named("BubbleNewDeal");
    private readonly Button m_buttonReplay = Kit.Button("GameReplay", ButtonStyle.Reward, kChoice, Icon.Replay).Named("BubbleReplay");
    private readonly Animator m_animator;

    public UINoMoreMovesBubble()
    {
        // The leaving clip keeps full alpha for its first 0.15 seconds, then fades. Its call at
        // 0.3 switches the node off; until then the node still counts as active, and a request to
        // show the bubble finds it up.
        m_animator = new Animator(
            new Clip(kEnter, kTransition)
                .Track(Node, Channel.Scale, (0, 0.5f), (kTransition, 1, Ease.OutBack))
                .Track(Node, Channel.Alpha, (0, 0), (kTransition / 2, 1)),
            new Clip(kLeave, kTransition)
                .Track(Node, Channel.Scale, (0, 1), (kTransition, 0.5f, Ease.InBack))
                .Track(Node, Channel.Alpha, (kTransition / 2, 1), (kTransition, 0))
                .Call(kTransition, () => Node.SetActive(false)))
        {
            DefaultState = kEnter,
        };

        Node.Named("NoMoreMoves").Sized(960, 256).Solid().With(m_animator).Holding(
            Kit.PanelFace(),
            Kit.Picture($"{GameViewPart.kArt}/Stuck", 224, 224).At(Anchor.Left, Space.kMedium),
            new Node("Offer",
                Kit.Text("GameNoMoreMoves", TypeStyle.Heading with { Size = 48, Wraps = false })
                    .Across(Anchor.Top, 72, margin: Space.kLarge),
                Kit.Row(m_buttonMagic, m_buttonNewDeal.With(new UINewDealButton()), m_buttonReplay).Across(Anchor.Bottom, kChoice.Height))
                .Stretched(256, Space.kMedium, 40, Space.kLarge),
            m_buttonClose);
    }
}
