/*
 * Builds a turtle in the coat that the variation picks, over a tiled pool floor. Body adds the
 * head, flippers and tail, each rocking by itself, while PopItMould casts the shell's bubbles. The
 * cast bubbles go to the TurtleController, which TurtleShell asks whether all are pressed and
 * tells to reset them. TurtleShell sits on the turtle itself, so its sound source must be there
 * too.
 */
namespace Dawdle.Toys;

/// <summary>A paddling turtle whose domed shell is a pop-it.</summary>
sealed class TurtleScene : ModuleScene<TurtleController>
{
    /// <summary>
    /// The card counts its variations from this array, so a new entry is all that another coat
    /// needs.
    /// </summary>
    static readonly (Color Skin, Color Inner, Color Middle, Color Outer)[] Coats =
    [
        (Color.Hex(0x9BDB7C), Palette.Sun, Palette.Mint, Color.Hex(0x2FB596)),
        (Color.Hex(0xFFC1A1), Palette.Paper, Palette.Rose, Palette.Lilac),
        (Color.Hex(0x7FD6E8), Palette.Rose, Palette.Sun, Palette.Coral),
    ];

    public override ModuleCard Card => new("Turtle", "Pop Turtle", Palette.Sky, "Press the bubbles on its shell")
    {
        Variations = Coats.Length,
        CoinBar = CoinBar.Both(),
        TileFrame = Rect.Around(Screen.Center, new(1380, 1380)),
    };

    /// <summary>The tiled floor of a shallow pool, which the turtle paddles above.</summary>
    static Material PoolFloor => Cache.Get(() => Materials.Pictured(PoolTiles(), 0.3f) with { Tiling = new(36, 15) });

    /// <summary>A pale tile in white grout, dappled by the water's light.</summary>
    static Texture PoolTiles() => Textures.Tile(128, uv =>
    {
        // Distance to the nearest edge. Each tile draws half the grout line, so neighbours meet in
        // one 0.05 wide.
        var grout = MathF.Min(MathF.Min(uv.X, 1 - uv.X), MathF.Min(uv.Y, 1 - uv.Y)) < 0.025f;
        return grout ? Palette.Paper : Color.Lerp(Palette.Sky.Lighter(0.5f), Palette.Sky.Lighter(0.75f), Noise.Cells(uv, 2, 2));
    });

    protected override void Build(Stage stage, TurtleController manager)
    {
        PopItScene.Frame(stage, 7.1f);
        stage.Backing(PoolFloor, PopItMould.Depth + 0.2f);
        manager.Variations((root, index) =>
        {
            var coat = Coats[index];
            var turtle = root.Child("Turtle", new(0, -0.65f, -0.1f));
            Body(turtle, coat.Skin);

            var shell = turtle.Child("Shell", new(0, 0, -1.05f));
            // One bubble in the centre, then rings of 6 and 12, making 19.
            Vector2[] bubbles = [default, .. Spread.Ring(6, 1.04f).Concat(Spread.Ring(12, 2.06f)).Select(spot => spot.At)];
            // Dividing by the ring spacing gives 0.5 at the centre, 1.5 on the first ring and
            // about 2.48 on the second, one step for each colour.
            Color Dye(Vector2 at) => PopItMould.Band(at.Length() / 1.04f + 0.5f, coat.Inner, coat.Middle, coat.Outer);
            var rings = Outline.Circle(0.56f).Border(0.07f) + Outline.Circle(1.6f).Border(0.08f);
            var mould = new PopItMould($"Turtle {index}", Outline.Circle(2.78f, detail: 1.2f), bubbles, Dye) { Arch = 0.07f, Ribs = rings };
            // The pressed test and the reset see only this array, so a bubble left out would
            // neither count nor pop back.
            manager.skinnedMeshRenderers = mould.Cast(shell);
            foreach (var bubble in manager.skinnedMeshRenderers) bubble.Owner.Add(new PopItFlex(turtle));

            // Centred 2.8 out, just past the mould's 2.78 edge, so the scutes straddle the rim.
            var scute = Shapes.Ellipsoid(0.56f, 0.3f, 0.26f, 0.3f).Moved(0, 2.8f, 0.62f).Around(18, Vector3.Forward);
            shell.Part("Scutes", scute, Materials.Silicone(coat.Middle.Lighter(0.25f)));
            // TurtleShell needs a SoundSource on its own object for the pops and the giggle.
            turtle.With(new TurtleShell(manager, turtle)).Sound();
        });
    }

    static void Body(SceneObject turtle, Color skin)
    {
        var (soft, spot) = (Materials.Silicone(), skin.Darker(0.2f));
        var face = new Blob(skin, 0.3f).Limb(new(0, 0.1f, 0.45f), new(0, 0.6f, 0.1f), 0.56f).Egg(new(0, 1.25f, -0.1f), new(1.22f, 1.08f, 0.85f))
            .BothSides().Blend(0.1f).Colour(Palette.Coral.Lighter(0.25f)).Stain().Ball(new(0.82f, 0.92f, -0.68f), 0.24f).ToMesh(0.55f);
        // The eyes and smile are parts of the head, so they rock with it.
        var head = turtle.Part("Head", face, soft, new(0, 2.85f, -0.2f)).IdleRock(new(0, 6, 6), 4.5f);
        head.BeadyEye(new(-0.5f, 1.42f, -0.82f), 0.29f);
        head.BeadyEye(new(0.5f, 1.42f, -0.82f), 0.29f);
        head.Part("Smile", Shapes.Arc(0.3f, 0.04f, 205, 335, 0.5f), Materials.Matte(Palette.Ink), new(0, 1.12f, -0.92f));

        var flipper = new Blob(skin, 0.35f).Egg(new(0.6f, 0.05f, 0), new(0.9f, 0.55f, 0.3f)).Egg(new(1.35f, -0.35f, 0), new(0.85f, 0.42f, 0.2f), new(0, 0, -45))
            .Blend(0.04f).Colour(spot).Stain().Ball(new(0.9f, 0.15f, -0.25f), 0.18f).Stain().Ball(new(1.35f, -0.15f, -0.22f), 0.15f)
            .Stain().Ball(new(1.62f, -0.55f, -0.15f), 0.12f).ToMesh(0.48f);
        foreach (var side in (int[])[-1, 1])
        {
            // The flipper is modelled for the right; scaling X by -1 mirrors it. Offsets, turns
            // and rocking take the same sign, or the left side would paddle out of mirror.
            var mesh = flipper.Scaled(side, 1, 1);
            turtle.Part("Front flipper", mesh, soft, new(side * 1.95f, 1.7f, 0.15f)).Turned(0, 0, side * 48).IdleRock(new(0, 0, side * 11), 2.6f);
            turtle.Part("Back flipper", mesh, soft, new(side * 1.7f, -2.05f, 0.15f)).Turned(0, 0, side * -38).Scaled(0.85f)
                .IdleRock(new(0, 0, side * 8), 2.6f, 0.4f);
        }
        // One radius for each point of the path, tapering from 0.38 to 0.07.
        var tail = Shapes.Tube([default, new(0.05f, -0.6f, 0), new(0.3f, -1.15f, 0)], [0.38f, 0.24f, 0.07f], 0.45f);
        turtle.Part("Tail", tail, Materials.Silicone(skin), new(0, -2.7f, 0.1f)).IdleRock(new(0, 0, 14), 1.3f);
    }
}
