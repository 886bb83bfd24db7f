namespace Dawdle.Engine;

public enum Shading
{
    Lit,

    /// <summary>Colours appear exactly as given: no light and no tone curve.</summary>
    Unlit,

    /// <summary>Unlit, with the texture's alpha read as a distance to an edge at 0.5, which keeps text crisp at any size.</summary>
    DistanceField,

    /// <summary>Invisible but for the shadows that fall on it, in the material's colour.</summary>
    ShadowCatcher,
}

public enum Blending
{
    Opaque,

    /// <summary>Opaque, with holes where alpha is below a half.</summary>
    Cutout,

    /// <summary>See-through by alpha. A lit surface keeps its highlights, as glass does.</summary>
    Alpha,
    Additive,
    Multiply,
}

/// <summary>How a surface looks. Derive one from another with <c>with</c>; models with equal meshes and the same material are drawn together.</summary>
public sealed partial record Material : ShaderValues
{
    public Shading Shading { get; set; }
    public Blending Blending { get; set; }
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }
    public Vector2 Tiling { get; set; } = Vector2.One;
    public Vector2 Offset { get; set; }

    /// <summary>Above 0, the textures are projected along the object's own three axes, repeating this often a unit, and the mesh needs no coordinates.</summary>
    public float ProjectedTiling { get; set; }

    /// <summary>A data texture whose red and green tip the normal along u and v (0.5 is flat), mapped like <see cref="Texture"/>.</summary>
    public Texture? Bumps { get; set; }

    public float BumpStrength { get; set; } = 1;
    public float Metallic { get; set; }
    public float Roughness { get; set; } = 0.5f;

    /// <summary>A sharp layer of varnish over the surface, from 0 to 1.</summary>
    public float Coat { get; set; }

    /// <summary>How far light seeps round into the shade, from 0 to 1: silicone, soap, wax, flesh.</summary>
    public float Translucency { get; set; }

    /// <summary>A soft glow at grazing angles, from 0 to 1: felt, peach skin.</summary>
    public float Sheen { get; set; }

    /// <summary>Rainbow colours that shift with the angle, from 0 to 1: soap film, pearl.</summary>
    public float Iridescence { get; set; }

    public Color Emission { get; set; } = Color.Black;
    public bool DoubleSided { get; set; }

    /// <summary>Drawn over everything else of its camera, whatever the depth.</summary>
    public bool IgnoresDepth { get; set; }

    /// <summary>Materials can change, so two are the same only when they are one object.</summary>
    public bool Equals(Material? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
}
