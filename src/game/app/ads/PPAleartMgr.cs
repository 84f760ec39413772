/*
 * Shows the consent prompt if one is needed and reports the answer once, or reports true straight
 * away without opening anything.
 */
namespace Solitaire.Game;

/// <summary>Asks for the ad consent at start-up, where it is due.</summary>
public sealed class PPAleartMgr : TSingleton<PPAleartMgr>
{
    private Action<bool>? m_onDismiss;

    public void ShowPPAlert(Action? onOpen, Action<bool>? onDismiss)
    {
        // Both conditions must hold: an organic install in the US still goes on to the NeedConsent
        // test.
        bool isExempt = OVSta.GetCountryCode().Equals("us", StringComparison.OrdinalIgnoreCase) && !SDKAdjust.IsOrganic();
        if (isExempt || !OVAd.NeedConsent())
        {
            onDismiss?.Invoke(true);
            return;
        }
        onOpen?.Invoke();
        m_onDismiss = onDismiss;
        // Removing first keeps a single subscription when the prompt is asked for again before it
        // is dismissed.
        OVAd.eventConsentDimiss -= OnAdConsentDismiss;
        OVAd.eventConsentDimiss += OnAdConsentDismiss;
        OVAd.ShowConsent();
        TAData.Event.Send(new TAData.Event.privacy_policy("open"));
    }

    private void OnAdConsentDismiss(bool bConsent)
    {
        OVAd.eventConsentDimiss -= OnAdConsentDismiss;
        TAData.Event.Send(new TAData.Event.privacy_policy("close"));
        Interlocked.Exchange(ref m_onDismiss, null)?.Invoke(bConsent);
    }
}
