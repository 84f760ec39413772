using System.Text.Json;

namespace Solitaire.Sdk;

/// <summary>The purchases that were started and have not finished, newest first, kept in a file across launches.</summary>
public sealed class AllIAPDatas
{
    private const int kMostOfAConsumable = 3;

    private readonly List<IAPData> m_datas = Read();

    public IReadOnlyList<IAPData> datas => m_datas;

    private static string FilePath => Path.Combine(Application.DataFolder, "iap.dat");

    internal IAPData? Find(string productId) => m_datas.Find(data => data.iapId == productId);

    internal void Add(IAPData product)
    {
        if (m_datas.Count(data => data.iapId == product.iapId) >= (product.isConsumedIAP ? kMostOfAConsumable : 1)) return;
        m_datas.Insert(0, product);
        Write();
    }

    internal void Remove(IAPData entry)
    {
        if (entry.isConsumedIAP) m_datas.Remove(entry);
        else m_datas.RemoveAll(data => data.iapId == entry.iapId);
        Write();
    }

    private static List<IAPData> Read()
    {
        try
        {
            if (!File.Exists(FilePath)) return [];
            var entries = JsonSerializer.Deserialize<IAPData?[]>(File.ReadAllText(FilePath)) ?? [];

            // An entry that has lost its kind would take the place of a real purchase and grant nothing.
            return [.. entries.OfType<IAPData>().Where(entry => entry is IAPDataNormal or IAPNoADBundle)];
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The pending purchases cannot be read: {exception.Message}");
            return [];
        }
    }

    private void Write() => WholeFile.TryWrite(FilePath, JsonSerializer.Serialize(m_datas));
}
