/*
 * Runs a breathing exercise on objects that the scene assigns to its fields. OnStart finds the
 * sound source and starts a countdown coroutine, which ends by swapping the counter for the
 * prompts and starting two loops. ScaleImage and FillImage then run independently, each starting
 * itself again when its tweens complete.
 */
namespace Dawdle.Toys;

/// <summary>Counts down, then paces the breath for ever while a bar empties over one minute and fills over the next.</summary>
sealed class BreathModule : ToysGameManager
{
    public SceneObject breathText = null!;
    public Text counterText = null!;
    public SoundClip? breathIn;
    public SoundClip? breathOut;
    public SceneObject intext = null!;
    public SceneObject outtext = null!;
    public Image imageToScale = null!;
    public Image fillBar = null!;
    public float scaleDuration = 1;
    public float minScale = 0.5f;
    public float maxScale = 2;
    SoundSource audioSource = null!;

    public override void OnVariationSelection(int variationIndex) => ReloadWithVariation(variationIndex);

    protected override void OnStart()
    {
        audioSource = Need<SoundSource>();
        Run(StartCounter());
    }

    /// <summary>
    /// The label must already show its first number, since only "2" and "1" are written here;
    /// breathing starts after 3.5 seconds.
    /// </summary>
    IEnumerator<Wait> StartCounter()
    {
        yield return Wait.Seconds(1.5f);
        counterText.Value = "2";
        yield return Wait.Seconds(1);
        counterText.Value = "1";
        yield return Wait.Seconds(1);
        counterText.Owner.SetActive(false);
        breathText.SetActive(true);
        ScaleImage();
        FillImage();
    }

    /// <summary>
    /// Each callback fires when the tween above it ends, so it sets the prompt for the tween that
    /// follows. The first shrink has no callback before it and relies on the texts' starting
    /// visibility.
    /// </summary>
    void ScaleImage() => Tween.Sequence()
        .Append(imageToScale.Owner.TweenScale(minScale, scaleDuration))
        .AppendCallback(() => Prompt(inhale: false))
        .Append(imageToScale.Owner.TweenScale(maxScale, scaleDuration))
        .AppendCallback(() => Prompt(inhale: true))
        .OnComplete(ScaleImage);

    void Prompt(bool inhale)
    {
        intext.SetActive(inhale);
        outtext.SetActive(!inhale);
        audioSource.PlayOneShot(inhale ? breathIn : breathOut);
    }

    void FillImage() => fillBar.TweenFill(0, 60).Linear().OnComplete(() => fillBar.TweenFill(1, 60).Linear().OnComplete(FillImage));
}
