namespace Solitaire.CardTable;

/// <summary>A template win that plays the template's own animation, above the screens.</summary>
public sealed class TableAnimationWin3d(string aTag, Prefab template, Vector3 scale) : TableAnimationWinTemplate(aTag, template, scale)
{
    private const int kSortingOrder = 1300;

    protected override WinAni3dEvents? Prepare(Node copy)
    {
        copy.SortingOrder = kSortingOrder;
        return copy.GetInChildren<WinAni3dEvents>();
    }

    protected override void Stop()
    {
        base.Stop();
        Log.Info(HasPlayedOut ? "anim finished" : "anim cancel");
    }
}
