namespace Dawdle.Craft;

/// <summary>Counts the cubes knocked off the bar, switches the knife's guides as the count grows, and brings a fresh bar at the end.</summary>
sealed class SoapCutting : PlayTimer
{
    public const int CubesPerStage = 144, Stages = 6;

    public static int NoofSoap;
    public static int SoapNo;
    public static int TimeCount;
    public static SoapCutting _instance = null!;

    public required SceneObject[] KnifePositionColliders;
    public required SceneObject Knife;
    public required Template As;
    public required SceneObject[] SoapType;

    readonly bool[] done = new bool[Stages];
    bool stopaudio;

    protected override PlayCounter Kind => PlayCounter.CubeSoap;
    protected override int KeptSeconds { get => TimeCount; set => TimeCount = value; }

    public static void SoapCuttingHome() => NoofSoap = 0;

    public void SelectSoap(int Soap)
    {
        SoapNo = Soap;
        foreach (var bar in SoapType) bar.SetActive(false);
        Knife.SetActive(false);
        Scenes.Reload();
    }

    public void OnFingerDown() => KnifeCutter(false);

    public void OnFingerUp() => KnifeCutter(true);

    public void KnifeCutter(bool Active) => Knife.Need<Body>().IsKinematic = Active;

    /// <summary>Makes a sound object, at most one a frame.</summary>
    public void PlaySound()
    {
        if (!stopaudio) Run(SoundOnce());
    }

    public void CountCube()
    {
        var stage = ++NoofSoap / CubesPerStage;
        if (stage >= Stages) After(1, Scenes.Reload);
        else if (stage > 0) ApplyGuides(stage);
    }

    protected override void OnStart()
    {
        base.OnStart();
        _instance = this;
        Vibration.Init();
        SoapType[SoapNo].SetActive(true);
        foreach (var guide in KnifePositionColliders) guide.SetActive(false);
        RenderSettings.ShadowDistance = 10;
        NoofSoap = 0;
    }

    /// <summary>The first stage shows the even guides and the later ones the odd; the last pair is always odd.</summary>
    void ApplyGuides(int stage)
    {
        if (done[stage]) return;
        done[stage] = true;
        foreach (var (index, guide) in KnifePositionColliders.Index()) guide.SetActive(index % 2 == (stage == 1 && index < 10 ? 0 : 1));
    }

    IEnumerator<Wait> SoundOnce()
    {
        As.Spawn(Camera.Main.Owner.Position, Camera.Main.Owner.Rotation);
        stopaudio = true;
        yield return Wait.Frame;
        stopaudio = false;
    }
}
