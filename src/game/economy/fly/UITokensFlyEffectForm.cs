/*
 * Runs one flight for each parameter it is opened with, chosen by the text type. Fly opens the
 * form and waits until it has closed; OnOpen resets the parts, takes the callbacks, starts the
 * flight and returns the parameter to its pool. From there the clip's events steer: the first
 * landing invokes the arrival callback, and the finish invokes the finished callback and closes
 * the form. Close drops both callbacks, so a form closed early through it calls neither
 * afterwards.
 */
using TextType = Solitaire.Game.OpenTokenFlyEffectParam.TextType;

namespace Solitaire.Game;

/// <summary>Flies coins, experience or a star over everything else to the bar that counts them, and closes itself.</summary>
public sealed partial class UITokensFlyEffectForm : UGuiForm
{
    private const float kWordChangeSoundDelay = 0.3f;

    private TokenFlight m_coinFly = null!;
    private TokenFlight m_expFly = null!;
    private TokenFlight m_starFly = null!;
    private Text m_coinText = null!;
    private Text m_mulCoinText = null!;
    private Text m_mulText = null!;
    private FinishedCallback? m_finishedCallback;
    private TokenArrivedCallback? m_tokenArrivedCallback;

    /// <summary>Plays one flight, and ends when its form has closed. Cancelling closes it.</summary>
    public static async Task Fly(OpenTokenFlyEffectParam flight, CancellationToken token = default)
    {
        if (await GameEntry.UI.OpenUIFormAsync(EnumUIForm.UITokensFlyEffectForm, flight) is not { } form) return;
        // Register runs the callback at once if the token was cancelled while the form was
        // opening, so the form then closes straight away.
        using var closing = token.Register(() => GameEntry.UI.CloseUIForm(form));
        await form.WaitClose();
        // Tells the caller that the flight was cancelled, since the wait itself ends alike for a
        // finished flight and a cancelled one.
        token.ThrowIfCancellationRequested();
    }

    public override void Close()
    {
        (m_finishedCallback, m_tokenArrivedCallback) = (null, null);
        base.Close();
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        // Subscribed here and not in OnOpen, which would add the handler again at each opening.
        foreach (var flight in Node.GetAllInChildren<TokenFlight>()) flight.Animator.Fired += OnFlightEvent;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // An earlier flight may have swapped the plain amount for the doubled one on
        // "word_change", so the labels are put back as well.
        foreach (var part in (Behaviour[])[m_coinFly, m_expFly, m_starFly, m_mulCoinText, m_mulText]) part.SetActive(false);
        m_coinText.SetActive(true);
        if (userData is not OpenTokenFlyEffectParam flight) return;

        (m_finishedCallback, m_tokenArrivedCallback) = (flight.finishedCallback, flight.tokenArrivedCallback);
        Play(flight);
        ReferencePool.Release(flight);
    }

    /// <summary>
    /// Drops the sound that "word_change" puts off, if the form goes before it is due.
    /// </summary>
    protected override void OnDisabled() => CancelInvokes();

    private void Play(OpenTokenFlyEffectParam flight)
    {
        var rest = Node.Position;
        switch (flight.textType)
        {
            case TextType.COIN:
                m_coinText.Value = $"+{Terms.Number(flight.tokensNum)}";
                // A zero start means the form's own position. The number of tokens is clamped in
                // TokenFlight.Play: 3 coins show 3 tokens, 500 show 10.
                m_coinFly.Play(flight.startPt == Vector3.Zero ? rest : flight.startPt, flight.endPt, flight.tokensNum);
                SoundMgr.S.PlayUISound(EnumUISound.AddCoin);
                break;
            case TextType.EXP:
                m_expFly.Play(rest, flight.endPt, flight.tokensNum);
                SoundMgr.S.PlayUISound(EnumUISound.AddExp);
                break;
            case TextType.Star:
                m_starFly.Play(rest, flight.endPt);
                break;
        }
    }

    private void OnFlightEvent(ClipEvent e)
    {
        switch (e.Name)
        {
            case TokenFlight.kArrive:
                m_tokenArrivedCallback?.Invoke(TokenFlight.kLandingTime);
                break;
            case TokenFlight.kFinish:
                // Must come before Close, which clears the callback.
                Log.Guard(() => m_finishedCallback?.Invoke());
                Close();
                break;
            case "end":
                Close();
                break;
            case "word_change":
                m_coinText.SetActive(false);
                m_mulCoinText.SetActive(true);
                m_mulText.SetActive(false);
                Invoke(() => SoundMgr.S.PlayUISound(EnumUISound.AddCoin), kWordChangeSoundDelay);
                break;
        }
    }
}
