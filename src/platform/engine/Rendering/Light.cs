namespace Dawdle.Engine;

public enum LightKind
{
    Directional,
    Point,
    Spot,
}

/// <summary>Shines along its object's z axis, or all round for a point light. The first directional light is the key light and casts the shadows.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>At 1, with the default <see cref="Ambience"/>, a surface that faces the key light shows about its own colour.</summary>
    public float Intensity { get; set; } = 1;

    public float Range { get; set; } = 10;

    /// <summary>The full opening of a spot light, in degrees.</summary>
    public float SpotAngle { get; set; } = 45;

    public bool CastsShadows { get; set; } = true;
}

/// <summary>The light that comes from everywhere, and the air. The scene's first running one counts.</summary>
public sealed class Ambience : Component
{
    public Color Sky { get; set; } = Color.Hex(0xF2F6FF);
    public Color Ground { get; set; } = Color.Hex(0xD9CCC0);

    /// <summary>Scales the sky, the ground and the studio reflection: near 0 at night.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>The sphere in which shadows are drawn; without one it is fitted round the visible casters.</summary>
    public (Vector3 Center, float Radius)? ShadowArea { get; set; }

    /// <summary>Lit surfaces fade to a colour between two distances from the camera.</summary>
    public (Color Color, float Start, float End)? Haze { get; set; }
}
