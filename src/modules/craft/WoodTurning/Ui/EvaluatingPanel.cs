/*
 * Counts the bar and the percentage up together, frame by frame, then shows the icon if the score
 * earned it and reports the level complete.
 */
namespace Dawdle.Craft;

/// <summary>Fills the accuracy bar and then completes the level.</summary>
sealed class EvaluatingPanel : Component
{
    const float FillPerSecond = 0.3f;

    public required Image accuracyBarImage;
    public required Text accuracyText;
    public required SceneObject happyIcon;

    public void StartEvaluating(float accuracy) => Run(ScheduleAccuracyBarImageFillAmout(accuracy));

    IEnumerator<Wait> ScheduleAccuracyBarImageFillAmout(float accuracy)
    {
        Show(0);
        for (var shown = 0f; shown < accuracy;)
        {
            // The cap sits a hair above the target, which ends the loop without a visible
            // overshoot. An accuracy of 0.6 takes about two seconds.
            shown = MathF.Min(shown + FillPerSecond * Clock.Delta, accuracy + 0.00001f);
            Show(shown);
            yield return Wait.Frame;
        }
        if (accuracy > 0.2f) happyIcon.SetActive(true);
        GameUIManager.instance.ShowLevelComplete();
    }

    void Show(float share) => (accuracyBarImage.Fill, accuracyText.Value) = (share, $"Accuracy: {Maths.RoundToInt(share * 100)}%");
}
