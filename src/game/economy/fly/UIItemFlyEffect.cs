/*
 * Moves one carrier, which holds a glow and the item, along an arc that a single clip drives.
 * PlayItemFlyEffect places both ends, shows the carrier and starts the clip, whose event at the
 * end calls Land. The wait ends when the carrier is no longer active, whether Land hid it or the
 * screen closed under it.
 */
namespace Solitaire.Game;

/// <summary>Tosses an item's picture in an arc to the button that keeps such items. The picture shows only in flight.</summary>
public sealed class UIItemFlyEffect : Behaviour
{
    private const string kFly = "animation";
    private const float kDuration = 0.8f;
    private const float kToss = 420;

    private readonly Node m_itemFlyTarget = new("Target");
    private readonly Node m_carrier;
    private readonly Animator m_path;
    private readonly LatestRun m_flyCancelToken = new();

    public UIItemFlyEffect(Node item)
    {
        m_carrier = new Node("Carrier", Kit.Glow(460), item).Hidden();
        m_path = new Animator(new Clip(kFly, kDuration)
            .Track(Carry, (0, 0), (kDuration, 1, Ease.InQuad))
            .Track(m_carrier, Channel.Scale, (0, 0.8f), (0.25f, 1.1f, Ease.OutBack), (kDuration, 0.25f, Ease.InQuad))
            .Track(m_carrier, Channel.Angle, (0, 0), (0.25f, -8), (kDuration, 24))
            .Event(kDuration, TokenFlight.kArrive));
        m_path.Fired += _ => Land();
        Node.With(m_path).Holding(m_carrier, m_itemFlyTarget);
    }

    public Action? OnArrive { get; set; }

    public Task PlayItemFlyEffect(Vector3 startPos, Vector3 endPos, Action? onArrive)
    {
        CancelFlyEffect();
        OnArrive = onArrive;
        Node.Position = startPos;
        m_itemFlyTarget.Position = endPos;
        m_carrier.SetActive(true);
        m_path.Play(kFly);
        return Wait.Until(() => !m_carrier.ActiveInHierarchy, m_flyCancelToken.Restart());
    }

    public void CancelFlyEffect() => m_flyCancelToken.Cancel();

    protected override void OnDisabled() => m_carrier.SetActive(false);

    /// <summary>
    /// The lift added to Y is 840 * way * (1 - way): nothing at either end, and 210 at its highest,
    /// where way is 0.5.
    /// </summary>
    private void Carry(float way) =>
        m_carrier.AnchoredPosition = m_itemFlyTarget.AnchoredPosition * way + Vector2.UnitY * kToss * 2 * way * (1 - way);

    private void Land()
    {
        // Taken and cleared before the call, so that a callback which starts another flight does
        // not lose the OnArrive it sets.
        var onArrive = OnArrive;
        OnArrive = null;
        m_carrier.SetActive(false);
        SoundMgr.S.PlayUISound(EnumUISound.OrnamentCollect);
        onArrive?.Invoke();
    }
}
