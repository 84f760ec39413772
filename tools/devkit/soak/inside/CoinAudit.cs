using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Solitaire.Devkit;

/// <summary>
/// Listens in on the line to the host, and keeps its own account of the coins from the rewards, costs and purchases, also across the
/// app's restarts of itself.
/// </summary>
internal sealed class CoinAudit : IHost
{
    /// <summary>A change is on the disk within this many seconds.</summary>
    private const double kSaveTime = 1;

    private readonly IHost m_host;
    private readonly List<(double Until, int Coins)> m_past = [];

    /// <summary>Balances of the data that a restart may bring in besides the guest's: a fresh install's, and the cloud's.</summary>
    private readonly HashSet<int> m_broughtIn = [CurrencyData.kStartingCoins];

    private int m_expected = Balance;
    private int m_last = Balance;
    private (Round? Round, int Paid) m_solutions;
    private int m_winsPaid;
    private string? m_fault;

    public CoinAudit(IHost host)
    {
        m_host = host;
        PXVelderMessenger.eventOnDownloadPlayer += reply =>
        {
            if (CoinsIn(Member(reply, "userData")) is { } cloud) m_broughtIn.Add(cloud);
        };
    }

    public static int Balance => Preferences.GetInt(CurrencyData.kCoinsKey, CurrencyData.kStartingCoins);

    /// <summary>What the balance was when the process began.</summary>
    public int Opening { get; } = Balance;

    /// <summary>The balances that a crash may leave behind.</summary>
    public int[] Recent => [Balance, .. m_past.Where(past => past.Until >= Time.Real - kSaveTime).Select(past => past.Coins)];

    public object? Call(string className, string method, object?[] arguments)
    {
        m_expected += (method, arguments) switch
        {
            ("track", ["coin_gain", string json, ..]) => Gain(JsonElement.Parse(json)),
            ("track", ["coin_cost", string json, ..]) => -JsonElement.Parse(json).GetProperty("cost_num").GetInt32(),
            ("onPay", [float price, ..]) => Products.All.Single(product => product.price == price).coinNum,
            _ => 0,
        };
        if (method == "uploadPlayer" && arguments is [string document, ..] && CoinsIn(document) is { } uploaded) m_broughtIn.Add(uploaded);
        return m_host.Call(className, method, arguments);
    }

    public void OnFrame()
    {
        if (Balance != m_last) m_past.Add((Time.Real, m_last));
        m_last = Balance;

        // The one cost that is not reported: the round counts it.
        var round = GameEntry.CardGameMgr?.CurrentRound;
        int paid = round?.solver_Coin ?? 0;
        if (round == m_solutions.Round && paid > m_solutions.Paid) m_expected -= GameEntry.Define.MAGIC_COST;
        m_solutions = (round, paid);
    }

    public bool Agrees => Balance == m_expected;

    /// <summary>The app has restarted itself: the balance is as it was, or that of the data that the restart has brought in.</summary>
    public void AfterRestart()
    {
        if (Balance != m_expected && !m_broughtIn.Contains(Balance) && CoinsIn(Archive()) != Balance)
        {
            m_fault ??= $"A restart turned a balance of {m_expected} into {Balance}, which no data that it may bring in holds.";
        }
        m_expected = Balance;
    }

    public void Check(int wins)
    {
        SoakFailure.Unless(m_fault == null, m_fault!);
        SoakFailure.Unless(Balance >= 0, $"The balance is {Balance}.");
        SoakFailure.Unless(Balance == m_expected, $"The balance is {Balance}, but the rewards and costs come to {m_expected}.");
        SoakFailure.Unless(m_winsPaid == wins, $"{wins} games were won, but {m_winsPaid} were paid for.");
    }

    /// <summary>The guest's data, kept at the first sign-in of an install, which a deletion of the account brings back.</summary>
    private static string? Archive()
    {
        try
        {
            return CloudBackupUtility.Filer.ReadFromFile(CloudBackupMgr.kArchiveFile, decrypt: true, CloudBackupMgr.kMaxArchiveBytes);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or FormatException or CryptographicException)
        {
            return null;
        }
    }

    /// <summary>The balance in a backup document, if it is one.</summary>
    private static int? CoinsIn(string? document) =>
        Parse(document)?[CurrencyData.kCoinsKey] is JsonValue coins && coins.TryGetValue(out int balance) ? balance : null;

    private static string? Member(string json, string name) =>
        Parse(json)?[name] is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    private static JsonObject? Parse(string? json)
    {
        try
        {
            return json is [_, ..] ? JsonNode.Parse(json) as JsonObject : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private int Gain(JsonElement gain)
    {
        if (gain.GetProperty("gain_type").ValueEquals("result")) m_winsPaid++;
        return gain.GetProperty("gain_num").GetInt32();
    }
}
