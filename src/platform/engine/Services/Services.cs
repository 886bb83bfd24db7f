namespace Dawdle.Engine;

/// <summary>The outside services. Each is a local stand-in that makes no connection and answers later, on the main thread.</summary>
public static class Services
{
    public static ServiceSettings Settings => Host.Settings;
    public static IMediationNetwork Mediation => Host.Mediation;
    public static ISecondNetwork SecondNetwork => Host.SecondNetwork;
    public static IConsentService Consent => Host.Consent;
    public static IAnalytics Analytics => Host.Analytics;
    public static IRemoteConfig RemoteConfig => Host.RemoteConfig;
    public static IAttribution Attribution => Host.Attribution;

    /// <summary>What the stand-ins have put on the screen, for the game to draw.</summary>
    public static ServiceScreen Screen => World.System<ServiceScreen>();

    static ServiceHost Host => World.System<ServiceHost>();

    /// <summary>Answers as a server would, after a short while of real time.</summary>
    internal static void Later(Action answer, float seconds = 0.1f) => Host.Pending.Add((Clock.RealNow + seconds, answer));

    /// <summary>Whether a step that needs the network fails now.</summary>
    internal static bool CannotReach(ServiceFault step) => !Device.IsReachable || Settings.Fails(step);

    sealed class ServiceHost : WorldSystem
    {
        public ServiceHost()
        {
            var options = World.Current.Options;
            Settings = options.Services ?? ServiceSettings.Read(options.DataFolder);
            if (Settings.Offline) Device.IsReachable = false;
        }

        public ServiceSettings Settings { get; }
        public LocalMediationNetwork Mediation { get; } = new();
        public LocalSecondNetwork SecondNetwork { get; } = new();
        public LocalConsent Consent { get; } = new();
        public LocalAnalytics Analytics { get; } = new();
        public LocalRemoteConfig RemoteConfig { get; } = new();
        public LocalAttribution Attribution { get; } = new();
        public List<(float Due, Action Answer)> Pending { get; } = [];

        protected internal override void Run(Phase phase)
        {
            if (phase != Phase.Pointer) return;
            for (var i = 0; i < Pending.Count; i++)
            {
                var (due, answer) = Pending[i];
                if (due > Clock.RealNow) continue;
                Pending.RemoveAt(i--);
                Log.Guard(answer, "an outside service");
            }
        }
    }
}
