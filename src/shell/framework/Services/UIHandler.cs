namespace Dawdle.Shell;

/// <summary>The older per-scene sound and vibration switches and scene loader. Any of its objects may be left unset.</summary>
public sealed class UIHandler : Component
{
    const string SoundKey = "Sound";
    const string VibrateKey = "Vibrate";
    const float BannerHeight = 130;
    const int SmallDeviceMegabytes = 1500;
    const float LoadWait = 0.1f;

    public static bool isOnSound = true;
    public static bool isOnVibrate = true;
    public static int AdsCounter;

    /// <summary>The first is shown while the switch is off, the second while it is on.</summary>
    public SceneObject[] SoundONOff = [], VibrateON = [];

    public float Volume;

    /// <summary>The persistent layer's click, unless the scene gives another.</summary>
    public SoundSource ButtonClickSound = GenericUIhandler.Instance.ButtonClickSound;

    public Box? Content;
    public SceneObject? UpperBar;
    public string name = "";
    public bool Hydroullic_Press, Juicerr, MazeBall, FramePainting, VegitableCutting, Soap_Cutting;

    public void Sound(bool Sound)
    {
        ShowState(SoundONOff, Sound);
        Volume = Sound ? 1 : 0;
        Preferences.SetInt(SoundKey, Sound ? 1 : 0);
        if (Sound || isOnSound) ButtonClickSound.Play();
        Switches.SetSound(Sound);
        isOnSound = Sound;
    }

    public void Vibrate(bool Vibrate)
    {
        ShowState(VibrateON, Vibrate);
        if (Vibrate) Vibration.VibratePop();
        Preferences.SetInt(VibrateKey, Vibrate ? 1 : 0);
        if (isOnSound) ButtonClickSound.Play();
        isOnVibrate = Vibrate;
    }

    public void LoadScene(string Name)
    {
        Clock.Scale = 1;
        if (isOnSound) ButtonClickSound.Play();
        name = Name;
        Run(Load());
    }

    public void BannerContentShow()
    {
        if (Content is { OffsetMax.Y: > -BannerHeight }) Content.OffsetMax -= new Vector2(0, BannerHeight);
        UpperBar?.SetActive(true);
    }

    /// <summary>Clears the play counter of the cutting module that this handler serves.</summary>
    public void LogsShowExit(string logs)
    {
        if (Hydroullic_Press || Juicerr || MazeBall || FramePainting || !(VegitableCutting || Soap_Cutting)) return;
        var kind = VegitableCutting ? PlayCounter.VegetableKnife : PlayCounter.CubeSoap;
        Find.All<IPlayCounter>(includeInactive: true).Find(counter => counter.Counter == kind)?.ResetTimeCount();
    }

    protected override void OnStart()
    {
        if (Scenes.CurrentIndex != BuildIndex.Hub) BannerContentShow();

        // Until its own switches have been used, the handler follows the global ones.
        isOnSound = Preferences.GetInt(SoundKey, Switches.SoundOn ? 1 : 0) == 1;
        isOnVibrate = Preferences.GetInt(VibrateKey, Switches.VibrationOn ? 1 : 0) == 1;
        Mixer.Volume = isOnSound ? 1 : 0;
        ShowState(SoundONOff, isOnSound);
        ShowState(VibrateON, isOnVibrate);
        Vibration.Init();
        BannerContentShow();
    }

    static void ShowState(SceneObject[] marks, bool on)
    {
        if (marks is not [var offMark, var onMark]) return;
        offMark.SetActive(!on);
        onMark.SetActive(on);
    }

    IEnumerator<Wait> Load()
    {
        if (Device.MemoryMegabytes >= SmallDeviceMegabytes)
        {
            yield return Wait.Seconds(LoadWait);
            if (++AdsCounter >= 2)
            {
                AdsCounter = 0;
                yield return Wait.Seconds(LoadWait);
            }
        }
        Scenes.Load(name);
    }
}
