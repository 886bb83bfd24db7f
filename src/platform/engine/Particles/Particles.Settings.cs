namespace Dawdle.Engine;

public partial class Particles
{
    /// <summary>Plays each time the component is enabled, so showing its object starts it.</summary>
    public bool PlayOnWake { get; set; }

    /// <summary>The seconds for which one play emits at <see cref="Rate"/>.</summary>
    public float Duration { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Destroys the object once a play is over and its last particle has gone.</summary>
    public bool DestroyWhenDone { get; set; }

    /// <summary>Plays on while the game is paused.</summary>
    public bool RealTime { get; set; }

    /// <summary>While off, the system plays on but nothing is born.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at the start of each play and loop.</summary>
    public int Burst { get; set; }

    /// <summary>More bursts, at seconds within <see cref="Duration"/>.</summary>
    public (float Time, int Count)[] LaterBursts { get; set; } = [];

    public int MaxParticles { get; set; } = 1000;
    public Emitter Emitter { get; set; } = Emitter.Point;

    /// <summary>Where the emitter points, in the object's axes.</summary>
    public Vector3 Direction { get; set; } = Vector3.Up;

    /// <summary>Particles move, turn and scale with the object instead of being left behind in the world.</summary>
    public bool IsLocal { get; set; }

    /// <summary>Multiplies every length: the emitter, sizes, speeds, gravity and flutter. The effect looks the same, only larger.</summary>
    public float Scale { get; set; } = 1;

    public FloatRange Life { get; set; } = 1;
    public FloatRange Speed { get; set; } = 1;
    public FloatRange Size { get; set; } = 0.2f;

    /// <summary>Degrees at birth.</summary>
    public FloatRange Angle { get; set; } = (0, 360);

    /// <summary>Degrees a second, either way round.</summary>
    public FloatRange Spin { get; set; }

    /// <summary>Each particle takes one of these at birth.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    /// <summary>One colour for all the particles born from now on.</summary>
    public Color Color
    {
        get => Colors[0];
        set => Colors = [value];
    }

    /// <summary>Up to how much lighter or darker than its colour a particle may be, from 0 to 1.</summary>
    public float Shades { get; set; }

    /// <summary>Downward acceleration; negative to rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast speed dies away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The speed of a sideways sway.</summary>
    public float Flutter { get; set; }

    /// <summary>A height in the particles' space on which they bounce and settle.</summary>
    public float? Floor { get; set; }

    public float Bounciness { get; set; } = 0.3f;

    /// <summary>Multiplies the size over the life, 0 to 1.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>Multiplies the colour over the life, 0 to 1.</summary>
    public Gradient? ColorOverLife { get; set; }

    /// <summary>Flat particles need a double-sided one; its texture is their picture.</summary>
    public Material Material { get; set; } = Cache.Get(() => new Material { Shading = Shading.Unlit, Blending = Blending.Alpha, DoubleSided = true });

    /// <summary>Makes each particle a tumbling copy of a mesh about one unit across. Stretched ones point their y axis along their motion.</summary>
    public Mesh? Mesh { get; set; }

    public ParticleFacing Facing { get; set; }

    /// <summary>A flat particle's width as a share of its size.</summary>
    public float Aspect { get; set; } = 1;

    /// <summary>The seconds of travel by which a stretched particle is lengthened.</summary>
    public float Stretch { get; set; } = 0.05f;
}
