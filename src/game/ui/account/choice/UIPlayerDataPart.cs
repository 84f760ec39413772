namespace Solitaire.Game;

/// <summary>One side of the choice between the cloud's progress and the device's, with the button that picks it.</summary>
public sealed class UIPlayerDataPart : Behaviour
{
    private readonly DataSummaryCard m_card = new();
    private PlayerBackupData? m_playerBackupData;
    private Action<PlayerBackupData?>? m_clickCallback;

    public UIPlayerDataPart(string buttonTerm, ButtonStyle style, string buttonName)
    {
        var button = Kit.Button(buttonTerm, style, ButtonSize.Medium with { Width = DataSummaryCard.kContentWidth }).Named(buttonName);
        button.Clicked += () => m_clickCallback?.Invoke(m_playerBackupData);
        Node.With(new Row()).Holding(m_card.Holding(button));
    }

    /// <summary>A value that the backup lacks shows as its default, which is what choosing that side gives.</summary>
    public void SetData(PlayerBackupData? data, Action<PlayerBackupData?> callback, bool isCloudData)
    {
        (m_playerBackupData, m_clickCallback) = (data, callback);
        var summary = new DataSummary(
            NumberOf(CurrencyData.kCoinsKey) ?? CurrencyData.kStartingCoins, NumberOf(LevelData.kLevelKey) ?? LevelData.kFirstLevel);
        m_card.Show(summary, isCloudData);

        int? NumberOf(string key) => InvariantText.ToInt(data?.BackupValues.GetValueOrDefault(key)?.ToString());
    }
}
