namespace Solitaire.Game;

/// <summary>A game is about to be played.</summary>
public sealed class EnterProcedureGameEventArgs : GameEventArgs<EnterProcedureGameEventArgs>
{
    /// <summary>It starts from the home screen; otherwise it replaces the game on the table.</summary>
    public bool IsFromLobby { get; set; }

    /// <summary>Deal at once, without gathering the old cards first.</summary>
    public bool DirectlyLicensing { get; set; }

    /// <summary>The round is not kept: handlers take the current one from the card game manager.</summary>
    public static EnterProcedureGameEventArgs Create(Round? round, bool isFromLobby, bool directlyLicensing)
    {
        var e = Acquire();
        e.IsFromLobby = isFromLobby;
        e.DirectlyLicensing = directlyLicensing;
        return e;
    }

    public override void Clear() => IsFromLobby = DirectlyLicensing = false;
}

/// <summary>The player leaves the table for the home screen.</summary>
public sealed class ExitGameEventArgs : GameEventArgs<ExitGameEventArgs>
{
    public bool IsGameWin { get; set; }

    public static ExitGameEventArgs Create(bool isGameWin)
    {
        var e = Acquire();
        e.IsGameWin = isGameWin;
        return e;
    }
}

/// <summary>One task has finished with the home screen, which takes input again when all have.</summary>
public sealed class ReduceBlockEventArgs : GameEventArgs<ReduceBlockEventArgs>
{
    public static ReduceBlockEventArgs Create() => Acquire();
}

/// <summary>A social account has been bound.</summary>
public sealed class UpdateAccountBindStateEventArgs : GameEventArgs<UpdateAccountBindStateEventArgs>
{
    public static UpdateAccountBindStateEventArgs Create() => Acquire();
}
