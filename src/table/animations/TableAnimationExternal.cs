namespace Solitaire.CardTable;

/// <summary>An effect that the screen plays for the table. If the screen will not, it is over at once.</summary>
public sealed class TableAnimationExternal(string aTag, object[] otherInfo) : TableAnimation(aTag)
{
    protected override void Start()
    {
        if (TableUI.playExternalAnimationDelegate?.Invoke(tag, Finish, otherInfo) != true) Finish();
    }

    protected override void Stop() => TableUI.stopExternalAnimationDelegate?.Invoke(tag);
}
