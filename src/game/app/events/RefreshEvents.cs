namespace Solitaire.Game;

/// <summary>The daily challenge shows another month, with its own colours and trophy.</summary>
public sealed class RefreshChallengeThemeEventArgs : GameEventArgs<RefreshChallengeThemeEventArgs>
{
    public int Month { get; set; }

    public static RefreshChallengeThemeEventArgs Create(int month)
    {
        var e = Acquire();
        e.Month = month;
        return e;
    }
}

/// <summary>The calendar's selection or its wins have changed.</summary>
public sealed class RefreshDailyChallengeEventArgs : GameEventArgs<RefreshDailyChallengeEventArgs>
{
    public static RefreshDailyChallengeEventArgs Create() => Acquire();
}

/// <summary>The coin balance on show has changed.</summary>
public sealed class RefreshDisplayingCoinEventArgs : GameEventArgs<RefreshDisplayingCoinEventArgs>
{
    public static RefreshDisplayingCoinEventArgs Create() => Acquire();
}

/// <summary>The level or the experience on show has changed.</summary>
public sealed class RefreshDisplayingLevelAndExpEventArgs : GameEventArgs<RefreshDisplayingLevelAndExpEventArgs>
{
    public static RefreshDisplayingLevelAndExpEventArgs Create() => Acquire();
}

/// <summary>The home screen's mark for a new theme may have changed.</summary>
public sealed class RefreshHomeNewThemeEventArgs : GameEventArgs<RefreshHomeNewThemeEventArgs>
{
    public static RefreshHomeNewThemeEventArgs Create() => Acquire();
}

/// <summary>The assets of a kind of theme have been reloaded or, with the unknown kind, a theme has been awarded.</summary>
public sealed class RefreshThemeEventArgs : GameEventArgs<RefreshThemeEventArgs>
{
    public Theme.Type ThemeType { get; set; }

    public static RefreshThemeEventArgs Create(Theme.Type type)
    {
        var e = Acquire();
        e.ThemeType = type;
        return e;
    }
}

/// <summary>The red dots of the navigation buttons may have changed.</summary>
public sealed class RefreshNaviBtnRedDotEventArgs : GameEventArgs<RefreshNaviBtnRedDotEventArgs>
{
    public static RefreshNaviBtnRedDotEventArgs Create() => Acquire();
}
