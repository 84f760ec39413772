/*
 * Builds the host's question and notice dialogs. Each factory method hands the private constructor
 * a name, the terms of its buttons and its content, and the constructor adds the button row.
 * HostPanel calls Build when the panel is created, and the buttons end it through Close or
 * Dismiss. The panel only yields the answer: acting on a yes, such as a purchase or a copy, is
 * left to whoever showed it.
 */
namespace Solitaire.Host;

/// <summary>The host's dialogs that end in a plain yes or no, and its notices.</summary>
internal sealed class QuestionPanel : HostPanel
{
    private readonly string m_titleTerm;
    private readonly Node[] m_content;

    /// <summary>
    /// The name yields both the node's name and the title's term: "Purchase" gives
    /// "HostPurchasePanel" and "HostPurchaseTitle". Without a declineTerm there is one button, yet
    /// Escape still ends the panel with false.
    /// </summary>
    private QuestionPanel(string name, string acceptTerm, string? declineTerm, params ReadOnlySpan<Node> content)
    {
        Node.Name = $"Host{name}Panel";
        m_titleTerm = $"Host{name}Title";
        var buttons = Kit.Row();
        if (declineTerm != null) Wired(Kit.Button(declineTerm, ButtonStyle.Other, ButtonSize.Medium), "HostCancel", Dismiss).Under(buttons);
        Wired(Kit.Button(acceptTerm, ButtonStyle.GoOn, ButtonSize.Medium), "HostAccept", () => Close(true)).Under(buttons);
        // A span cannot be kept in a field, so its nodes are copied to an array, with the buttons
        // last.
        m_content = [.. content, buttons];
    }

    public static QuestionPanel Purchase(IAPData product, string price)
    {
        var coins = Terms.Number(product.coinNum);
        // The order matters: a bundle with 0 coins must match before the general bundle case. Any
        // other product counts as coins, where only the first of Products.Coins gets the pile and
        // the rest the chest.
        var (icon, term) = product switch
        {
            IAPNoADBundle { coinNum: 0 } => (Icon.NoAds, "HostProductNoAds"),
            IAPNoADBundle => (Icon.NoAds, "HostProductBundle"),
            _ => (product == Products.Coins[0] ? Icon.CoinPile : Icon.CoinChest, "HostProductCoins"),
        };
        var picture = Kit.Icon(icon, 240);
        // A bundle that has coins shows them too, as a smaller pile held by the main icon, so that
        // both move together.
        if (product is IAPNoADBundle { coinNum: > 0 }) picture.At(-48, 0).Holding(Kit.Icon(Icon.CoinPile, 180).At(128, -56));
        return new("Purchase", "HostBuy", "Cancel",
            Kit.Showcase(picture, 300),
            Kit.Value(TypeStyle.Heading, Terms.Format(term, coins)),
            Kit.Well(Kit.Figure(price), Kit.Caption("HostPurchaseNote")));
    }

    public static QuestionPanel NotOnSale() => new("NotOnSale", "OK", null, Kit.Icon(Icon.Shop, 200), Kit.Body("HostNotOnSaleBody"));

    public static QuestionPanel Permission() => new("Permission", "HostAllow", "HostDeny",
        Kit.Picture(Vignette.Bell),
        Kit.Body("HostPermissionBody"),
        Kit.Well(Kit.Caption("HostPermissionNote")));

    public static QuestionPanel Consent() => new("Consent", "HostAgree", "HostDecline",
        Kit.Picture(Vignette.Shield),
        Kit.Body("HostConsentBody"),
        Kit.Well(Kit.Caption("HostConsentNote")));

    /// <summary>
    /// The message is shown as it is given, while the other texts here are terms.
    /// </summary>
    public static QuestionPanel Share(string message) => new("Share", "HostCopy", "Cancel",
        Kit.Picture(Vignette.Chatter),
        Kit.Well(Kit.Value(TypeStyle.Body, message)),
        Kit.Caption("HostShareNote"));

    public static QuestionPanel Review() => new("Review", "OK", null,
        Kit.Showcase(Kit.Icon(Icon.Love, 220), 300),
        Kit.Body("HostReviewBody"),
        Kit.Well(Kit.Caption("HostReviewNote")));

    public static QuestionPanel Privacy() => new("Privacy", "OK", null,
        Kit.Picture(Vignette.Shield, 440),
        Kit.Heading("HostPrivacyHeading"),
        Kit.Well(Point(Icon.Shield, "HostPrivacyData"), Point(Icon.Statistics, "HostPrivacyReports"),
            Point(Icon.Cloud, "HostPrivacyCloud")));

    /// <summary>
    /// The nodes were made in the constructor, so this only frames them, and can serve one dialog
    /// only.
    /// </summary>
    protected override Frame Build() => Kit.Dialog(m_titleTerm, m_content);

    /// <summary>
    /// One point of the privacy notice; `with` copies the caption style, so the shared one stays
    /// unchanged.
    /// </summary>
    private static Row Point(Icon icon, string term) =>
        new(Kit.Icon(icon, 64, Palette.QuietInk),
            Kit.Text(term, TypeStyle.Caption with { Color = Palette.Ink, Align = Anchor.Left }).Flexible())
        {
            Spacing = Space.kMedium,
            Padding = Space.kSmall,
        };
}
