/*
 * Lays out the update gift as a picture, an amount, a text and a claim button; the amount stays
 * unset until OnOpen receives an int of coins.
 */
namespace Solitaire.Game;

partial class UIVersionUpgradeRewardForm
{
    private readonly Text m_rewardValueText = Kit.Value(TypeStyle.Prize);
    private readonly Button m_claimButton = Kit.Button("Claim", ButtonStyle.GoOn);

    protected override Node Build() =>
        Kit.Dialog("UpdateGiftTitle",
            Kit.Showcase(Kit.Picture("Assets/UI/Rewards/UpdateGift", 440, 400), 420).Holding(Kit.Confetti(50)),
            Kit.Amount(Icon.Coin, m_rewardValueText),
            Kit.Body("UpdateGiftText"),
            m_claimButton.Pulsing(0.02f));
}
