/*
 * Listens for the theme event and recolours the calendar's parts for the month it carries. Colours
 * change at once, while the background drawing is loaded asynchronously and faded in when it
 * arrives. ThemeChanged tells the form when the first drawing is settled, so that it can begin to
 * appear.
 */
namespace Solitaire.Game;

/// <summary>Dresses the calendar in the colours and the drawing of whichever month it shows.</summary>
/// <param name="drawingFrame">Holds nothing but the drawing, which is scaled to cover it.</param>
/// <param name="titled">What takes the month's title colour.</param>
public sealed class UIDailyChallengeThemeChanger(
    Shape background, Node drawingFrame, Graphic medalRoomButton, Graphic progressBg, Graphic progressFill, Graphic[] titled) : Behaviour
{
    private const float kFadeSeconds = 0.2f;

    /// <summary>
    /// Kept from OnCreated so that OnDestroyed unsubscribes from the same component, and stays null
    /// if creation never ran.
    /// </summary>
    private EventComponent? m_events;
    /// <summary>
    /// The month asked for last. A load that finishes after another month was requested compares
    /// itself with this and gives up.
    /// </summary>
    private int m_month;

    /// <summary>The first month's drawing is in place, or will never be.</summary>
    public bool ThemeChanged { get; private set; }

    /// <summary>
    /// Text that cannot be parsed gives white rather than an exception.
    /// </summary>
    public static Color ParseHtmlColor(string text) => Color.TryParse(text, out var color) ? color : Color.White;

    public void RefreshChallengeTheme(int month)
    {
        if (GameEntry.Data.DailyChallenge.GetMonthThemesByMonth(month) is not { } theme)
        {
            // With no theme there is no drawing to wait for, and without this the form would stay
            // transparent in PlayShowAnimAsync.
            ThemeChanged = true;
            return;
        }

        background.Gradient = Gradient.Vertical(
            ParseHtmlColor(theme.BackgroundColor1), ParseHtmlColor(theme.BackgroundColor2), ParseHtmlColor(theme.BackgroundColor3));
        RefreshBackgroundDraw(month).Forget();
        foreach (var graphic in titled) graphic.Color = ParseHtmlColor(theme.TitleColor);
        medalRoomButton.Color = ParseHtmlColor(theme.MealRoomButtonColor);
        progressBg.Color = ParseHtmlColor(theme.ProgressBgColor);
        progressFill.Color = ParseHtmlColor(theme.ProgressFillColor);
    }

    public async Task RefreshBackgroundDraw(int month)
    {
        m_month = month;
        RemoveDrawing();
        var path = AssetUtility.GetChallengeThemeBackgroundDrawPath(month);
        var template = await GameEntry.Resource.LoadAssetAsync<Prefab>(path, token: Lifetime);
        if (month != m_month) return;

        // Two requests for the same month both pass the check above, so the later one must remove
        // the drawing the earlier one placed.
        RemoveDrawing();
        if (template?.Instantiate(drawingFrame) is { } drawing)
        {
            // The larger ratio covers the frame both ways. A 1000 by 1200 drawing in a 1080 by
            // 1920 frame has ratios 1.08 and 1.6, and 1.6 leaves no gap.
            drawing.Scale = Math.Max(drawingFrame.Width / drawing.Width, drawingFrame.Height / drawing.Height);
            _ = drawing.Faded(0).TweenAlpha(1, kFadeSeconds);
        }
        // Set even when no template was loaded, so a missing drawing does not hold the form back.
        ThemeChanged = true;
    }

    protected override void OnCreated() => (m_events = GameEntry.Event).Subscribe(RefreshChallengeThemeEventArgs.EventId, OnRefreshTheme);

    protected override void OnDestroyed() => m_events?.Unsubscribe(RefreshChallengeThemeEventArgs.EventId, OnRefreshTheme);

    private void OnRefreshTheme(object? sender, GameEventArgs e) => RefreshChallengeTheme(((RefreshChallengeThemeEventArgs)e).Month);

    private void RemoveDrawing() => drawingFrame.Children.FirstOrDefault()?.DestroyNow();
}
