namespace Solitaire.Framework;

/// <summary>The form manager: it loads screens, stacks them in groups, closes them and keeps closed ones for a while.</summary>
/// <param name="createGroupHelper">Makes the behaviour of each group's node.</param>
public sealed partial class UIComponent(Func<UIGroupHelperBase> createGroupHelper) : FrameworkComponent
{
    private readonly OrderedDictionary<string, UIGroup> m_groups = [];

    /// <summary>Raised inside the opening, a frame before the event bus tells of it.</summary>
    public event Action<UIForm>? FormOpened;

    /// <summary>Raised inside the closing call, a frame before the event bus tells of it.</summary>
    public event Action<UIForm>? FormClosed;

    /// <summary>The node under which all groups stand. It fills the component's parent.</summary>
    public Node Canvas { get; } = new Node("UICanvas").Stretched();

    /// <summary>Every open form, from the lowest up.</summary>
    public IEnumerable<UIForm> Forms => m_groups.Values.OrderBy(group => group.Depth).SelectMany(group => group.Forms);

    /// <summary>Whether any form has been asked for and is not open yet.</summary>
    public bool IsLoading => m_loading.Count > 0;

    /// <summary>Adds a group, unless there is one of that name.</summary>
    public bool AddUIGroup(string name, int depth)
    {
        if (m_groups.ContainsKey(name)) return false;
        var helper = createGroupHelper().Named(name).Under(Canvas);
        helper.SetDepth(depth);
        m_groups.Add(name, new UIGroup(name, depth, helper));
        return true;
    }

    public UIGroup? GetUIGroup(string name) => m_groups.GetValueOrDefault(name);

    public UIForm? GetUIForm(int serialId) => Forms.FirstOrDefault(form => form.SerialId == serialId);

    public UIForm? GetUIForm(string assetName) => Forms.FirstOrDefault(form => form.UIFormAssetName == assetName);

    public bool IsLoadingUIForm(string assetName) => m_loading.ContainsValue(assetName);

    /// <summary>Closes a form, or calls off its opening if it is still loading.</summary>
    public void CloseUIForm(int serialId)
    {
        m_loading.Remove(serialId);
        if (GetUIForm(serialId) is { } form) CloseUIForm(form);
    }

    /// <summary>Closes a form at once. One that is closed already is left alone.</summary>
    public void CloseUIForm(UIForm form) => Close(form, isShutdown: false);

    protected override void OnCreated()
    {
        base.OnCreated();
        Node.Stretched().Holding(Canvas);
    }

    protected internal override void OnShutdown()
    {
        foreach (var form in Forms.Reverse().ToArray()) Close(form, isShutdown: true);
    }

    private void Close(UIForm form, bool isShutdown)
    {
        if (!form.IsOpen) return;
        form.ClosedFrame = Time.Frame;
        form.UIGroup.Remove(form);
        Log.Guard(() => form.Logic.OnClose(isShutdown, null));
        if (isShutdown) return;
        ComponentRegistry.Require<EventComponent>().Fire(this, CloseUIFormCompleteEventArgs.Create(form));
        Log.Guard(FormClosed, form);
        form.UIGroup.RefreshDepths();
        form.UIGroup.RefreshPauses();
        if (m_lent.Remove(form, out var instance)) Instances.Unspawn(instance);
    }
}
