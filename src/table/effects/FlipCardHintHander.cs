/*
 * Finds the card that a player's step has uncovered, asks the round whether it deserves a hint,
 * and shows a short-lived arrow above it with a sound. Process is the way in: it checks the
 * setting and the step, then starts FlipHintAnimaton on the card from Uncovered without waiting
 * for it to end.
 */
namespace Solitaire.CardTable;

/// <summary>Points out a card that has just been uncovered and can move at once.</summary>
public sealed class FlipCardHintHander(SolitaireTableCanvas canvas) : FlipCardBaseHander(canvas)
{
    private const float kDelay = 0.125f;
    private const float kLifetime = 1.1f;
    private const float kHeight = 80;

    public override void Process(Step? step)
    {
        if (!CardGameSettingMgr.S.OpenFlipCardHint() || step is null or UserStep { solutionType: UserSolutionType.NoSolution }) return;
        if (Uncovered(step) is { } card && Canvas.gameRound?.FlipCardHint(card) == true) FlipHintAnimaton(card).Forget();
    }

    public async Task FlipHintAnimaton(Card filpCard)
    {
        await Wait.Seconds(kDelay, Canvas.Lifetime);
        var effect = TableArt.FlipHint(kLifetime).Under(Canvas.EffectLayer);
        bool inWaste = filpCard.region == SolitaireRegion.Type.Waste;
        // The offset on the next line is added to the place set here, so the two must keep this
        // order. A waste card takes its pile's place, not its own view's.
        effect.Position = (inWaste ? Canvas.GoWastePile.Node : Canvas.GetCardUI(filpCard).Node).Position;
        effect.AnchoredPosition += new Vector2(inWaste ? SolitaireWastePile.kCardInterval : 0, kHeight);
        CardGameSoundMgr.Game(EnumGameSound.FlipCardHint);
        await Wait.Seconds(kLifetime, Canvas.Lifetime);
        effect.DestroyNow();
    }

    /// <summary>
    /// A move out of a waste that still holds cards decides at once, by the waste's new top.
    /// Otherwise the last group with a flip decides, by the present top of the flipped card's pile.
    /// </summary>
    private static Card? Uncovered(Step step)
    {
        Card? candidate = null;
        foreach (var operation in step.operations)
        {
            if (operation is OperationPileTrans { from: { regionType: SolitaireRegion.Type.Waste, IsEmpty: false } waste })
            {
                return waste.Top;
            }
            if ((operation as OperationGroup)?.operations.OfType<OperationFlip>().FirstOrDefault() is { } flip)
            {
                candidate = flip.card.pile.Top;
            }
        }
        return candidate;
    }
}
