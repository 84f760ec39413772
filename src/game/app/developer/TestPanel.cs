using System.Globalization;

namespace Solitaire.Game;

/// <summary>The parts that the developer panels are made of: a dialog of buttons, and of fields with a button beside them.</summary>
public abstract class TestPanel : Behaviour
{
    private static readonly ButtonSize kButtonSize = ButtonSize.Small with { Width = 256, FontSize = 32 };

    internal static KitButton SmallButton(string term, ButtonStyle style)
    {
        var button = Kit.Button(term, style, kButtonSize);
        button.Label.Wrap = false;
        return button;
    }

    protected static KitButton Command(string term, Action? action, ButtonStyle style = ButtonStyle.Other)
    {
        var button = SmallButton(term, style);
        button.Clicked += action;
        return button;
    }

    protected static TextField Field(string hintTerm) => Kit.Field(hintTerm, fontSize: 36).Sized(0, Space.kTouch).Flexible();

    /// <summary>A field and the button that applies its number. Anything but a number does nothing.</summary>
    protected static Row NumberEntry(string hintTerm, string buttonTerm, Action<int> apply)
    {
        var field = Field(hintTerm);
        return Entry(field, Command(buttonTerm, Apply, ButtonStyle.GoOn).Named($"{hintTerm}Apply"));

        void Apply()
        {
            if (int.TryParse(field.Value, CultureInfo.InvariantCulture, out int number)) apply(number);
        }
    }

    protected static Row Entry(params ReadOnlySpan<Node> children) =>
        new Row(children) { Spacing = Space.kSmall }.Sized(Space.kContentWidth, Space.kTouch);

    protected static Grid Commands(params ReadOnlySpan<Node> buttons) => new(3, buttons) { Spacing = 20, RowSpacing = Space.kSmall };

    /// <summary>A dialog whose cross hides it, or the node given.</summary>
    protected static Dialog Sheet(string titleTerm, Node? owner, params ReadOnlySpan<Node> rows)
    {
        var close = Kit.CloseButton();
        var dialog = Kit.Dialog(titleTerm, [close, .. rows]);
        dialog.Content.Spacing = Space.kMedium;
        close.Clicked += () => (owner ?? dialog.Node).SetActive(false);
        return dialog;
    }

    protected void Build(string titleTerm, params ReadOnlySpan<Node> rows) => Node.Stretched().Holding(Sheet(titleTerm, Node, rows));
}
