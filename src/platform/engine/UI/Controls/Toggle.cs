namespace Dawdle.Engine;

/// <summary>A button that is on or off.</summary>
public sealed class Toggle : Button
{
    bool isOn;

    /// <summary>Raised by a click and by setting <see cref="IsOn"/> alike.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn) return;
            SetQuietly(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Shown only while it is on.</summary>
    public SceneObject? Mark { get; set => field = value?.SetActive(isOn); }

    public void SetQuietly(bool on)
    {
        isOn = on;
        Mark?.SetActive(on);
    }

    public override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }
}
