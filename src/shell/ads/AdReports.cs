/*
 * Starts the attribution service and forwards launches and paid ad impressions to it. Impressions
 * from the mediator go to attribution and analytics, those from the second network to attribution
 * alone. Both paths convert revenue to a value per thousand impressions for attribution, whereas
 * analytics receives the plain revenue.
 */
namespace Dawdle.Shell;

/// <summary>Tells the attribution and analytics services of each launch and each paid impression.</summary>
public static class AdReports
{
    /// <summary>
    /// AdType has no entry for this format and would return 0, so SecondNetworkPaid picks this code
    /// itself.
    /// </summary>
    const int AppOpenType = 4;

    /// <summary>
    /// Scales the revenue of one impression to a thousand: 0.002 becomes 2.
    /// </summary>
    public static double Ecpm(double revenue) => revenue * 1000;

    /// <summary>The attribution service's code for a format's name.</summary>
    public static int AdType(string format) => format.ToLowerInvariant() switch
    {
        "rewarded" => 1,
        "interstitial" => 2,
        "banner" => 3,
        _ => 0,
    };

    internal static IEnumerator<Wait> StartAttribution()
    {
        yield return Wait.RealSeconds(0.5f);
        // The handler is attached before Initialise, so it is in place when the service starts.
        Services.Attribution.DeepLinkCompleted += code => Log.Info($"{code} ");
        var options = new AttributionOptions(Logging: true, LogAttribution, code => Log.Info($"initSuccessCallback  code : {code}"));
        Services.Attribution.PreInitialise(Services.Settings.Keys.Attribution);
        Services.Attribution.Initialise(Services.Settings.Keys.Attribution, options);
    }

    internal static void Launch()
    {
        Log.Info(" track custom click");
        Services.Attribution.Track(
            "trackCustom",
            custom: [("event001", 111), ("event002", "event002"), ("event003", 1)],
            preset: [("_pay_amount", 0.55), ("_currency_type", "USD")]);
    }

    internal static void MediationPaid(AdEvent paid)
    {
        // AdType lowers the case, so the enum's name can be passed as it is.
        var format = paid.Format.ToString();
        Services.Attribution.Track(new(paid.Source, "Mediator_SDK", paid.Unit, AdType(format), Ecpm(paid.Revenue), "USD"));
        Services.Analytics.LogEvent(
            "ad_impression",
            ("ad_platform", "Mediator"),
            ("ad_source", paid.Source),
            ("ad_unit_name", paid.Unit),
            ("ad_format", format),
            ("value", paid.Revenue),
            ("currency", "USD"));
    }

    internal static void SecondNetworkPaid(AdEvent paid, string unit)
    {
        // Every format other than app open is reported with the banner code, 3.
        var type = paid.Format == AdFormat.AppOpen ? AppOpenType : AdType("banner");
        // Micros are millionths of a currency unit, so dividing by a million and multiplying by a
        // thousand leaves a division by 1000: 2500 micros give 2.5. The floating-point divisor
        // keeps the fraction.
        var ecpm = paid.Micros / 1000.0;
        Log.Info($"Ad source {paid.Source}, unit {unit}, eCPM {ecpm}, country {adsManager1.GetCountryCode()}, ad type {type}");
        Services.Attribution.Track(new(paid.Source, "SecondNet", unit, type, ecpm, paid.Currency));
    }

    static void LogAttribution(int code, IReadOnlyDictionary<string, string> data)
    {
        Log.Info($" errorCode : {code}");
        // The data is read only when the code is 0.
        if (code != 0) return;
        foreach (var entry in data) Log.Info($" attribution : {entry}");
    }
}
