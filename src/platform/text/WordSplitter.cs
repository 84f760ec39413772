/*
 * Walks the spans rune by rune and builds a list of words, of which only the last is still open.
 * Characters gather in m_run, and EndRun shapes them into one piece of the open word when the face
 * changes, a blank comes or the word or span ends. A word goes on across spans, so it can hold
 * pieces of several styles. A blank only widens SpaceAfter; the next character or picture then
 * settles whether a new word starts.
 */
using System.Globalization;
using System.Text;

namespace Solitaire.Platform;

/// <summary>Cuts styled text into shaped words at the places where a line may break.</summary>
internal sealed class WordSplitter
{
    /// <summary>
    /// Shares of the font size: at size 20 a blank is 5.2 wide before tracking, and a picture 23
    /// high.
    /// </summary>
    private const float kSpaceWidth = 0.26f;
    private const float kPictureHeight = 1.15f;

    // Longer than any word of a language: an address or an id, which may break anywhere.
    private const int kLongestWord = 30;

    private const string kNeverFirst =
        "、。，．：；！？）］｝」』】〉》〕…‥・ー～々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ’”,.:;!?)]}%";
    private const string kNeverLast = "（［｛「『【〈《〔‘“([{";

    /// <summary>
    /// Holds an empty word from the start so that Current exists; empty input gives one word
    /// without pieces.
    /// </summary>
    private readonly List<Word> m_words = [new()];
    private readonly StringBuilder m_run = new();
    private readonly TextFont m_font;
    private TextStyle m_style;
    private FontFace? m_face;
    private Rune m_previous;
    private int m_wordLength;

    private WordSplitter(TextFont font) => m_font = font;

    private Word Current => m_words[^1];

    private float Size => m_style.Size ?? m_font.Size;

    public static List<Word> Split(IEnumerable<TextSpan> spans, TextFont font)
    {
        var splitter = new WordSplitter(font);
        foreach (var span in spans) splitter.Add(span);
        return splitter.m_words;
    }

    /// <summary>Chinese and Japanese are written without spaces, and break between any two characters.</summary>
    private static bool IsIdeographic(Rune rune) =>
        rune.Value is (>= 0x2E80 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFF9F)
            or (>= 0x20000 and <= 0x3FFFF);

    /// <summary>
    /// The cast would cut a rune above U+FFFF down to an unrelated character, hence the IsBmp test
    /// first.
    /// </summary>
    private static bool IsIn(string characters, Rune rune) => rune.IsBmp && characters.Contains((char)rune.Value);

    private static bool IsMark(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.Format;

    private void Add(TextSpan span)
    {
        m_style = span.Style;
        if (span.Picture is { } picture) AddPicture(picture);
        foreach (var rune in span.Text.EnumerateRunes())
        {
            if (rune.Value == '\n') EndLine();
            else if (rune.Value is ' ' or '\t') AddSpace();
            else if (!Rune.IsControl(rune)) AddCharacter(rune);
            m_previous = rune;
        }

        // The next span replaces m_style, which EndRun reads for size and colour.
        EndRun();
    }

    private void AddPicture(Sprite picture)
    {
        if (Current.SpaceAfter > 0) StartWord();
        Current.Add(new(null, picture, Size, Size * kPictureHeight * picture.Size.X / picture.Size.Y, null));
        Current.SpaceAfter = Size * kSpaceWidth;
    }

    private void AddSpace()
    {
        // The text must be in the word before CloseUpSpace can add the blank behind it.
        EndRun();
        Current.SpaceAfter += Size * (kSpaceWidth + m_font.Tracking);
    }

    private void EndLine()
    {
        Current.EndsLine = true;
        StartWord();
    }

    private void AddCharacter(Rune rune)
    {
        if (Current.SpaceAfter > 0 && IsIn(kNeverFirst, rune)) CloseUpSpace();
        else if (Current.SpaceAfter > 0) StartWord();
        else if (MayBreakBefore(rune))
        {
            StartWord();
            // Stays false after a hyphen, as in well-known, which breaks before the k at length 5;
            // e-mail has only 2 by then and stays whole.
            Current.BreaksWithoutSpace = IsIdeographic(rune) || IsIdeographic(m_previous);
        }

        // A mark keeps the face of the character it sits on, because a change of face would shape
        // the two apart.
        var face = m_face is not null && IsMark(rune) ? m_face : Fonts.For(rune, Weight());
        // Must come before m_face changes, since EndRun shapes the gathered text with it.
        if (face != m_face) EndRun();
        m_face = face;
        m_run.Append(rune.ToString());
        m_wordLength++;
        Current.Length++;
    }

    /// <summary>French sets a space before some punctuation, and a line must not begin there.</summary>
    private void CloseUpSpace()
    {
        Current.Add(new(null, null, Size, Current.SpaceAfter, null));
        Current.SpaceAfter = 0;
    }

    private FontWeight Weight() =>
        !m_style.Bold ? m_font.Weight : m_font.Weight < FontWeight.Bold ? FontWeight.Bold : FontWeight.ExtraBold;

    /// <summary>Whether a line may break before the character; a figure keeps the counter after it, as in 4枚 or 5月.</summary>
    private bool MayBreakBefore(Rune rune) =>
        m_wordLength > 0 && !IsMark(rune) && !IsIn(kNeverFirst, rune) && !IsIn(kNeverLast, m_previous)
        && ((IsIdeographic(rune) && !Rune.IsDigit(m_previous)) || IsIdeographic(m_previous) || m_wordLength >= kLongestWord
            || (m_previous.Value == '-' && m_wordLength > 2 && Rune.IsLetter(rune)));

    private void StartWord()
    {
        EndRun();
        m_words.Add(new());
        m_wordLength = 0;
    }

    private void EndRun()
    {
        if (m_face is null || m_run.Length == 0) return;

        var run = m_face.Shape(m_run.ToString());
        // Tracking counts once per glyph: at size 20, a run 2.4 wide with 4 glyphs and tracking
        // 0.05 takes 20 * (2.4 + 0.2) = 52.
        Current.Add(new(run, null, Size, Size * (run.Width + m_font.Tracking * run.Glyphs.Length), m_style.Color));
        m_run.Clear();
    }
}
