namespace Solitaire.CardTable;

// The wand's sequence runs beside the current one: only EndMagicAnimation stops it.
partial class CardUI
{
    private const string kTurnState = "startturn";

    private Sequence? m_magicSeq;

    /// <summary>Floats up to the wand, twirls, and drops into the wand effect's <paramref name="target"/>.</summary>
    public void MagicAnimation(Node topParent, Node target)
    {
        CancelAnimation(keepStatus: true);
        EndMagicAnimation(topParent);
        var (turn, glide) = IsShowingFace ? (Twirl(0.66f), 0.2f) : (Twirl(0.88f), 0.43f);
        m_magicSeq = Tween.Sequence().WithTarget(this)
            .Append(Node.TweenBy(new Vector2(0, 230), 0.42f).Eased(Ease.OutCubic))
            .AppendCallback(() => SetToParent(topParent))
            .Append(Node.TweenBy(new Vector2(0, -255), 0.48f).Eased(Ease.InOutQuad))
            .Append(Node.TweenBy(new Vector2(0, 50), 0.43f).Eased(Ease.InOutQuad))
            .AppendCallback(() =>
            {
                Node.Add(new Animator(turn)).Play(kTurnState);
                Node.TweenPosition(target.Position, glide);
            })
            .AppendInterval(turn.Duration)
            .AppendCallback(() => SetToParent(target));
    }

    /// <summary>Takes the card back from the wand's effect, whatever stage that has reached, and leaves it loose on the table.</summary>
    internal void EndMagicAnimation(Node topParent)
    {
        if (m_magicSeq == null) return;
        m_magicSeq.Kill();
        m_magicSeq = null;
        Node.KillTweens();
        if (Node.Get<Animator>() is { } animator) Node.Remove(animator);
        SetToParent(topParent);
    }

    /// <summary>Spins the card on its upright axis, showing whichever side faces the player, and ends with the face.</summary>
    private Clip Twirl(float duration)
    {
        float start = IsShowingFace ? 0 : -180;
        return new Clip(kTurnState, duration)
            .Track(Turn, (0, start), (duration, 360, Ease.InOutCubic))
            .Track(Node, Channel.Scale, (0, 1), (duration / 2, 1.35f), (duration, 1.15f));

        void Turn(float degrees)
        {
            bool showsFace = MathF.Cos(float.DegreesToRadians(degrees)) >= 0;
            SetFaceUp(showsFace);
            Node.LocalEulerAngles = new Vector3(0, showsFace ? degrees : degrees + 180, 0);
        }
    }
}
