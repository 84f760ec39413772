/*
 * Builds the chest's nodes and the three clips that drive it, which hand over to one another
 * through callbacks. The animator starts in the appearing clip, whose last moment calls
 * AppearOverCallBack to play the turning clip. That one calls ScaleNumberCallBack for each step
 * and once more with kCounted, which starts the looping waiting clip and tells the owner. SetData
 * supplies the base amount that the steps multiply.
 */
namespace Solitaire.Game;

partial class ResultChestComponent
{
    private const string kAppear = "Appear";
    private const string kTurn = "ResultBonusBox1Turn6";
    private const string kWaiting = "ResultBonusBoxWaiting2";
    /// <summary>
    /// Step n shows n + 1 multiples, so six steps end at seven times the base: 100 coins go from
    /// 200 at step 1 to 700 at step 6.
    /// </summary>
    private const int kSteps = 6;
    private const float kStepSeconds = 0.22f;

    private readonly Text m_textRewardCount = Kit.Value(TypeStyle.Prize with { Size = 136 }).Named("Amount");
    private readonly Node m_shut = Half("ChestShut"), m_open = Half("ChestOpen");
    private readonly Node m_light = new("Light", Kit.Rays(1300, Palette.Gold.WithAlpha(0.6f)), Kit.Glow(900), Kit.Sparkles(820, 8));
    private readonly Particles m_coins = new(Kit.SpriteOf(Icon.Coin))
    {
        PlaysWhenShown = false,
        Burst = 6,
        Life = (0.8f, 1.1f),
        Size = (64, 96),
        Speed = (900, 1400),
        Direction = (58, 122),
        Gravity = new Vector2(0, -2600),
        Flutter = (1, 2),
    };

    private readonly Node m_box;
    private readonly Node m_amount;
    private readonly Animator m_animator;

    public ResultChestComponent()
    {
        m_box = new Node("Box", m_shut, m_open, m_coins.At(0, 300)).At(0, -250);
        m_amount = Kit.Amount(Icon.Coin, m_textRewardCount, 128).At(0, -330);
        m_animator = new Animator(Appearing(), Turning(), Waiting()) { DefaultState = kAppear };
        Node.Named("Chest").With(m_animator).Holding(m_light, m_box, m_amount);
    }

    private static Node Half(string name) => Kit.Picture($"Assets/UI/Rewards/{name}", 640, 640).At(0, 310);

    /// <summary>It falls, squashes, rattles, and bursts open as the clip ends.</summary>
    private Clip Appearing() => new Clip(kAppear, 1)
        .Track(m_shut, Channel.Active, (0, 1))
        .Track(m_open, Channel.Active, (0, 0))
        .Track(m_light, Channel.Scale, (0, 0))
        .Track(m_box, Channel.Y, (0, 900), (0.35f, -250, Ease.InQuad))
        .Track(m_box, Channel.ScaleY, (0.33f, 1.08f), (0.42f, 0.82f), (0.55f, 1), (0.85f, 1), (1, 0.86f))
        .Track(m_box, Channel.Angle, (0.55f, 0), (0.62f, 5), (0.7f, -5), (0.78f, 4), (0.86f, 0))
        .Pop(m_amount, start: 0.35f)
        .Call(1, AppearOverCallBack);

    private Clip Turning()
    {
        const float kEnd = (kSteps + 1) * kStepSeconds;
        var clip = new Clip(kTurn, kEnd)
            .Track(m_shut, Channel.Active, (0, 0))
            .Track(m_open, Channel.Active, (0, 1))
            .Track(m_light, Channel.Scale, (0, 0.4f), (kEnd, 1, Ease.OutQuad))
            .Track(m_box, Channel.ScaleY, Beats(0.06f))
            .Track(m_amount, Channel.Scale, Beats(0.22f))
            .Call(0, PlaySound);
        // The coins burst one beat before the number they lead to: at 0 and 0.22 s for step 1, at
        // 1.10 and 1.32 s for step 6. Each lambda captures its own step.
        foreach (int step in Enumerable.Range(1, kSteps))
        {
            clip.Call((step - 1) * kStepSeconds, m_coins.Play).Call(step * kStepSeconds, () => ScaleNumberCallBack(step));
        }
        return clip.Call(kEnd, () => ScaleNumberCallBack(kCounted));

        // Fifteen keys 0.11 s apart run from 0 to 1.54 s, which is kEnd. Even keys hold 1 and odd
        // ones 1 + swell, so the scale is back at 1 whenever the number changes.
        static Keyframe[] Beats(float swell) =>
            [.. Enumerable.Range(0, 2 * kSteps + 3).Select(half => (Keyframe)(half * kStepSeconds / 2, 1 + half % 2 * swell))];
    }

    private Clip Waiting() => new Clip(kWaiting, 2) { Loops = true }.Track(m_box, Channel.Scale, (0, 1), (1, 1.03f), (2, 1));
}
