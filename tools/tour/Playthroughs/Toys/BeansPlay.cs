/*
 * Squeezes each bean in turn, checking that it pops up while held and returns on release.
 */
using Dawdle.Toys;

namespace Dawdle.Tour;

sealed class BeansPlay() : Playthrough("Beans")
{
    public override void Play(TestGame game)
    {
        foreach (var (index, handler) in Find.All<BeansHandler>().Index())
        {
            // The resting height is read for each bean, as both later checks are relative to it.
            var rest = handler.targetBean!.Position.Y;
            game.Press(game.PointOf(handler));
            game.Wait(0.3f);
            // The blend weights repeat in threes: bean 4 is checked on weight 1.
            game.Check(handler.targetBean.Position.Y > rest + 0.5f && handler.skinnedMeshRenderer.GetBlendWeight(index % 3) > 99, "the squeezed bean pops up");
            if (index == 4)
            {
                game.Snap();
                game.Pose();
            }
            game.Release();
            game.Wait(0.25f);
            game.Check(handler.targetBean.Position.Y < rest + 0.01f, "the bean slips back");
        }
    }
}
