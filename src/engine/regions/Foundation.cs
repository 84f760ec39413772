namespace Solitaire.Engine;

/// <summary>The four piles on which the suits are built up from the ace.</summary>
public sealed class Foundation : SolitaireRegion
{
    public Foundation(int index) : base(Type.Foundation, index) => piles = CreatePiles(Const.Solitaire.kFoundationPiles);

    public List<Pile> piles { get; }
}
