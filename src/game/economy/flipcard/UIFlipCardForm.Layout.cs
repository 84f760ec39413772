/*
 * Holds the form's parts and builds their tree. The cards are not placed by Build: LayOutCards
 * puts them in the board's box at each opening, and Raise moves the picked one into the mask. The
 * hint and the claim button come after the box, so the mask doesn't cover them.
 */
namespace Solitaire.Game;

partial class UIFlipCardForm
{
    private const float kBoard = 1032;
    private const float kTitleY = 12;
    private const float kTitleHeight = 123;
    private const float kRaisedY = 60;
    private const float kFootY = -636;

    /// <summary>
    /// The five cards are zipped with the delay and position tables, so a sixth would get no place
    /// there.
    /// </summary>
    private readonly UIAdRewardCard[] m_cards = [.. Enumerable.Range(0, 5).Select(i => new UIAdRewardCard().Named($"PrizeCard{i}"))];

    /// <summary>
    /// Indexed like kAdRewardValueDefine: 0 is the single coin for 25, 4 the chest for 125.
    /// </summary>
    private readonly Sprite[] m_spriteAdRewards =
        Array.ConvertAll([Icon.Coin, Icon.CoinStack, Icon.CoinPile, Icon.CoinBag, Icon.CoinChest], Kit.SpriteOf);

    private readonly Node m_rtTitle = Kit.Ribbon(Kit.Text("FlipTitle", TypeStyle.Title with { Size = 68, Wraps = false }));
    private readonly Button m_closeButton = Kit.CloseButton();
    private readonly Button m_claimButton = Kit.Button("Claim", ButtonStyle.GoOn, ButtonSize.Hero);
    private readonly Text m_textClickHint = Kit.Text("FlipHint", TypeStyle.Prize with { Size = 80 });
    private readonly Image m_imageClaimMask = new(Color.Black);
    private readonly Image m_imageClaimLight = Kit.Picture($"{UIAdRewardCard.kArt}/Burst", 960, 960);
    private readonly Node m_cheer = new("Cheer", Kit.Confetti(), Kit.SparkleBurst(380), Kit.Sparkles(640));

    protected override Node Build() =>
        Kit.Stage(Ground.Felt,
            Kit.Glow(1800, Palette.GoldLight.WithAlpha(0.5f)),
            Kit.Box(kBoard, kBoard,
                    Kit.Picture($"{UIAdRewardCard.kArt}/Board", kBoard, kBoard).Holding([.. Lamps()]).PoppingIn(),
                    m_rtTitle.Anchored(Anchor.Top),
                    m_closeButton.At(-40, -24),
                    m_imageClaimMask.Named("Mask").Stretched(-2 * Screen.kDesignSize.Y)
                        .Holding(m_imageClaimLight.At(0, kRaisedY).Spinning(18), m_cheer.At(0, kRaisedY)))
                .At(0, 40),
            m_textClickHint.Sized(Space.kDialogWidth, 160).At(0, kFootY),
            m_claimButton.At(0, kFootY));

    /// <summary>Lights that chase each other round the board, over the bulbs in its picture.</summary>
    private static IEnumerable<Node> Lamps()
    {
        const int kPerSide = 9;
        const float kPitch = 104, kRim = 490;
        for (int lamp = 0; lamp < 4 * kPerSide; lamp++)
        {
            // Integer division makes the offsets run from -4 to 4, so x goes from -416 to 416; an
            // even kPerSide would be off centre.
            var onTop = new Vector2((lamp % kPerSide - kPerSide / 2) * kPitch, kRim);
            // Each further nine lamps turn a quarter clockwise. Lamp 9 starts as (-416, 490) and
            // lands at (490, 416), the top of the right side.
            var place = Vector2.Transform(onTop, Matrix3x2.CreateRotation(-MathF.PI / 2 * (lamp / kPerSide)));
            yield return Kit.Picture($"{UIAdRewardCard.kArt}/Lamp", 72, 72).At(place.X, place.Y).Twinkling(-lamp / 4f);
        }
    }
}
