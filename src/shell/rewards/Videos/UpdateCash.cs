namespace Dawdle.Shell;

/// <summary>Keeps a label in step with a stored integer.</summary>
public sealed class UpdateCash : Component
{
    public required string prefString;
    public required Text cashText;

    int? shown;

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        var amount = Preferences.GetInt(prefString);
        if (amount != shown) cashText.Value = $"{shown = amount}";
    }
}
