namespace Dawdle.Engine;

/// <summary>A button that shows one of several options, and opens a list of them when clicked.</summary>
public sealed class Dropdown(params IReadOnlyList<string> options) : Button
{
    /// <summary>Raised by a choice and by setting <see cref="Value"/> alike.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options => options;
    public Text? Caption { get; set; }

    /// <summary>The list, whose entries call <see cref="Choose"/>.</summary>
    public SceneObject? List { get; set; }

    public int Value
    {
        get;
        set
        {
            var index = Math.Clamp(value, 0, options.Count - 1);
            if (index == field) return;
            field = index;
            Caption?.Value = options[index];
            Changed?.Invoke(index);
        }
    }

    public void Choose(int index)
    {
        List?.SetActive(false);
        Value = index;
    }

    public override void Click()
    {
        List?.SetActive(!List.ActiveSelf);
        base.Click();
    }
}
