namespace Dawdle.Arcade;

/// <summary>The pitching machine's manager. The play lies in <see cref="BallThrower"/>.</summary>
sealed class BaseBallHandler : ToysGameManager
{
    public override void OnVariationSelection(int variationIndex) => ReloadWithVariation(variationIndex);
}
