namespace Dawdle.Kit;

/// <summary>
/// Ready-made particles. At size 1 an effect reaches about a unit from its source, so a fifth of the framed width suits a touch.
/// Each is a burst aimed up unless it says otherwise; see <see cref="EffectOptions"/> for what can be chained on.
/// <code>
/// Effects.Juice(Palette.Coral, 2).PlayAt(hit.Point);                  // once, and gone
/// saw.sparks = Effects.Sparks().Streaming(80).Under(blade);          // for code that plays and stops it
/// manager.endParticle = Effects.ScreenConfetti().WhenShown().Under(root).Owner.SetActive(false);
/// </code>
/// </summary>
public static partial class Effects
{
    static readonly Curve ShrinkAtEnd = Curve.Smooth((0, 1), (0.7f, 1), (1, 0));
    static readonly Curve PopInAndOut = Curve.Smooth((0, 0), (0.15f, 1), (0.65f, 0.9f), (1, 0));
    static readonly Curve Billow = Curve.Linear((0, 0.35f), (0.25f, 0.75f), (1, 1.2f));

    /// <summary>A template whose copies play when spawned and then destroy themselves.</summary>
    public static Template Template(string name, Func<Particles> effect) => new(name, copy =>
    {
        var particles = effect().WhenShown();
        (particles.Loop, particles.DestroyWhenDone) = (false, true);
        copy.Add(particles);
    });

    /// <summary>Slips of paper thrown two or three sizes high, which flutter down.</summary>
    public static Particles Confetti(float size = 1) => new()
    {
        Scale = size,
        Burst = 70,
        Emitter = Emitter.Cone(38, 0.1f),
        Speed = (3, 10),
        Life = (1.6f, 2.6f),
        Size = (0.11f, 0.17f),
        Aspect = 0.6f,
        Spin = (240, 620),
        Gravity = 3.4f,
        Drag = 3,
        Flutter = 0.35f,
        Colors = Palette.Rainbow,
        Facing = ParticleFacing.Tumbling,
        SizeOverLife = ShrinkAtEnd,
        Material = EffectArt.Paper,
    };

    /// <summary>
    /// A shower over the whole screen, on real time, above a module's own controls and beneath the shell's bars and result cards,
    /// so that it never hides what they say. Put it on an object at the origin, or call <see cref="Celebrate"/>.
    /// </summary>
    public static Particles ScreenConfetti() => new ScreenParticles
    {
        SortingOrder = UiOrder.Shell - 1,
        RealTime = true,
        Burst = 70,
        LaterBursts = [(0.18f, 45)],
        Duration = 0.2f,
        Emitter = Emitter.Box(new(500, 100, 0), 42).Shifted(new(Screen.Width / 2, Screen.Height * 0.55f, 0)),
        Speed = (900, 3200),
        Life = (2.2f, 3.4f),
        Size = (28, 40),
        Aspect = 0.6f,
        Spin = (200, 520),
        Gravity = 1100,
        Drag = 3,
        Flutter = 90,
        Colors = Palette.Rainbow,
        Facing = ParticleFacing.Tumbling,
        SizeOverLife = ShrinkAtEnd,
        Material = EffectArt.Paper,
    };

    /// <summary>One shower of <see cref="ScreenConfetti"/>.</summary>
    public static void Celebrate() => ScreenConfetti().PlayAt(Vector3.Zero);

    /// <summary>Four-pointed glints that twinkle round a spot.</summary>
    public static Particles Sparkles(float size = 1) => new()
    {
        Scale = size,
        Burst = 14,
        Emitter = Emitter.Sphere(0.35f),
        Speed = (1.2f, 3.2f),
        Drag = 4,
        Life = (0.45f, 0.9f),
        Size = (0.18f, 0.42f),
        Angle = (-12, 12),
        Spin = (0, 50),
        Colors = [Palette.Sun, Palette.Sun, Color.White],
        SizeOverLife = PopInAndOut,
        Material = EffectArt.Glint,
    };

    public static Particles Stars(float size = 1) => new()
    {
        Scale = size,
        Burst = 10,
        Emitter = Emitter.Sphere(0.15f),
        Speed = (3, 5.5f),
        Drag = 4.5f,
        Gravity = 1.5f,
        Life = (0.6f, 0.95f),
        Size = (0.22f, 0.4f),
        Spin = (60, 220),
        Colors = [Palette.Sun, Color.Hex(0xFFB03B)],
        SizeOverLife = PopInAndOut,
        Material = EffectArt.Star,
    };

    public static Particles Hearts(float size = 1) => new()
    {
        Scale = size,
        Burst = 8,
        Emitter = Emitter.Cone(75, 0.25f),
        Speed = (1.2f, 3.2f),
        Drag = 3,
        Gravity = -1.6f,
        Flutter = 0.2f,
        Life = (0.9f, 1.4f),
        Size = (0.24f, 0.44f),
        Angle = (-20, 20),
        Colors = [Palette.Rose, Palette.Coral],
        SizeOverLife = PopInAndOut,
        Material = EffectArt.Heart,
    };

