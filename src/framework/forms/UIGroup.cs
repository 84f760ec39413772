namespace Solitaire.Framework;

/// <summary>One layer of forms. Within it, a form opened later lies on top.</summary>
public sealed class UIGroup(string name, int depth, Node node)
{
    private readonly List<UIForm> m_forms = [];

    public string Name => name;

    public int Depth => depth;

    /// <summary>The open forms, from the lowest up.</summary>
    public IReadOnlyList<UIForm> Forms => m_forms;

    public int UIFormCount => m_forms.Count;

    internal Node Node => node;

    public UIForm? GetUIForm(string assetName) => m_forms.Find(form => form.UIFormAssetName == assetName);

    internal void Add(UIForm form) => m_forms.Add(form);

    internal void Remove(UIForm form) => m_forms.Remove(form);

    internal void RefreshDepths()
    {
        foreach (var (index, form) in m_forms.ToArray().Index())
        {
            if (form.DepthInGroup == index + 1) continue;
            form.DepthInGroup = index + 1;
            Log.Guard(() => form.Logic.OnDepthChanged(depth, form.DepthInGroup));
        }
    }

    // A hook may close forms, so the search starts afresh after each.
    internal void RefreshPauses()
    {
        while (m_forms.FindLast(form => form.IsPaused != IsCovered(form)) is { } form)
        {
            form.IsPaused = !form.IsPaused;
            Log.Guard(form.IsPaused ? form.Logic.OnPause : form.Logic.OnResume);
        }
    }

    private bool IsCovered(UIForm form) => m_forms.FindLastIndex(other => other.PauseCoveredUIForm) > m_forms.IndexOf(form);
}
