namespace Solitaire.Game;

/// <summary>
/// Tokens that spring from where its node stands, hang there for a moment and stream to a target.
/// Its clip fires "sfx" at the start, "arrive" as the first token lands and "finish" when the last has.
/// </summary>
public sealed class TokenFlight : Behaviour
{
    public const string kSound = "sfx";
    public const string kArrive = "arrive";
    public const string kFinish = "finish";

    /// <summary>The seconds between the first token's landing and the last one's.</summary>
    public const float kLandingTime = 0.33f;

    private const int kMostTokens = 10;
    private const float kBurstTime = 0.3f;
    private const float kLeaveTime = 0.45f;
    private const float kTravelTime = 0.42f;
    private const float kArriveTime = kLeaveTime + kTravelTime;
    private const float kDuration = kArriveTime + kLandingTime + 0.05f;
    private const float kScatter = 170;
    private const float kLandedSize = 88;
    private const float kGoldenAngle = 2.39996f;

    private readonly string m_clipName;
    private readonly Node[] m_tokens;
    private readonly Node m_target = new("Target");
    private int m_count;

    private TokenFlight(string clipName, Icon icon, int tokens, float size, params ReadOnlySpan<Node> labels)
    {
        m_clipName = clipName;
        m_tokens = [.. Enumerable.Range(0, tokens).Select(_ => Kit.Icon(icon, size).Node)];
        Node glow = Glow;
        var amount = new Node("Amount", labels);
        Animator = new Animator(new Clip(clipName, kDuration)
            .Drive(_ => Pose)
            .Track(glow, Channel.Scale, (0, 0.2f), (kBurstTime, 1, Ease.OutCubic))
            .Track(glow, Channel.Alpha, (kLeaveTime, 1), (kArriveTime + kLandingTime, 0))
            .Track(amount, Channel.Scale, (0, 0), (kBurstTime, 1, Ease.OutBack))
            .Track(amount, Channel.Y, (0, 0), (kDuration, 70, Ease.InQuad))
            .Track(amount, Channel.Alpha, (kArriveTime, 1), (kDuration, 0))
            .Event(0, kSound)
            .Event(kArriveTime, kArrive)
            .Event(kDuration, kFinish));
        Node.Named($"{icon}Flight").With(Animator).Holding([glow, .. m_tokens, amount, m_target]).Hidden();
    }

    public Animator Animator { get; }

    /// <summary>The patch that sets the burst off from what lies behind it.</summary>
    public Image Glow { get; } = Kit.Glow(640);

    /// <summary>Coins, with labels that rise from the burst.</summary>
    public static TokenFlight Coins(params ReadOnlySpan<Node> labels) => new("Not_doubling", Icon.Coin, kMostTokens, 112, labels);

    public static TokenFlight Experience() => new("animation", Icon.ExpStar, kMostTokens, 112);

    public static TokenFlight Star() => new("StarFly", Icon.Star, 1, 280);

    /// <summary>Shows the flight and plays it from its beginning, between two world positions.</summary>
    public void Play(Vector3 start, Vector3 end, int count = kMostTokens)
    {
        Node.SetActive(true);
        Node.Position = start;
        m_target.Position = end;
        m_count = Math.Clamp(count, 1, m_tokens.Length);
        Animator.Play(m_clipName);
    }

    private void Pose(float time)
    {
        for (int i = 0; i < m_tokens.Length; i++)
        {
            float delay = m_count > 1 ? kLandingTime * i / (m_count - 1) : 0;
            float way = Geometry.Progress(kLeaveTime + delay, kArriveTime + delay, time);
            m_tokens[i].SetActive(i < m_count && way < 1);
            Pose(m_tokens[i], i, Ease.OutBack.At(Geometry.Progress(0, kBurstTime, time - delay / 4)), way * way);
        }
    }

    private void Pose(Node token, int index, float burst, float way)
    {
        var (sin, cos) = MathF.SinCos(index * kGoldenAngle);
        var hover = m_count == 1 ? Vector2.Zero : new Vector2(cos * 1.15f, sin) * kScatter * MathF.Sqrt((index + 2f) / m_count) * burst;
        var end = m_target.AnchoredPosition;
        var bend = new Vector2(hover.X * 1.6f + (m_count == 1 ? kScatter * 2 : 0), float.Lerp(hover.Y, end.Y, 0.35f));
        token.AnchoredPosition = Vector2.Lerp(Vector2.Lerp(hover, bend, way), Vector2.Lerp(bend, end, way), way);
        token.Scale = burst * float.Lerp(1, kLandedSize / token.Width, way);
        token.Angle = sin * 24 * (1 - way) + (1 - burst) * 90;
    }
}
