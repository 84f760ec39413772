using System.Text.Json;

namespace Solitaire.Sdk;

/// <summary>
/// The purchases that were started and have not finished, newest first, kept in a file across launches. It holds only the products
/// of the game's own table: the file is outside data, and an entry of it is only a claim that such a purchase has begun.
/// </summary>
public sealed class AllIAPDatas
{
    private const int kMostOfAConsumable = 3;

    /// <summary>
    /// The most that the file may hold. With every product pending as often as it may be, the game writes some 1.2 KB; a file past
    /// this is not one that it wrote, and is refused before it is read.
    /// </summary>
    internal const int kMostBytes = 64 * 1024;

    private readonly List<IAPData> m_datas;
    private readonly IReadOnlyList<IAPData> m_products;

    /// <param name="products">The products on sale, which every entry must be one of.</param>
    public AllIAPDatas(IEnumerable<IAPData> products)
    {
        m_products = [.. products];
        m_datas = Read(m_products, out bool dropped);
        if (dropped) Write();
    }

    public IReadOnlyList<IAPData> datas => m_datas;

    private static string FilePath => Path.Combine(Application.DataFolder, "iap.dat");

    internal IAPData? Find(string productId) => m_datas.Find(data => data.iapId == productId);

    /// <summary>
    /// Records a purchase of the product with that id, as the table has it. Purchases that failed stay pending, so each product keeps
    /// only its newest few: a new purchase takes the place of the oldest, and is never left out.
    /// </summary>
    internal void Add(IAPData data)
    {
        if (m_products.FirstOrDefault(product => product.iapId == data.iapId) is not { } product)
        {
            Log.Warning($"A purchase of '{data.iapId}' is not recorded in '{FilePath}': no product has that id");
            return;
        }
        if (m_datas.Count(pending => pending.iapId == product.iapId) >= MostOf(product))
        {
            m_datas.RemoveAt(m_datas.FindLastIndex(pending => pending.iapId == product.iapId));
        }
        m_datas.Insert(0, product);
        Write();
    }

    internal void Remove(IAPData entry)
    {
        if (entry.isConsumedIAP) m_datas.Remove(entry);
        else m_datas.RemoveAll(data => data.iapId == entry.iapId);
        Write();
    }

    private static int MostOf(IAPData product) => product.isConsumedIAP ? kMostOfAConsumable : 1;

    private static List<IAPData> Read(IReadOnlyList<IAPData> products, out bool changed)
    {
        changed = false;
        string text;
        List<Entry> entries = [];
        try
        {
            if (products.Count == 0 || !File.Exists(FilePath)) return []; // Without products, nothing can be pending or granted.
            text = WholeFile.ReadText(FilePath, kMostBytes);
            if (text.Length == 0) return []; // Nothing is pending, and there is nothing to keep.
            using var document = JsonDocument.Parse(text);
            var list = document.RootElement;
            // Only the id of an entry is read: the product that it names is what is paid, whatever else an earlier version wrote.
            if (list.ValueKind == JsonValueKind.Array) entries = [.. list.EnumerateArray().Select(Entry.Of)];
            else if (list.ValueKind != JsonValueKind.Null) throw new JsonException($"It holds {list.ValueKind} where a list belongs.");
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            // The store may yet confirm a purchase that the file holds, and a later version may read it: no new list goes over it.
            Log.Warning($"The pending purchases cannot be read, and '{FilePath}' is set aside: {exception.Message}");
            WholeFile.TrySetAside(FilePath);
            return [];
        }

        List<IAPData> kept = [];
        foreach (var (index, entry) in entries.Index())
        {
            var product = entry.IsText ? products.FirstOrDefault(product => product.iapId == entry.Id) : null;
            if (FaultOf(entry, product, kept) is { } fault)
            {
                string name = entry.Id is { Length: > 0 } ? $" ({entry.Id})" : "";
                Log.Warning($"Dropped the pending purchase entry {index + 1}{name} of '{FilePath}': {fault}");
            }
            else kept.Add(product!);
        }
        changed = JsonSerializer.Serialize(kept) != text;
        return kept;
    }

    /// <summary>Why an entry of the file is not a pending purchase of the product with its id, or null if it is one.</summary>
    private static string? FaultOf(Entry entry, IAPData? product, List<IAPData> kept)
    {
        if (entry.Kind == JsonValueKind.Null) return "it is null";
        if (!entry.IsText) return "its product id escapes half of a surrogate pair, and so is no text";
        if (string.IsNullOrEmpty(entry.Id)) return "it names no product";
        if (product == null) return $"it names the unknown product '{entry.Id}'";
        int most = MostOf(product);
        bool isBeyond = kept.Count(pending => pending.iapId == product.iapId) >= most;
        return isBeyond ? $"{most} of its product are pending before it, the most that are kept" : null;
    }

    private void Write() => WholeFile.TryWrite(FilePath, JsonSerializer.Serialize(m_datas));

    /// <summary>An entry of the file, as far as it is read.</summary>
    /// <param name="Id">The product id that it names, if any: as written, escapes and all, when it is no text.</param>
    /// <param name="IsText">False for an id that escapes half of a surrogate pair, which is valid JSON and yet no text.</param>
    private readonly record struct Entry(JsonValueKind Kind, string? Id, bool IsText)
    {
        public static Entry Of(JsonElement entry)
        {
            if (entry.ValueKind != JsonValueKind.Object || !entry.TryGetProperty(nameof(IAPData.googlePlayIapId), out var id)
                || id.ValueKind != JsonValueKind.String)
            {
                return new(entry.ValueKind, null, IsText: true);
            }
            try
            {
                return new(entry.ValueKind, id.GetString(), IsText: true);
            }
            catch (InvalidOperationException)
            {
                return new(entry.ValueKind, id.GetRawText()[1..^1], IsText: false);
            }
        }
    }
}
