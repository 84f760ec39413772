namespace Solitaire.CardTable;

/// <summary>What the table needs to know about a step in order to show it.</summary>
public static class StepReading
{
    extension(SolitaireStep step)
    {
        /// <summary>The move that the step opens with, if it does not open with a flip.</summary>
        public OperationPileTrans? OpeningTransfer =>
            step.GetOperationsByType<Operation>().Find(it => it is not OperationGroup) as OperationPileTrans;

        public List<OperationPileTrans> AllTransfers => step.GetOperationsByType<OperationPileTrans>();

        public IEnumerable<Card> FlippedCards => step.GetOperationsByType<OperationFlip>().Select(flip => flip.card);
    }
}
