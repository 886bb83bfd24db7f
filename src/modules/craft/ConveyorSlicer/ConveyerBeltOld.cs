/*
 * Holds the slicer's state and drives its rising pace. The chosen item set, the knife and the
 * score are static, so a choice outlives the scene reload that applies it, and OnStart reads it
 * back to switch on the matching spawner, knife and buttons. OnStep then eases the clock, the belt
 * and the active spawners towards their limits, while OnSplit scores each cut.
 */
namespace Dawdle.Craft;

/// <summary>Runs the conveyor slicer: its choices of items and knife, its score, and the pace that rises by itself.</summary>
sealed class ConveyerBeltOld : Component
{
    /// <summary>The second belt, knives 1 to 5, and item sets 1 and 2.</summary>
    static readonly string[] UnlockKeys = ["belt1Unlock", .. Enumerable.Range(2, 7).Select(number => $"knife{number}Unlock")];

    public static int scoreadd;
    public static int Spawnervalue;
    public static int knife;
    public static ConveyerBeltOld _ConveyerBeltOld = null!;

    public Knife Knife = null!;
    public Text? Count;
    public bool stop;
    /// <summary>
    /// The amount timeIncrement adds to the clock's scale, and the seconds for which Stopper holds
    /// stop.
    /// </summary>
    public float time, wait;
    public SoundSource As = null!, Wrong = null!;
    public SoundClip? AC, WrongChop;
    public SceneObject? Tuturial, AirParticle;

    /// <summary>Buttons that start locked, each with its cover, in the order of <see cref="UnlockKeys"/>. None, while all is on offer.</summary>
    public List<(SceneObject Cover, Button Button)> Locks = [];

    /// <summary>
    /// Indexed by knife, as AllKnifeButtons is; SpawnItems and ChangeItemBtnPrefabItems are both
    /// indexed by Spawnervalue. Keep each pair in the same order.
    /// </summary>
    public List<Model> Knifes = [];
    public List<Spawner> SpawnItems = [];
    public List<SceneObject> BackGrounds = [];
    public float targetSpeed = 8, lerpSpeed = 0.1f;
    public Conveyor _conveyerSpeed = null!;
    /// <summary>
    /// Here and in the next two lines, the first value is the shortest spawn delay and the second
    /// the rate at which the delay falls towards it.
    /// </summary>
    public float FruitSpawner = 0.5f, FruitlerpSpeed = 0.01f;
    public float LongFruitSpawner = 0.5f, LongFruitlerpSpeed = 0.01f;
    public float ItemSpawner = 0.5f, ItemlerpSpeed = 0.01f;
    public Spawner _SpawnerSpeed = null!, _LongSpawnerSpeed = null!, ItemSpawnerSpeed = null!;
    /// <summary>
    /// A limit for the clock's scale, not a time in seconds.
    /// </summary>
    public float targettime = 2, TimelerpSpeed = 0.01f;
    public bool TimeIncrease;
    public List<Button> AllKnifeButtons = [], ChangeItemBtnPrefabItems = [];

    public static void ResetTime() => Clock.Scale = 1;

    /// <summary>
    /// Clears the static choices, which would otherwise carry over into the next run.
    /// </summary>
    public static void Resetspawner()
    {
        ResetTime();
        (Spawnervalue, knife, Slicer._ResetPosition) = (0, 0, false);
    }

    public static IEnumerator<Wait> waitForReward()
    {
        yield return Wait.Seconds(0.1f);
        Scenes.Reload();
    }

    public void BagNoFunction(int index)
    {
        knife = index;
        Choose(AllKnifeButtons, index);
    }

    public void KnifesChanges(Model chosen)
    {
        // Compares by reference, so a model that is not in the list hides all the knives.
        foreach (var look in Knifes) look.Enabled = look == chosen;
    }

    public void ChangeItemBtn(int a)
    {
        // Must be set before the reload, since OnStart picks the spawner from it.
        Spawnervalue = a;
        Choose(ChangeItemBtnPrefabItems, a);
        Scenes.Reload();
    }

