/*
 * Shows the sign-in dialog and holds the one name that comes out of it. A tap on a listed profile,
 * a submit in the text field and the accept button all end in Choose, which sets Profile and
 * closes the panel with true. Until then Profile is empty.
 */
namespace Solitaire.Host;

/// <summary>Lets the player pick one of the cloud's latest profiles, or type the name of any other, old or new.</summary>
/// <param name="profiles">The most recently used first.</param>
/// <param name="firstName">The name on offer while there is no profile.</param>
internal sealed class SignInPanel(IReadOnlyList<string> profiles, string firstName) : HostPanel
{
    private const int kMostListed = 3;
    /// <summary>
    /// Limits the text field only: a listed profile's name goes to Choose whole, however long.
    /// </summary>
    private const int kLongestName = 24;

    private readonly TextField m_name = Kit.Field("HostProfileHint").Named("ProfileName");
    private readonly KitButton m_signIn = Kit.Button("HostSignIn", ButtonStyle.GoOn, ButtonSize.Medium);

    /// <summary>The name that the player chose.</summary>
    public string Profile { get; private set; } = "";

    protected override Frame Build()
    {
        Node.Name = "HostSignInPanel";
        m_name.CharacterLimit = kLongestName;
        m_name.ValueChanged += name => m_signIn.Interactable = !string.IsNullOrWhiteSpace(name);
        m_name.Submitted += Choose;
        if (profiles.Count == 0) m_name.Value = firstName;
        // The handler above runs on changes, so the state that the button opens with is set here:
        // off while the field is empty.
        m_signIn.Interactable = m_name.Value != "";

        return Kit.Dialog("HostSignInTitle",
        [
            Kit.Icon(Icon.CloudSave, 200),
            Kit.Body(profiles.Count == 0 ? "HostSignInFirst" : "HostSignInBody"),
            .. profiles.Take(kMostListed).Select(ProfileButton),
            m_name,
            Kit.Caption("HostSignInNote"),
            Kit.Row(
                Wired(Kit.Button("Cancel", ButtonStyle.Other, ButtonSize.Medium), "HostCancel", Dismiss),
                Wired(m_signIn, "HostAccept", () => Choose(m_name.Value))),
        ]);
    }

    protected override void OnFirstFrame() => m_name.Focus();

    /// <summary>
    /// Select passes the position, so three profiles get Profile0, Profile1 and Profile2, the
    /// latest used first.
    /// </summary>
    private Node ProfileButton(string name, int index)
    {
        var label = Kit.Value(TypeStyle.Label with { Align = Anchor.Left, Wraps = false }, name);
        var row = new Row(Kit.CardFace(), Kit.Icon(Icon.Avatar, 80), label.Flexible(), Kit.Icon(Icon.ArrowRight, 40, Palette.QuietInk))
        {
            Spacing = Space.kMedium,
            Padding = new Insets(Space.kLarge, Space.kSmall),
        };
        return Wired(Kit.Tappable(name, row.Sized(Space.kContentWidth, 0)), $"Profile{index}", () => Choose(name));
    }

    private void Choose(string name)
    {
        // A submit in the field bypasses the button's state, so blank text is turned away here
        // too. The first choice stands, and a second cannot close the panel again.
        if (Profile != "" || string.IsNullOrWhiteSpace(name)) return;
        // " Ann " becomes "Ann"; as blanks are out by now, the result is never empty and marks the
        // choice as made.
        Profile = name.Trim();
        Close(true);
    }
}
