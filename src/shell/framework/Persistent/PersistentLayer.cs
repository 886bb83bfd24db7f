/*
 * Creates the services first and then one canvas with a GenericUIhandler on it. Panels built on
 * that canvas are stored in the handler's fields, either by Build or by a view that is passed the
 * handler. The handler therefore has to exist before the views, and a later call hands back the
 * same one.
 */
namespace Dawdle.Shell;

/// <summary>Makes everything that lasts the whole run: the services and the UI over every scene.</summary>
static class PersistentLayer
{
    /// <summary>Does nothing when the run has the layer already.</summary>
    public static GenericUIhandler Build()
    {
        if (Find.Any<GenericUIhandler>() is { } existing) return existing;
        AdsLayer.Build();
        BuildSoundPlayer();
        // The delegate describes the canvas that PersistentObject spawns in loaded scenes other
        // than the hub, so each copy brings an InputManager.
        new SceneObject("Start-up").With(
            new PersistentObject { canvas = new("Touch gate", root => root.Add<InputManager>()) }, new TargetFrameRate(), new QualitySettingsHandler());

        var canvas = Widgets.Canvas("Persistent layer", UiOrder.Persistent);
        var layer = canvas.Add<GenericUIhandler>();
        canvas.Add<BackKey>();
        // UIHandler reads this source in a field initialiser, so it has to be set before a scene
        // creates one.
        layer.ButtonClickSound = canvas.Sound(Sounds.UiClick);
        layer.spinWheelPanel = RewardPanels.SpinWheel(canvas);
        (layer.dailyRewardPanel, layer.dailyRewardHandler) = RewardPanels.Calendar(canvas);
        SettingsView.Build(canvas, layer);
        OfferViews.BuildVariationPanels(canvas, layer);
        HeaderView.Build(canvas, layer);
        OfferViews.BuildPromotions(canvas, layer);
        OfferViews.BuildModuleOffers(canvas, layer);
        layer.genericRewardCanvas = RewardPanels.GiftBox(canvas);
        layer.rewardedAdLoading = RewardPanels.VideoLoading(canvas);
        BuildNetworkPopup(canvas);
        layer.loadingPanel = LoadingScreen.Build(Widgets.Canvas("Loading canvas", UiOrder.PopupOver(UiOrder.Persistent + 50), canvas));
        return layer;
    }

    static void BuildSoundPlayer()
    {
        var player = new SceneObject("AudioManager");
        string[] guns = ["AK47", "223Rifle", "AKM", "Glock", "HandGun", "M1", "M4"];
        // The names are lookup keys that AudioManager compares exactly. A gun's place in the list
        // picks its shot, so AK47 gets ToyShot(0) and M4 gets ToyShot(6).
        player.Add(new AudioManager
        {
            musicSource = player.Sound(loop: true, volume: 0.5f),
            SoundSource = player.Sound(),
            MusicSound = [new("Theme", Sounds.Theme)],
            sfxSound =
            [
                // A blaster fires in bursts, so its shots sit a little below a lone sound.
                .. guns.Select((name, index) => new Sound(name, Synth.Clip(Sounds.ToyShot(index).Length, s => s.Mix(Sounds.ToyShot(index)), index, decibels: -2.5f))),
                new("DartHit", Sounds.DartHit),
                new("DartThrow", Sounds.Whoosh()),
                new("Pencil-Stroke", Sounds.Scratch),
            ],
        });
    }

    static void BuildNetworkPopup(SceneObject canvas)
    {
        var dialog = canvas.Dialog("No connection", 660, Icons.Info, Palette.Sky);
        // The component sits on the canvas, not on the dialog: its OnWake keeps its owner across
        // scenes, and here that is the whole layer.
        var network = canvas.Add(new NoInterNet { NoInternetPopup = dialog.Owner });
        dialog.Card.Paragraph("Check your network, then try again.", 680, 120).Place(0, -10);
        dialog.Card.WideButton("Retry", network.RetryInternet).Place(Anchor.Bottom, 0, 130);
    }
}
