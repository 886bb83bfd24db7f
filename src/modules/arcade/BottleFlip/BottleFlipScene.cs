/*
 * Builds a kitchen and a bottle for the variation index it is handed. Indexes 1 and 2 go through
 * Banded, which ties a BandedFlip to its bottle, landing counter, sounds and sparkles; otherwise
 * the bottle gets a swipe controller and a table at height 0. KeepsTempo sits on the banded
 * bottles and holds the clock at BandedFlip.TimeScale while play runs.
 */
namespace Dawdle.Arcade;

/// <summary>Three bottles, each of which answers a flick in its own way.</summary>
sealed class BottleFlipScene : ModuleScene<GenericModuleHandler>
{
    public override ModuleCard Card { get; } = new("BottleFlip", "Bottle Flip", Palette.Sky, "Flick up fast, a little sideways")
    {
        Variations = 3,
        TileFrame = Rect.Around(new(540, 900), new(1000, 1000)),
    };

    protected override void Build(Stage stage, GenericModuleHandler manager) => manager.Variations((root, index) =>
    {
        if (index == 1) Banded(stage, root, new BottleScript(), FlipDrink.Soda, Palette.Rose, 4.27f, 2.46f);
        else if (index == 2) Banded(stage, root, new BottleFlip(), FlipDrink.Juice, Palette.Lilac, 4.4f, 1.9f);
        else
        {
            FlipKitchen.Build(stage, 0, Palette.Mint.Lighter(0.35f));
            FlipBottle.Build(root, FlipDrink.Water, 0, 0.04f, 4.1f).With(new BottleFlipController3D()).Need<BottleFlight>().Slosh = 2.2f;
        }
    });

    void Banded(Stage stage, SceneObject root, BandedFlip flip, FlipDrink drink, Color paint, float spin, float mass)
    {
        // FlipBottle.Build adds HalfHeight back, so the bottle's centre starts exactly at
        // StartHeight.
        var table = flip.StartHeight - FlipBottle.HalfHeight;
        FlipKitchen.Build(stage, table, paint.Lighter(0.4f));
        var bottle = FlipBottle.Build(root, drink, table, mass, spin, BandedFlip.TimeScale).With(flip, new KeepsTempo());
        var count = Hud.Counter(Icons.GoldStar).Place(Anchor.Top, 0, -112).Text.Named("Landings");
        // The text is read from flip.score when Scored runs, so the score has to be raised before
        // the call.
        flip.Scored = () => count.Value = $"{flip.score}";
        flip.BX = bottle.Need<BoxCollider>().Surface!;
        flip.AudioObject = bottle.Child("Launch sound").Sound(Sounds.Bubbles, volume: 0.4f).Owner;
        flip.AS = bottle.Sound(Sounds.PlasticTap);
        flip.Balancer = Effects.Sparkles(0.4f).Streaming(8).WhenShown().Under(bottle, Vector3.Up).Owner.Hidden();
    }

    /// <summary>The shell starts and resumes play at normal speed, where these bottles would float.</summary>
    sealed class KeepsTempo : Component
    {
        protected override void OnLateFrame()
        {
            // A scale of 0 is left alone, or this would undo a pause on the next frame.
            if (Clock.Scale > 0) Clock.Scale = BandedFlip.TimeScale;
        }

        /// <summary>
        /// Taking the smaller value brings a fast clock down to 1 but leaves a paused one at 0.
        /// </summary>
        protected override void OnDestroyed() => Clock.Scale = MathF.Min(Clock.Scale, 1);
    }
}
