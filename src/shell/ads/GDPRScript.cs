/*
 * Asks the consent service whether a form is needed and goes round load, show and dismiss until
 * the status is settled. The outcome is published in InitialiseAdsOnce, and a settled answer is
 * also stored in Preferences so that later runs skip the question.
 */
namespace Dawdle.Shell;

/// <summary>Settles ad consent once per run, before the second network may start.</summary>
public sealed class GDPRScript : Component
{
    const string SettledKey = "UserAlowedConsent";
    const string ObtainedKey = "consentobtained";

    /// <summary>Consent is settled, not needed, or cannot be asked.</summary>
    public static bool InitialiseAdsOnce;

    /// <summary>The second network has been started.</summary>
    public static bool CanShowAllAds;

    static IConsentService Consent => Services.Consent;

    protected override void OnStart()
    {
        if (Preferences.GetInt(SettledKey) == 1 || !Device.IsReachable)
        {
            InitialiseAdsOnce = true;
            return;
        }
        Consent.Update(new(UnderAge: false, "European Economic Area", [Services.Settings.Keys.ConsentTestDevice]), error =>
        {
            // A failed update or a missing form lets this run go on but stores nothing, so the
            // next run can ask again.
            if (error is null && Consent.IsFormAvailable) Consent.LoadForm(OnFormLoaded);
            else InitialiseAdsOnce = true;
        });
    }

    static void OnFormLoaded(string? error)
    {
        if (error is not null)
        {
            InitialiseAdsOnce = true;
        }
        else if (Consent.Status == ConsentStatus.Required)
        {
            Consent.ShowForm(OnFormDismissed);
        }
        else if (Consent.Status != ConsentStatus.Undetermined)
        {
            InitialiseAdsOnce = true;
            if (Consent.Status == ConsentStatus.Obtained && !Preferences.Has(ObtainedKey)) Preferences.SetInt(ObtainedKey, 1);
            Preferences.SetInt(SettledKey, 1);
        }
    }

    static void OnFormDismissed(string? error)
    {
        // Loading again makes OnFormLoaded read the status after the answer, which then ends the
        // round or shows the form once more.
        if (error is null) Consent.LoadForm(OnFormLoaded);
    }
}
