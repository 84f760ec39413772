namespace Solitaire.Game;

// One box shows at a time, in the free space under the cards. The line of text is apart from them.
partial class GuideHintPart
{
    private readonly GuideBox[] m_goAllGuide = GuideBoxes.Build();
    private readonly Text m_textHint = new Text().Named("Line");
    private readonly Node m_goTextGuide;
    private Guide? m_curGuide;
    private eGuideState m_guideState;

    public GuideHintPart()
    {
        m_goTextGuide = Kit.Toast(m_textHint).Named("TextGuide")
            .At(Anchor.Bottom, 0, SolitaireTableCanvas.kBottomBarHeight).PoppingIn().Hidden();
        Node.Named("Guide").Stretched().Hidden().Holding([.. m_goAllGuide, m_goTextGuide]).IgnoresHits = true;
    }

    private enum eGuideState { None, Play, Text, Error, Operation }

    public void ShowPlayGuide(Guide guide)
    {
        if (guide != m_curGuide && !guide.isFinsh && TryShow(guide, eGuideState.Play)) m_curGuide = guide;
    }

    /// <summary>Explains a refused move, once a game.</summary>
    public void ShowErrorGuide(Guide? guide)
    {
        if (guide is { isFinsh: false } && TryShow(guide, eGuideState.Error)) guide.isFinsh = true;
    }

    public void ShowOperationGuide(Guide? guide)
    {
        if (guide == null || !TryShow(guide, eGuideState.Operation)) return;
        if (guide.guideStep == eGuideStep.Click) GuideHintLogic.StepClick = true;
        else if (guide.guideStep == eGuideStep.Drag) GuideHintLogic.StepDrag = true;
    }

    /// <summary>Hides an error or operation guide.</summary>
    public void HideGuide()
    {
        if (m_guideState is eGuideState.Error or eGuideState.Operation) HideBoxes();
    }

    public void HidePlayGuide()
    {
        m_curGuide = null;
        if (m_guideState == eGuideState.Play) HideBoxes();
    }

    /// <summary>Centres the guide's box between the longest column and the control bar. False if it does not fit there.</summary>
    public bool Relayout(Guide guide)
    {
        if (BoxOf(guide)?.Node is not { } box || TableUI.GetBottomCard() is not { } card) return false;
        float top = Node.WorldToLocal(new Vector3(card.Node.WorldRect.Min, 0)).Y - Node.Rect.Min.Y;
        float spare = top - SolitaireTableCanvas.kBottomBarHeight - box.Height;
        if (spare < 0) return false;
        box.At(Anchor.Bottom, 0, SolitaireTableCanvas.kBottomBarHeight + spare / 2);
        return true;
    }

    private static void ReloadPlayGuide(GuideBox target, Guide guide) =>
        target.Show(hintLight + Loc.Get(guide.textKey), guide.hintCard1, guide.hintCard2);

    /// <summary>A lesson stays while it is due, and a column may grow into it meanwhile.</summary>
    private void GiveWayToCards()
    {
        if (m_curGuide == null || TableUI.GetBottomCard() is not { } card) return;
        bool coversCard = card.Node.WorldRect.Min.Y < BoxOf(m_curGuide)?.Node.WorldRect.Max.Y;
        if (coversCard && !Relayout(m_curGuide)) HidePlayGuide();
    }

    private GuideBox? BoxOf(Guide guide) => Array.Find(m_goAllGuide, box => box.Node.Name == guide.name);

    private bool TryShow(Guide guide, eGuideState state)
    {
        if (m_guideState != eGuideState.None || !Relayout(guide)) return false;
        m_guideState = state;
        ReloadPlayGuide(BoxOf(guide)!, guide);
        return true;
    }

    private void HideBoxes()
    {
        foreach (var box in m_goAllGuide) box.SetActive(false);
        m_guideState = eGuideState.None;
    }
}
