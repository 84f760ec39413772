/*
 * Takes a form from a request to a shown screen. OpenUIFormAsync numbers the request, loads the
 * prefab, borrows an idle instance from the pool or builds one, and hands it to Open, which runs
 * the hooks and sends the notices. The closing code shares two tables with it: it takes an id out
 * of m_loading to call off a load, and uses m_lent to find the pool entry to give back.
 */
namespace Solitaire.Framework;

partial class UIComponent
{
    private const int kMostInstances = 16;
    private const float kKeepClosedSeconds = 60;

    private readonly Dictionary<int, string> m_loading = [];
    private readonly Dictionary<UIForm, FormInstance> m_lent = [];
    private int m_lastSerialId;

    private SpawnPool<FormInstance> Instances => field ??= ComponentRegistry.Require<ObjectPoolComponent>()
        .CreateSingleSpawnObjectPool<FormInstance>("Forms", kMostInstances, kKeepClosedSeconds);

    /// <summary>Starts opening a form and answers its serial id. It opens on a later frame.</summary>
    public int OpenUIForm(string assetName, string groupName, int priority, bool pauseCoveredUIForm, object? userData)
    {
        // The async method runs synchronously up to its first unfinished await, so the id is
        // already assigned when the next line reads it.
        OpenUIFormAsync(assetName, groupName, priority, pauseCoveredUIForm, userData).Forget();
        return m_lastSerialId;
    }

    /// <summary>Ends once the form is open and the event bus has said so; with null if it failed or was called off.</summary>
    public async Task<UIForm?> OpenUIFormAsync(string assetName, string groupName, int priority, bool pauseCoveredUIForm, object? userData)
    {
        var serialId = ++m_lastSerialId;
        var group = GetUIGroup(groupName) ?? throw new FrameworkException($"UI group '{groupName}' does not exist.");
        m_loading.Add(serialId, assetName);
        var prefab = await ComponentRegistry.Require<ResourceComponent>().LoadAssetAsync<Prefab>(assetName, priority);
        // CloseUIForm removes the id while the load runs, so a missing id means the opening was
        // called off; nothing has been borrowed or built yet.
        if (!m_loading.Remove(serialId)) return null;
        if ((Instances.Spawn(assetName) ?? Instantiate(prefab, assetName, group)) is not { } instance)
        {
            Log.Error($"Can not open UI form '{assetName}'.");
            return null;
        }

        var form = new UIForm(serialId, assetName, group, pauseCoveredUIForm, instance.Logic);
        m_lent.Add(form, instance);
        Open(form, userData);
        await Wait.NextFrame();
        return form;
    }

    private FormInstance? Instantiate(Prefab? prefab, string assetName, UIGroup group)
    {
        if (prefab?.Instantiate(group.Node).Get<UIFormLogic>() is not { } logic) return null;
        var instance = FormInstance.Create(assetName, logic);
        // Registered as in use, so that trimming cannot release it before the form closes.
        Instances.Register(instance, spawned: true);
        return instance;
    }

    // The notices go out before the open hook, so that a form which closes in that hook is still heard of in order.
    private void Open(UIForm form, object? userData)
    {
        var logic = form.Logic;
        // Closing leaves UIForm set, so null marks a logic that has never been opened, and OnInit
        // is skipped for a reused one.
        var isNew = logic.UIForm is null;
        logic.UIForm = form;
        // A reused instance may have stood in another group at its last opening.
        logic.Node.SetParent(form.UIGroup.Node);
        if (isNew) Log.Guard(logic.OnInit, userData);
        form.UIGroup.Add(form);
        form.UIGroup.RefreshDepths();
        ComponentRegistry.Require<EventComponent>().Fire(this, OpenUIFormSuccessEventArgs.Create(form));
        Log.Guard(FormOpened, form);
        Log.Guard(logic.OnOpen, userData);
        form.UIGroup.RefreshPauses();
    }

    private sealed class FormInstance : PooledObject
    {
        public UIFormLogic Logic { get; private set; } = null!;

        public static FormInstance Create(string assetName, UIFormLogic logic)
        {
            var instance = ReferencePool.Acquire<FormInstance>();
            (instance.Name, instance.Logic) = (assetName, logic);
            return instance;
        }

        public override void Clear() => Logic = null!;

        protected internal override void Release(bool isShutdown) => Logic.Node.DestroyNow();
    }
}
