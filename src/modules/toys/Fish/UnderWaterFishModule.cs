namespace Dawdle.Toys;

/// <summary>Lets the waiting fish into the tank, one at a time.</summary>
sealed class UnderWaterFishModule : ToysGameManager
{
    public List<SceneObject> availableFishes = [];

    public override void OnVariationSelection(int variationIndex) => ReloadWithVariation(variationIndex);

    protected override void OnStart() => Every(0.75f, SpawnFish, first: 0.1f);

    void SpawnFish()
    {
        if (availableFishes.Count > 0) availableFishes.Remove(Chance.Pick(availableFishes).SetActive(true));
    }
}
