namespace Solitaire.Game;

/// <summary>Edits the player's display name.</summary>
public sealed partial class UIChangeNameForm : UGuiPopupForm, IBackable
{
    /// <summary>The widest name, where a letter beyond Latin-1 counts twice.</summary>
    private const int kCharacterLimit = 16;

    /// <summary>Drops every surrogate, which takes the emoji and never leaves half a pair.</summary>
    public static string ReplaceEmoji(string text) => string.Concat(text.Where(unit => !char.IsSurrogate(unit)));

    /// <summary>The longest beginning of a name that is not too wide.</summary>
    public static string SplitNameByUnicode(string text)
    {
        int width = 0;
        return string.Concat(text.TakeWhile(unit => (width += unit < 256 ? 1 : 2) <= kCharacterLimit));
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_buttonOK.Clicked += OnClickOK;
        m_buttonClose.Clicked += Close;
        m_inputFieldName.CharacterLimit = kCharacterLimit;
        m_inputFieldName.ValueChanged += OnValueChanged;
        m_inputFieldName.Submitted += _ => OnClickOK();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        OnValueChanged(GameEntry.Data.Player.PlayerName);
        m_inputFieldName.Focus();
    }

    private void OnValueChanged(string text)
    {
        string name = ReplaceEmoji(text);
        m_inputFieldName.Value = SplitNameByUnicode(name);
        m_buttonOK.Interactable = name.Length > 0;
    }

    private void OnClickOK()
    {
        // An unchanged name is not chosen, so the language's word for a player stays unstored.
        if (m_inputFieldName.Value.Trim() is { Length: > 0 } name && name != GameEntry.Data.Player.PlayerName)
        {
            GameEntry.Data.Player.PlayerName = name;
        }
        Close();
    }
}