    public void OpenSifiBelt() => After(0.1f, () => Scenes.Load(VegetableBeltScene.Name));

    public IEnumerator<Wait> timeIncrement()
    {
        while (true)
        {
            // The limit is tested before adding, so the scale can pass 2 by less than one
            // increment: 1.9 with a time of 0.3 gives 2.2.
            if (Clock.Scale < 2) Clock.Scale += time;
            yield return Wait.Seconds(5);
        }
    }

    public IEnumerator<Wait> Stopper()
    {
        Tuturial?.SetActive(false);
        stop = true;
        As.PlayOneShot(AC);
        yield return Wait.Seconds(wait);
        stop = false;
    }

    /// <summary>Sends the halves of a cut apart and scores it.</summary>
    public void OnSplit(SceneObject first, SceneObject second)
    {
        first.Need<StartForceAfterCutting>().StartForce = false;
        second.Need<StartForceAfterCutting>().StartForce = true;
        // Lets the second half tip about its x axis; its other constraints stay as they were.
        second.Need<Body>().Constraints &= ~Freeze.RotationX;
        // Set 1 is the long vegetables, whose first half is left out of this call.
        if (Spawnervalue != 1) first.Need<StartForceAfterCutting>().Naso();
        scoreadd++;
        Count?.Value = $"{scoreadd}";
    }

    protected override void OnStart()
    {
        _ConveyerBeltOld = this;
        var shown = Chance.Range(0, BackGrounds.Count);
        foreach (var (index, background) in BackGrounds.Index()) background.SetActive(index == shown);
        Input.MultiTouch = false;
        RenderSettings.ShadowDistance = 30;
        ResetTime();
        // Locks pair with keys by position: the first reads belt1Unlock, the second knife2Unlock.
        // There are eight keys, so a ninth lock would be out of range.
        foreach (var (cover, button) in Locks.Where((_, index) => Preferences.GetInt(UnlockKeys[index]) == 1))
        {
            cover.SetActive(false);
            button.Interactable = true;
        }

        Preferences.SetInt("TutorialHand", 1);
        SpawnItems[Spawnervalue].Owner.SetActive(true);
        // Comes after the unlocking above, which could make the chosen button pressable again.
        // ChosenRing marks whichever button cannot be pressed.
        ChangeItemBtnPrefabItems[Spawnervalue].Interactable = false;
        scoreadd = 0;
        Count?.Value = "0";
        AirParticle?.SetActive(false);
        KnifesChanges(Knifes[knife]);
        BagNoFunction(knife);
    }

    protected override void OnStep()
    {
        // A scale of 0 is left alone, so a paused clock is not started again from here.
        if (TimeIncrease && Clock.Scale is > 0 and var scale && scale < targettime) Clock.Scale = Approach(scale, targettime, TimelerpSpeed);
        if (_conveyerSpeed._speed < targetSpeed) _conveyerSpeed._speed = Approach(_conveyerSpeed._speed, targetSpeed, lerpSpeed);
        Hurry(_SpawnerSpeed, FruitSpawner, FruitlerpSpeed);
        Hurry(_LongSpawnerSpeed, LongFruitSpawner, LongFruitlerpSpeed);
        Hurry(ItemSpawnerSpeed, ItemSpawner, ItemlerpSpeed);
    }

    static void Choose(List<Button> buttons, int chosen)
    {
        foreach (var (index, button) in buttons.Index()) button.Interactable = index != chosen;
    }

    /// <summary>
    /// Covers a share of the remaining gap, so change slows near the target. From 0 to 8 at rate
    /// 0.1, a step of 0.02 seconds adds 8 * 0.002 = 0.016.
    /// </summary>
    static float Approach(float value, float target, float rate) => Maths.Lerp(value, target, rate * Clock.StepDelta);

    static void Hurry(Spawner spawner, float floor, float rate)
    {
        // Skips spawners that are switched off, so only the set in play speeds up; a delay already
        // at or below the floor stays put.
        if (spawner.Owner.IsActive && spawner._spawnDelay > floor) spawner._spawnDelay = Approach(spawner._spawnDelay, floor, rate);
    }
}
