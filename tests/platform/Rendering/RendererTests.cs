/*
 * Checks the renderer by drawing small scenes off screen and reading back pixels. A test places
 * tiles before the camera, captures a picture through the view, and compares colours at world
 * points, which At projects through the main camera. Several tests change the scene between
 * captures, since the view keeps work from one picture to the next; some then demand the same
 * pixels as from a fresh view that has nothing to reuse. The helpers at the end build the meshes,
 * tiles and comparisons.
 */
using Dawdle.Desktop;

namespace Dawdle.Platform.Tests;

public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// The view is this many times smaller than the screen on each side, and At divides by the same
    /// number to find the pixel.
    /// </summary>
    const int Shrink = 8;

    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    readonly OffscreenView view = new(Screen.Width / Shrink, Screen.Height / Shrink, Quality.Low);
    /// <summary>
    /// The camera looks along Z from -10, so a tile at the origin is ten units away. Where nothing
    /// is drawn the tests expect white.
    /// </summary>
    readonly HeadlessHost host = HeadlessHost.Of(() => new SceneObject("Camera") { Tag = Camera.MainTag, Position = new(0, 0, -10) }.Add<Camera>());

    public void Dispose()
    {
        host.Dispose();
        view.Dispose();
    }

    [Fact]
    public void SpaceIsLeftHandedAndAPickedPixelShowsThePickedObject()
    {
        // The blue tile lies behind and is larger, so it shows around the red one but not through
        // it.
        Tile(Blue, new(2, 3, 2)).LocalScale = new(3);
        Tile(Red, new(2, 3, 0));
        var picture = view.Capture();

        // At distance 10 a half angle of 30 degrees spans 5.77 units over 960 pixels, about 166
        // pixels a unit. This works the pixel out without the camera's own projection, which the
        // next lines then test.
        var pixel = Screen.Center + new Vector2(2, 3) * (960 / (10 * MathF.Tan(MathF.PI / 6)));
        AssertColor(Red, At(picture, pixel));
        Assert.True(Vector3.Distance(new(2, 3, 0), Camera.Main.RayThrough(pixel).HitPlane(default, Vector3.Forward)!.Value) < 0.01f);
        AssertColor(Blue, At(picture, new Vector3(1, 2, 2)));
        // Empty on the left, so the picture is not mirrored.
        AssertColor(Color.White, At(picture, new Vector3(-2, 3, 0)));
    }

    [Fact]
    public void OnlyClockwiseFacesShowAlsoInAMirroredCopyOfABatch()
    {
        var front = Tile(Red, new(-2, 0, 0));
        var model = front.Need<Model>();
        // A negative scale reverses the order in which the corners appear, so the renderer has to
        // allow for it or this copy would vanish. Sharing mesh and material lets the copies be
        // drawn as one batch.
        new SceneObject("Mirrored") { LocalScale = new(-1, 1, 1) }.Add(new Model(model.Mesh, model.Material));
        new SceneObject("Turned") { Position = new(2, 0, 0), Euler = new(0, 180, 0) }.Add(new Model(model.Mesh, model.Material));
        var picture = view.Capture();

        AssertColor(Red, At(picture, front.Position));
        AssertColor(Red, At(picture, Vector3.Zero));
        // The turned copy shows its back, which is not drawn.
        AssertColor(Color.White, At(picture, new Vector3(2, 0, 0)));
    }

    [Fact]
    public void EulerAnglesApplyAboutZThenXThenY()
    {
        var arm = new SceneObject("Arm") { Euler = new(90, 90, 90) };
        var tip = Tile(Red, new(2, 0, 0));
        // Keeps (2, 0, 0) as the offset from the arm instead of the place in the world, so the
        // arm's rotation moves the tile.
        tip.SetParent(arm, keepWorldPose: false);
        // Turns the tile itself back to face the camera; only its place is under test.
        tip.Rotation = Quaternion.Identity;

        // Right goes up, then away, then right again; in the opposite order it would end on the left.
        AssertColor(Red, At(view.Capture(), new Vector3(2, 0, 0)));
    }

    [Fact]
    public void ARestingPictureFollowsEveryKindOfChange()
    {
        var model = Tile(Color.White, default).Need<Model>();
        var texture = Texture.From(1, 1, _ => Blue);
        (Action Change, Color Shown)[] steps =
        [
            (() => model.Tint = Red, Red),
            (() => (model.Tint, model.Material.Color) = (Color.White, Green), Green),
            (() => model.Material.Color = Color.White, Color.White),
            (() => model.Material.Texture = texture, Blue),
            (() => { texture[0, 0] = Red; texture.Changed(); }, Red),
            (() => model.Owner.Position = new(2, 0, 0), Color.White),
            (() => Camera.Main.Backdrop = new(Green, Green), Green),
            (() => Camera.Main.Owner.Position = new(2, 0, -10), Red),
        ];
        // The steps build on one another: moving the tile away leaves the centre white, and the
        // last step brings the camera after it. The draw before each change gives the renderer a
        // settled picture that it might wrongly keep.
        foreach (var (change, shown) in steps)
        {
            view.Draw();
            change();
            AssertColor(shown, At(view.Capture(), Screen.Center));
        }
    }

    [Theory]
    [InlineData(Quality.Low)]
    [InlineData(Quality.Full)]
    public void ALitFaceKeepsItsColourAndItsShadowFallsAwayFromTheLight(Quality quality)
    {
        // A view of its own, since the shared one is fixed at low quality.
        using var lit = new OffscreenView(Screen.Width / Shrink, Screen.Height / Shrink, quality);
        var mint = Color.Hex(0x5FD3B3);
        new SceneObject("Key") { Rotation = Quaternion.Looking(new(0, -0.75f, 1)) }.Add<Light>();
        Tile(mint, default).Need<Model>().Material.Shading = Shading.Lit;
        // The wall's own black never shows: a shadow catcher is expected to stay white where it is
        // lit and to darken where a shadow falls.
        var wall = Tile(Color.Black, new(0, 0, 2));
        (wall.LocalScale, wall.Need<Model>().Material.Shading) = (new(30), Shading.ShadowCatcher);
        Find.The<Light>().Owner.Add(new Ambience { ShadowArea = (default, 3) });
        var picture = lit.Capture();

        AssertColor(mint, At(picture, Vector3.Zero), tolerance: 0.08f);
        // The wall is 2 units behind the tile, and the light falls 0.75 a unit, so the shadow's
        // middle is 1.5 down.
        Assert.True(At(picture, new Vector3(0, -1.5f, 2)).G < 0.7f);
        AssertColor(Color.White, At(picture, new Vector3(0, 2, 2)));
    }

    [Theory]
    [InlineData(0, 0, 2, 3)] // nearer the light than the middle of the shadow map
    [InlineData(8, 5, 1, 5)] // above the view, its shadow in it
    public void ACasterDarkensTheWallBelowIt(float casterY, float areaY, float areaZ, float areaRadius)
    {
        new SceneObject("Key") { Rotation = Quaternion.Looking(new(0, -0.75f, 1)) }.Add<Light>();
        // In the second case the caster stands at 8, while the view at its distance ends near 5.2.
        // It is out of sight, yet its shadow at 5.75 is in the picture and must not be lost with
        // it.
        Tile(Color.Hex(0x5FD3B3), new(0, casterY, -1)).Need<Model>().Material.Shading = Shading.Lit;
        var wall = Tile(Color.Black, new(0, 0, 2));
        (wall.LocalScale, wall.Need<Model>().Material.Shading) = (new(30), Shading.ShadowCatcher);
        Find.The<Light>().Owner.Add(new Ambience { ShadowArea = (new(0, areaY, areaZ), areaRadius) });
        Tile(Red, new(3, -3, 0));
        var picture = view.Capture();

        // The light falls 0.75 for every 1 it goes forward, so the shadow lies 2.25 below the caster on the wall.
        Assert.True(At(picture, new Vector3(0, casterY - 2.25f, 2)).G < 0.7f);
        // The shadow reaches half a unit either way from its middle, so 4 below the caster the
        // wall is lit again.
        AssertColor(Color.White, At(picture, new Vector3(0, casterY - 4, 2)));
    }

    [Fact]
    public void EachLampThatIsOnAddsItsLightAndOneTurnedOffTakesItAway()
    {
        // A weak main light leaves room for the lamps to brighten the tile without reaching full
        // white.
        new SceneObject("Key") { Rotation = Quaternion.Looking(new(0, -0.75f, 1)) }.Add<Light>().Intensity = 0.3f;
        Tile(Color.Hex(0x806060), default).Need<Model>().Material.Shading = Shading.Lit;
        Light Lamp(Color color, float x) => new SceneObject("Lamp") { Position = new(x, 0, -1.5f) }.Add(new Light { Kind = LightKind.Point, Color = color, Range = 8 });
        var (red, green) = (Lamp(Red, -1), Lamp(Green, 1));
        (red.Intensity, green.Intensity) = (0, 0);
        // Captures anew on each call, so it shows the lamps as they are set at that moment.
        Color Shown() => At(view.Capture(), Vector3.Zero);

        // The lamps go on and off one at a time, and each picture is compared with the one before
        // it: the lamp's own channel must move while the other stays.
        var dark = Shown();
        red.Intensity = 1;
        var reddened = Shown();
        green.Intensity = 1;
        var both = Shown();
        red.Intensity = 0;
        var greened = Shown();

        Assert.True(reddened.R > dark.R + 0.05f && Math.Abs(reddened.G - dark.G) < 0.02f, $"{dark} then {reddened}");
        Assert.True(both.G > reddened.G + 0.05f && Math.Abs(both.R - reddened.R) < 0.02f, $"{reddened} then {both}");
        Assert.True(greened.R < both.R - 0.05f && Math.Abs(greened.G - both.G) < 0.02f, $"{both} then {greened}");
    }

    [Fact]
    public void ACatchersShadeFollowsItsCasterAndTheLightAndOutlastsOtherChanges()
    {
        var key = new SceneObject("Key") { Rotation = Quaternion.Looking(new(0, -0.75f, 1)) }.Add<Light>();
        var caster = Tile(Color.Hex(0x5FD3B3), new(0, 0, -1));
        caster.Need<Model>().Material.Shading = Shading.Lit;
        var wall = Tile(Color.Black, new(0, 0, 2));
        (wall.LocalScale, wall.Need<Model>().Material.Shading) = (new(30), Shading.ShadowCatcher);
        key.Owner.Add(new Ambience { ShadowArea = (new(0, 0, 2), 5) });

        // The light falls 0.75 for every 1 it goes forward, so the shadow lies 2.25 below the caster on the wall.
        (Action Change, Vector3 Shaded, Vector3 Lit)[] steps =
        [
            (() => { }, new(0, -2.25f, 2), new(2, -2.25f, 2)),
            (() => caster.Need<Model>().Tint = Red, new(0, -2.25f, 2), new(2, -2.25f, 2)),
            (() => caster.Position = new(2, 0, -1), new(2, -2.25f, 2), new(0, -2.25f, 2)),
            (() => key.Owner.Rotation = Quaternion.Looking(new(0, 0.75f, 1)), new(2, 2.25f, 2), new(2, -2.25f, 2)),
        ];
        // The changes add up. A tint must leave the shade where it was, a move must take it along,
        // and turning the light upwards must put it 2.25 above the caster, with the old place lit
        // again.
        foreach (var (change, shaded, lit) in steps)
        {
            change();
            var picture = view.Capture();
            Assert.True(At(picture, shaded).G < 0.7f, $"No shade at {shaded}.");
            Assert.True(At(picture, lit).G > 0.9f, $"A shade at {lit}.");
        }
    }

    [Fact]
    public void ShadowsOfCastersThatStayPutAndOfOnesThatMoveComeOutAsInAFreshPicture()
    {
        var key = new SceneObject("Key") { Rotation = Quaternion.Looking(new(0, -0.75f, 1)) }.Add<Light>();
        var fine = FineSquare(30);
        SceneObject Caster(float x, float y) =>
            new SceneObject("Caster") { Position = new(x, y, -1), LocalScale = new(0.8f) }.With(new Model(fine, new Material { Color = Color.Hex(0x5FD3B3) }));
        // The names tell where each starts. The list below moves them in turn, so that a caster
        // that had been at rest starts to move and a moving one comes to rest.
        var (still, left, right) = (Caster(-2, 2), Caster(-1, 0), Caster(1, 0));
        var wall = Tile(Color.Black, new(0, 0, 2));
        (wall.LocalScale, wall.Need<Model>().Material.Shading) = (new(30), Shading.ShadowCatcher);
        key.Owner.Add(new Ambience { ShadowArea = (new(0, 0, 2), 5) });

        // One moves, then the other, then one that had stayed put, and last the one that moved first comes to rest.
        Action[] changes =
        [
            () => left.Position += new Vector3(0, 0.6f, 0),
            () => right.Position += new Vector3(0, -0.6f, 0),
            () => still.Position += new Vector3(0.5f, 0, 0),
            () => right.Position += new Vector3(0.3f, 0, 0),
            () => { },
            () => left.SetActive(false),
        ];
        foreach (var change in changes)
        {
            change();
            var picture = view.Capture();
            // A new view has no shadows kept from earlier pictures, so its result is the measure.
            // The pixels must agree exactly.
            using var fresh = new OffscreenView(Screen.Width / Shrink, Screen.Height / Shrink, Quality.Low);
            Assert.Equal(fresh.Capture().Pixels, picture.Pixels);
        }
        // Two pictures without shadows would agree as well, so this makes sure there is one: the
        // right caster ended at (1.3, -0.6), and its shadow falls 2.25 lower.
        Assert.True(At(view.Capture(), new Vector3(1.3f, -2.85f, 2)).G < 0.7f);
    }

    [Fact]
    public void APictureRedrawnOnlyWhereItChangedComesOutAsAFreshOne()
    {
        var key = new SceneObject("Key") { Rotation = Quaternion.Looking(new(0.3f, -0.75f, 1)) }.Add<Light>();
        key.Owner.Add(new Ambience { ShadowArea = (new(0, -1, 2), 6) });
        var floor = Tile(Color.Hex(0xF7F2EA), new(0, -2, 5));
        (floor.Euler, floor.LocalScale, floor.Need<Model>().Material.Shading) = (new(90, 0, 0), new(30), Shading.Lit);
        var wall = Tile(Color.Black, new(0, 0, 6));
        (wall.LocalScale, wall.Need<Model>().Material.Shading) = (new(30), Shading.ShadowCatcher);
        SceneObject Lit(Color color, Vector3 at) => new SceneObject("Lit") { Position = at, LocalScale = new(0.8f) }.With(new Model(FineSquare(4), new Material { Color = color }));
        // A mix of what can go wrong in a partial redraw: two solid casters that also throw
        // shadows, and a see-through pane in front that must be blended anew over whatever changes
        // behind it.
        var (ball, post, pane) = (Lit(Red, new(-1.5f, 0, 1)), Lit(Blue, new(1.5f, -1, 2)), Lit(Green.WithAlpha(0.5f), new(0, 1, 0)));
        pane.Need<Model>().Material.Blending = Blending.Alpha;
        var shadedAt = new Vector3(2.5f, 2, 1);
        var shaded = Lit(Color.White, shadedAt).Need<Model>().Material;
        // Multiplies the surface's colour by a value set from outside, so that the picture can
        // change without any object moving.
        shaded.Shader = Shader.Surface("uniform vec4 _Shade;", "color.rgb *= _Shade.rgb;");
        shaded.Set("_Shade", Color.White);
        // Filled by the fourth change and moved by the last, so their order matters.
        SceneObject? added = null;

        (Action Change, string What)[] changes =
        [
            (() => ball.Position += new Vector3(0.4f, 0.3f, 0), "a caster moved"),
            (() => pane.Need<Model>().Tint = Blue.WithAlpha(0.5f), "a see-through pane was tinted"),
            (() => shaded.Set("_Shade", Red), "a shader's value changed"),
            (() => added = Lit(Green, new(-2, 2.5f, 1)), "a caster came"),
            (() => post.SetActive(false), "a caster went"),
            (() => { }, "nothing changed"),
            (() => added!.Position += new Vector3(0, -0.2f, -0.5f), "the new caster moved"),
        ];
        // Without this first picture the first change would be drawn in full, and nothing partial
        // would be tested.
        view.Draw();
        foreach (var (change, what) in changes)
        {
            change();
            var picture = view.Capture();
            using var fresh = new OffscreenView(Screen.Width / Shrink, Screen.Height / Shrink, Quality.Low);
            // Compares spans so that a failure names the change, not thousands of pixels.
            Assert.True(fresh.Capture().Pixels.AsSpan().SequenceEqual(picture.Pixels), $"The picture after {what} differs from a fresh one.");
        }
        // Equal pictures could both have missed the shader's new value, so the dyed square is also
        // checked by itself.
        var dyed = At(view.Capture(), shadedAt);
        Assert.True(dyed.R > dyed.G + 0.2f && dyed.R > dyed.B + 0.2f, $"The shader's new value left {dyed}.");
    }

    [Fact]
    public void BlitsRunInOrderWithTheValuesOfTheirMoment()
    {
        RenderTexture first = new(4, 4), second = new(4, 4);
        var adding = new Material { Shader = Shader.Screen("uniform vec3 _Added;", "color = texture(_MainTex, uv) + vec4(_Added, 0.0);") };
        Gpu.Clear(first, Color.Black);
        adding.Set("_Added", Red);
        // The copy keeps red as its value, whatever is set on the source material later.
        var copy = adding with { };
        adding.Set("_Added", Blue);
        Gpu.Blit(first, second, copy);
        // Black plus red went into the second texture, and adding blue here makes magenta in the
        // first. Green is set only after the call, so it would show if values were read later than
        // the call.
        Gpu.Blit(second, first, adding);
        adding.Set("_Added", Green);

        var material = Tile(Color.White, default).Need<Model>().Material;
        material.Shader = Shader.Surface("uniform sampler2D _Paint;", "color = texture(_Paint, uv);");
        material.Set("_Paint", first);
        AssertColor(new(1, 0, 1), At(view.Capture(), Screen.Center));
    }

    [Fact]
    public void AScreenEffectReworksTheCameraButNotTheOverlays()
    {
        Tile(Red, new(0, 3, 0));
        // The effect turns the camera's picture over, which takes the tile from 3 to -3. The
        // banner is drawn after it and has to stay in the lower left corner.
        Camera.Main.Owner.With(new UpsideDown(), new Banner());
        var picture = view.Capture();

        AssertColor(Red, At(picture, new Vector3(0, -3, 0)));
        AssertColor(Blue, At(picture, new Vector2(200, 200)));
        // Inside the square of 400 pixels but outside its rounded corner of radius 150.
        AssertColor(Color.White, At(picture, new Vector2(12, 12)));
        AssertColor(Color.White, At(picture, new Vector2(500, 200)));
    }

    [Fact]
    public void ACameraFillsATextureThatAnotherSees()
    {
        var feed = new RenderTexture(16, 16);
        // A layer mask of 0 lets this camera see no objects, so it fills its texture with the
        // green backdrop alone.
        new SceneObject("Watcher").Add(new Camera { Target = feed, Backdrop = new(Green, Green), LayerMask = 0, Depth = 5 });
        new SceneObject("Monitor") { LocalScale = new(10) }.Add(new SpriteView(new(feed)));
        var picture = view.Capture();

        AssertColor(Green, At(picture, Screen.Center));
        // Beside the monitor the main camera's own white remains, so the green did not spill into
        // its picture.
        AssertColor(Color.White, At(picture, new Vector3(0, 3, 0)));
    }

    [Fact]
    public void ABrokenShaderIsReportedOnceAndTheObjectStillShows()
    {
        // The name is not declared, so the shader cannot compile, and the renderer has to fall
        // back on something that still shows the material's colour.
        Tile(Red, default).Need<Model>().Material.Shader = Shader.Surface("", "color = nonsense;");
        view.Draw();

        AssertColor(Red, At(view.Capture(), Screen.Center));
        // Two pictures were drawn by now, but the failure may be counted just once.
        Assert.Equal(1, host.World.ExceptionCount);
    }

    [Fact]
    public void APictureSendsOnlyTheBoxSaidToHaveChanged()
    {
        var texture = Texture.From(2, 1, _ => Blue);
        Pictured(texture, default).LocalScale = new(4);
        view.Draw();
        (texture[0, 0], texture[1, 0]) = (Red, Red);
        // Both texels are red in memory, but the box covers the left one alone, so the right one
        // must still be drawn in its old blue.
        texture.Changed(0, 0, 1, 1);
        var picture = view.Capture();

        // Points near the outer edges, away from the middle where the two texels may blend.
        AssertColor(Red, At(picture, new Vector3(-1.8f, 0, 0)), tolerance: 0.05f);
        AssertColor(Blue, At(picture, new Vector3(1.8f, 0, 0)), tolerance: 0.05f);
        // Called without a box, this covers the whole texture.
        texture.Changed();
        AssertColor(Red, At(view.Capture(), new Vector3(1.8f, 0, 0)), tolerance: 0.05f);
    }

    [Fact]
    public void AShrunkenPictureShowsTheMeanOfItsTexels()
    {
        // A tile is about 21 pixels wide in the small view, so three texels share a pixel. Picking
        // one of them would give plain red or blue instead of the mean.
        var checks = Texture.From(64, 64, uv => ((int)(uv.X * 64) + (int)(uv.Y * 64)) % 2 == 0 ? Red : Blue);
        Pictured(checks, new(-2, 0, 0));
        // Half of red over white is (1, 0.5, 0.5). The mean has to keep the alpha, and must not
        // darken the colour.
        Pictured(Texture.From(64, 64, _ => Red.WithAlpha(0.5f)), new(2, 0, 0)).Need<Model>().Material.Blending = Blending.Alpha;
        var picture = view.Capture();

        AssertColor(new(0.5f, 0, 0.5f), At(picture, new Vector3(-2, 0, 0)), tolerance: 0.08f);
        AssertColor(new(1, 0.5f, 0.5f), At(picture, new Vector3(2, 0, 0)), tolerance: 0.08f);
    }

    [Fact]
    public void WhatStandsOnAFloorIsDrawnBeforeTheFloorThatReachesUnderTheCamera()
    {
        // Lying flat and 30 units wide, the floor runs from Z -10 to 20 and so begins right below
        // the camera. Sorted by its nearest point it would come first and be painted before what
        // then covers it.
        var floor = Tile(Green, new(0, -2, 5));
        (floor.Euler, floor.LocalScale) = (new(90, 0, 0), new(30));
        var (near, far) = (Tile(Red, new(0, 0, 8)), Tile(Blue, new(2, 0, 12)));
        var queue = new DrawQueue();
        queue.Collect(Camera.Main);

        // Solid things are expected from near to far, with the floor behind both.
        Assert.Equal([Red, Blue, Green], queue.Solid.ToArray().Select(item => item.Material.Color));
        var picture = view.Capture();
        AssertColor(Red, At(picture, near.Position));
        AssertColor(Blue, At(picture, far.Position));
    }

    [Fact]
    public void MaterialsReadiedAtAScenesFirstPictureLeaveNoMarkOnIt()
    {
        Tile(Red, new(2, 3, 0));
        // Made with the scene, but never shown.
        var glass = new Material { Color = Green.WithAlpha(0.5f), Blending = Blending.Alpha, Roughness = 0.2f, Coat = 1 };
        // Copies and materials that are assigned to nothing still count as made, so they are
        // readied with the first picture.
        _ = glass with { Iridescence = 1 };
        _ = new Material { Shading = Shading.Unlit, Texture = Texture.From(3, 5, _ => Blue), Blending = Blending.Additive };
        _ = new Material { Shading = Shading.ShadowCatcher };
        _ = new Material { Shading = Shading.DistanceField, IgnoresDepth = true };
        new SceneObject("Sheet").Add(new Canvas { Mode = CanvasMode.World }).Owner.Add(new Mask { Radius = 20 });

        var first = view.Capture();
        // Nothing changed in between, so a difference could come only from the readying of
        // materials during the first picture.
        var again = view.Capture();

        Assert.Equal(again.Pixels, first.Pixels);
        AssertColor(Red, At(first, new Vector3(2, 3, 0)));
    }

    static SceneObject Pictured(Texture texture, Vector3 at)
    {
        // The corners run clockwise as seen from the camera, which makes this the visible side.
        // The texture's origin is at the lower left.
        var mesh = new Mesh { Positions = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)], Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)] };
        mesh.AddQuad(0, 1, 2, 3);
        return new SceneObject("Picture") { Position = at }.With(new Model(mesh, new Material { Shading = Shading.Unlit, Texture = texture }));
    }

    static Mesh Square()
    {
        var mesh = new Mesh { Positions = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)] };
        mesh.AddQuad(0, 1, 2, 3);
        // The points carry no normals of their own, and lit tiles need them.
        mesh.RecalculateNormals();
        return mesh;
    }

    /// <summary>A unit square cut into <paramref name="cuts"/>² little squares.</summary>
    static Mesh FineSquare(int cuts)
    {
        var mesh = new Mesh();
        for (var y = 0; y <= cuts; y++)
        {
            for (var x = 0; x <= cuts; x++) mesh.Positions.Add(new((float)x / cuts - 0.5f, (float)y / cuts - 0.5f, 0));
        }
        for (var y = 0; y < cuts; y++)
        {
            for (var x = 0; x < cuts; x++)
            {
                // Rows hold one point more than there are cuts. With 4 cuts, the square at row 1,
                // column 2 has the corners 7, 12, 13, 8, which is clockwise from the lower left.
                var corner = y * (cuts + 1) + x;
                mesh.AddQuad(corner, corner + cuts + 1, corner + cuts + 2, corner + 1);
            }
        }
        mesh.RecalculateNormals();
        return mesh;
    }

    /// <summary>
    /// Gives each tile a mesh and material of its own, so that a test can change one without
    /// touching the others.
    /// </summary>
    static SceneObject Tile(Color color, Vector3 at) =>
        new SceneObject("Tile") { Position = at }.With(new Model(Square(), new Material { Shading = Shading.Unlit, Color = color }));

    /// <summary>
    /// Takes a pixel of the full screen. The cast binds first, so the division is between integers:
    /// 973 becomes 121.
    /// </summary>
    static Color At(Texture picture, Vector2 pixel) => picture[(int)pixel.X / Shrink, (int)pixel.Y / Shrink];

    static Color At(Texture picture, Vector3 point) => At(picture, Camera.Main.WorldToScreen(point).XY);

    /// <summary>
    /// Measures the distance between the colours as points in space, so the tolerance covers the
    /// three channels together. Alpha is left out.
    /// </summary>
    static void AssertColor(Color expected, Color actual, float tolerance = 0.02f) =>
        Assert.True(Vector3.Distance(new(expected.R, expected.G, expected.B), new(actual.R, actual.G, actual.B)) <= tolerance, $"Expected {expected}, saw {actual}.");

    sealed class UpsideDown : Component, IScreenEffect
    {
        /// <summary>
        /// Reads the source at the mirrored height, so top and bottom change places.
        /// </summary>
        readonly Material flip = new() { Shader = Shader.Screen("", "color = texture(_MainTex, vec2(uv.x, 1.0 - uv.y));") };

        public void Apply(RenderTexture source, RenderTexture destination) => Gpu.Blit(source, destination, flip);
    }

    sealed class Banner : Component, IOverlay
    {
        public int SortingOrder => 0;

        /// <summary>
        /// The square is centred on the origin and 2000 pixels wide, so the clip alone decides
        /// where the banner ends.
        /// </summary>
        public void DrawOverlay(List<DrawItem> items) =>
            items.Add(new(Square(), new() { Shading = Shading.Unlit, Color = Blue }, Matrix4x4.CreateScale(2000)) { Clip = new(0, 0, 400, 400), ClipRadius = 150 });
    }
}
