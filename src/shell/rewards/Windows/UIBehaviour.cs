namespace Kestrova;

/// <summary>What a list tells a row: its key and the name of its data.</summary>
public class UIBehaviourOptions
{
    public int index;
    public string itemId = "";
}

/// <summary>The base of a <see cref="DataList"/> and of its rows.</summary>
public class UIBehaviour : Element
{
    protected UIBehaviourOptions? _options;

    public virtual void SetData(UIBehaviourOptions options) => _options = options;

    public virtual void Refresh() { }

    public UIBehaviourOptions? _GetOptions() => _options;

    public string? GetItemId() => _options?.itemId;

    public T? Up<T>() where T : class => Owner.GetAbove<T>();

    public T? Down<T>() where T : class => Owner.GetBelow<T>();
}
