/*
 * Builds the board, tray, knife and sand block, and gives the controller what it works with: the
 * looping sound, the finishing clip, the list of slices and their parent. The knife and the slices
 * move independently during play, the knife by its own speed and each slice by its blend speed, so
 * both are derived from StrokeSeconds to stay in step. SandLoaf supplies the mesh and colours for
 * a variation, and SandSpill drives the particles and the heap made in Loaf.
 */
namespace Dawdle.Craft;

/// <summary>A moulded block of coloured sand on a board, sliced into a tray.</summary>
sealed class SandCuttingScene : ModuleScene<SandCuttingController>
{
    const float BoardTop = 0.62f;
    const float StrokeSeconds = 0.6f;

    public override ModuleCard Card => new("SandCutting", "Sand Cutting", Palette.Rose, "Touch and hold to cut a slice")
    {
        Variations = 3,
        CoinBar = CoinBar.Tap(0.02f),
        TileFrame = Rect.Around(new(540, 960), new(1260, 1260)),
    };

    protected override void Build(Stage stage, SandCuttingController manager)
    {
        stage.Tabletop(new(0.06f, 0.85f, 0.1f), 2.8f, pitch: 30, yaw: -17).Room(-0.01f, 4.2f);
        stage.Key.Owner.Turned(36, -6, 0);
        stage.Ambience.ShadowArea = (new(0, 0.8f, 0.6f), 3);
        // The box is 0.2 high, so centring it 0.1 lower puts its upper face at BoardTop; the legs
        // are 0.52 high to meet its underside.
        stage.Root.Part("Board", Shapes.Box(2.3f, 0.2f, 3.3f, 0.07f), Materials.Wood(Timber.Maple, 3), new(0, BoardTop - 0.1f, 1.6f));
        var legs = Shapes.Cone(0.09f, BoardTop - 0.1f, 0.13f, detail: 0.5f).Grounded().Moved(0.94f, 0, 1.6f).Repeated(2, new(0, 0, 2.6f)).BothSides();
        stage.Root.Part("Legs", legs, Materials.Wood(Timber.Cherry, 2, upright: true));
        stage.Root.Child("Tray", new(0, 0, -0.72f)).Showing(Shapes.Tray(Outline.Rectangle(2.3f, 1.6f, 0.35f), 0.24f, 0.07f), Materials.Ceramic(Color.White));
        Blade(stage.Root);

        // The controller fetches this source in OnStart, then plays and stops it as touches begin
        // and end.
        manager.Sound(Sounds.SandLoop, loop: true);
        manager.cuttingDone = Sounds.Crumble;
        manager.Variations((root, variation) => Loaf(root, SandLoaf.Of(variation), manager));
    }

    static void Blade(SceneObject parent)
    {
        // The stroke runs from 0.62 + 1.3 + 0.06 = 1.98 down to 0.62, which is 1.36 in 0.63
        // seconds, or about 2.16 units a second.
        var (top, bottom) = (new Vector3(0, BoardTop + SandLoaf.Height + 0.06f, 0.04f), new Vector3(0, BoardTop, 0.04f));
        var knife = parent.Child("Knife", top).Turned(8, 0, 0);

        // A little slower than the slice, so that it is seen at the bottom of its stroke when the slice lets go.
        knife.Add(new SandTools.Knife { originalPosition = top, targetPosition = bottom, knifeSpeed = (top.Y - bottom.Y) / (StrokeSeconds + 0.03f) });
        // The tip ends just past the block's far side, where the curling slice hides it.
        var outline = Outline.Path("M-.9 .46 Q-.86 .06 -.6 0 H.9 V.46 Z");
        knife.Part("Blade", Shapes.Extrude(outline, 0.024f, 0.01f), LatheTools.Steel);
        // Subtracting a shifted copy of the outline leaves a thin strip along the cutting side. It
        // is extruded to 0.028 against the blade's 0.024, or the steel would bury it.
        knife.Part("Edge", Shapes.Extrude(outline - outline.Moved(0.03f, 0.08f), 0.028f, 0.004f), Materials.Metal(Color.White, 0.5f));
        knife.Part("Bolster", Shapes.Box(0.09f, 0.28f, 0.14f), Materials.Brass, new(0.93f, 0.33f, 0));
        var grip = knife.Part("Grip", Shapes.Slab(0.78f, 0.25f, 0.15f, 0.11f, 0.06f), Materials.Enamel(Palette.Sky), new(1.32f, 0.34f, 0));
        grip.Part("Rivets", Shapes.Cylinder(0.03f, 0.16f, detail: 0.4f).Facing().Repeated(3, new(0.2f, 0, 0)), Materials.Brass);
    }

