/*
 * Sets up the variation data and shows the reset button at the start.
 */
namespace Dawdle.Craft;

sealed class SketchManager : ToysGameManager
{
    protected override void OnStart()
    {
        InitVariationData();
        GameUIManager.instance.resetGameButton.SetActive(true);
    }
}
