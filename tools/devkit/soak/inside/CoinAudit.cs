using System.Text.Json;

namespace Solitaire.Devkit;

/// <summary>Listens in on the line to the host, and keeps its own account of the coins from the rewards, costs and purchases.</summary>
internal sealed class CoinAudit(IHost host) : IHost
{
    /// <summary>A change is on the disk within this many seconds.</summary>
    private const double kSaveTime = 1;

    private readonly List<(double Until, int Coins)> m_past = [];
    private int m_expected = Balance;
    private int m_last = Balance;
    private (Round? Round, int Paid) m_solutions;
    private int m_winsPaid;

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
        return host.Call(className, method, arguments);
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

    /// <summary>Accepts the balance as it is, because the player has taken other data or given theirs up.</summary>
    public void StartOver() => m_expected = Balance;

    public void Check(int wins)
    {
        SoakFailure.Unless(Balance >= 0, $"The balance is {Balance}.");
        SoakFailure.Unless(Balance == m_expected, $"The balance is {Balance}, but the rewards and costs come to {m_expected}.");
        SoakFailure.Unless(m_winsPaid == wins, $"{wins} games were won, but {m_winsPaid} were paid for.");
    }

    private int Gain(JsonElement gain)
    {
        if (gain.GetProperty("gain_type").ValueEquals("result")) m_winsPaid++;
        return gain.GetProperty("gain_num").GetInt32();
    }
}
