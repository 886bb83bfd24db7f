/*
 * Turns a finger held below ChopLine into a run of chops until the vegetable is used up. OnFrame
 * starts a Chop routine, and the stop flag holds back the next until that slice is off. The chop
 * that finishes the vegetable raises the score, sets the next turn and reloads the scene. Score
 * and turn are static and so outlive the reload, while Counter and the flags serve one vegetable.
 */
namespace Dawdle.Craft;

/// <summary>Chops a carrot, a cucumber and a daikon in turn, one to a scene load, while the finger is held low on the screen.</summary>
sealed class CarrotKnife : PlayTimer
{
    public const int Carrot = 0, Cucumber = 1, Daikon = 2;
    public const float ChopLine = -7;
    public const string ChopState = "carrotKnife";

    public static int ScoreCounter;
    /// <summary>
    /// Index into Fruits of the vegetable whose turn it is. It steps 0, 1, 2 and back to 0, and is
    /// not random.
    /// </summary>
    public static int Randomer;
    public static int TimeCount;

    public required SceneObject Knife;
    public required SceneObject[] Fruits;
    public List<SceneObject> CarrotsParts = [], CuCumberParts = [], DaikonParts = [];
    public required SceneObject Envoiment;
    public float ZValue, forceValueY, forceValueZ, Timee;
    public int Counter;
    public required Text Count;
    public required SceneObject Shater;
    public required SoundSource CarrotSound;
    public bool stop;
    public required SceneObject Tuturial;
    public required Particles juice;

    bool isFinished;

    protected override PlayCounter Kind => PlayCounter.VegetableKnife;
    protected override int KeptSeconds { get => TimeCount; set => TimeCount = value; }

    public static void ResetCounter() => (ScoreCounter, Randomer) = (0, Carrot);

    public static void RandomZero() => Randomer = Carrot;

    /// <summary>How far the holder moves along z after a chop of the carrot or the cucumber.</summary>
    public float Advance(int vegetable, int chop) => (vegetable, chop) switch
    {
        (Carrot, <= 3) => ZValue,
        (Carrot, <= 8) => -0.075f,
        (Carrot, _) => -0.09f,
        (_, <= 3) => -0.08f,
        (_, <= 8) => -0.05f,
        (_, <= 14) => -0.075f,
        (_, <= 18) => -0.085f,
        _ => -0.08f,
    };

    protected override void OnStart()
    {
        base.OnStart();
        Count.Value = $"{ScoreCounter}";
        RenderSettings.ShadowDistance = 10;
        Input.MultiTouch = false;
        foreach (var (index, fruit) in Fruits.Index()) fruit.SetActive(index == Randomer);
    }

    protected override void OnFrame()
    {
        if (stop || !KitchenSet.PointerHeld || KitchenSet.PointerHeight >= ChopLine) return;
        Run(Chop(Randomer));
        Tuturial.SetActive(false);
    }

    IEnumerator<Wait> Chop(int vegetable)
    {
        var slices = vegetable switch { Carrot => CarrotsParts, Cucumber => CuCumberParts, _ => DaikonParts };
        if (vegetable == Daikon) Log.Info("PiecesDaikon");
        var side = KitchenSet.EitherWay(50);
        stop = true;
        Knife.Need<Animator>().Play(ChopState);
        yield return Wait.Seconds(0.1f);

        var advance = vegetable == Daikon ? -Find.The<ZDistanceCalculator>().GetRequiredResult(Counter) : Advance(vegetable, Counter);
        // Starts from where the holder stands now, so the last slide must be over. With Timee at
        // 0.07 it is, since a chop waits 0.1 s before it gets here.
        Envoiment.TweenMoveZ(Envoiment.Position.Z + advance, Timee);
        // The last part is never dropped. With 20 parts, chops 0 to 18 drop one each, and Counter
        // at 19 ends the vegetable.
        if (Counter < slices.Count - 1)
        {
            KitchenSet.Drop(slices[Counter], new(side, forceValueY, forceValueZ));
            juice.Play();
        }
        CarrotSound.Pitch = Chance.Range(0.92f, 1.1f);
        CarrotSound.Play();
        // Lets OnFrame start the next chop, unless an overlapping one has already finished the
        // vegetable.
        stop = isFinished;
        Counter++;
        if (vegetable != Carrot) yield return Wait.Seconds(Timee);

        // Chops overlap, and only the first one to see the end may count the vegetable.
        if (Counter < slices.Count - 1 || isFinished) yield break;
        stop = isFinished = true;
        Shater.SetActive(true);
        Randomer = (vegetable + 1) % Fruits.Length;
        yield return Wait.Seconds(1);
        ScoreCounter++;
        Scenes.Reload();
    }
}
