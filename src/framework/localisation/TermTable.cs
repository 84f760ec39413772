using System.Text.RegularExpressions;

namespace Solitaire.Framework;

/// <summary>The wording of one language, read from lines of <c>Key = text</c>.</summary>
public sealed partial class TermTable
{
    private readonly Dictionary<string, string> m_texts = [];

    public IReadOnlyDictionary<string, string> Texts => m_texts;

    /// <summary>Reads a language file. A bad line is reported by its number, under the name of the source, and passed over.</summary>
    public static TermTable Parse(string content, string source)
    {
        var table = new TermTable();
        foreach (var (index, line) in content.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (line is "" or ['#', ..]) continue;
            if (table.Add(line) is { } problem) Log.Warning($"{source}, line {index + 1}: {problem}");
        }
        return table;
    }

    /// <summary>The term's text, or null if it is absent or empty.</summary>
    public string? Find(string key) => m_texts.GetValueOrDefault(key) is { Length: > 0 } text ? text : null;

    private string? Add(string line)
    {
        if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [{ Length: > 0 } key, var written]) return "expected \"Key = text\".";
        string text = Escape().Replace(written, match => match.Value switch { @"\n" => "\n", @"\s" => " ", _ => @"\" });
        return m_texts.TryAdd(key, text) || m_texts[key] == text ? null : $"'{key}' already has another text.";
    }

    [GeneratedRegex(@"\\[ns\\]")]
    private static partial Regex Escape();
}
