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

    /// <summary>Whether the file is one that could not be set aside, and so is not to be written over in this run.</summary>
    private readonly bool m_isHeld;

    /// <param name="products">The products on sale, which every entry must be one of.</param>
    public AllIAPDatas(IEnumerable<IAPData> products)
    {
        m_products = [.. products];
        m_datas = Read(m_products, out var rewrite);
        m_isHeld = rewrite == Rewrite.Never || (rewrite == Rewrite.AfterACopy && !WholeFile.TryKeepCopy(FilePath));
        if (m_isHeld) Log.Error($"Nothing writes over '{FilePath}' until the next start: it cannot be set aside");
        else if (rewrite != Rewrite.None) Write();
    }

    /// <summary>What the file needs once it is read.</summary>
    private enum Rewrite
    {
        None,
        /// <summary>It holds what is kept, written otherwise.</summary>
        Plain,
        /// <summary>Some of what it holds is dropped, and is kept in a copy first.</summary>
        AfterACopy,
        /// <summary>It was refused and could not be set aside.</summary>
        Never,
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

    private static List<IAPData> Read(IReadOnlyList<IAPData> products, out Rewrite rewrite)
    {
        rewrite = Rewrite.None;
        string text;
        List<Entry> entries = [];
        try
        {
            if (products.Count == 0 || !File.Exists(FilePath)) return []; // Without products, nothing can be pending or granted.
            text = WholeFile.ReadText(FilePath, kMostBytes);
            if (text.Length == 0) return []; // Nothing is pending, and there is nothing to keep.
            // Only the id of an entry is read: the product that it names is what is paid, whatever else an earlier version wrote.
            entries = OutsideJson.Read(text, list => list.ValueKind switch
            {
                JsonValueKind.Array => [.. list.EnumerateArray().Select(Entry.Of)],
                JsonValueKind.Null => entries,
                _ => throw new JsonException($"It holds {list.ValueKind} where a list belongs."),
            });
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            // The store may yet confirm a purchase that the file holds, and a later version may read it: no new list goes over it.
            Log.Warning($"The pending purchases cannot be read, and '{FilePath}' is set aside: {exception.Message}");
            if (!WholeFile.TrySetAside(FilePath)) rewrite = Rewrite.Never;
            return [];
        }

        List<IAPData> kept = [];
        bool isDropped = false;
        foreach (var (index, entry) in entries.Index())
        {
            var product = products.FirstOrDefault(product => product.iapId == entry.Id);
            if (FaultOf(entry, product, kept) is { } fault)
            {
                string name = entry.Id is { Length: > 0 } ? $" ({entry.Id})" : "";
                Log.Warning($"Dropped the pending purchase entry {index + 1}{name} of '{FilePath}': {fault}");
                isDropped = true;
            }
            else kept.Add(product!);
        }
        if (isDropped) rewrite = Rewrite.AfterACopy;
        else if (JsonSerializer.Serialize(kept) != text) rewrite = Rewrite.Plain;
        return kept;
    }

    /// <summary>Why an entry of the file is not a pending purchase of the product with its id, or null if it is one.</summary>
    private static string? FaultOf(Entry entry, IAPData? product, List<IAPData> kept)
    {
        if (entry.Kind == JsonValueKind.Null) return "it is null";
        if (string.IsNullOrEmpty(entry.Id)) return "it names no product";
        if (product == null) return $"it names the unknown product '{entry.Id}'";
        int most = MostOf(product);
        bool isBeyond = kept.Count(pending => pending.iapId == product.iapId) >= most;
        return isBeyond ? $"{most} of its product are pending before it, the most that are kept" : null;
    }

    private void Write()
    {
        if (!m_isHeld) WholeFile.TryWrite(FilePath, JsonSerializer.Serialize(m_datas));
    }

    /// <summary>An entry of the file, as far as it is read.</summary>
    /// <param name="Id">The product id that it names, if any.</param>
    private readonly record struct Entry(JsonValueKind Kind, string? Id)
    {
        public static Entry Of(JsonElement entry) =>
            entry.ValueKind == JsonValueKind.Object && entry.TryGetProperty(nameof(IAPData.googlePlayIapId), out var id)
                && id.ValueKind == JsonValueKind.String
                ? new(entry.ValueKind, id.GetString())
                : new(entry.ValueKind, null);
    }
}
