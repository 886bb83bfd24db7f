/*
 * Serves two orders in a row, the first with its three lowest layers wrong and the second without
 * a mistake, so the score is tested at 25% and at 100%.
 */
namespace Dawdle.Tour;

sealed class IceCreamPlay() : Playthrough("IceCream", Ending.Finished)
{
    public override void Play(TestGame game)
    {
        Serve(game, wrongLayers: 3);
        game.Tap("Next order");
        game.UntilReloaded(1);
        game.Check(Game.Managers.GameManager.canChangeValue && Find.The<Installers.GameInstaller>().Layer == 0, "an empty cone comes, with an order drawn anew");
        Serve(game, wrongLayers: 0);
    }

    static void Serve(TestGame game, int wrongLayers)
    {
        var machine = Find.The<Installers.GameInstaller>();
        foreach (var wanted in machine.Order!.CreamInfos)
        {
            // The comparison with wrongLayers is made first, then "button matches" must differ
            // from "layer is to be wrong". With wrongLayers 3, layers 0 to 2 take the button that
            // does not match and layer 3 the one that does.
            game.Press(game.PointOf(Find.All<Helpers.CreamButton>().Single(tap => tap.CreamType == wanted.CreamType != wanted.Layer < wrongLayers)));
            game.Wait(2.4f);
            if (wanted.Layer == 3) game.Snap();
            if (wanted.Layer == 3) game.Pose();
            game.Until(() => machine.Layer > wanted.Layer, "the layer is laid");
            game.Release();
        }
        game.Wait(0.3f);
        game.Check(Find.Named("Percentage")?.Need<Text>().Value == $"{100 - wrongLayers * 25}%", "the score is the share of layers that match");
    }
}
