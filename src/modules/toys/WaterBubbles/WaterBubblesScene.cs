/*
 * Builds a bath seen from the front and sets bubbles rising through it. Build lays out the scenery
 * by depth, where a smaller z is nearer the viewer, then makes one template per lane and hands the
 * list to the handler, which goes on spawning from it. Bubbles start behind the tub and end behind
 * the valance, so the heights in Bubble, Bath and Valance depend on one another.
 */
namespace Dawdle.Toys;

/// <summary>Soap bubbles rise from a foaming bath, past a rubber duck and a tiled wall, and float away behind the curtain's valance.</summary>
sealed class WaterBubblesScene : ModuleScene<WaterBubbleHandler>
{
    /// <summary>
    /// Gradients, blur and clip are looked up by id, so renaming one means changing its url(#...)
    /// too. The clip trims the blurred strokes to the film's own radius of 97: the coloured ring
    /// reaches 88 + 7 = 95 even before the blur spreads it.
    /// </summary>
    static readonly Sprite Film = Pictures.Svg(200, 200, """
        <radialGradient id="f"><stop offset=".55" stop-color="#fff" stop-opacity=".1"/><stop offset=".86" stop-color="#dff3ff" stop-opacity=".38"/>
        <stop offset="1" stop-color="#fff" stop-opacity=".9"/></radialGradient>
        <linearGradient id="r" x2="1" y2="1"><stop stop-color="#7ff0ff"/><stop offset=".3" stop-color="#ff8fdc"/><stop offset=".55" stop-color="#fff08a"/>
        <stop offset=".75" stop-color="#8dffc8"/><stop offset="1" stop-color="#c08bff"/></linearGradient>
        <filter id="b"><feGaussianBlur stdDeviation="5"/></filter><clipPath id="c"><circle cx="100" cy="100" r="97"/></clipPath>
        <circle cx="100" cy="100" r="97" fill="url(#f)"/>
        <g fill="none" stroke-linecap="round" clip-path="url(#c)"><g filter="url(#b)">
        <circle cx="100" cy="100" r="88" stroke="url(#r)" stroke-width="14" opacity=".85"/>
        <path d="M58 156Q122 182 162 116" stroke="#ff9be0" stroke-width="13" opacity=".6"/></g>
        <circle cx="100" cy="100" r="96" stroke="#fff" stroke-width="2.5"/>
        <path d="M34 78A70 70 0 0 1 70 37" stroke="#fff" stroke-width="12"/><path d="M86 31h1" stroke="#fff" stroke-width="10"/>
        <path d="M166 126A70 70 0 0 1 138 160" stroke="#fff" stroke-width="5" opacity=".75"/></g>
        """, 2) with { PixelsPerUnit = 400 };

    /// <summary>
    /// Height of the valance's origin, which is the middle of its cloth and not the upper edge:
    /// with a drop of 1.45 either way, the cloth runs from 3.7 to 6.6. The ceiling is placed from
    /// it too, so both move together.
    /// </summary>
    const float ValanceTop = 5.15f;

    static readonly Sprite WallTile = Pictures.Paint(128, 128, PaintTile, repeats: true);

    public override ModuleCard Card => new("WaterBubbles", "Bubble Bath", Palette.Sky, "Burst the bubbles")
    {
        CoinBar = CoinBar.Both(),
        TileFrame = Rect.Around(new(540, 685), new(1215, 1215)),
    };

