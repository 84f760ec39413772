namespace Solitaire.Framework;

/// <summary>A data table, for callers that know its row class only at run time.</summary>
public abstract class DataTableBase
{
    private const string kPackedExtension = ".bytes";

    public abstract int Count { get; }

    /// <summary>Starts reading an asset into the table. The outcome arrives as a load-success or load-failure event.</summary>
    public void ReadData(string assetName, int priority, object? userData) => ReadAsync(assetName, priority, userData).Forget();

    /// <summary>Replaces the rows with those of a text, one to a line. A bad row throws and changes nothing.</summary>
    public abstract void ParseData(string text, object? userData = null);

    /// <summary>Replaces the rows with those of length-prefixed records. A bad row throws and changes nothing.</summary>
    public abstract void ParseData(byte[] bytes, object? userData = null);

    /// <summary>Replaces the rows with those of an asset, as a load does.</summary>
    /// <exception cref="FrameworkException">The asset is missing, or it has a bad row or none.</exception>
    public void ParseAsset(string assetName, TextAsset? asset, object? userData = null)
    {
        if (asset is null) throw new FrameworkException("The asset is missing.");
        if (assetName.EndsWith(kPackedExtension, StringComparison.Ordinal)) ParseData(asset.Bytes, userData);
        else ParseData(asset.Text, userData);
        if (Count == 0) throw new FrameworkException("The table has no rows.");
    }

    private async Task ReadAsync(string assetName, int priority, object? userData)
    {
        var events = ComponentRegistry.Require<EventComponent>();
        var asset = await ComponentRegistry.Require<ResourceComponent>().LoadAssetAsync<TextAsset>(assetName, priority);
        try
        {
            ParseAsset(assetName, asset, userData);
            events.Fire(this, LoadDataTableSuccessEventArgs.Create(assetName, userData));
        }
        catch (FrameworkException failure)
        {
            events.Fire(this, LoadDataTableFailureEventArgs.Create(assetName, failure.Message, userData));
        }
    }
}
