namespace Dawdle.Kit;

// What comes off things that are cut, broken, squeezed or washed.
public static partial class Effects
{
    static readonly Color Water = Color.Hex(0x8FD3FA);

    /// <summary>Glossy drops of juice or paint.</summary>
    public static Particles Juice(Color color, float size = 1) => new()
    {
        Scale = size,
        Burst = 26,
        Emitter = Emitter.Cone(70, 0.1f),
        Speed = (1.5f, 4.6f),
        Gravity = 10,
        Drag = 0.8f,
        Bounciness = 0,
        Life = (0.45f, 0.85f),
        Size = (0.05f, 0.15f),
        Facing = ParticleFacing.Stretched,
        Stretch = 0.025f,
        Color = color,
        Shades = 0.12f,
        SizeOverLife = ShrinkAtEnd,
        Mesh = EffectArt.Drop,
        Material = EffectArt.Wet,
    };

    /// <summary>A splash of water.</summary>
    public static Particles Droplets(float size = 1) => Juice(Water, size);

    /// <summary>
    /// Water thrown back by a surface that a jet hits: drops that stay close to the spot and run down. It points at the viewer, and
    /// goes where its jet goes, so that a sweeping hose leaves no trail of drops hanging in the air.
    /// </summary>
    public static Particles Splash(float size = 1)
    {
        var splash = Juice(Water, size).Aimed(Vector3.Back, 75);
        (splash.Speed, splash.Life, splash.Drag, splash.Gravity, splash.IsLocal) = ((0.5f, 1.6f), (0.2f, 0.45f), 2, 6, true);
        return splash;
    }

    /// <summary>Small rough lumps: biscuit, sand, soap, plaster.</summary>
    public static Particles Crumbs(Color color, float size = 1) => Debris(EffectArt.Lump, EffectArt.Dry, color, size, 22, (0.05f, 0.14f));

    /// <summary>Splinters of wood or stone.</summary>
    public static Particles Chips(Color color, float size = 1) => Debris(EffectArt.Splinter, EffectArt.Dry, color, size, 16, (0.14f, 0.3f));

    /// <summary>Sharp glossy pieces: glass, china, candy.</summary>
    public static Particles Shards(Color color, float size = 1) => Debris(EffectArt.Shard, EffectArt.Wet, color, size, 20, (0.12f, 0.34f));

    /// <summary>Light curls off a blade.</summary>
    public static Particles Shavings(Color color, float size = 1)
    {
        var curls = Debris(EffectArt.Curl, EffectArt.Dry, color, size, 10, (0.14f, 0.26f));
        (curls.Gravity, curls.Drag, curls.Life) = (6, 2, (0.9f, 1.4f));
        return curls;
    }

    /// <summary>Soap bubbles that wobble upwards and pop.</summary>
    public static Particles Bubbles(float size = 1) => new()
    {
        Scale = size,
        Burst = 12,
        Emitter = Emitter.Sphere(0.3f),
        Speed = (0.5f, 1.8f),
        Drag = 2,
        Gravity = -1.6f,
        Flutter = 0.2f,
        Life = (0.9f, 1.9f),
        Size = (0.12f, 0.36f),
        Angle = 0,
        SizeOverLife = Curve.Linear((0, 0.3f), (0.1f, 1), (0.95f, 1), (1, 1.25f)),
        ColorOverLife = Gradient.Fade(0, 0.94f),
        Material = EffectArt.Bubble,
    };

    /// <summary>Suds that stay where they form and slowly melt.</summary>
    public static Particles Foam(float size = 1) => new()
    {
        Scale = size,
        Burst = 26,
        Emitter = Emitter.Sphere(0.3f),
        Speed = (0.3f, 2),
        Drag = 7,
        Life = (0.9f, 1.8f),
        Size = (0.12f, 0.4f),
        Angle = 0,
        Colors = [Color.White, Color.White, Color.Hex(0xE8F5FF)],
        SizeOverLife = PopInAndOut,
        Material = EffectArt.Ball,
    };

    /// <summary>A jet of water about two sizes long. It streams.</summary>
    public static Particles Spray(float size = 1) => new()
    {
        Scale = size,
        Rate = 180,
        Loop = true,
        Emitter = Emitter.Cone(10, 0.04f),
        Speed = (4.5f, 6.5f),
        Gravity = 5,
        Life = (0.3f, 0.5f),
        Size = (0.03f, 0.07f),
        Facing = ParticleFacing.Stretched,
        Stretch = 0.04f,
        Colors = [Water, Palette.Sky, Color.White],
        ColorOverLife = Gradient.Fade(0, 0.55f),
        Material = EffectArt.Dot,
    };

    /// <summary>Rings that spread on the ground; aim it <c>Vector3.Back</c> for a wall or the screen.</summary>
    public static Particles Ripple(float size = 1) => new()
    {
        Scale = size,
        Burst = 1,
        LaterBursts = [(0.14f, 1)],
        Duration = 0.2f,
        Speed = 0,
        Life = 0.7f,
        Size = 2,
        Facing = ParticleFacing.Flat,
        SizeOverLife = new(new(0, 0.1f, OutSlope: 2), new(1, 1)),
        ColorOverLife = Gradient.Fade(0, 0.25f),
        Material = EffectArt.Ring,
    };

    static Particles Debris(Mesh mesh, Material material, Color color, float size, int count, FloatRange pieceSize) => new()
    {
        Scale = size,
        Burst = count,
        Emitter = Emitter.Cone(65, 0.15f),
        Speed = (1.6f, 4.4f),
        Gravity = 10,
        Drag = 0.6f,
        Life = (0.7f, 1.15f),
        Size = pieceSize,
        Spin = (200, 700),
        Color = color,
        Shades = 0.15f,
        SizeOverLife = ShrinkAtEnd,
        Mesh = mesh,
        Material = material,
    };
}
