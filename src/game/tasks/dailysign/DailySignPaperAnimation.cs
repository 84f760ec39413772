/*
 * Shakes its node for one second per StartShake call. StartShake only raises a flag and waits;
 * OnFrame does the moving while the flag is up, and the node is put back on its base position at
 * the end.
 */
namespace Solitaire.Game;

/// <summary>Makes a paper cover tremble, as if what is under it wanted out.</summary>
public sealed class DailySignPaperAnimation : Behaviour
{
    private const float kJoltSeconds = 0.02f;

    private static readonly Vector2[] kItemPos =
        [new(-2, -2), new(-1, -2), new(1, 2), new(2, 2), new(2, -2), new(2, 2), new(2, 0), new(-2, 0), new(0, 2)];

    private Vector2 m_basePos;
    private float m_time;
    private bool m_bUpdate;

    public async Task StartShake()
    {
        m_bUpdate = true;
        await Wait.Milliseconds(1000, Lifetime);
        (m_bUpdate, Node.AnchoredPosition) = (false, m_basePos);
        await Wait.NextFrame(Lifetime);
    }

    protected override void OnCreated() => m_basePos = Node.AnchoredPosition;

    protected override void OnFrame()
    {
        if (!m_bUpdate) return;
        m_time += Time.Delta;
        // Each jolt starts from the base position, so offsets never add up. At 60 frames a second
        // the 0.02 s pass on every second frame.
        if (m_time >= kJoltSeconds) (m_time, Node.AnchoredPosition) = (0, m_basePos + Rng.Pick(kItemPos));
    }
}
