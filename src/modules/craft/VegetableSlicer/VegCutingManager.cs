/*
 * Feeds a vegetable past the blade, one slice per Cut, then swaps it for a new one. GenerateVeg
 * must run before Cut, since it sets the calculator that holds the slices; OnStart sees to that.
 * The CutRoutine that takes the last slice slides the holder home, where GenerateVeg starts over.
 */
namespace Dawdle.Craft;

/// <summary>Takes one slice off a vegetable for each press of the button, and brings another at random when it is used up.</summary>
sealed class VegCutingManager : ToysGameManager
{
    public const float KnifeUp = 0.173f, KnifeDown = -0.172f;

    /// <summary>The world z at which the holder receives a vegetable.</summary>
    public const float Home = 2.22f;

    public Template[] vegetables = [];
    public SceneObject envo = null!, Knife = null!;
    public int counter;
    public SceneObject? currentObject;

    ZDistanceCalculator zDistanceCalculator = null!;
    SoundSource audioSource = null!;

    List<SceneObject> Slices => zDistanceCalculator.objectsToMeasure;

    public void Cut()
    {
        if (counter < Slices.Count) Run(CutRoutine());
    }

    public void GenerateVeg()
    {
        currentObject?.Destroy();
        currentObject = Chance.Pick(vegetables).Spawn(envo);
        counter = 0;
        zDistanceCalculator = currentObject.Need<ZDistanceCalculator>();
        // Ends routines still waiting on the old vegetable, which could otherwise touch its
        // destroyed slices or cut the new one.
        StopRoutines();
    }

    protected override void OnStart()
    {
        audioSource = Need<SoundSource>();
        GenerateVeg();
    }

    IEnumerator<Wait> CutRoutine()
    {
        var side = KitchenSet.EitherWay(50);
        Knife.TweenLocalMoveY(KnifeDown, 0.05f).OnComplete(() => Knife.TweenLocalMoveY(KnifeUp, 0.05f));
        audioSource.Pitch = Chance.Range(0.92f, 1.1f);
        audioSource.Play();
        yield return Wait.Seconds(0.1f);

        var slices = Slices;
        // Quick presses can pass the test in Cut before counter moves, so it is tested again after
        // the wait.
        if (counter >= slices.Count) yield break;
        envo.TweenLocalMoveZ(envo.LocalPosition.Z - zDistanceCalculator.GetRequiredResult(counter), 0.015f).Linear();
        zDistanceCalculator.Get<Particles>()?.Emit(8, slices[counter].Position);
        KitchenSet.Drop(slices[counter++], new(side, 50, 50));
        if (counter < slices.Count) yield break;

        envo.TweenMoveZ(Home, 1).OnComplete(GenerateVeg);
        // Hides the slices during the slide home. With 15 of them that is 14 waits of 1/15 s,
        // about 0.93 s of the 1 s slide.
        for (var i = slices.Count - 1; i >= 1; i--)
        {
            yield return Wait.RealSeconds(1f / slices.Count);
            slices[i].SetActive(false);
        }
    }
}
