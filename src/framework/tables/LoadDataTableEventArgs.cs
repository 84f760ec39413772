/*
 * Carries the outcome of a table load to event listeners, along with the asset name and the
 * caller's user data. DataTableBase.ReadAsync creates the success event after parsing, or the
 * failure event when a FrameworkException ends the load. Create overwrites every property, so no
 * value depends on the state of the instance that Acquire returns.
 */
namespace Solitaire.Framework;

/// <summary>A data table has been read.</summary>
public sealed class LoadDataTableSuccessEventArgs : GameEventArgs<LoadDataTableSuccessEventArgs>
{
    public string DataTableAssetName { get; private set; } = "";

    public object? UserData { get; private set; }

    public override void Clear() => UserData = null;

    internal static LoadDataTableSuccessEventArgs Create(string assetName, object? userData)
    {
        var e = Acquire();
        (e.DataTableAssetName, e.UserData) = (assetName, userData);
        return e;
    }
}

/// <summary>A data table's asset is missing or has a bad row.</summary>
public sealed class LoadDataTableFailureEventArgs : GameEventArgs<LoadDataTableFailureEventArgs>
{
    public string DataTableAssetName { get; private set; } = "";

    /// <summary>
    /// The exception's message. An asset without rows also ends here, after its empty result has
    /// replaced the table's earlier rows.
    /// </summary>
    public string ErrorMessage { get; private set; } = "";

    public object? UserData { get; private set; }

    public override void Clear() => UserData = null;

    internal static LoadDataTableFailureEventArgs Create(string assetName, string errorMessage, object? userData)
    {
        var e = Acquire();
        (e.DataTableAssetName, e.ErrorMessage, e.UserData) = (assetName, errorMessage, userData);
        return e;
    }
}
