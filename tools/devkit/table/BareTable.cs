using System.Text;
using AnimationTheme = Solitaire.CardTable.AnimationTheme;

namespace Solitaire.Devkit;

/// <summary>
/// The card table on its felt with no app around it: the default themes, and switches that can be set. For shots, benches and tests.
/// </summary>
internal sealed class BareTable : CardDataMgrDelegate, CardGameSettingMgrDelegate
{
    private readonly CardFaceTheme m_face = ClassicFace();

    public BareTable()
    {
        (CardDataMgr.Delegate, CardGameSettingMgr.S.m_delegate) = (this, this);
        new Image(GetUsingTableTheme().tableBg.bgResource) { Fit = ImageFit.Cover }.Stretched().Under(Scene.Root);
        View.Under(Scene.Root).Init();
        (View.ani3DTestMono = new Ani3DTestMono().Under(Scene.Root)).Init3DAniEvn();
    }

    public SolitaireTableCanvasVT View { get; } = new();
    public Round Round { get; private set; } = new();
    public GameMode Mode { get; set; }
    public Setting.Hand Hand { get; set; } = Setting.Hand.Right;
    public bool QuickPlay { get; set; }
    public bool FlipHint { get; set; }
    public AnimationTheme Win { get; set; } = new();
    public EffectTheme Effect { get; set; } = new();

    /// <summary>The first deal from the random source that is won by following the hints.</summary>
    public static byte[] WinnableDeal(GameMode mode)
    {
        while (true)
        {
            var round = new Round();
            round.InitByRandom(mode);
            bool won = HintFollower.PlayOut(round);
            round.Stop();
            if (won) return round.defaultDatas;
        }
    }

    /// <summary>A pixel at which a card that is not buried can be picked up: the corner with its rank.</summary>
    public static Vector2 GripOf(CardUI card) => Screen.WorldToPixel(Vector3.Transform(new Vector3(-40, 80, 0), card.Node.LocalToWorld));

    /// <summary>
    /// Lays out a position: the columns, foundations, waste and stock by the names of their views, each as cards from the bottom up,
    /// "QH" face up and "qh" face down.
    /// Cards that are not named go under the stock, or with <paramref name="restAtHome"/> to the foundations.
    /// </summary>
    public static byte[] Position(bool restAtHome, params (string Pile, string Cards)[] piles)
    {
        var table = new Table(null);
        foreach (var (name, cards) in piles)
        {
            var pile = name switch
            {
                "Waste" => table.waste.pile,
                "Stock" => table.hand.pile,
                _ => (name[0] == 'T' ? table.tableau.piles : table.foundation.piles)[name[^1] - '0'],
            };
            foreach (string card in cards.Split(' ')) Put(table.GetCard(IndexOf(card)), pile, char.IsUpper(card[1]));
        }
        var named = piles.SelectMany(pile => pile.Cards.Split(' ')).Select(IndexOf).ToHashSet();
        foreach (var card in table.cards.Where(card => !named.Contains(card.index)))
        {
            if (restAtHome) Put(card, table.foundation.piles[(int)card.suit], faceUp: true);
            else table.hand.pile.cards.AddFirst(card);
        }
        return Encoding.UTF8.GetBytes(table.Serialize());

        static void Put(Card card, Pile pile, bool faceUp)
        {
            card.faceUp = faceUp;
            pile.AddCard(card);
        }
    }

    /// <summary>The index of a card written as rank and suit, such as "XH" for the ten of hearts.</summary>
    public static int IndexOf(string card) =>
        "SHCD".IndexOf(char.ToUpperInvariant(card[1])) * Const.CardCommon.kValues + "A23456789XJQK".IndexOf(char.ToUpperInvariant(card[0]));

    /// <summary>Starts a game, as the app does.</summary>
    public BareTable Deal(byte[] deal, bool animated = true)
    {
        View.EndGame();
        Round = new Round();
        Round.InitByDatas(deal, Mode);
        View.gameRound = Round;
        foreach (var type in Enum.GetValues<Theme.Type>()) View.ReloadTheme(type);
        View.ReloadSetting(Setting.Type.Hand);
        View.ShowGame(animated, foldAnim: false);
        return this;
    }

    public TableTheme GetUsingTableTheme() => new()
    {
        tableBg =
        {
            bgResource = Sprite.Find("Assets/ArtRes/Themes/Backgrounds/GREEN/card_bg"),
            areaBgResource = Find("BG_GREEN", "area_bg"),
            areaIconFoundationResource = Find("BG_GREEN", "area_foundation"),
            areaIconHandResource = Find("BG_GREEN", "area_hand"),
        },
    };

    public EffectTheme GetUsingEffectTheme() => Effect;

    public CardBackTheme GetUsingCardBackTheme() => new() { resource = Find("CardBack", "BACK_CLASSIC") };

    public CardFaceTheme GetUsingCardFaceTheme(int cardIndex) => m_face;

    public AnimationTheme GetUsingAnimationTheme() => Win;

    public bool OpenFlipCardHint() => FlipHint;

    public bool OpenQuickPlay() => QuickPlay;

    public GameMode GameMode() => Mode;

    public Setting.Hand HandMode() => Hand;

    public bool ShowAutoComplete() => true;

    public bool ChallengeMode() => false;

    private static Sprite? Find(string atlas, string name) => Sprite.Find($"Assets/SpriteAtlas/Theme/{atlas}/{name}");

    private static Sprite?[] Numbered(string atlas, int count, Func<int, string> name) =>
        [.. Enumerable.Range(1, count).Select(number => Find(atlas, name(number)))];

    private static CardFaceTheme ClassicFace() => new()
    {
        cardFace = { resource = Find("CardBack", "face_classic") },
        cardNum = { resources = Numbered("NUM_CLASSIC", 13, rank => $"card_num_{rank:00}") },
        cardSuit =
        {
            mainSuitResources = Numbered("SUIT_CLASSIC", 4, suit => $"card_suit_{suit}"),
            subSuitResources = Numbered("SUIT_CLASSIC", 4, suit => $"card_suit_{suit}_s"),
            headBlackResources = Numbered("SUIT_CLASSIC", 3, court => $"card_head_{court}_b"),
            headRedResources = Numbered("SUIT_CLASSIC", 3, court => $"card_head_{court}_r"),
        },
        cardColor = { redColor = Palette.CardRed, blackColor = Palette.CardBlack },
    };
}
