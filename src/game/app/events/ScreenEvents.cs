namespace Solitaire.Game;

/// <summary>From now on a banner is shown, and screens must make room for it.</summary>
public sealed class FixBannerEventArgs : GameEventArgs<FixBannerEventArgs>
{
    public object? UserData { get; set; }

    public static FixBannerEventArgs Create(object? userData)
    {
        var e = Acquire();
        e.UserData = userData;
        return e;
    }

    public override void Clear() => UserData = null;
}

/// <summary>A tester has switched the banner.</summary>
public sealed class BannerSwitchEventArgs : GameEventArgs<BannerSwitchEventArgs>
{
    public bool IsClose { get; set; }

    public static BannerSwitchEventArgs Create(bool isClose)
    {
        var e = Acquire();
        e.IsClose = isClose;
        return e;
    }
}

/// <summary>A tester has forced another aspect ratio.</summary>
public sealed class ForceAspectEventArgs : GameEventArgs<ForceAspectEventArgs>
{
    public static ForceAspectEventArgs Create() => Acquire();
}

/// <summary>Every tip bubble but the sender's is to close.</summary>
public sealed class CancelBubbleEventArgs : GameEventArgs<CancelBubbleEventArgs>
{
    public bool force { get; set; }

    public static CancelBubbleEventArgs Create(bool force)
    {
        var e = Acquire();
        e.force = force;
        return e;
    }
}

/// <summary>The experience bar has been tapped.</summary>
public sealed class ClickExpCellEventArgs : GameEventArgs<ClickExpCellEventArgs>
{
    public static ClickExpCellEventArgs Create() => Acquire();
}
