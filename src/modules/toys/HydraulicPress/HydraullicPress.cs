namespace Dawdle.Toys;

/// <summary>Lowers the head while the button is held. When the bar is full the press is counted, and the scene starts over with another item.</summary>
sealed class HydraullicPress : Component
{
    /// <summary>Presses completed in this run.</summary>
    public static int Counter;

    /// <summary>The hint has been offered in this run.</summary>
    public static bool TutorialAppear;

    public required Slider slider;
    public required Button Press;
    public float increaseSpeed = 1;
    public float maxValue = 100, minValue, currentValue;
    public required SceneObject targetTransform, HydraullicAnimator, Tutorials;
    public SceneObject[] TargetPoint = [], Items = [];
    public required SoundSource AS;
    public required Material Toy;
    public Color[] color = [];

    /// <summary>Scales progress to the head's travel.</summary>
    public float Helper;

    public required Text CounterText;

    bool isIncreasing;

    /// <summary>The head moved down in this frame.</summary>
    public bool Pressing { get; private set; }

    public bool Complete { get; private set; }

    public static void ResetCounter() => Counter = 0;

    public static void ResetTutorial() => TutorialAppear = false;

    public void OnPointerDown()
    {
        isIncreasing = true;
        AS.Play();
        Tutorials.SetActive(false);
    }

    public void OnPointerUp()
    {
        isIncreasing = false;
        AS.Stop();
    }

    public void SwitchTarget(SceneObject target)
    {
        foreach (var point in TargetPoint) point.SetActive(false);
        target.SetActive(true);
    }

    public void TutorialFalse()
    {
        if (TutorialAppear) Tutorials.SetActive(false);
    }

    protected override void OnStart()
    {
        (CounterText.Value, slider.Value) = ($"{Counter}", currentValue);
        var item = Chance.Range(0, Items.Length);
        Items[item].SetActive(true);
        Toy.Color = color[item];
        RenderSettings.ShadowDistance = 10;
        TutorialFalse();
        TutorialAppear = true;
    }

    protected override void OnFrame()
    {
        Pressing = isIncreasing && currentValue < maxValue && Press.Interactable;
        if (Pressing)
        {
            slider.Value = currentValue = Maths.Clamp(currentValue + increaseSpeed * Clock.Delta, minValue, maxValue);
            targetTransform.Position = targetTransform.Position with { Y = -Maths.Lerp(minValue, maxValue, currentValue / maxValue * Helper) };
        }
        Press.Interactable = slider.Value < 1;
        if (!Press.Interactable && !Complete) Run(Finish());
    }

    IEnumerator<Wait> Finish()
    {
        Complete = true;
        HydraullicAnimator.SetActive(true);
        yield return Wait.Seconds(1);
        Counter++;
        Scenes.Reload();
    }
}
