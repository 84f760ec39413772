/*
 * Builds and refreshes the debugger's screen, while the component's other half gathers the log and
 * decides when to draw. OnFrame creates the View on first need, calls ShowRate at each refresh,
 * and calls ShowLog only when the window is open and the log has changed. The clear button runs
 * the callback given to the constructor, which empties the component's queue; the rows on screen
 * go at the next refresh.
 */
using System.Text.RegularExpressions;

namespace Solitaire.Game;

partial class DebuggerComponent
{
    /// <summary>
    /// Matches opening and closing colour tags, such as "&lt;color=red&gt;" and "&lt;/color&gt;",
    /// but not the text between them.
    /// </summary>
    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColourTag();

    /// <summary>The tab on the right edge, in the colour of the worst line of the log, and the window that it opens.</summary>
    private sealed class View : TestPanel
    {
        private const int kLongestLine = 400;

        private readonly Column m_lines = new Column { Spacing = Space.kSmall }.Sized(Space.kContentWidth, 0);
        private readonly Text m_textMemory = Kit.Value(TypeStyle.Label);
        private readonly Text m_textProcedure = Kit.Value(TypeStyle.Label with { Wraps = false });
        private readonly Dialog m_window;
        private readonly KitButton m_tab;

        public View(Action clear)
        {
            m_window = Sheet("DebuggerTitle", owner: null,
                Kit.EvenRow(Kit.Stat("DebuggerProcedure", m_textProcedure), Kit.Stat("DebuggerMemory", m_textMemory)),
                Kit.Scroll(960, m_lines),
                Command("DebuggerClear", clear, ButtonStyle.Destroy)).Hidden();
            // The label starts empty because ShowRate fills it. The click reads IsExpanded at that
            // moment, so one button both opens and closes the window.
            m_tab = Command("", () => m_window.SetActive(!IsExpanded), ButtonStyle.GoOn).Named("Debugger").Sized(208, Space.kTouch);
            Node.Stretched().Holding(m_window, m_tab.Anchored(Anchor.Right, -36, -476).Rotated(90));
            // One above the test form's order, so that the tab and window stay in front of it.
            Node.SortingOrder = UITestForm.kSortingOrder + 1;
        }

        public bool IsExpanded => m_window.Node.ActiveSelf;

        public void ShowRate(float framesPerSecond, LogType worst)
        {
            m_tab.Recolour(ToneOf(worst)).Label.SetTerm("DebuggerRate", MathF.Round(framesPerSecond));
            m_textMemory.Value = ProcedureUpdateResources.GetByteLengthString(GC.GetTotalMemory(forceFullCollection: false));
            m_textProcedure.Value = GameEntry.Procedure.CurrentProcedure?.GetType().Name ?? "";
        }

        public void ShowLog(LogNotice[] notices)
        {
            // The rows are rebuilt from the whole list each time, so the old ones must go first or
            // they would appear twice.
            m_lines.Node.DestroyChildren();
            m_lines.Holding([.. notices.Select(Line)]);
        }

        /// <summary>
        /// Types other than Info and Warning fall through to red.
        /// </summary>
        private static Tone ToneOf(LogType type) => type switch
        {
            LogType.Info => Palette.Green,
            LogType.Warning => Palette.Orange,
            _ => Palette.Red,
        };

        private static Node Line(LogNotice notice)
        {
            // Tags are removed before the length is measured, so the cut below cannot split one.
            // TrimEnd drops the line break left by an empty stack trace.
            string message = ColourTag().Replace($"{notice.Message}\n{notice.StackTrace}".TrimEnd(), "");
            var text = Kit.Value(TypeStyle.Caption with { Size = 28, Color = Palette.Ink, Align = Anchor.Left },
                message.Length > kLongestLine ? $"{message[..kLongestLine]}…" : message);
            var dot = new Shape(ToneOf(notice.Type).Face, Shape.kRound).Sized(Space.kMedium);
            return Kit.Row(dot, text.Flexible()).Sized(Space.kContentWidth, 0);
        }
    }
}
