namespace Solitaire.Game;

/// <summary>Changes the stored balance and reports why. The coin bars catch up when their owner says so.</summary>
public static class CoinLedger
{
    public static void Gain(string gainType, int coins, int gainTypeId = 0)
    {
        GameEntry.Data.Currency.CurrentCoin += coins;
        TAData.Event.Send(new TAData.Event.coin_gain { gain_type = gainType, gain_type_id = gainTypeId, gain_num = coins });
    }

    public static void Spend(string costType, int coins)
    {
        GameEntry.Data.Currency.CurrentCoin -= coins;
        TAData.Event.Send(new TAData.Event.coin_cost { cost_type = costType, cost_num = coins });
    }
}
