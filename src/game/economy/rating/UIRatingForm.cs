/*
 * Takes a star rating and answers it by one of two rules. OnOpen resets the window, counts the
 * request and reads the rule; ClickRate then lights the stars and picks the reply, or opens the
 * in-app review. Reply sets the texts and plays the matching clip from the layout. Closing by the
 * cross, the back key or a button goes through OnBtnClose, which reports the rating.
 */
namespace Solitaire.Game;

/// <summary>Asks for one to five stars. A good rating leads on to the store, a poor one to the feedback mail.</summary>
public sealed partial class UIRatingForm : UGuiPopupForm, IBackable
{
    private const string CONTENT_5STAR_TERM = "RateInStore";
    private const string CONTENT_OK_TERM = "Thanks for your rate";
    private const string CONTENT_CONTACTUS_TERM = "WhatYouThink";
    private const int kBest = 5;

    /// <summary>
    /// 0 means no star has been tapped, and is reported as such on closing.
    /// </summary>
    private int m_starcount;
    private bool m_bShowGotoApp;

    /// <summary>Opened under the new rule, where a rating can be changed and five stars go straight to the in-app review.</summary>
    private bool m_bS3configOpen;

    public bool Back()
    {
        OnBtnClose();
        return true;
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_buttonClose.Clicked += OnBtnClose;
        m_buttonOk.Clicked += ClickOk;
        m_buttonContactUs.Clicked += ContactUs;
        // The loop gives each handler its own i, so every star keeps its own rating.
        foreach (var (i, star) in m_btnStars.Index()) star.Clicked += () => ClickRate(i + 1);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        (m_starcount, m_bShowGotoApp) = (0, false);
        foreach (var part in (Node[])[m_textContent, m_buttonOk, m_buttonContactUs]) part.SetActive(false);
        LightStars(kBest);

        // Counted on opening, so a request closed without a rating uses up a turn as well.
        GameEntry.Data.Rating.RatingPopCount++;
        // Midnight of today, not the present moment; TaskRating measures its three days from here.
        GameEntry.Data.Rating.RatingPopTime = (long)Utils.ConvertToLocalTimestamp(Clock.Today);
        m_panel.Play(kAsk);
        if (userData is OpenRatingFormParam rule)
        {
            // Read before the release, after which the parameter belongs to the pool again.
            m_bS3configOpen = rule.s3ConfigOpen;
            ReferencePool.Release(rule);
        }
        TAData.Event.Send(new TAData.Event.five_star_review("open", ""));
    }

    private static void OpenGoogleReview()
    {
        // Removing a handler that is not there does nothing, so this keeps a second request from
        // adding it twice.
        OVGoogleReview.eventResult -= OpenGoogleReviewResult;
        OVGoogleReview.eventResult += OpenGoogleReviewResult;
        OVGoogleReview.OpenGoogleReview();
    }

    /// <summary>
    /// Static, as the form is closed without waiting for the result. If the review fails, the store
    /// page is opened instead.
    /// </summary>
    private static void OpenGoogleReviewResult(bool result)
    {
        OVGoogleReview.eventResult -= OpenGoogleReviewResult;
        if (!result) KQJni.GotoRateApp();
    }

    private void ClickRate(int star)
    {
        // Under the old rule the first tap is final; under the new one a later tap replaces it.
        if (m_starcount > 0 && !m_bS3configOpen) return;
        m_starcount = star;
        LightStars(star);
        if (m_bS3configOpen && star == kBest)
        {
            OpenGoogleReview();
            KQJni.sIsPausedByApp = true;
            OnBtnClose();
        }
        else if (m_bS3configOpen) Reply(CONTENT_CONTACTUS_TERM, "Later", kListen);
        else if (star < 3) Reply(CONTENT_CONTACTUS_TERM, "Later", kRegret);
        else Thank(star);
    }

    private void Thank(int star)
    {
        var remote = GameEntry.Data.s3Config;
        // The remote value is a percentage: 30 leads to the store in about 30 of 100 ratings. It
        // is drawn once and kept, so that ClickOk does what the button's label says.
        m_bShowGotoApp = Rng.Range(0, 100) < (star == kBest ? remote.GetRate5StarInStoreProb() : remote.GetRateInStoreProb());
        if (m_bShowGotoApp) Reply(CONTENT_5STAR_TERM, "Go to Store", kThank);
        else Reply(CONTENT_OK_TERM, "OK", kThank);
    }

    private void Reply(string contentTerm, string buttonTerm, string state)
    {
        // The text is switched on here because the reply clips only fade it in; the buttons are
        // left to the clip.
        m_textContent.SetTerm(contentTerm).SetActive(true);
        m_buttonOk.Label.SetTerm(buttonTerm);
        m_panel.Play(state);
    }

    private void LightStars(int count)
    {
        foreach (var (i, star) in m_btnStars.Index()) LitPartOf(star).SetActive(i < count);
    }

    private void ClickOk()
    {
        // Set only by Thank, so a button that reads Later or OK just closes the window.
        if (m_bShowGotoApp)
        {
            KQJni.sIsPausedByApp = true;
            KQJni.GotoRateApp();
        }
        OnBtnClose();
    }

    private void ContactUs()
    {
        MvShare.Feedback2Mail(bodyAddPackageName: false, "");
        OnBtnClose();
    }

    private void OnBtnClose()
    {
        Close();
        TAData.Event.Send(new TAData.Event.five_star_review("close", InvariantText.Of(m_starcount)));
    }
}