    protected override void Build(Stage stage, WaterBubbleHandler manager)
    {
        stage.Front(Vector3.Zero, 5.8f, wallBehind: null).DispatchTaps();
        // Eight by eleven repeats over a wall of 12 by 16.5 make each tile 1.5 square, so change
        // the counts along with the quad.
        var tiles = Materials.Flat(Color.White) with { Texture = WallTile.Texture, Tiling = new(8, 11) };
        stage.Root.Part("Wall", Shapes.Quad(12, 16.5f), tiles, new(0, 0, 2.5f)).Shadowless();
        Bath(stage.Root);
        // At z -1.6 the duck sits in front of the bubbles, which keep to 0 and beyond, and behind
        // the tub's side at -2.1.
        Duck(stage.Root.Child("Duck", new(1.05f, -3.35f, -1.6f)).Scaled(1.45f).Turned(0, -20, 0).IdleRock(new(0, 4, 5), 3));
        Valance(stage.Root.Child("Valance", new(0, ValanceTop, -1.4f)));

        // Bubbles leave once they are wholly behind the valance, well below the shell's bar.
        stage.Root.Child("Ceiling", new(0, ValanceTop + 0.65f, 0)).Tagged("waterBubble")
            .With(new Body { IsKinematic = true }, new BoxCollider(new(12, 1, 6)) { IsTrigger = true });

        // Eleven lanes, 0.54 apart, from x -2.7 to 2.7. The list must be filled before the loop
        // below spawns from it. That loop steps by 5, which shares no factor with 11, so each lane
        // is used once, at heights from -2.4 to 4.4.
        manager.BubbleObjects = [.. Spread.Row(11, 0.54f).Select(lane => Bubble(lane.Index, lane.At))];

        // Some are already on their way, so that there is something to burst at once.
        for (var i = 0; i < 11; i++) manager.BubbleObjects[i * 5 % 11].Spawn().Position += Vector3.Up * (3.2f + i * 0.68f);
    }

    static Template Bubble(int lane, float x) => new("Bubble", bubble =>
    {
        // Since 7 and 11 share no factor, each lane gets a size of its own between 1.05 and 2.15,
        // and neighbours differ clearly: lanes 0, 1 and 2 give 1.05, 1.82 and 1.38.
        var size = 1.05f + lane * 7 % 11 * 0.11f;
        // Even the largest bubble reaches only to about -4.5 here, below the tub's upper edge at
        // -4.2, so it starts hidden. The step in depth keeps overlapping lanes out of one plane.
        bubble.At(x, -5.6f, lane * 0.1f).Scaled(size).IdleRock(new(0, 13, 14), 2.4f, Chance.Value);
        // The droplets wait hidden under the bubble and play when their object is shown.
        var burst = Effects.Droplets(size * 0.8f).Aimed(Vector3.Back, 90).Colored(Color.White, Palette.Rose.Lighter(0.5f))
            .WhenShown().Under(bubble).Owner.Hidden();
        // Hung under the droplets, so that showing them sets off the ripple as well.
        Effects.Ripple(size * 0.8f).Aimed(Vector3.Back).WhenShown().Under(burst);
        bubble.With(new SpriteView(Film), new BoxCollider(new(0.88f, 0.88f, 0.05f)), new WaterBubble { moveSpeed = Chance.Range(0.85f, 1.35f) });
        // Bigger bubbles pop lower: the pitch falls from about 1.26 at size 1.05 to 0.80 at size
        // 2.15.
        bubble.Sound(Sounds.BubblePop, volume: 0.8f).Pitch = 1.7f - size * 0.42f;
    });

    static void PaintTile(SkiaSharp.SKCanvas canvas)
    {
        canvas.Clear(Color.Hex(0x9CD2F5).ToSkia());
        using var glaze = new SkiaSharp.SKPaint { IsAntialias = true, Color = Color.Hex(0x5FA8E0).ToSkia() };
        canvas.DrawRoundRect(3, 3, 122, 122, 12, 12, glaze);
        glaze.Color = Color.Hex(0x6DB6EC).ToSkia();
        // The lighter glaze is 3 pixels narrower and 4 shorter than the dark one beneath, which
        // leaves a dark edge along two sides. It has to be painted second.
        canvas.DrawRoundRect(3, 3, 119, 118, 12, 12, glaze);
    }

    static void Bath(SceneObject root)
    {
        var china = Materials.Ceramic(Color.White);
        var dotted = Materials.Patterned(Textures.Dots(Palette.Rose.Lighter(0.2f), Color.White, 0.1f), 1.3f, roughness: 0.3f);
        // The collider stands in front of the bubbles' starting place, so a tap on the tub meets
        // it before a bubble still behind.
        root.Part("Tub", Shapes.Box(11, 3.4f, 0.6f, 0.1f), dotted, new(0, -5.9f, -2.1f)).Add(new BoxCollider());
        root.Part("Rim", Shapes.Capsule(0.3f, 12).Sideways(), china, new(0, -4.1f, -2.3f));
        var suds = Cache.Get(() => Materials.Soap(Color.Hex(0xF0F4FF)) with { Emission = Color.Hex(0x555560), Iridescence = 0.3f, Coat = 0.6f });
        root.Part("Suds", Shapes.Quad(11, 1), suds, new(0, -4, -0.6f)).Shadowless();
        // The first 28 balls make a level row in front of the duck, the other 28 a heaped row
        // behind it.
        for (var i = 0; i < 56; i++)
        {
            var (x, radius) = (i % 28 * 0.3f - 4.1f, 0.24f + Noise.Hash(i) * 0.3f);
            // The heap is full left of x -2.5 and sinks to a level 0.3 right of 0.5, which keeps
            // the foam low behind the duck at 1.05.
            var heap = i < 28 ? 0 : 0.3f + 0.9f * Noise.Hash(i, 1) * Maths.SmoothStep(0.5f, -2.5f, x);
            root.Part("Foam", Shapes.Sphere(1, 0.45f), suds, new(x, heap - 3.95f, i < 28 ? -1.7f : -0.8f)).Scaled(radius).Shadowless();
        }
    }

