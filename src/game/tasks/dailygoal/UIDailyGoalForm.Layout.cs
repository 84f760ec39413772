/*
 * Lays out the daily goals dialog: a meter with three chests, a column of three goal cells, and
 * the reward dialog over them. Meter places the chests and coin badges through MeterOf and
 * CoinsOf, which the claim animation also uses, so the bar stops under the chest that opens and
 * the badge names the amount that flies.
 */
namespace Solitaire.Game;

partial class UIDailyGoalForm
{
    private const float kMeterLeft = 64;
    private const float kMeterWidth = 616;
    private const float kMeterY = -68;
    private const float kMeterHeight = 40;
    private const float kChestY = 60;

    /// <summary>
    /// OnOpen picks a cell by info.index, so a cell's place in this array must match the number it
    /// is built with.
    /// </summary>
    private readonly UIDailyGoalCell[] m_cells =
        [new(0, Icon.Cards, Palette.Green), new(1, Icon.Calendar, Palette.Blue), new(2, Icon.Clapper, Palette.Purple)];

    private readonly GoalChest[] m_goRewardBoxs = [new(0), new(1), new(2)];
    private readonly ProgressBar m_imageProgressBar = Kit.Progress(Palette.Blue, kMeterWidth, kMeterHeight);
    private readonly Image m_imageTopExp = Kit.Icon(Icon.ExpStar, 104);
    private readonly Button m_buttonClose = Kit.CloseButton();
    private readonly DailyGoalRewardDialog m_dailyGoalRewardDialog = new();

    protected override Node Build() => WithCoinBar(
        Kit.Dialog("DailyGoalTitle",
                m_buttonClose,
                Meter(),
                Kit.Column([.. m_cells.Select((cell, slot) => cell.PoppingIn(slot * kCellEntranceMilliseconds / 1000f).Node)]),
                Kit.Row(Kit.Icon(Icon.Clock, 44, Palette.QuietInk), Kit.Caption("DailyGoalRenewal")))
            .Over(m_dailyGoalRewardDialog),
        canPlus: false);

    /// <summary>Each chest stands on the point that its claim fills the meter to, with its coins under that point.</summary>
    private Node Meter()
    {
        var meter = Kit.Box(Space.kContentWidth, 328,
            Kit.WellFace(),
            m_imageProgressBar.At(Anchor.Left, kMeterLeft, kMeterY),
            m_imageTopExp.Anchored(Anchor.Left, kMeterLeft + Space.kTiny, kMeterY + 4));
        foreach (var (index, chest) in m_goRewardBoxs.Index())
        {
            // Chests count from 0 and claims from 1, hence the + 1. The claim that completes the
            // day has a MeterOf of 1, so its chest stands at 64 + 616 * 1 = 680, the right end of
            // the bar.
            float x = kMeterLeft + kMeterWidth * MeterOf(index + 1);
            var coins = Kit.Badge(new Text(Terms.Number(CoinsOf(index + 1))), Palette.Orange);
            Kit.Icon(Icon.Coin, 40).Under(coins).Node.SiblingIndex = 1;
            coins.Spacing = Space.kTiny;
            meter.Holding(chest.Anchored(Anchor.Left, x, kChestY), coins.Anchored(Anchor.Left, x, kMeterY - 64));
        }
        return meter;
    }
}
