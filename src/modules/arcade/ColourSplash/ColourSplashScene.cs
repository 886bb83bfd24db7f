/*
 * Builds the scene in one pass: wall, lawn, kerb, tins and cannon first, then the fields of
 * ColorSplashModule, including templates for the flying paint and the splash. The loaded drop at
 * the muzzle and the flying one share a single mesh. The splash template takes its picture from
 * Splat, which draws an SVG blot from a seed and caches it by that seed.
 */
namespace Dawdle.Arcade;

/// <summary>A whitewashed garden wall and a cannon full of paint.</summary>
sealed class ColourSplashScene : ModuleScene<ColorSplashModule>
{
    /// <summary>
    /// The camera looks along z from zero, so the extra 0.05 puts the bricks just behind SplashZ
    /// and keeps anything drawn at that depth out of the wall's own plane.
    /// </summary>
    const float WallZ = ColorSplashModule.SplashZ + 0.05f;

    public override ModuleCard Card { get; } = new("ColourSplash", "Paint Cannon", Palette.Sky, "Tap the wall to splash it")
    {
        CoinBar = CoinBar.Tap(),
        TileFrame = Rect.Around(new(540, 860), new(1080, 1080)),
    };

    protected override void Build(Stage stage, ColorSplashModule manager)
    {
        stage.View(new(0, 6.5f, 0), new(0, 3.9f, WallZ), 46);
        stage.Ambience.ShadowArea = (new(0, 3, 15), 9);
        // Paint in flight is put on this layer, so ignoring the layer against itself keeps one
        // shot from knocking into another.
        Physics.IgnoreLayers(Layers.IgnoredByRays, Layers.IgnoredByRays);
        var root = stage.Root;
        // The collider is one unit deep and centred half a unit back, so its front face lies on
        // the bricks. It spans heights 1 to 14.
        root.Part("Wall", Shapes.Quad(13, 14), Materials.Brick(Color.Hex(0xF3CDB6), 3.4f), new(0, 7, WallZ)).Shadowless().Tagged(BulletScript.WallTag)
            .Add(new BoxCollider(new(13, 13, 1), new(0, 0.5f, 0.5f)));
        root.Part("Lawn", Shapes.Floor(14, 12), Materials.Grass(3, mown: true), new(0, 0, WallZ - 6)).Shadowless();
        root.Part("Kerb", Shapes.Box(1.5f, 0.45f, 0.6f, 0.1f, 0.4f).Repeated(8, new(1.54f, 0, 0)), Materials.Stone(), new(0, 0.2f, WallZ - 0.3f));
        foreach (var (index, at) in new Vector2[] { new(-2.2f, 13.4f), new(-2.9f, 15), new(-1.9f, 16.2f), new(2.3f, 13.8f), new(2.7f, 15.8f) }.Index())
        {
            var paint = Materials.Slime(Palette.Rainbow[index]);
            var tin = root.Part("Tin", Shapes.Cup(0.42f, 0.44f, 0.85f, 0.04f, 0.6f), Materials.Steel, at.AtHeight());
            tin.Part("Paint", Shapes.Cylinder(0.4f, 0.05f, 0, 0.6f), paint, new(0, 0.78f, 0));
            tin.Part("Band", Shapes.Cylinder(0.445f, 0.42f, 0, 0.6f), paint, new(0, 0.4f, 0));
            tin.Part("Handle", Shapes.Arc(0.46f, 0.02f, 0, 180, 0.5f), Materials.Iron, new(0, 0.75f, 0)).Turned(40, 0, 0);
        }

        var carriage = ToyCannon.Carriage(root).At(0, 0.75f, 12.6f);
        var barrel = ToyCannon.Barrel(carriage.Child("Barrel", new(0, 0.15f, 0)), Palette.Lilac.Darker(0.2f)).Turned(48, 0, 0).With(new CannonAim());
        var drop = Shapes.Sphere(0.36f, 0.6f);
        // As a child of the barrel, the spawn point follows the aim and stays 0.15 beyond the
        // muzzle.
        manager.spawnPoint = barrel.Part("Next colour", drop, Materials.Slime(), Vector3.Up * (ToyCannon.Length + 0.15f));
        manager.Sound();
        manager.splashSFX = Sounds.PuffShot;
        manager.colorList = [.. Palette.Rainbow.Select(color => color.Darker(0.06f))];
        manager.rotationAngles = [0, 35, 80, 125, 170, 215, 260, 305];
        manager.force = 30;
        manager.bulletObj = new("Paint", bullet => bullet.Showing(drop, Materials.Slime()).OnLayer(Layers.IgnoredByRays)
            .With(new SphereCollider(0.1f), new Body { UsesGravity = false }, new BulletScript(), new DestroyMe { destroyTime = 3 }));
        manager.splashimage = new("Splash", splash =>
        {
            splash.Add(new SpriteView(Splat(Chance.Range(0, 4))));
            splash.Scaled(0.2f).TweenScale(Chance.Range(0.7f, 0.95f), 0.18f).Eased(Ease.OutBack);
            Mixer.PlayOneShot(Sounds.Splat, 1, Chance.Range(0.85f, 1.15f));
        });
    }

    /// <summary>A pale blot to be tinted: arms that swell at their ends, stray drops and a wet gleam.</summary>
    static Sprite Splat(int seed) => Cache.Get(seed, () =>
    {
        var arms = Enumerable.Range(0, 11).Select(arm =>
        {
            // Eleven arms at 33 degrees make 363, which closes the ring, and the hash shifts each
            // arm so that seeds differ. The width runs from 9 to 18: arm 3 gives 9 + 21 % 10 = 10.
            // The divisions below are whole-number ones, so a width of 9 has a half of 4.
            var (turn, reach, width) = (arm * 33 + (int)(Noise.Hash(arm, seed) * 20), 84 + (int)(Noise.Hash(arm, seed, 1) * 62), 9 + arm * 7 % 10);
            return $"""
                <g transform="rotate({turn})"><path d="M50 -34Q72 -2 {reach} -{width / 2}V{width / 2}Q72 2 50 34Z"/>
                <circle cx="{reach}" r="{width}"/><circle cx="{reach + 34}" cy="{width - 12}" r="{width / 3 + 1}"/></g>
                """;
        });
        return Pictures.Svg(384, 384, $"""
            <g transform="translate(192 192)" fill="#f2f2f2"><circle r="68"/>{string.Concat(arms)}
            <path d="M-46 -12A48 48 0 0 1 -8 -47" fill="none" stroke="#fff" stroke-width="12" stroke-linecap="round"/></g>
            """);
    });
}