    /// <summary>Hot streaks that cool as they fall.</summary>
    public static Particles Sparks(float size = 1) => new()
    {
        Scale = size,
        Burst = 24,
        Emitter = Emitter.Cone(75),
        Speed = (2.5f, 7),
        Drag = 2.5f,
        Gravity = 7,
        Life = (0.25f, 0.6f),
        Size = (0.035f, 0.06f),
        Facing = ParticleFacing.Stretched,
        Stretch = 0.07f,
        ColorOverLife = Gradient.Of(Color.Hex(0xFFF3B0), Color.Hex(0xFFB52E), Color.Hex(0xFF6A2B)),
        SizeOverLife = ShrinkAtEnd,
        Material = EffectArt.Dot,
    };

    /// <summary>A glowing ball of streaks, for a dark backdrop.</summary>
    public static Particles Firework(Color color, float size = 1) => new()
    {
        Scale = size,
        Burst = 150,
        Speed = (3.4f, 4.2f),
        Drag = 3,
        Gravity = 0.8f,
        Life = (0.9f, 1.6f),
        Size = (0.04f, 0.075f),
        Facing = ParticleFacing.Stretched,
        Stretch = 0.35f,
        Colors = [color, color.Darker(0.25f), color.Darker(0.25f), color.Lighter(0.5f)],
        ColorOverLife = Gradient.Fade(0, 0.55f),
        SizeOverLife = ShrinkAtEnd,
        Material = EffectArt.Glow,
    };

    /// <summary>Tongues of fire. It streams.</summary>
    public static Particles Flame(float size = 1) => new()
    {
        Scale = size,
        Rate = 45,
        Loop = true,
        Emitter = Emitter.Cone(6, 0.12f),
        Speed = (0.6f, 1.1f),
        Gravity = -2.5f,
        Flutter = 0.15f,
        Life = (0.4f, 0.65f),
        Size = (0.4f, 0.6f),
        ColorOverLife = Gradient.Of(Color.Hex(0xFFEE9C), Color.Hex(0xFFB52E), Color.Hex(0xFF6A3D), Color.Hex(0xE8452E, 0.4f)),
        SizeOverLife = Curve.Smooth((0, 0.5f), (0.2f, 1), (1, 0.1f)),
        Material = EffectArt.Mist,
    };

    /// <summary>A cartoon cloud that bursts out and shrinks away, for things that pop, appear or vanish.</summary>
    public static Particles Puff(float size = 1) => new()
    {
        Scale = size,
        Burst = 14,
        Emitter = Emitter.Sphere(0.15f),
        Speed = (1.6f, 3.8f),
        Drag = 6,
        Gravity = -1,
        Life = (0.4f, 0.7f),
        Size = (0.35f, 0.65f),
        Angle = 0,
        SizeOverLife = Curve.Smooth((0, 0.4f), (0.2f, 1), (1, 0)),
        Material = EffectArt.Ball,
    };

    /// <summary>A soft ring that spreads over the ground.</summary>
    public static Particles Dust(float size = 1) => new()
    {
        Scale = size,
        Burst = 16,
        Emitter = Emitter.Circle(0.2f),
        Speed = (1.2f, 3),
        Drag = 4,
        Gravity = -0.9f,
        Life = (0.5f, 0.95f),
        Size = (0.45f, 0.8f),
        Spin = (10, 50),
        Color = Color.Hex(0xD8C3A5, 0.7f),
        ColorOverLife = Gradient.Fade(0.05f, 0.3f),
        SizeOverLife = Billow,
        Material = EffectArt.Mist,
    };

    /// <summary>A grey column. It streams.</summary>
    public static Particles Smoke(float size = 1) => new()
    {
        Scale = size,
        Rate = 14,
        Loop = true,
        Emitter = Emitter.Cone(12, 0.06f),
        Speed = (0.7f, 1.1f),
        Flutter = 0.15f,
        Life = (1.4f, 2.1f),
        Size = (0.55f, 0.85f),
        Spin = (10, 40),
        Color = Palette.SoftInk.WithAlpha(0.55f),
        Shades = 0.15f,
        ColorOverLife = Gradient.Fade(0.08f, 0.3f),
        SizeOverLife = Billow,
        Material = EffectArt.Mist,
    };

    /// <summary>A quick white jet. It streams.</summary>
    public static Particles Steam(float size = 1) => new()
    {
        Scale = size,
        Rate = 40,
        Loop = true,
        Emitter = Emitter.Cone(12, 0.03f),
        Speed = (3, 4.2f),
        Drag = 2.5f,
        Gravity = -0.8f,
        Life = (0.6f, 1),
        Size = (0.55f, 0.85f),
        Spin = (20, 80),
        Color = Color.White.WithAlpha(0.75f),
        ColorOverLife = Gradient.Fade(0.02f, 0.3f),
        SizeOverLife = Curve.Line(0.15f, 1.3f),
        Material = EffectArt.Mist,
    };
}
