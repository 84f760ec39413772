using System.Text.Json.Serialization;

namespace Solitaire.Sdk;

/// <summary>Where a product was offered, as reported with the payment.</summary>
public enum MvStaIapPageId
{
    None,
    PromoteDialog,
    Game,
}

/// <summary>A store product as the game knows it.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(IAPDataNormal), "coins")]
[JsonDerivedType(typeof(IAPNoADBundle), "noAds")]
public record IAPData
{
    public int no { get; init; }

    /// <summary>In dollars.</summary>
    public float price { get; init; }

    public string apppStoreIapId { get; init; } = "";
    public string googlePlayIapId { get; init; } = "";
    public bool isConsumedIAP { get; init; } = true;
    public MvStaIapPageId pageId { get; init; }

    /// <summary>The coins granted for each unit bought; a no-ads bundle may have none.</summary>
    public int coinNum { get; init; }

    [JsonIgnore]
    public string iapId => googlePlayIapId;
}

/// <summary>A pack of coins.</summary>
public sealed record IAPDataNormal : IAPData;

/// <summary>A product that is bought once and removes the ads.</summary>
public sealed record IAPNoADBundle : IAPData
{
    public IAPNoADBundle() => isConsumedIAP = false;
}
