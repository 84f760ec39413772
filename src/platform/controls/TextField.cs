/*
 * Edits a single line of text held as a string and a caret index counted in UTF-16 units. Typing,
 * pasting, keys and the Value setter all end in Edit, which stores both, updates the label and
 * hint, and raises ValueChanged. Keyboard.Focus alone decides whether the field is focused.
 * OnFrame places and blinks the caret from that state.
 */
using System.Globalization;
using System.Text;

namespace Solitaire.Platform;

/// <summary>One line that the player types into. It shows its value in a label, and a hint while it is empty.</summary>
public class TextField : Behaviour, IPressHandler, IKeyHandler
{
    private const float kCaretWidth = 4;
    private const float kBlinkSeconds = 0.53f;

    private readonly Text m_label;
    private readonly Text? m_hint;
    private readonly Shape m_caret;
    private string m_value = "";
    private int m_caretIndex;
    private double m_lastEdit;

    /// <summary>The label and the hint become its children, filling it but for the padding at both ends.</summary>
    public TextField(Text label, Text? hint = null, float padding = 32)
    {
        (m_label, m_hint) = (label, hint);
        (label.Value, label.Wrap, label.ReadsTags) = ("", false, false);
        hint?.Stretched(padding, 0, padding, 0).Under(Node);
        // The caret is a child of the label, so CaretX can measure from the label's left edge.
        label.Stretched(padding, 0, padding, 0).Under(Node)
            .Holding(m_caret = new Shape(label.Color, Shape.kRound).Named("Caret").Anchored(Anchor.Left).Hidden());
    }

    public event Action<string>? ValueChanged;

    /// <summary>Raised by the Enter key.</summary>
    public event Action<string>? Submitted;

    public string Value
    {
        get => m_value;
        // While focused the caret keeps its index, which Edit cuts to the new length. Neither
        // CharacterLimit nor Accepts applies here.
        set => Edit(value, IsFocused ? m_caretIndex : value.Length);
    }

    /// <summary>The most UTF-16 units that can be typed; 0 sets no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Tells which typed or pasted characters are let in.</summary>
    public Predicate<char>? Accepts { get; set; }

    public bool IsFocused => Keyboard.Focus == this;

    public void Focus() => (Keyboard.Focus, m_caretIndex, m_lastEdit) = (this, m_value.Length, Time.Real);

    public void Blur()
    {
        if (IsFocused) Keyboard.Focus = null;
    }

    public void OnPressed(PointerEvent pointer)
    {
        Focus();
        var x = m_label.Node.WorldToLocal(pointer.Position).X - m_label.Node.Rect.Min.X;
        // Of two places equally near, the left one wins.
        m_caretIndex = Boundaries().MinBy(index => Math.Abs(CaretX(index) - x));
    }

    public void OnReleased(PointerEvent pointer) { }

    public void OnText(string text)
    {
        // Room is negative if Value was set beyond the limit, and then nothing can be typed.
        var room = CharacterLimit > 0 ? CharacterLimit - m_value.Length : int.MaxValue;
        var typed = new StringBuilder();
        foreach (var rune in text.EnumerateRunes().Where(IsAccepted))
        {
            // Whole runes only, so a surrogate pair is never split: with room for one unit, an
            // emoji of two ends the loop, and whatever follows it is dropped as well.
            if (typed.Length + rune.Utf16SequenceLength > room) break;
            typed.Append(rune.ToString());
        }

        Edit(m_value.Insert(m_caretIndex, typed.ToString()), m_caretIndex + typed.Length);
    }

    public void OnKey(Key key)
    {
        // With nothing to the left this is 0, so Backspace at the start changes nothing. For an
        // "e" with a separate accent and then "x" the boundaries are 0, 2 and 3, so Backspace at 2
        // removes letter and accent together.
        var before = Boundaries().LastOrDefault(index => index < m_caretIndex);
        var after = Boundaries().FirstOrDefault(index => index > m_caretIndex, m_value.Length);
        switch (key)
        {
            case Key.Left: Edit(m_value, before); break;
            case Key.Right: Edit(m_value, after); break;
            case Key.Home: Edit(m_value, 0); break;
            case Key.End: Edit(m_value, m_value.Length); break;
            case Key.Backspace: Edit(m_value[..before] + m_value[m_caretIndex..], before); break;
            case Key.Delete: Edit(m_value[..m_caretIndex] + m_value[after..], m_caretIndex); break;
            case Key.Paste: OnText(Application.Device.Clipboard); break;
            case Key.Enter:
                // Focus is given up first, so a listener to Submitted may focus this field again
                // and keep it.
                Blur();
                Submitted?.Invoke(m_value);
                break;
        }
    }

    protected internal override void OnFrame()
    {
        if (Pointer.WasPressed && !Node.Covers(Pointer.Position)) Blur();

        // Shown for the first 0.53 seconds after an edit or caret move, hidden for the next 0.53,
        // and so on.
        m_caret.SetActive(IsFocused && (int)((Time.Real - m_lastEdit) / kBlinkSeconds) % 2 == 0);
        if (IsFocused) m_caret.Sized(kCaretWidth, m_label.ShownFontSize * 1.1f).At(CaretX(m_caretIndex), 0);
    }

    protected internal override void OnDisabled() => Blur();

    /// <summary>
    /// Accepts is asked about each UTF-16 unit, so both halves of a surrogate pair must pass.
    /// Control characters, line breaks among them, are dropped first.
    /// </summary>
    private bool IsAccepted(Rune rune) => !Rune.IsControl(rune) && rune.ToString().All(unit => Accepts?.Invoke(unit) ?? true);

    /// <summary>The places where the caret may stand: never inside an accented letter or an emoji.</summary>
    private int[] Boundaries() => [.. StringInfo.ParseCombiningCharacters(m_value), m_value.Length];

    private float CaretX(int index)
    {
        // The label may show its text at another size than FontSize, so measured widths are
        // scaled. A preferred width of 200 at half size in a label 400 wide leaves 300 free; an
        // Align.X of 0.5 starts the text at 150.
        var scale = m_label.ShownFontSize / m_label.FontSize;
        var start = (m_label.Node.Width - m_label.PreferredWidth * scale) * m_label.Align.X;
        return start + TextBlock.Of(m_value[..index], m_label.Font, tags: false).Advance * scale;
    }

    private void Edit(string value, int caretIndex)
    {
        (m_caretIndex, m_lastEdit) = (Math.Min(caretIndex, value.Length), Time.Real);
        // Caret and blink are already updated, so moving the caret passes the same value and
        // raises no event.
        if (m_value == value) return;

        m_label.Value = m_value = value;
        m_hint?.SetActive(value.Length == 0);
        ValueChanged?.Invoke(value);
    }
}
