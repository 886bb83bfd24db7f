/*
 * Toggles which of two rugs is active when a picker button is clicked; the rugs and buttons must
 * be assigned before this component is enabled, because enabling subscribes to the buttons.
 */
namespace Dawdle.Craft;

/// <summary>Shows the rug that the player chooses.</summary>
sealed class CarpetController : ToysGameManager
{
    public SceneObject carpet1Object = null!, carpet2Object = null!;
    public Button carpet1Button = null!, carpet2Button = null!;

    public void HandleCarpetOneClick() => Swap(carpet1Object, carpet2Object);

    public void HandleCarpetTwoClick() => Swap(carpet2Object, carpet1Object);

    public override void OnVariationSelection(int variationIndex) => ReloadWithVariation(variationIndex);

    protected override void OnEnabled()
    {
        carpet1Button.Clicked += HandleCarpetOneClick;
        carpet2Button.Clicked += HandleCarpetTwoClick;
    }

    protected override void OnDisabled()
    {
        carpet1Button.Clicked -= HandleCarpetOneClick;
        carpet2Button.Clicked -= HandleCarpetTwoClick;
    }

    // The rugs have buttons of their own, so no variation is activated.
    protected override void OnStart() { }

    static void Swap(SceneObject shown, SceneObject hidden)
    {
        // Hiding comes first so that the outgoing rug's CarpetStepsController drops its handler
        // from the shared step event before the incoming one subscribes and starts at step 0.
        hidden.SetActive(false);
        shown.SetActive(true);
    }
}
