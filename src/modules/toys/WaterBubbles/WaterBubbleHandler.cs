/*
 * Each turn of a repeating timer spawns one template picked by chance from BubbleObjects, which
 * the scene fills while building; an empty list skips the turn.
 */
namespace Dawdle.Toys;

/// <summary>Keeps the bubbles coming.</summary>
sealed class WaterBubbleHandler : ToysGameManager
{
    public List<Template> BubbleObjects = [];

    public void SelectVariation(int variation) => OnVariationSelection(variation);

    protected override void OnStart() => Every(0.7f, GenerateWaterBubble, first: 0.1f);

    void GenerateWaterBubble()
    {
        if (BubbleObjects.Count > 0) Chance.Pick(BubbleObjects).Spawn().SetActive(true);
    }
}
