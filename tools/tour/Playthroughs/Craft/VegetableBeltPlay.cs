using Dawdle.Craft;

namespace Dawdle.Tour;

sealed class VegetableBeltPlay() : Playthrough(VegetableBeltScene.Name)
{
    public override void Play(TestGame game)
    {
        var knife = Find.The<KnifeCutOld>();
        game.Press(new(540, 700));
        game.Until(() => knife.count >= 6, "holding chops rounds off");
        // Shown while the first carrot is still long, as the blade rises from the fresh cut face over the rounds it knocked off.
        var chop = Find.The<ChoppingArm>().Need<Animator>();
        game.Until(() => chop.NormalizedTime > 0.8f, "the cleaver rises after a chop");
        game.Snap();
        game.Pose();
        game.Until(() => knife.count >= 56, "more vegetables keep coming", 25);
        game.Snap("later");
        game.Release();
        game.Check(knife.CB.Count?.Value == $"{knife.count}", "the rounds are counted");
    }
}
