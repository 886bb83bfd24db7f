using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Silk.NET.OpenGL;
using Texture = Dawdle.Engine.Texture;

namespace Dawdle.Desktop;

/// <summary>The graphics card's copies of textures, and the framebuffers of render textures.</summary>
sealed class GpuTextures : IDisposable
{
    /// <summary>A texture that is being painted goes without mipmaps until it has rested for this many pictures.</summary>
    const int RestBeforeMipmaps = 20;

    readonly GL gl;
    readonly Quality quality;
    readonly Residents<Texture, Copy> copies;
    readonly ConditionalWeakTable<RenderTexture, Target> targets = [];
    readonly List<(WeakReference<RenderTexture> Owner, Target Target)> owned = [];
    readonly Texture white = new(1, 1, () => [255, 255, 255, 255]) { HasMipmaps = false };
    byte[] premultiplied = [];
    long picture;

    public GpuTextures(GL gl, Quality quality)
    {
        (this.gl, this.quality) = (gl, quality);
        copies = new(_ => new(gl));
    }

    /// <summary>For the texture that is bound to the active unit.</summary>
    public static void SetSampling(GL gl, GLEnum minifying, bool repeats)
    {
        var wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)minifying);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)(minifying == GLEnum.Nearest ? minifying : GLEnum.Linear));
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
    }

    public void Bind(int unit, uint texture, TextureTarget kind = TextureTarget.Texture2D)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(kind, texture);
    }

    public void Bind(int unit, Texture? texture)
    {
        if (texture is RenderTexture drawn)
        {
            Bind(unit, TargetOf(drawn).Color);
            return;
        }
        texture ??= white;
        var copy = copies[texture];
        Bind(unit, copy.Handle);
        if (copy.Version != texture.Version) Upload(texture, copy);
        if (copy.MipmapsDue <= picture) MakeMipmaps(texture, copy);
    }

    public Target TargetOf(RenderTexture texture)
    {
        if (targets.TryGetValue(texture, out var target)) return target;
        target = new(gl, new(texture.Width, texture.Height));
        Bind(Units.Scratch, target.Color);
        SetSampling(gl, GLEnum.Linear, texture.Repeats);
        targets.Add(texture, target);
        owned.Add((new(texture), target));
        return target;
    }

    public void EndPicture()
    {
        picture++;
        for (var i = owned.Count - 1; i >= 0; i--)
        {
            if (owned[i].Owner.TryGetTarget(out var texture) && !texture.IsReleased) continue;
            if (texture is not null) targets.Remove(texture);
            owned[i].Target.Dispose();
            owned.RemoveAt(i);
        }
    }

    public void Sweep()
    {
        copies.Sweep();

        // Kept for the uploads of one scene: a full-screen picture's would otherwise stay for the whole run.
        premultiplied = [];
    }

    public void Dispose()
    {
        copies.Dispose();
        foreach (var (_, target) in owned) target.Dispose();
    }

    void Upload(Texture texture, Copy copy)
    {
        var pixels = texture.IsData ? texture.Pixels : Premultiply(texture.Pixels);
        var (width, height, isFirst) = ((uint)texture.Width, (uint)texture.Height, copy.Version is null);
        if (isFirst) gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        else gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, width, height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        SetSampling(gl, GLEnum.Linear, texture.Repeats);
        copy.Version = texture.Version;
        if (texture.HasMipmaps) copy.MipmapsDue = isFirst ? picture : picture + RestBeforeMipmaps;
    }

    void MakeMipmaps(Texture texture, Copy copy)
    {
        copy.MipmapsDue = null;
        SetSampling(gl, quality == Quality.Full ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest, texture.Repeats);

        // Leaning towards the larger level keeps icons and grain sharp.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.4f);
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    /// <summary>Filtering straight alpha would mix the colour of unseen texels into every edge.</summary>
    ReadOnlySpan<byte> Premultiply(ReadOnlySpan<byte> pixels)
    {
        var padded = (pixels.Length + 15) / 16 * 16;
        if (premultiplied.Length < padded) premultiplied = new byte[padded];
        pixels.CopyTo(premultiplied);
        var opaque = Vector128.Create(0xFF000000).AsByte();
        foreach (ref var four in MemoryMarshal.Cast<byte, Vector128<byte>>(premultiplied.AsSpan(0, padded)))
        {
            var alphas = Vector128.Shuffle(four, Vector128.Create((byte)3, 3, 3, 3, 7, 7, 7, 7, 11, 11, 11, 11, 15, 15, 15, 15)) | opaque;
            four = Vector128.Narrow(Scale(Vector128.WidenLower(four), Vector128.WidenLower(alphas)), Scale(Vector128.WidenUpper(four), Vector128.WidenUpper(alphas)));
        }
        return premultiplied.AsSpan(0, pixels.Length);

        static Vector128<ushort> Scale(Vector128<ushort> value, Vector128<ushort> alpha)
        {
            var product = value * alpha + Vector128.Create((ushort)128);
            return (product + (product >>> 8)) >>> 8;
        }
    }

    sealed class Copy(GL gl) : IDisposable
    {
        public uint Handle { get; } = gl.GenTexture();
        public int? Version { get; set; }
        public long? MipmapsDue { get; set; }

        public void Dispose() => gl.DeleteTexture(Handle);
    }
}

/// <summary>Which texture unit serves what.</summary>
static class Units
{
    public const int Main = 0;
    public const int Bumps = 1;
    public const int ShadowTest = 2;
    public const int ShadowDepth = 3;

    /// <summary>What an earlier pass left for the same pixels.</summary>
    public const int Earlier = 4;

    public const int SceneDepth = 5;
    public const int Scratch = 6;
    public const int FirstCustom = 7;
}
