namespace Dawdle.Kit;

/// <summary>Buttons of which one is selected, with a marker that glides to it: tabs, swatches, tools.</summary>
public sealed class Choice(IReadOnlyList<Button> options, SceneObject marker) : Component
{
    /// <summary>The player clicked an option, perhaps the one already selected.</summary>
    public event Action<int>? Chosen;

    public IReadOnlyList<Button> Options => options;

    /// <summary>Setting it moves the marker and raises nothing; −1 hides the marker.</summary>
    public int Selected { get; set; }

    protected override void OnWake()
    {
        foreach (var (index, option) in options.Index())
        {
            option.Clicked += () =>
            {
                Selected = index;
                Chosen?.Invoke(index);
            };
        }
    }

    protected override void OnEnabled() => MoveMarker(1);

    protected override void OnStart() => MoveMarker(1);

    protected override void OnFrame() => MoveMarker(marker.ActiveSelf ? 0.35f : 1);

    void MoveMarker(float share)
    {
        marker.SetActive(Selected >= 0 && Selected < options.Count);
        if (marker.ActiveSelf) marker.LocalPosition = marker.LocalPosition.LerpTo(options[Selected].Owner.LocalPosition, share);
    }
}
