namespace Solitaire.Game;

/// <summary>Underlines the text on its node with a second text of underscores.</summary>
public sealed class UIUnderline : Behaviour
{
    public Text? underline { get; set; }

    protected override void OnFirstFrame()
    {
        if (Node.Get<Text>() is not { } text) return;
        underline ??= new Text("", text.FontSize, text.Weight) { Color = text.Color, Align = text.Align, Wrap = false };
        underline.Named("Underline").Under(Node).Stretched().Scaled(1).Value = "_";
        underline.Value = new string('_', Math.Max((int)MathF.Round(text.PreferredWidth / underline.PreferredWidth), 1));
    }
}
