namespace Solitaire.Framework;

/// <summary>Keeps a text on a term through changes of language, until someone writes other words into the text.</summary>
public sealed class LocalizedText(Text text) : Behaviour
{
    private object?[] m_arguments = [];
    private string? m_written;
    private string? m_language;

    public string Term { get; private set; } = "";

    public void Show(string term, params object?[] arguments)
    {
        (Term, m_arguments, m_language) = (term, arguments, Terms.Language);
        text.Value = m_written = Terms.Format(term, arguments);
    }

    protected override void OnEnabled()
    {
        Terms.LanguageChanged += Follow;
        Follow();
    }

    protected override void OnDisabled() => Terms.LanguageChanged -= Follow;

    private void Follow()
    {
        if (m_language != Terms.Language && text.Value == m_written) Show(Term, m_arguments);
    }
}

/// <summary>The word that puts a text on a term.</summary>
public static class LocalizedTextWords
{
    /// <summary>Shows a term, with its <c>{0}</c> places filled, in whichever language is current.</summary>
    public static Text SetTerm(this Text text, string term, params object?[] arguments)
    {
        (text.Node.Get<LocalizedText>() ?? text.Node.Add(new LocalizedText(text))).Show(term, arguments);
        return text;
    }
}
