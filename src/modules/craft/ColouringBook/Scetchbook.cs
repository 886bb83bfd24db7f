/*
 * Keeps the current colour between taps: swatches set it, and SpriteTouchHandler reaches
 * OnPatelClicked through the static instance to tint a region.
 */
namespace Dawdle.Craft;

/// <summary>Holds the chosen colour and fills the tapped part with it.</summary>
sealed class Scetchbook : ToysGameManager
{
    public static Scetchbook instance = null!;

    public List<Color> colorList = [];
    public Slider sizeSlider = null!;
    public SceneObject contentRect = null!, selectorTransform = null!;
    public SoundClip? clickSound;

    Color colorSelected;

    public void OnColorBTn(SceneObject target)
    {
        // The colour comes from the selected control, while target only places the marker, so both
        // must be the same swatch.
        colorSelected = Ui.Selected!.Need<Image>().Color;
        selectorTransform.Position = target.Position;
    }

    public void OnPatelClicked(Model targetSprite)
    {
        targetSprite.Tint = colorSelected;
        Need<SoundSource>().PlayOneShot(clickSound);
    }

    public void OnSliderValueChanged() => contentRect.Scaled(sizeSlider.Value);

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        // Needs a filled colorList, so that a tap before any choice has a colour.
        colorSelected = colorList[0];
        InitVariationData();
    }
}
