namespace Solitaire.Look;

/// <summary>What a button does for the player, which decides its colour.</summary>
public enum ButtonStyle
{
    /// <summary>Green: continue, confirm, claim.</summary>
    GoOn,

    /// <summary>Orange: play, or get a reward.</summary>
    Reward,

    /// <summary>Blue: anything else.</summary>
    Other,

    /// <summary>Red: give up, delete.</summary>
    Destroy,
}

/// <summary>The colours of the button styles.</summary>
public static class ButtonStyleTones
{
    extension(ButtonStyle style)
    {
        public Tone Tone => style switch
        {
            ButtonStyle.GoOn => Palette.Green,
            ButtonStyle.Reward => Palette.Orange,
            ButtonStyle.Other => Palette.Blue,
            _ => Palette.Red,
        };
    }
}
