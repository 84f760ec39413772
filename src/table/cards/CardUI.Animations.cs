namespace Solitaire.CardTable;

// A view plays one sequence at a time; a new one takes over from wherever the last has got to.
partial class CardUI
{
    private const float kShakeReach = 8;
    private const float kRestAfterFade = 0.3f;

    public Sequence? CurrentAnimationSeq { get; private set; }

    private CardUIStatus Home => realUIStatus ??= GetCurrentUIStatus();

    /// <summary>The current sequence, begun by whoever first needs it: a card with nothing to do makes none.</summary>
    protected Sequence Schedule => CurrentAnimationSeq ??= Tween.Sequence().WithTarget(this);

    /// <summary>Stops the current animation, if there is one: where it is, or else where the card belongs.</summary>
    public void CancelAnimation(bool keepStatus)
    {
        if (CurrentAnimationSeq == null) return;
        CurrentAnimationSeq.Kill();
        CurrentAnimationSeq = null;
        if (!keepStatus) RevertToRealStatus();
    }

    /// <summary>
    /// Goes from an earlier status to the real one. A card that changes its pile or its order flies under <paramref name="topParent"/>.
    /// </summary>
    public void DoChangeUIStatusAnimation(
        CardUIStatus from, Node? topParent, float duration, Action<CardUI>? finished, float startdelay = 0, float endDelay = 0)
    {
        CancelAnimation(keepStatus: true);
        bool lifted = from.parent != Home.parent || from.order != Home.order;
        if (lifted && topParent != null) SetToParent(topParent);
        DoAnimationByStatusChanged(from, duration, startdelay);
        if (lifted && CurrentAnimationSeq == null) Schedule.AppendInterval(duration + startdelay + endDelay);
        CurrentAnimationSeq?.AppendInterval(endDelay);
        LandThen(finished);
    }

    /// <summary>Waits in its old pile, then flies to its foundation, turning over on the way if it has to.</summary>
    public void AutoCompleteAnimation(CardUIStatus from, Node topParent, float duration, Action<CardUI> finished, float delay)
    {
        CancelAnimation(keepStatus: true);
        if (!from.worldPosition.Near(Home.worldPosition))
        {
            Node.Position = from.worldPosition;
            Schedule.InsertCallback(delay, () => SetToParent(topParent)).Insert(delay, FlyHome(duration));
        }
        if (from.faceUp != Home.faceUp) DoFlipAnimation(Home.faceUp, duration, from.worldRotation, Home.worldRotation, delay, edge: 90);
        LandThen(finished);
    }

    /// <summary>Adds a turn to the current sequence: to the angle <paramref name="edge"/> and back, changing sides half way.</summary>
    public void DoFlipAnimation(bool faceUp, float duration, Quaternion fromRotation, Quaternion toRotation, float delay, float edge = 85)
    {
        SetFaceUp(!faceUp);
        Node.LocalRotation = fromRotation;
        float half = duration / 2;
        Schedule
            .Insert(delay, Node.TweenEuler(new Vector3(0, edge, 0), half).Eased(Ease.InQuad))
            .InsertCallback(delay + half, () => SetFaceUp(faceUp))
            .Insert(delay + half, Node.TweenRotation(toRotation, half));
    }

    /// <summary>Shakes its head at a move that the rules refuse.</summary>
    public void DoShakeAnimation(float duration, Action finished)
    {
        CancelAnimation(keepStatus: true);
        CardGameSoundMgr.Game(EnumGameSound.Error);
        CardGameHapticMgr.Occurre(CardGameHapticType.Error, 0);
        float x = Node.X;
        Schedule
            .Append(Node.TweenX(x - kShakeReach, duration / 10).Eased(Ease.Linear))
            .Append(Node.TweenX(x + kShakeReach, duration / 5).Eased(Ease.Linear).Looped(4, yoyo: true))
            .Append(Node.TweenX(x, duration / 10).Eased(Ease.Linear));
        EndThen(finished);
    }

    public void DoFadeAnimation(bool fadeIn, float duration, Action? finished)
    {
        CancelAnimation(keepStatus: true);
        Schedule.Append(Node.TweenAlpha(fadeIn ? 1 : 0, duration)).AppendInterval(kRestAfterFade);
        EndThen(finished);
    }

    public void DoFadeAnimationImmediately(bool fadeIn) => Node.Alpha = fadeIn ? 1 : 0;

    public void ShowMainSuit(float time, float delay) => m_imageCardMainSuit.TweenAlpha(1, time).Delayed(delay);

    /// <summary>Marks the card as the next to move in a guided solution, or takes the mark away.</summary>
    public void ShowSolutionHint(bool show, bool showDirect, bool showParticle) => m_solutionMark.Show(show, showDirect, showParticle);

    public void ShowSolutionHintEffect() => m_solutionMark.Flash(true);

    /// <summary>Turns up a card that was dealt face down.</summary>
    internal void TurnUp(float duration, Action<CardUI> finished)
    {
        var faceDown = Home;
        realUIStatus = faceDown with { faceUp = true };
        DoChangeUIStatusAnimation(faceDown, faceDown.parent, duration, finished);
    }

    protected virtual float FlipDuration(float duration) => duration;

    /// <summary>Adds a tween for each thing in which <paramref name="from"/> differs from the real status.</summary>
    protected void DoAnimationByStatusChanged(CardUIStatus from, float duration, float delay)
    {
        var to = Home;
        if (from.faceUp != to.faceUp)
        {
            DoFlipAnimation(to.faceUp, FlipDuration(duration), from.worldRotation, to.worldRotation, delay);
        }
        else if (!from.worldRotation.Near(to.worldRotation))
        {
            Node.Rotation = from.worldRotation;
            Schedule.Insert(delay, Node.TweenRotation(to.worldRotation, duration));
        }
        if (!from.localScale.Near(to.localScale))
        {
            Node.LocalScale = from.localScale;
            Schedule.Insert(delay, Node.TweenScale(to.localScale, duration));
        }
        if (!from.worldPosition.Near(to.worldPosition))
        {
            Node.Position = from.worldPosition;
            Schedule.Insert(delay, FlyHome(duration));
        }
        if (from.alpha != to.alpha)
        {
            Node.Alpha = from.alpha;
            Schedule.Insert(delay, Node.TweenAlpha(to.alpha, duration));
        }
    }

    /// <summary>Lands the card and reports it: when the current sequence ends, or at once if there is none.</summary>
    protected void LandThen(Action<CardUI>? finished)
    {
        if (CurrentAnimationSeq == null) Land();
        else EndThen(Land);

        void Land()
        {
            if (!isDraging) RevertToRealStatus();
            finished?.Invoke(this);
        }
    }

    private void EndThen(Action? finished) => Schedule.OnComplete(() =>
    {
        CurrentAnimationSeq = null;
        finished?.Invoke();
    });

    // The goal is read anew in every frame, because the window may be resized while the card is on its way.
    private Tween FlyHome(float duration)
    {
        Vector3? start = null;
        return Tween.Progress(duration, share => Node.Position = Vector3.Lerp(start ??= Node.Position, Home.worldPosition, share));
    }
}
