namespace Solitaire.CardTable.Tests;

/// <summary>A bare table in a world of its own, with a record of what it has reported, and a player's hands.</summary>
internal sealed class Rig : IDisposable, CardGameSoundMgrDelegate
{
    public Rig(int width = 540, int height = 960, int seed = 1)
    {
        World = new TestWorld(width, height, seed);
        Table = new BareTable();
        CardGameSoundMgr.Delegate = this;
        View.animationFinishedCallback += Finished.Add;
        View.cardGameWinCallback += () => Wins++;
    }

    public TestWorld World { get; }
    public BareTable Table { get; }
    public SolitaireTableCanvasVT View => Table.View;
    public Round Round => Table.Round;
    public List<string> Finished { get; } = [];
    public List<EnumGameSound> Sounds { get; } = [];
    public int Wins { get; private set; }

    public CardUI this[string card] => View.GetCardUI(BareTable.IndexOf(card));

    /// <summary>A position whose other cards are in the stock.</summary>
    public Rig Lay(params (string Pile, string Cards)[] piles) => Show(BareTable.Position(restAtHome: false, piles));

    /// <summary>A position whose other cards are on the foundations.</summary>
    public Rig LayEndgame(params (string Pile, string Cards)[] piles) => Show(BareTable.Position(restAtHome: true, piles));

    public Rig Show(byte[] deal)
    {
        Table.Deal(deal, animated: false);
        World.Step();
        return this;
    }

    public void Tap(string card) => World.Tap(BareTable.GripOf(this[card]));

    /// <summary>Drags a card until its middle is over that of a node, and lets go.</summary>
    public void Drag(CardUI card, Node onto) =>
        World.Drag(BareTable.GripOf(card), BareTable.GripOf(card) + VirtualDevice.PixelOf(onto) - VirtualDevice.PixelOf(card));

    /// <summary>Picks a card up and holds it a little way off. Tells where the pointer is.</summary>
    public Vector2 Hold(string card)
    {
        var grip = BareTable.GripOf(this[card]);
        World.Step(InputEvent.Down(grip));
        World.Step(InputEvent.Move(grip += new Vector2(3, 200)));
        return grip;
    }

    /// <summary>How long it takes from now until an animation of this tag has completed.</summary>
    public double TimeUntil(string tag)
    {
        var (start, earlier) = (Time.Game, Finished.Count);
        Assert.True(World.RunUntil(() => Finished.IndexOf(tag, earlier) >= 0), $"'{tag}' never completed.");
        return Time.Game - start;
    }

    public void Settle() => Assert.True(World.RunUntil(
        () => View.tableAnimation == null && View.RealCardUIs.All(card => card.CurrentAnimationSeq == null)),
        $"'{View.tableAnimation?.tag}' never ends.");

    /// <summary>Checks the views against the model and the rules of layout, as a player sees them.</summary>
    public void AssertInSync()
    {
        var table = Round.table;
        foreach (var pile in (Pile[])[.. table.tableau.piles, .. table.foundation.piles, table.waste.pile, table.hand.pile])
        {
            var view = View.GetPileUI(pile)!;
            Assert.Equal(pile.cards.Select(card => card.description2), view.CardsContainer.Children.Select(node => node.Name));
            foreach (var (card, place) in pile.cards.Zip(PlacesOf(pile, view.CardsContainer.Height)))
            {
                var shown = View.GetCardUI(card);
                var node = shown.Node;
                Assert.True(
                    Vector2.Distance(place, node.AnchoredPosition) < 0.05f, $"{node} lies at {node.AnchoredPosition}, not {place}.");
                Assert.True(card.faceUp == shown.IsShowingFace, $"{node} shows the wrong side.");
                Assert.True(Math.Abs(node.Scale - 1) < 1e-3 && node.Rotation.Near(Quaternion.Identity), $"{node} is not lying flat.");
                Assert.True(node is { ActiveInHierarchy: true, Alpha: 1 } && !shown.isDraging, $"{node} is hidden or held.");
                Assert.True(Round.GetCardCanBeOperatedManually(card) == shown.movable, $"{node} has movable {shown.movable}.");
            }
        }
    }

    public int Game(EnumGameSound type)
    {
        Sounds.Add(type);
        return Sounds.Count;
    }

    public void Stop(int soundSerild) { }

    public void Dispose()
    {
        (CardGameSoundMgr.Delegate, CardGameSettingMgr.S.m_delegate, SolitaireTableCanvasVT.DeadGameReporter) = (null, null, null);
        World.Dispose();
    }

    private IEnumerable<Vector2> PlacesOf(Pile pile, float height)
    {
        int down = pile.cards.Count(card => !card.faceUp);
        float excess = 204 + 26 * down + 96 * (pile.Count - down - 1) - height - View.tableauPileOffsetY;
        float kept = excess > 0 ? 1 - excess / (96 * (pile.Count - 1)) : 1;
        return pile.cards.Select((card, i) => pile.regionType switch
        {
            SolitaireRegion.Type.Tableau =>
                new Vector2(0, (height - 204) / 2 - kept * pile.cards.Take(i).Sum(below => below.faceUp ? 96 : 26)),
            SolitaireRegion.Type.Waste => new Vector2((pile.Count - i) switch { 1 => 65, 2 => 0, _ => -65 }, 0),
            _ => Vector2.Zero,
        });
    }
}