    /// <summary>A scalloped fabric pelmet on a chrome rail, with a bobble under each scallop.</summary>
    static void Valance(SceneObject valance)
    {
        const int Scallops = 10;
        const float Drop = 1.45f;
        // Ten scallops 0.9 apart span the cloth's width of 9, and a radius of 0.47 makes
        // neighbours just overlap. The bobbles below repeat the same count and spacing.
        var edge = Spread.Row(Scallops, 0.9f).Select(scallop => Outline.Circle(0.47f, new(scallop.At, -Drop), 0.7f));
        var cloth = Outline.Union([Outline.Rectangle(9, Drop * 2), .. edge]);

        // It stops fingers too, so that a bubble on its way out behind it cannot be burst unseen.
        valance.Part("Cloth", Shapes.Extrude(cloth, 0.3f, 0.12f, 0.6f), Materials.Fabric(Palette.Rose))
            .With(new BoxCollider(new(9, Drop * 2 + 0.5f, 0.3f), new(0, -0.25f, 0)));
        // Taking a shrunken cloth from the whole leaves a border 0.14 wide, and the rectangle cuts
        // that border away along the top. Being thicker and set forward, the hem stands 0.04 proud
        // of the cloth's front.
        valance.Part("Hem", Shapes.Extrude(cloth - cloth.Offset(-0.14f) - Outline.Rectangle(9.2f, 0.6f, 0).Moved(0, Drop * 0.85f), 0.34f, 0.06f, 0.3f),
            Materials.Fabric(Color.White), new(0, 0, -0.02f));
        valance.Part("Bobbles", Shapes.Sphere(0.16f, 0.25f).Repeated(Scallops, new(0.9f, 0, 0)), Materials.Felt(Color.White), new(0, -Drop - 0.5f, -0.05f));
        valance.Part("Rail", Shapes.Capsule(0.16f, 9.4f).Sideways(), Materials.Chrome, new(0, Drop - 0.5f, -0.25f));
        valance.Shadowless();
    }

    static void Duck(SceneObject duck)
    {
        // Colour applies to the shapes that follow it, so the beak has to come last.
        var body = new Blob(Color.Hex(0xFFD23F), 0.2f).Egg(default, new(1.05f, 0.68f, 0.72f)).Limb(new(0.6f, 0.1f, 0), new(1.15f, 0.6f, 0), 0.36f, 0.12f)
            .Ball(new(-0.45f, 0.98f, 0), 0.56f).Blend(0.05f).Egg(new(0.2f, 0.1f, -0.6f), new(0.56f, 0.33f, 0.2f), new(0, 0, 15))
            .Colour(Color.Hex(0xFF8040)).Egg(new(-1.05f, 0.88f, -0.08f), new(0.36f, 0.13f, 0.3f)).ToMesh(0.65f);
        duck.Showing(body, Materials.Plastic()).BeadyEye(new(-0.62f, 1.12f, -0.5f), 0.13f);
        duck.With(new SphereCollider(0.9f), new ColliderPointerRelay { Pressed = Squeeze });

        void Squeeze()
        {
            // Finishing the running punch first brings the duck back to its full scale; otherwise
            // quick taps would start from a squashed one and could leave it misshapen.
            duck.KillTweens(complete: true);
            duck.TweenPunchScale(new Vector3(0.12f, -0.18f, 0), 0.4f);
            Mixer.PlayOneShot(Sounds.Squeak);
        }
    }
}
