namespace Solitaire.Host;

/// <summary>What a phone would hand to another app: sharing, the store's review and the privacy page.</summary>
internal sealed class DialogService(HostLayer layer)
{
    public void shareViaOS(string text, string url, string imageFilePath)
    {
        var message = $"{text}\n{url}".Trim();
        layer.Show(QuestionPanel.Share(message), copied =>
        {
            if (copied) Application.Device.Clipboard = message;
            Bridge.Send("onVelderShareResult", copied ? "true" : "false");
        });
    }

    public void openGoogleReview() => layer.Show(QuestionPanel.Review(), _ => Bridge.Send("onGoogleReviewShowResult", "1"));

    public void gotoRateApp() => layer.Show(QuestionPanel.Review());

    public void showPrivacyPolicy() => layer.Show(QuestionPanel.Privacy());
}
