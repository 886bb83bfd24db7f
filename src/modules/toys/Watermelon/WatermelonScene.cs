namespace Dawdle.Toys;

/// <summary>A wedge of watermelon on a plate. A tapped seed moves along +z, so the camera stands on that side and seeds come out towards it.</summary>
sealed class WatermelonScene : ModuleScene<WaterMelonModule>
{
    const float Radius = 7.2f;
    const float Thickness = 1.2f;
    const int PlateLayer = 3;
    const int JuiceCells = 90;

    /// <summary>How far the rind's skin stands out past the edge of the flesh.</summary>
    const float RindBulge = 0.36f;

    static readonly Color Flesh = Color.Hex(0xFF5263);

    /// <summary>Woven checks: white, a pale blue where one set of bands crosses, a deeper blue where both do.</summary>
    static Texture Gingham => Cache.Get(() => Textures.Tile(128, uv =>
    {
        static float Band(float at) => Maths.SmoothStep(0.47f, 0.53f, Maths.PingPong(at * 2, 1)) * 0.5f + 0.5f * Maths.SmoothStep(0.44f, 0.56f, Maths.PingPong(at * 2, 1));
        var (across, along) = (Band(uv.X), Band(uv.Y));
        return Color.Lerp(Color.Hex(0xFBFDFF), Color.Hex(0xA9D0F0), (across + along) * 0.3f).Darker(across * along * 0.07f);
    }));

    public override ModuleCard Card => new("Watermelon", "Watermelon", Palette.Mint, "Pick out the seeds")
    {
        CoinBar = CoinBar.Tap(0.02f),
        TileFrame = Rect.Around(new(540, 980), new(1640, 1500)),
    };

    protected override void Build(Stage stage, WaterMelonModule manager)
    {
        stage.Tabletop(new(-0.05f, 3.1f, 0.9f), 7.3f, pitch: 24, yaw: 189).DispatchTaps();

        // A low light from the left, so that the wedge throws its shadow across the plate and its cut face catches a sheen.
        stage.Key.Owner.Rotation = Quaternion.Looking(stage.Camera.Owner.Rotation * new Vector3(0.62f, -0.62f, 1));
        // Stronger against the ambient light, so that the wedge's shadow on the plate grounds it.
        (stage.Key.Intensity, stage.Ambience.Intensity) = (1.25f, 0.85f);

        // A picnic cloth spread out to the far edge of the view, unlit as the backdrop is: the floor just above it lays the shadows on it.
        stage.Root.Part("Cloth", Shapes.Floor(130, 130), Materials.Flat(Color.White) with { Texture = Gingham, Tiling = new(44) }, new(0, -0.01f, -40)).Shadowless();
        manager.Sound(Sounds.Pluck);
        // Broad enough that the rind's ends rest over its floor, not out over the rim.
        stage.Root.Part("Plate", Shapes.Revolve("M0 0 H2.75 L3.85 0.4 V0.5 H3.7 L2.85 0.16 H0", 0.08f, 1.1f), Materials.Ceramic(Color.White), new(0, 0, 0.7f));
        stage.Root.Part("Pattern", Shapes.Torus(3.67f, 0.05f, 0.8f), Materials.Ceramic(Palette.Sky), new(0, 0.49f, 0.7f));

        // The knife that cut it, left on the cloth in front of the plate.
        stage.Root.Child("Knife", new(0.4f, 0.03f, 5.5f)).Turned(90, 172, 0).Scaled(1.5f).Add(KitchenKnife.Chef.NewModel());
        stage.Root.Child("Plate top", new(0, -0.84f, 0)).OnLayer(PlateLayer).Add(new BoxCollider(new(30, 2, 30)));
        Physics.IgnoreLayers(Layers.IgnoredByRays, 0);
        Physics.IgnoreLayers(0, 0);

        // The wedge hangs from its tip, which was the middle of the melon.
        var wedge = stage.Root.Child("Wedge", new(0, Radius + RindBulge + 0.16f, -0.4f)).Turned(0, 180, 0);
        Wedge(wedge);
        foreach (var (ring, count) in ((int[])[1, 2, 3, 4, 5, 4]).Index())
        {
            var distance = 1.7f + ring * 0.77f;
            foreach (var (i, across) in Spread.Row(count, ring == 5 ? 1.2f : 0.86f))
            {
                var angle = across / distance * Maths.ToDegrees;
                var at = Vector2.Down.Rotated(angle) * (distance + (Noise.Hash(ring, i) - 0.5f) * 0.2f);
                manager.seeds.Add(Seed(wedge, at, angle));
            }
        }
    }

