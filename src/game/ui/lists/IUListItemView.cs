namespace Solitaire.Game;

/// <summary>Tells a list how large its entries are. It sits on the root of the entry template.</summary>
public abstract class IUListItemView : Behaviour
{
    public virtual Vector2 GetItemSize(int index) => Node.Size;
}

/// <summary>Every entry is as large as the template. A template without an item view gets this one.</summary>
public sealed class UListItemView : IUListItemView;
