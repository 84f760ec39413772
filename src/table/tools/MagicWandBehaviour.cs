namespace Solitaire.CardTable;

/// <summary>Passes on the events of a wand's clip.</summary>
public sealed class MagicWandBehaviour : Behaviour
{
    public Action? knockOnCallback { get; set; }
    public Action? destoryCallback { get; set; }

    public void OnMagicWandKnock() => knockOnCallback?.Invoke();

    public void OnMagicWandOver() => destoryCallback?.Invoke();
}
