namespace Solitaire.CardTable;

/// <summary>Makes the table's four standard animations. Lists of statuses hold all 52, by card index.</summary>
public interface ISolitaireAnimationLogicHandler
{
    TableAnimation CreateLicensingAnimation(string aTag, float animationDuration, IReadOnlyList<CardUIStatus> uiStatusFrom);

    TableAnimation CreateCardStatusChangeAnimation(string aTag, IReadOnlyList<CardUIStatus> from, float animationDuration);

    TableAnimation CreateUserOperationWrongAnimation(string aTag, CardUI card, IReadOnlyList<CardUIStatus> from, float animationDuration);

    TableAnimation? CreateWinAnimation();
}