    static void Wedge(SceneObject wedge)
    {
        var sector = Outline.Polygon(new(0, 0.5f), new(-3.85f, -8), new(3.85f, -8));
        // Cut faces with crisp edges, as a knife leaves them.
        var inside = (sector & Outline.Circle(Radius - 0.1f, detail: 4)).Rounded(0.2f);
        var layers = new Gradient(
            (0, Flesh.Darker(0.08f)), (0.76f, Flesh), (0.84f, Color.Hex(0xFF9A96)),
            (0.875f, Color.Hex(0xFFF6DC)), (0.93f, Color.Hex(0xE3F5B8)), (0.97f, Color.Hex(0x8FD06A)));
        // Juicy veins running out from the heart, over a grain of tiny swollen cells, each with a darker wall and a wet, pale middle.
        Color Grain(Vector2 uv)
        {
            var at = inside.Bounds.At(uv);
            var (cell, depth) = (Noise.Cells(uv, JuiceCells, JuiceCells), at.Length() / Radius);
            var juicy = Maths.SmoothStep(0.84f, 0.74f, depth);
            return layers.Evaluate(depth + (Noise.At(at.AtZ() * 3) - 0.5f) * 0.012f)
                .Lighter(Noise.At(new Vector3(MathF.Atan2(at.X, -at.Y) * 9, at.Length() * 1.2f, 0)) * Noise.At(at.AtZ() * 1.5f, 1) * 0.16f)
                .Darker(Maths.SmoothStep(0.4f, 0.8f, cell) * 0.09f * juicy).Lighter(Maths.SmoothStep(0.25f, 0f, cell) * 0.08f * juicy);
        }
        var flesh = Cache.Get(() => Materials.Flesh() with
        {
            Texture = Texture.From(512, 512, Grain),
            Bumps = Textures.Bumps(512, 0.0015f, uv => 1 - Maths.SmoothStep(0, 0.8f, Noise.Cells(uv, JuiceCells, JuiceCells))),
            Roughness = 0.28f,
            Coat = 0.7f,
        });
        wedge.Part("Flesh", Shapes.Extrude(inside, Thickness, 0.14f, 0.6f), flesh);

        var peel = (sector.Offset(0.04f) & Outline.Circle(Radius + RindBulge, detail: 4).Border(0.42f + RindBulge)).Rounded(0.12f);
        Color[] stripes = [.. Enumerable.Range(0, 13).Select(i => Color.Hex(i % 2 == 0 ? 0x1F8048u : 0x45AE58u))];
        wedge.Part("Rind", Shapes.Extrude(peel, Thickness + 0.1f, 0.26f, 0.8f).Striped(Vector3.Right, stripes), Materials.Plastic());
    }

    static SceneObject Seed(SceneObject wedge, Vector2 at, float angle)
    {
        // Set half into the flesh, in a wet pocket that is left behind when it is picked.
        var shape = Shapes.Ellipsoid(0.21f, 0.29f, 0.13f, 0.3f).Tapered(0.35f);
        wedge.Part("Hollow", shape.Scaled(1.25f, 1.15f, 0.1f), Materials.Slime(Flesh.Darker(0.5f)), at.AtZ(-Thickness / 2 - 0.004f)).Turned(0, 0, angle).Shadowless();
        return wedge.Part("Seed", shape, Materials.Enamel(Color.Hex(0x2B1A1E)), at.AtZ(-Thickness / 2 + 0.02f)).Turned(0, 0, angle).Tagged(TouchRaycast.SeedTag)
            .With(new Body { UsesGravity = false, Drag = 0.3f, AngularDrag = 3 }, new BoxCollider(new(0.66f, 0.7f, 0.2f)), new Squirt(wedge));
    }

    /// <summary>Once its seed is loose, sends it off with a squirt of juice, out of the finger's way, to lie on the plate.</summary>
    sealed class Squirt(SceneObject wedge) : Component
    {
        protected override void OnLateFrame()
        {
            var body = Need<Body>();
            if (!body.UsesGravity) return;
            Enabled = false;
            Owner.SetParent(null);
            Owner.Layer = Layers.IgnoredByRays;
            Need<BoxCollider>().Size = new(0.28f, 0.45f, 0.16f);
            body.Velocity = new(Chance.Range(-0.4f, 0.4f) - Owner.Position.X * 0.15f, 2, Chance.Range(1.1f, 1.8f));
            body.AngularVelocity = Chance.Direction * 7;
            Effects.Juice(Flesh, 0.6f).Bursting(6).Aimed(Vector3.Forward).PlayAt(Owner.Position);
            wedge.KillTweens(complete: true);
            wedge.TweenPunchScale(new Vector3(0.02f, 0, 0.05f), 0.25f);
        }
    }
}
