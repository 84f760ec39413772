namespace Solitaire.Game;

/// <summary>The base of every screen: it fills its group and keeps everything inside it above the forms beneath.</summary>
/// <remarks>A screen needs no registration: the class named in its row of the form table is the one that opens.</remarks>
public abstract class UGuiForm : UIFormLogic
{
    /// <summary>The sorting distance between two forms. A sorting order set in a layout counts from the form's own.</summary>
    public const int DepthFactor = 100;

    public int OriginalDepth { get; private set; }

    public int Depth => Node.SortingOrder ?? 0;

    public virtual bool HideCoinCell => false;

    public virtual Task PlayShowAnimAsync() => Task.CompletedTask;

    /// <summary>What <see cref="UIExtension.CloseUIFormAsync(UIComponent, UGuiForm)"/> plays before it closes the form.</summary>
    public virtual Task PlayCloseAnimAsync() => Task.CompletedTask;

    /// <summary>Closes the form at once, if it is still open.</summary>
    public virtual void Close() => GameEntry.UI.CloseUIForm(this);

    /// <summary>The template behind a form's asset path; null for any other path.</summary>
    internal static Prefab? FindPrefab(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        if (path != UIExtension.GetUIFormAsset(name)) return null;
        var className = name switch
        {
            nameof(EnumUIForm.UIRecoverConfirmrForm) => "UIRecoverConfirmForm",
            nameof(EnumUIForm.UIMagicForm) => nameof(UIGamePauseForm),
            _ => name,
        };
        var type = Type.GetType($"{typeof(UGuiForm).Namespace}.{className}");
        return type?.IsSubclassOf(typeof(UGuiForm)) == true
            ? new Prefab(() => ((UGuiForm)Activator.CreateInstance(type)!).Assemble())
            : null;
    }

    internal Node Assemble() => Node.Stretched().Holding(Build());

    /// <summary>Builds what the form shows and assigns its fields and settings, before any hook runs.</summary>
    protected abstract Node Build();

    protected override void OnInit(object? userData) => Node.SortingOrder = OriginalDepth = Depth;

    protected override void OnDepthChanged(int uiGroupDepth, int depthInUIGroup)
    {
        var shift = OriginalDepth + (uiGroupDepth + depthInUIGroup) * DepthFactor - Depth;
        foreach (var node in Node.Branch()) node.SortingOrder += shift;
    }
}
