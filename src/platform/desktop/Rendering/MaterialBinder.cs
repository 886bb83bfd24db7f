/*
 * Turns a material, and the pass it is drawn in, into GL state for one batch. Bind folds both into
 * feature flags, gets the program for them, then sends the material's numbers, textures and custom
 * uniforms and sets the blending. The program is made current first, since uniforms go to the
 * current one. Depth testing and culling are left to the caller.
 */
using Silk.NET.OpenGL;

namespace Dawdle.Desktop;

/// <summary>Chooses a material's program and hands it the material's values.</summary>
sealed unsafe class MaterialBinder(Graphics graphics)
{
    /// <summary>From this roughness on, the studio's soft boxes no longer show on anything but metal.</summary>
    const float MatteRoughness = 0.7f;

    readonly GL gl = graphics.Gl;

    public void Bind(Material material, Features pass, Vector4 clip, float clipRadius)
    {
        var features = FeaturesOf(material, pass) | When(clipRadius > 0, Features.Rounded);
        // True only when no other flag joins DepthOnly and the shader leaves the vertices alone;
        // the material's shader and main texture are then left out.
        var isPlainDepth = features == Features.DepthOnly && material.Shader?.Vertex is null;
        var program = graphics.Shaders.For(features, isPlainDepth ? null : material.Shader, (features & Features.Lamps) != 0 ? graphics.LampCount : 0);

        // In the order of Material.glsl.
        graphics.Use(program,
        [
            FrameUniforms.AsVector(material.Color),
            new(material.Tiling, material.Offset.X, material.Offset.Y),
            new(material.Metallic, material.Roughness, material.Coat, material.Translucency),
            new(material.Sheen, material.Iridescence, material.BumpStrength, material.ProjectedTiling),
            FrameUniforms.AsVector(material.Emission),
            clip,
            new(1f / (material.Texture?.Width ?? 1), 1f / (material.Texture?.Height ?? 1), clipRadius, 0),
        ]);
        if (!isPlainDepth && (material.Texture is not null || material.Shader is not null)) graphics.Textures.Bind(Units.Main, material.Texture);
        if ((features & Features.Bumpy) != 0) graphics.Textures.Bind(Units.Bumps, material.Bumps);
        BindCustom(program, material);

        // Relies on Opaque and Cutout coming first in the enum. Distance fields, caught shadows
        // and rounded clips blend even on an opaque material.
        var blends = material.Blending > Blending.Cutout || (features & (Features.DistanceField | Features.Caught | Features.Rounded)) != 0;
        graphics.Switch(EnableCap.Blend, blends && (features & (Features.DepthOnly | Features.Catching)) == 0);
        // Additive leaves the target's alpha as it was. Otherwise colours count as premultiplied:
        // half-clear red (0.5, 0, 0, 0.5) over white gives (1, 0.5, 0.5).
        if (material.Blending == Blending.Additive) gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.One);
        else gl.BlendFunc(material.Blending == Blending.Multiply ? BlendingFactor.DstColor : BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    static Features When(bool condition, Features features) => condition ? features : Features.None;

    static Features FeaturesOf(Material material, Features pass)
    {
        if (material.Shading == Shading.ShadowCatcher) return pass & (Features.Catching | Features.Caught);
        var isSeeThrough = material.Blending > Blending.Cutout;
        var features = When(material.Texture is not null, Features.Textured) | When(material.ProjectedTiling > 0, Features.Projected)
            | When(material.Blending == Blending.Cutout, Features.Cutout) | When(isSeeThrough, Features.SeeThrough)
            | When(material.Shading == Shading.DistanceField, Features.DistanceField | Features.SeeThrough);
        // An opaque material gives DepthOnly alone, while a textured cutout keeps Textured and
        // Cutout, so its holes can show in the depth too.
        if ((pass & Features.DepthOnly) != 0) return Features.DepthOnly | When(material.Blending != Blending.Opaque, features);
        // Unlit and distance-field materials return without the pass's flags, so lamps never reach
        // their program.
        if (material.Shading != Shading.Lit) return features;
        return features | Features.Lit | (pass & ~When(isSeeThrough, Features.Occluded))
            | When(material.Bumps is not null, Features.Bumpy) | When(material.Coat > 0, Features.Coated)
            | When(material.Sheen > 0, Features.Velvety) | When(material.Iridescence > 0, Features.Iridescent)
            | When(material is { Roughness: >= MatteRoughness, Metallic: 0, Shader: null }, Features.Matte);
    }

    static ShaderValue Find(Material material, string name)
    {
        foreach (var value in material.Values)
        {
            if (value.Name == name) return value;
        }
        // An unset value comes back as zeros and no texture. They are still sent, because a
        // program keeps its uniforms and would show the last material's.
        return default;
    }

    void BindCustom(ShaderProgram program, Material material)
    {
        var unit = Units.FirstCustom;
        foreach (var (name, location, type) in program.Custom)
        {
            var (_, numbers, texture) = Find(material, name);
            switch (type)
            {
                case UniformType.Sampler2D:
                    graphics.Textures.Bind(unit, texture);
                    // Only samplers use up units: two samplers with a float between them get
                    // FirstCustom and the one after.
                    gl.Uniform1(location, unit++);
                    break;
                case UniformType.Float:
                    gl.Uniform1(location, numbers.M11);
                    break;
                case UniformType.FloatVec2:
                    // Matrix4x4 stores its numbers row by row, so a vector is read from the start
                    // of the first row.
                    gl.Uniform2(location, 1, &numbers.M11);
                    break;
                case UniformType.FloatVec3:
                    gl.Uniform3(location, 1, &numbers.M11);
                    break;
                case UniformType.FloatVec4:
                    gl.Uniform4(location, 1, &numbers.M11);
                    break;
                case UniformType.FloatMat4:
                    // Untransposed, each row here becomes a column in the shader, which suits a
                    // matrix multiplied from the left there.
                    gl.UniformMatrix4(location, 1, false, &numbers.M11);
                    break;
            }
        }
    }
}
