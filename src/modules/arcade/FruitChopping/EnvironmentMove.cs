/*
 * Runs round after round of chopping. EnableRandomFruit shows a fruit and, half a second later,
 * EnableCutting arms the blade; OnFrame then moves the carrier and the knife while a finger holds.
 * ResetEnvo ends the round through BringNextFruit, which scores it, brings the carrier back and
 * calls EnableRandomFruit again. startCutting marks the part of a round in which touches count.
 */
namespace Dawdle.Arcade;

/// <summary>Slides one fruit after another under a chopping knife while a finger is down.</summary>
sealed class EnvironmentMove : ToysGameManager, IChopSound
{
    /// <summary>The carrier of the fruit.</summary>
    public SceneObject target = null!;

    public float speed = 5;
    public Animator knifeAnimation = null!;
    public SceneObject[] fruits = [];
    public SceneObject bladeObj = null!;
    public SoundClip? chopSFX;
    public bool startCutting;

    Vector3 targetDefaultPos, knifeRotation;
    FruitData? currentFruit;
    int score;

    public void UpdateScore()
    {
        GameUIManager.instance.scoreText.Value = $"{++score}";
        GameUIManager.instance.UpdateHighScore(score);
    }

    public void ResetEnvo() => Run(BringNextFruit());

    public void PlayChopSFX() => Need<SoundSource>().PlayOneShot(chopSFX);

    public void EnableRandomFruit()
    {
        // Null in the first round, before BringNextFruit has found a fruit to mend.
        currentFruit?.ResetItem();
        foreach (var fruit in fruits) fruit.SetActive(false);
        Chance.Pick(fruits).SetActive(true);
        Run(EnableCutting());
    }

    public override void OnVariationSelection(int variationIndex)
    {
        if (toysVariations.Count > 0) SwitchToVariation(variationIndex);
    }

    protected override void OnStart()
    {
        InitVariationData();
        (targetDefaultPos, knifeRotation) = (target.Position, knifeAnimation.Owner.LocalEuler);
        EnableRandomFruit();
        GameUIManager.instance.EnableScoring();
    }

    protected override void OnFrame()
    {
        if (!startCutting) return;
        // Freezes the knife in mid stroke; BringNextFruit later puts it back to its starting
        // angle.
        if (Input.TouchCount == 0) knifeAnimation.Enabled = false;
        if (!ChoppingTouch.IsHeld) return;
        target.Position += Vector3.Forward * speed * Clock.Delta;
        knifeAnimation.Enabled = true;
    }

    IEnumerator<Wait> EnableCutting()
    {
        yield return Wait.RealSeconds(0.5f);
        startCutting = true;
        bladeObj.SetActive(true);
    }

    IEnumerator<Wait> BringNextFruit()
    {
        currentFruit = target.GetBelow<FruitData>();
        bladeObj.SetActive(false);
        UpdateScore();
        // With startCutting off, OnFrame no longer pushes the carrier, which would otherwise work
        // against the tween below.
        knifeAnimation.Enabled = startCutting = false;
        knifeAnimation.Rebind();
        knifeAnimation.Owner.LocalEuler = knifeRotation;
        yield return Wait.RealSeconds(0.4f);

        // On real time like the waits, so that a pause cannot leave the next fruit under the blade.
        target.TweenMove(targetDefaultPos, 1).RealTime();
        // As long as the tween, so the carrier is home before the next fruit shows. With the other
        // waits, 0.4 + 1 + 0.5 makes 1.9 seconds until the blade is armed again.
        yield return Wait.RealSeconds(1);
        EnableRandomFruit();
    }
}
