/*
 * Pairs a price button with a sold-out mark in one cell and shows just one of the two. SetData
 * stores the label and the callback, then passes the sold-out state to Flush, which switches
 * between the two nodes. A tap reaches the callback with the index that the constructor was given.
 */
namespace Solitaire.Game;

/// <summary>A product's price button, or the mark that it is sold out, for a store that is filled from a list.</summary>
public sealed class UIStoreCell : Behaviour
{
    private readonly KitButton m_buttonPurchase = StoreParts.BuyButton("Purchase");
    private readonly Node m_goSoldout = StoreParts.SoldOut().Hidden();
    private Action<int>? m_clickPurcahseDelegate;

    public UIStoreCell(int iapIndex)
    {
        this.iapIndex = iapIndex;
        // The handler is attached once and reads the delegate field at each tap, so a later
        // SetData replaces the action without adding a second handler. With a null delegate the
        // tap does nothing.
        m_buttonPurchase.Clicked += () => m_clickPurcahseDelegate?.Invoke(iapIndex);
        Node.Sized(m_buttonPurchase.Node.Width, m_buttonPurchase.Node.Height).Holding(m_buttonPurchase, m_goSoldout);
    }

    public int iapIndex { get; }

    public void SetData(UIStoreCellInfo info) => SetData(info.priceText, info.bSoldout, info.clickPurcahseDelegate);

    public void SetData(string priceText, bool bSoldout, Action<int>? clickPurcahseDelegate)
    {
        (m_buttonPurchase.Label.Value, m_clickPurcahseDelegate) = (priceText, clickPurcahseDelegate);
        Flush(bSoldout);
    }

    public void Flush(bool soldOut)
    {
        m_buttonPurchase.SetActive(!soldOut);
        m_goSoldout.SetActive(soldOut);
    }
}

/// <summary>What a <see cref="UIStoreCell"/> shows.</summary>
public sealed class UIStoreCellInfo : IReference
{
    public string priceText { get; set; } = "";
    public bool bSoldout { get; set; }
    public Action<int>? clickPurcahseDelegate { get; set; }

    public void Clear()
    {
    }
}
