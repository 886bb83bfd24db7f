namespace Dawdle.Arcade;

/// <summary>The ball pit's manager; the play lies in <see cref="ColorBallFire"/>.</summary>
sealed class ColorBallFireModule : ToysGameManager
{
    public override void OnVariationSelection(int variationIndex) => ReloadWithVariation(variationIndex);
}
