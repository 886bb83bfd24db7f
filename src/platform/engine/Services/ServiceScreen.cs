namespace Dawdle.Engine;

/// <summary>What the stand-in services show: a full-screen ad, banners and the consent question. The game draws them and passes touches back.</summary>
public sealed class ServiceScreen : WorldSystem
{
    const int VideoFrames = 3 * Clock.FramesPerSecond;
    const int CardFrames = 2 * Clock.FramesPerSecond;

    readonly List<HouseAd> banners = [];
    Action? consentAnswered;
    int framesLeft;
    bool hadFocus;

    public event Action? Changed;

    /// <summary>The object that draws all this; it holds the game while a full-screen ad or the consent question is up.</summary>
    public SceneObject? Holder { get; set; }

    public HouseAd? FullScreen { get; private set; }
    public HouseAd? BottomBanner => banners.FindLast(banner => banner.Format != AdFormat.Rectangle);
    public HouseAd? Rectangle => banners.FindLast(banner => banner.Format == AdFormat.Rectangle);
    public bool AsksConsent => consentAnswered is not null;

    /// <summary>Until the full-screen ad ends by itself.</summary>
    public float SecondsLeft => framesLeft * Clock.RealDelta;

    /// <summary>How much of the full-screen ad has run, from 0 to 1.</summary>
    public float Progress => 1 - (float)framesLeft / FullScreenFrames;

    int FullScreenFrames => FullScreen?.Format == AdFormat.Rewarded ? VideoFrames : CardFrames;

    /// <summary>Ends the full-screen ad. A video pays only if it ran to its end.</summary>
    public void Close()
    {
        if (FullScreen is not { } ad) return;
        FullScreen = null;
        Refresh();
        if (ad.Format == AdFormat.Rewarded && framesLeft == 0) ad.Raise(AdSignal.Rewarded);
        ad.Raise(AdSignal.Hidden);
        if (hadFocus) World.Current.SetFocus(true);
    }

    /// <summary>Either choice settles consent: house ads use nothing about the player.</summary>
    public void AnswerConsent(bool agreed)
    {
        if (consentAnswered is not { } answered) return;
        consentAnswered = null;
        Log.Info(agreed ? "Consent: personalised ads allowed." : "Consent: personalised ads declined.");
        Refresh();
        answered();
    }

    internal void AskConsent(Action answered)
    {
        consentAnswered = answered;
        Refresh();
    }

    internal void Open(HouseAd ad)
    {
        FullScreen = ad;
        framesLeft = FullScreenFrames;
        hadFocus = World.Current.HasFocus;
        World.Current.SetFocus(false);
        Refresh();
    }

    internal void PlaceBanner(HouseAd banner, bool visible)
    {
        banners.Remove(banner);
        if (visible) banners.Add(banner);
        Changed?.Invoke();
    }

    protected internal override void Run(Phase phase)
    {
        if (phase == Phase.Output && FullScreen is not null && --framesLeft == 0) Close();
    }

    void Refresh()
    {
        World.Current.HeldBy = FullScreen is not null || AsksConsent ? Holder : null;
        Changed?.Invoke();
    }
}
