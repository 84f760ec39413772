namespace Solitaire.Game;

/// <summary>The screen between games. It stays open for the life of the app; the procedures show and hide it.</summary>
public sealed partial class UIHomeForm : UGuiFormEx
{
    private const int kSideButtonLoadPriority = 1;

    private readonly Dictionary<string, HomeSideButtonBase> m_dictSideButtons = [];
    private Button m_buttonSetting = null!;
    private Button m_buttonNewDeal = null!;
    private Node m_leftRoot = null!;
    private Node m_rightRoot = null!;
    private Node m_topRoot = null!;
    private Node m_buttonRoot = null!;
    private Node m_emblem = null!;
    private Node m_goBlocker = null!;
    private UIStarChestBar m_starChestBar = null!;
    private UICoinPart m_coinPart = null!;
    private UIExpPart m_expPart = null!;

    /// <summary>The one side button of a kind, which is loaded and put in its column when first asked for.</summary>
    public async Task<T> GetSideButtonByType<T>() where T : HomeSideButtonBase
    {
        string key = typeof(T).Name;
        if (m_dictSideButtons.TryGetValue(key, out var known)) return (T)known;

        string path = AssetUtility.GetHomeFormButtonAsset(key);
        var template = await GameEntry.Resource.LoadAssetAsync<Prefab>(path, kSideButtonLoadPriority, Lifetime)
            ?? throw new FrameworkException($"Can not load asset '{path}'.");
        if (!m_dictSideButtons.ContainsKey(key)) AddSideButton(key, template); // Another request may have overtaken this one.
        return (T)m_dictSideButtons[key];
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        GameEntry.Resource.AddFactory(HomeSideButtonBase.FindPrefab);
        m_buttonNewDeal.Clicked += ClickNewDeal;
        m_buttonSetting.Clicked += () => GameEntry.UI.OpenUIForm(EnumUIForm.UISettingForm);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Visible = userData is true;
        (SceneVariables.CoinPart, SceneVariables.StarChestBar, SceneVariables.ExpPart) = (m_coinPart, m_starChestBar, m_expPart);
    }

    // Other forms coming and going must not change whether it shows.
    protected override void OnPause() { }

    protected override void OnResume() { }

    private void ClickNewDeal()
    {
        var round = GameEntry.CardGameMgr.NewDeal();
        GameEntry.Event.Fire(this, EnterProcedureGameEventArgs.Create(round, isFromLobby: true, directlyLicensing: true));
    }

    private void AddSideButton(string key, Prefab template)
    {
        m_dictSideButtons[key] = template.Instantiate(Node).Get<HomeSideButtonBase>()!;
        foreach (var button in m_dictSideButtons.Values.OrderBy(button => button.Priority))
        {
            button.Under(button.IsLeft ? m_leftRoot : m_rightRoot);
        }
    }
}
