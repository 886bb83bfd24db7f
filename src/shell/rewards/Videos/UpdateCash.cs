namespace Dawdle.Shell;

/// <summary>Keeps a label in step with a stored count, which shows as nothing when the store holds less.</summary>
public sealed class UpdateCash : Component
{
    public required string prefString;
    public required Text cashText;

    int? shown;

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        var amount = Math.Max(0, Preferences.GetInt(prefString));
        if (amount != shown) cashText.Value = $"{shown = amount}";
    }
}
