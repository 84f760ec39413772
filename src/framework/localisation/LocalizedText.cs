namespace Solitaire.Framework;

/// <summary>Keeps a text on its words through changes of language, until someone writes other words into the text.</summary>
public sealed class LocalizedText(Text text) : Behaviour
{
    private Func<string> m_words = () => "";
    private string? m_written;
    private string? m_language;

    /// <summary>The term that the words come from, or "" for words that the code puts together.</summary>
    public string Term { get; private set; } = "";

    public void Show(string term, params object?[] arguments) => Show(term, () => Terms.Format(term, arguments));

    /// <summary>Shows words that the code puts together, such as an amount or a name, and puts them together again in a new language.</summary>
    public void Show(Func<string> words) => Show("", words);

    protected override void OnEnabled()
    {
        Terms.LanguageChanged += Follow;
        Follow();
    }

    protected override void OnDisabled() => Terms.LanguageChanged -= Follow;

    private void Show(string term, Func<string> words)
    {
        (Term, m_words, m_language) = (term, words, Terms.Language);
        text.Value = m_written = words();
    }

    private void Follow()
    {
        if (m_language != Terms.Language && text.Value == m_written) Show(Term, m_words);
    }
}

/// <summary>The words that put a text on a term, or on words that follow the language.</summary>
public static class LocalizedTextWords
{
    /// <summary>Shows a term, with its <c>{0}</c> places filled, in whichever language is current.</summary>
    public static Text SetTerm(this Text text, string term, params object?[] arguments)
    {
        Follower(text).Show(term, arguments);
        return text;
    }

    /// <summary>
    /// Shows the words, and asks for them again whenever the language changes: for an amount, whose digits each language groups
    /// its own way, or a default that is a term.
    /// </summary>
    public static Text SetWords(this Text text, Func<string> words)
    {
        Follower(text).Show(words);
        return text;
    }

    private static LocalizedText Follower(Text text) => text.Node.Get<LocalizedText>() ?? text.Node.Add(new LocalizedText(text));
}
