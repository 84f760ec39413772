/*
 * Opens the store's review through the host and reports the result as a bool, true for the text
 * "1".
 */
namespace Solitaire.Sdk;

/// <summary>The store's in-app review.</summary>
public static class OVGoogleReview
{
    private static readonly HostClass OVGoogleReview_Android = new(HostClass.kReview);

    public delegate void onGoogleReviewShowResult(bool result);

    /// <summary>Whether the review flow was shown.</summary>
    public static event onGoogleReviewShowResult? eventResult;

    public static void OpenGoogleReview()
    {
        // The handler stays subscribed after a result, so without this removal a second opening
        // would raise eventResult twice per message.
        PXVelderMessenger.eventGoogleReviewShowResult -= OnGoogleReviewShowResult;
        PXVelderMessenger.eventGoogleReviewShowResult += OnGoogleReviewShowResult;
        OVGoogleReview_Android.Call("openGoogleReview");
    }

    private static void OnGoogleReviewShowResult(string result) => eventResult?.Invoke(result == "1");
}
