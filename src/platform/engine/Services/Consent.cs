namespace Dawdle.Engine;

public enum ConsentStatus
{
    Undetermined,
    NotRequired,
    Required,
    Obtained,
}

/// <summary>The debug geography applies only to the listed test devices.</summary>
public sealed record ConsentRequest(bool UnderAge, string DebugGeography, IReadOnlyList<string> TestDevices);

/// <summary>Settles whether ads may use the player's data. Each step ends with an error's text, or with none.</summary>
public interface IConsentService
{
    ConsentStatus Status { get; }
    bool IsFormAvailable { get; }

    void Update(ConsentRequest request, Action<string?> ended);

    void LoadForm(Action<string?> ended);

    /// <summary>Ends when the player dismisses the form.</summary>
    void ShowForm(Action<string?> ended);
}

sealed class LocalConsent : IConsentService
{
    public ConsentStatus Status { get; private set; }
    public bool IsFormAvailable { get; private set; }

    public void Update(ConsentRequest request, Action<string?> ended) => Services.Later(() =>
    {
        if (Services.CannotReach(ServiceFault.ConsentUpdate))
        {
            ended("The consent information could not be updated.");
            return;
        }
        Status = Services.Settings.Consent;
        IsFormAvailable = !Services.Settings.Fails(ServiceFault.NoConsentForm);
        ended(null);
    });

    public void LoadForm(Action<string?> ended) =>
        Services.Later(() => ended(Services.CannotReach(ServiceFault.ConsentLoad) ? "The consent form could not be loaded." : null));

    public void ShowForm(Action<string?> ended)
    {
        if (Services.Settings.Fails(ServiceFault.ConsentShow))
        {
            Services.Later(() => ended("The consent form could not be shown."));
            return;
        }
        Services.Screen.AskConsent(() =>
        {
            Status = ConsentStatus.Obtained;
            ended(null);
        });
    }
}
