namespace Solitaire.Look;

/// <summary>The distances and sizes that screens share, in canvas units.</summary>
public static class Space
{
    public const float kTiny = 8;
    public const float kSmall = 16;
    public const float kMedium = 24;
    public const float kLarge = 32;

    /// <summary>The margin inside a dialog or a page.</summary>
    public const float kMargin = 48;

    /// <summary>Nothing to tap is smaller.</summary>
    public const float kTouch = 96;

    public const float kLip = 11;
    public const float kWellRadius = 32;
    public const float kDialogRadius = 56;
    public const float kDialogWidth = 904;

    /// <summary>The width that a dialog leaves for its content.</summary>
    public const float kContentWidth = kDialogWidth - 2 * kMargin;
}