    static void Loaf(SceneObject root, SandLoaf loaf, SandCuttingController manager)
    {
        var (slice, sand) = (loaf.Slice(), loaf.Material());
        // ChangeParentPos slides this parent towards the viewer by one thickness after a cut,
        // which brings the next slice to z = 0 at the knife.
        manager.piecesParent = root.Child("Slices", new(0, BoardTop, 0));
        for (var i = 0; i < SandCuttingController.PieceCount; i++)
        {
            var piece = manager.piecesParent.Part("Slice", slice, sand, new(0, 0, i * SandCuttingController.PieceThickness)).With(new Body { IsKinematic = true });
            // List order is cutting order, front slice first. The weight gains 100 / 0.6, about
            // 167 a second, so it reaches the break threshold of 100 after 0.6 seconds of holding.
            manager.sandCuttings.Add(piece.Add(new SandCutting { sandCuttingController = manager, blendShapeSpeed = 100 / StrokeSeconds }));
        }

        var trickle = Grains(loaf, 0.32f).Streaming(170).Across(new(1.5f, 0.8f, 0.2f), 60).WhenShown().Under(root, new(0, BoardTop + 0.6f, -0.25f));
        // SandSpill sets this again in each late frame, from the state of the current slice.
        trickle.Emitting = false;
        var crumble = Grains(loaf, 0.8f).Bursting(110).Across(new(1.5f, 0.5f, 0.6f), 80).Under(root, new(0, BoardTop, -0.65f));
        var mound = Cache.Get(() => Shapes.Surface(52, 15, (u, v) =>
        {
            // u runs round the ellipse and v from its rim at 0 to its centre at 1, so the height
            // below rises inwards.
            var place = Vector2.FromAngle(u * 360) * (1 - v) * new Vector2(1.04f, 0.7f);
            // Lumps where slices lie on one another, and a ridge along the back of each.
            var rumple = 0.2f * Noise.At(place.AtZ() * 2.5f) + 0.12f * Noise.At(place.AtZ() * 4.5f, 1) + 0.05f * MathF.Sin(place.Y * 14 + 2 * Noise.At(place.AtZ() * 3, 2));
            return place.AtHeight(Maths.SmoothStep(-0.2f, 1.1f, v) * 0.6f - 0.14f + rumple);
        }).PictureMapped(fromAbove: true));
        // Starts almost flat; SandSpill scales it up as slices fall.
        var heap = root.Part("Heap", mound, loaf.Mixed(), new(0, 0.06f, -0.72f)).Scaled(0.3f, 0.001f, 0.3f);
        root.Add(new SandSpill(manager, trickle, crumble, heap));
    }

    /// <summary>
    /// Gravity is divided by the grain size: 0.32 gives 18.75 for the trickle, and 0.8 gives 7.5
    /// for the crumble.
    /// </summary>
    static Particles Grains(SandLoaf loaf, float size)
    {
        var grains = Effects.Crumbs(Color.White, size).Colored(loaf.Colors).LandingAt(0.1f);
        (grains.Speed, grains.Gravity, grains.Life, grains.Bounciness) = ((0.2f, 1), 6 / size, (0.8f, 1.3f), 0.1f);
        return grains;
    }
}
