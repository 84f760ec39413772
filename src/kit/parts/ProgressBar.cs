namespace Solitaire.Look;

/// <summary>A rounded bar that fills from the left, with room for a figure on it.</summary>
public sealed class ProgressBar : Behaviour
{
    internal ProgressBar(Tone tone, Shape track)
    {
        Fill = new Shape(tone.Bead, Shape.kRound) { FillAmount = 0 }.Named("Fill").Stretched(5);
        Node.Holding(track.Named("Track").Stretched(), Fill, Label.Stretched(Space.kMargin, 0, Space.kMargin, 0));
    }

    public Shape Fill { get; }

    public Text Label { get; } = Kit.Value(TypeStyle.Bar).Named("Label");

    /// <summary>From 0 to 1. Setting it ends a glide.</summary>
    public float Value
    {
        get => Fill.FillAmount;
        set
        {
            Tween.KillAll(this);
            Fill.FillAmount = value;
        }
    }

    public Tween GlideTo(float value, float seconds = 0.4f)
    {
        Tween.KillAll(this);
        return Tween.To(() => Value, amount => Fill.FillAmount = amount, value, seconds).WithTarget(this);
    }
}
