/*
 * Decides after a win whether a rating is due and opens the form at the moment the rule in force
 * allows. OnGameWinData keeps the answer in m_isCanRating; AskIfDue reads it, opens the form and
 * waits for it to close. Both moments are registered, and the one that belongs to the other rule
 * completes at once.
 */
namespace Solitaire.Game;

/// <summary>Asks for a rating: under the new rule once, after a win's logo; under the old one up to three times, at home.</summary>
public sealed class TaskRating : BaseTaskBehaviour
{
    private const int kThreeDays = 259200;

    private bool m_isCanRating;
    private bool newRatePopUp = true;

    public static void ShowRating() => GameEntry.UI.OpenUIForm(EnumUIForm.UIRatingForm);

    public bool ShouldShowRateUs()
    {
        var (data, rating) = (GameEntry.Data, GameEntry.Data.Rating);
        if (newRatePopUp) return rating.RatingPopCount == 0 && data.GetTotalWinCount() > 2;
        // The form raises RatingPopCount as it opens. The first request needs 9 wins in total; the
        // second and third need 5 wins today and over three days since the last, counted from that
        // day's midnight, which is what the form stores.
        return data.s3Config.GetAutoShowRate() && rating.RatingPopCount switch
        {
            0 => data.GetTotalWinCount() > 8,
            <= 2 => data.Player.TodayWinCount > 4 && Utils.ConvertToLocalTimestamp(Clock.Now) - rating.RatingPopTime > kThreeDays,
            _ => false,
        };
    }

    protected override void OnFirstFrame()
    {
        newRatePopUp = S3Config.NewRatePopUp();
        Handle(EnumTaskType.GameWinData, 999, OnGameWinData);
        HandleAsync(EnumTaskType.GameWinLogoUI, 2, TryShowRatingB);
        Handle<EnterProcedureMainDataParam>(EnumTaskType.EnterProcedureMainData, 10, CheckRating);
        HandleAsync(EnumTaskType.MainPagePopupUI, 6, TryShowRatingA);
    }

    private void OnGameWinData() => m_isCanRating = ShouldShowRateUs();

    private void CheckRating(EnterProcedureMainDataParam entry)
    {
        if (m_isCanRating) entry.BlockCount++;
    }

    private Task TryShowRatingA(CancellationToken token) => newRatePopUp ? Task.CompletedTask : AskIfDue(token);

    private Task TryShowRatingB(CancellationToken token) => newRatePopUp ? AskIfDue(token) : Task.CompletedTask;

    private async Task AskIfDue(CancellationToken token)
    {
        if (!m_isCanRating) return;
        var form = await GameEntry.UI.OpenUIFormAsync(EnumUIForm.UIRatingForm, OpenRatingFormParam.Create(newRatePopUp));
        // Cleared once the form is open, so that one win leads to one request at most.
        m_isCanRating = false;
        await GameEntry.UI.WaitUIFormClose(form, token);
        ReduceBlock("Rating");
    }
}
