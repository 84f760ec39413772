/*
 * Holds the arguments for the theme screens: the card display, the unlock and flight effects, the
 * preview and the shop. Each Create takes a pooled record and writes all its properties, null
 * included, so a theme from an earlier use cannot pass for one that was given. Objects and
 * callbacks are stored as they come, without checks, and many may be null.
 */
namespace Solitaire.Game;

/// <summary>For the 52 cards of a card face.</summary>
public sealed class OpenCardFaceDisplayFormParam : FormParam<OpenCardFaceDisplayFormParam>
{
    public ThemeCardFaceItem? ThemeCardFaceItem { get; set; }

    /// <summary>
    /// Create is all that resets this record, so it must go on assigning the item even when the
    /// argument is null.
    /// </summary>
    public static OpenCardFaceDisplayFormParam Create(ThemeCardFaceItem? themeCardFaceItem)
    {
        var param = Acquire();
        param.ThemeCardFaceItem = themeCardFaceItem;
        return param;
    }
}

/// <summary>For the showing of a newly unlocked card, given by its index.</summary>
public sealed class OpenCardFaceNewCommingFormParam : FormParam<OpenCardFaceNewCommingFormParam>
{
    public Vector3 AnimationStartPosition { get; set; }
    public int CardNum { get; set; }
    public CardFaceTheme? CardFaceTheme { get; set; }
    public Action? FinishedCallback { get; set; }

    /// <summary>
    /// Writes all four properties, which matters because the record has no Clear of its own. A
    /// fifth one would have to be assigned here too.
    /// </summary>
    public static OpenCardFaceNewCommingFormParam Create(
        Vector3 animationStartPosition, int cardNum, CardFaceTheme? cardFaceTheme, Action? finishedCallback)
    {
        var param = Acquire();
        param.AnimationStartPosition = animationStartPosition;
        param.CardNum = cardNum;
        param.CardFaceTheme = cardFaceTheme;
        param.FinishedCallback = finishedCallback;
        return param;
    }
}

/// <summary>For a theme's icon flying between two world positions.</summary>
public sealed class OpenThemeFlyEffectFormParam : FormParam<OpenThemeFlyEffectFormParam>
{
    public Sprite? IconSprite { get; set; }
    public Vector3 StartPosition { get; set; }
    public Vector3 EndPosition { get; set; }
    public Action? FinishedCallback { get; set; }

    /// <summary>
    /// Start and end have the same type. Swapping them compiles and makes the icon fly backwards.
    /// </summary>
    public static OpenThemeFlyEffectFormParam Create(
        Sprite? iconSprite, Vector3 startPosition, Vector3 endPosition, Action? finishedCallback)
    {
        var param = Acquire();
        param.IconSprite = iconSprite;
        param.StartPosition = startPosition;
        param.EndPosition = endPosition;
        param.FinishedCallback = finishedCallback;
        return param;
    }

    /// <summary>
    /// Lets go of the sprite, so that the pool does not keep the image in use. The next Create
    /// overwrites the positions and the callback.
    /// </summary>
    public override void Clear() => IconSprite = null;
}

/// <summary>For trying a theme on a table; kinds that are not given show as they are in use.</summary>
public sealed class OpenThemePreviewFormParam : FormParam<OpenThemePreviewFormParam>
{
    public Action<bool>? CloseCallBack { get; set; }
    public CardFaceTheme? CardFaceTheme { get; set; }
    public CardBackTheme? CardBackTheme { get; set; }
    public TableTheme? TableTheme { get; set; }
    public EffectTheme? EffectTheme { get; set; }
    public AnimationTheme? AnimationTheme { get; set; }

    /// <summary>
    /// Name the theme at the call. Create(callback, tableTheme: felt) sets the table and writes
    /// null to the other four kinds, which then show as they are in use.
    /// </summary>
    public static OpenThemePreviewFormParam Create(
        Action<bool>? closeCallBack, CardFaceTheme? cardFaceTheme = null, CardBackTheme? cardBackTheme = null,
        TableTheme? tableTheme = null, EffectTheme? effectTheme = null, AnimationTheme? animationTheme = null)
    {
        var param = Acquire();
        param.CloseCallBack = closeCallBack;
        param.CardFaceTheme = cardFaceTheme;
        param.CardBackTheme = cardBackTheme;
        param.TableTheme = tableTheme;
        param.EffectTheme = effectTheme;
        param.AnimationTheme = animationTheme;
        return param;
    }

    /// <summary>
    /// Null has a meaning here, so this returns the record to a preview in which no kind is given.
    /// </summary>
    public override void Clear() =>
        (CloseCallBack, CardFaceTheme, CardBackTheme, TableTheme, EffectTheme, AnimationTheme) = (null, null, null, null, null, null);
}

/// <summary>For the theme shop: whether its coin bar has its plus button.</summary>
public sealed class OpenUIThemeFormParam : FormParam<OpenUIThemeFormParam>
{
    public bool showPlus { get; set; }

    public static OpenUIThemeFormParam Create(bool show)
    {
        var param = Acquire();
        param.showPlus = show;
        return param;
    }

    /// <summary>
    /// False is the state of a new record, so the plus button has to be asked for on each opening.
    /// </summary>
    public override void Clear() => showPlus = false;
}

/// <summary>For the notice of a new win animation.</summary>
public sealed class OpenWinAnimationInfoParam : FormParam<OpenWinAnimationInfoParam>
{
    /// <summary>
    /// The notice needs no data, so Create only takes the record. With nothing stored there is
    /// nothing to clear.
    /// </summary>
    public static OpenWinAnimationInfoParam Create() => Acquire();
}
