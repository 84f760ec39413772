namespace Solitaire.Devkit;

/// <summary>Shuffles decks fairly and tries them on the game's own hints.</summary>
internal static class Dealer
{
    public static byte[] Shuffle()
    {
        byte[] cards = [.. Enumerable.Range(0, Const.CardCommon.kCards).Select(index => (byte)index)];
        for (var last = cards.Length - 1; last > 0; last--)
        {
            var other = Rng.Range(0, last + 1);
            (cards[last], cards[other]) = (cards[other], cards[last]);
        }

        return cards;
    }

    /// <summary>Endless deals that are won in each mode, with quick play off and on. The line is that of the last mode.</summary>
    public static IEnumerable<WonDeal> WonIn(params GameMode[] modes)
    {
        while (true)
        {
            var cards = Shuffle();
            Round? won = null;
            if (modes.All(mode => (won = Win(cards, mode, quickPlay: false)) != null && Win(cards, mode, quickPlay: true) != null))
            {
                yield return new WonDeal(cards, [.. won!.GetUserSteps().Reverse().Cast<UserStep>()]);
            }
        }
    }

    /// <summary>The won round; null when the hints lose.</summary>
    private static Round? Win(byte[] cards, GameMode mode, bool quickPlay)
    {
        CardGameSettingMgr.S.m_delegate = new Switches(mode, quickPlay);
        var round = new Round();
        round.InitByDatas(cards, mode);
        var won = HintFollower.PlayOut(round);
        round.Stop();
        return won ? round : null;
    }

    private sealed class Switches(GameMode mode, bool quickPlay) : CardGameSettingMgrDelegate
    {
        public bool OpenQuickPlay() => quickPlay;
        public GameMode GameMode() => mode;
        public bool OpenFlipCardHint() => false;
        public Setting.Hand HandMode() => Setting.Hand.Right;
        public bool ShowAutoComplete() => false;
        public bool ChallengeMode() => false;
    }
}
