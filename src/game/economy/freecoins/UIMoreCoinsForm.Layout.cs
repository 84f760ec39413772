/*
 * Builds the pop-up that pays coins for a video, with the prize read from the game's settings when
 * Build runs. Build also fills m_goTestBox, the testers' row at the foot of the dialog, so it has
 * to run before OnInit, which shows or hides that row.
 */
namespace Solitaire.Game;

partial class UIMoreCoinsForm
{
    private readonly Button m_buttonAD = Kit.VideoButton("MoreCoinsWatch").Named("Video");
    private readonly Button m_buttonClose = Kit.CloseButton();
    private readonly Button m_buttonTestPlus = Kit.Button("TestAddCoins", ButtonStyle.Other, ButtonSize.Small);
    private readonly TextField m_fieldTestPlus = Kit.Field("TestCoinAmount");
    private Node m_goTestBox = null!;

    protected override Node Build()
    {
        m_goTestBox = Kit.Row(m_fieldTestPlus.Sized(480, Space.kTouch), m_buttonTestPlus);
        var dialog = Kit.Dialog("MoreCoinsTitle",
            m_buttonClose,
            PiggyBank.Build(),
            Kit.Column(
                Kit.Amount(Icon.Coin, Kit.Value(TypeStyle.Prize, $"+{Terms.Number(GameEntry.Define.VIDEO_REWARD_COIN)}")),
                Kit.Body("MoreCoinsText")),
            m_buttonAD.Pulsing(0.02f));
        return WithCoinBar(dialog.Footed(m_goTestBox), canPlus: true);
    }
}
