namespace Kestrova;

/// <summary>The rows' template, which must carry a <see cref="UIBehaviour"/>, and one entry for each row in the order shown.</summary>
public sealed class DataListOptions : UIBehaviourOptions
{
    public required Template template;
    public List<UIBehaviourOptions> list = [];
}

/// <summary>A list that keeps its rows by key and reuses them; clearing it only hides them.</summary>
public sealed class DataList : UIBehaviour
{
    readonly Dictionary<int, UIBehaviour> items = [];

    public static SceneObject CreateInstance(Template template, SceneObject parent, bool active) => template.Spawn(parent).SetActive(active);

    public void SetData(DataListOptions? data)
    {
        if (data is null) return;
        foreach (var options in data.list) AddItem(options, data.template);
    }

    public void AddItem(UIBehaviourOptions options, Template template)
    {
        var row = items[options.index] = GetItem(options.index) ?? CreateInstance(template, Owner, active: true).Need<UIBehaviour>();
        row.SetData(options);
        row.Owner.SetActive(true);
        UpdateHeight();
    }

    public UIBehaviour? GetItem(int key) => items.GetValueOrDefault(key);

    public void Remove(int key) => GetItem(key)?.Owner.SetActive(false);

    public void Clear()
    {
        foreach (var key in items.Keys) Remove(key);
    }

    public override void Refresh()
    {
        foreach (var row in items.Values) row.Refresh();
    }

    public void UpdateHeight()
    {
        if (Get<Layout>() is GridLayout or StackLayout { Vertical: true }) Run(_UpdateHeight());
    }

    IEnumerator<Wait> _UpdateHeight()
    {
        yield return Wait.Seconds(0.1f);
        Box.Size = Box.Size with { Y = Need<Layout>().PreferredSize.Y };
    }
}
