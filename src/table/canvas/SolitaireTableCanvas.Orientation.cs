namespace Solitaire.CardTable;

// Fits the table to the window and to the playing hand.
partial class SolitaireTableCanvas : ILayout
{
    private (Vector2 Size, int Width, int Height) m_fitted;
    private bool m_isPortrait;

    private (Vector2 Size, int Width, int Height) Room => (Node.Size, Screen.Width, Screen.Height);

    /// <summary>A node's rectangle in pixels from the window's bottom left corner.</summary>
    public static Rect RectTransToScreenPos(Node rt)
    {
        return new(FromBottomLeft(rt.WorldRect.Min), FromBottomLeft(rt.WorldRect.Max));

        static Vector2 FromBottomLeft(Vector2 world)
        {
            var pixel = Screen.WorldToPixel(new Vector3(world, 0));
            return pixel with { Y = Screen.Height - pixel.Y };
        }
    }

    /// <summary>Chooses the portrait or the landscape layout, scales the stage to suit and seats the piles.</summary>
    public void CheckOrientation(bool forceUpdate)
    {
        bool portrait = Screen.Width < Screen.Height;
        if (portrait == m_isPortrait && !forceUpdate) return;
        (m_isPortrait, m_fitted) = (portrait, Room);

        var fit = Node.Size / kLandscapeResolution;
        float scale = portrait || Node.Parent == null ? 1 : Math.Min(fit.X, fit.Y);
        (m_stage.Scale, m_stage.Size) = (scale, Node.Size / scale);
        m_playArea.Stretched(0, kTopBarHeight / scale, 0, kBottomBarHeight / scale);
        MovableButton.kPixelScale = 1 / (scale * Screen.Scale);

        var seats = portrait ? m_portrait : m_landscape;
        seats.Root.SetActive(true);
        SeatAll(m_goTableauPiles, seats.Tableau);
        SeatAll(m_goFoundationPiles, seats.Foundation);
        GoWastePile.Under(seats.Waste);
        GoHandPile.Under(seats.Hand);
        (portrait ? m_landscape : m_portrait).Root.SetActive(false);

        static void SeatAll(IEnumerable<PileUI> piles, PileRow row)
        {
            foreach (var pile in piles) pile.Under(row);
            row.Arrange();
        }
    }

    /// <summary>Puts the stock on the side of the playing hand.</summary>
    public void RefreshHandLayout()
    {
        bool right = CardGameSettingMgr.S.HandMode() == Setting.Hand.Right;
        var area = m_landscapeTableauArea;
        var (a, b) = (Math.Abs(area.OffsetMin.X), Math.Abs(area.OffsetMax.X));
        var (narrow, wide) = (Math.Min(a, b), Math.Max(a, b));
        area.OffsetMin = area.OffsetMin with { X = right ? narrow : wide };
        area.OffsetMax = area.OffsetMax with { X = right ? -wide : -narrow };
        Upright(m_landscapeFoundationSide, m_landscapeFoundationSide.Width, right ? 0 : 1);
        Upright(m_landscapeHandSide, m_landscapeHandSide.Width, right ? 1 : 0);
        Seat(right ? m_rightHandLayoutGroups : m_leftHandLayoutGroups);

        foreach (var pile in PlayingPiles) pile.Refit(tableauPileOffsetY);
        foreach (var fake in m_usedFakeCardUIs) fake.DoFadeAnimationImmediately(fadeIn: false); // Their path leads nowhere now.
        if (SolutionStepHints.Any()) ShowSolutionHint(showParticle: false);
    }

    /// <summary>Puts the columns back in their drawing order, and lets the row space them again.</summary>
    public void ResetTableauPileTransform()
    {
        foreach (var pile in m_goTableauPiles) pile.Node.SetAsLastSibling();
        SetTableauLayoutEnabled(true);
    }

    /// <summary>Fixes the columns in their places, so that a guided solution can bring one to the front.</summary>
    public void OnSolutionActiveResume() => SetTableauLayoutEnabled(false);

    public Vector3 GetFoundationUIPos(int index) => m_goFoundationPiles[index].Node.Position;

    public Vector3 GetTableauNextCardUIPos(int index) => m_goTableauPiles[index].GetNextCardWorldPos();

    /// <summary>How many pixels above the window's bottom edge the longest column ends.</summary>
    public float GetLowestCardScreenPosition() => m_goTableauPiles
        .Where(pile => pile.cardUIs.Count > 0)
        .Select(pile => RectTransToScreenPos(pile.cardUIs[^1]).Min.Y)
        .DefaultIfEmpty(float.MaxValue)
        .Min();

    void ILayout.Arrange()
    {
        if (m_fitted == Room) return;
        CheckOrientation(forceUpdate: true);
        RefreshHandLayout();
    }

    private static void Seat(HandModeCell[] cells)
    {
        foreach (var (container, elements) in cells) container.Holding(elements);
    }

    private void SetTableauLayoutEnabled(bool enabled) => m_portrait.Tableau.Enabled = m_landscape.Tableau.Enabled = enabled;
}
