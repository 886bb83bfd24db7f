using System.Numerics;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Texture = Dawdle.Engine.Texture;

namespace Dawdle.Desktop;

/// <summary>The graphics card's copies of textures, and the framebuffers of render textures.</summary>
sealed class GpuTextures : IDisposable
{
    /// <summary>A texture that is being painted goes without mipmaps until it has rested for this many pictures.</summary>
    const int RestBeforeMipmaps = 20;

    /// <summary>What a scene's pictures painted ahead may take, so that a long list of tiles does not hold them all at once.</summary>
    const long MostPaintedAhead = 48 << 20;

    readonly GL gl;
    readonly Quality quality;
    readonly Residents<Texture, Copy> copies;
    readonly ConditionalWeakTable<RenderTexture, Target> targets = [];
    readonly List<(WeakReference<RenderTexture> Owner, Target Target)> owned = [];
    readonly Texture white = new(1, 1, () => [255, 255, 255, 255]) { HasMipmaps = false };
    readonly List<Texture> due = [];
    readonly Dictionary<Texture, TextureLevels> prepared = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<(bool, bool, bool, bool), Texture> lookalikes = [];
    byte[] staging = [];
    long picture;
    int paintingAhead;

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

    /// <summary>
    /// While set, a texture that is not on the card yet is bound as a small one that a software rasteriser builds the same program variant
    /// for, so that readying a material's program paints nothing.
    /// </summary>
    public bool BindsLookalikes { get; set; }

    public void Bind(int unit, Texture? texture)
    {
        if (texture is RenderTexture drawn)
        {
            Bind(unit, TargetOf(drawn).Color);
            return;
        }
        texture ??= white;
        if (BindsLookalikes && !copies.Has(texture)) texture = LookalikeOf(texture);
        var copy = copies[texture];
        Bind(unit, copy.Handle);
        if (copy.Version != texture.Version) Upload(texture, copy);
        if (copy.MipmapsDue <= picture) MakeMipmaps(texture, copy);
    }

    /// <summary>
    /// Readies the textures that a pass is about to show for the first time: painted, premultiplied and shrunk into their mipmaps on
    /// workers, side by side, so that a screen of new pictures costs about as much as its largest. Painters that may run only here go first.
    /// </summary>
    public void Prepare(ReadOnlySpan<DrawItem> items, ReadOnlySpan<DrawItem> moreItems = default)
    {
        NoteAll(items);
        NoteAll(moreItems);
        if (due.Count > 0) ReadyDue();

        void NoteAll(ReadOnlySpan<DrawItem> items)
        {
            foreach (ref readonly var item in items)
            {
                var material = item.Material;
                Note(material.Texture);
                if (material.Shading == Shading.Lit) Note(material.Bumps);
                foreach (var value in material.Values) Note(value.Texture);
            }
        }

        void Note(Texture? texture)
        {
            if (texture is null or RenderTexture || copies.Has(texture) || prepared.ContainsKey(texture) || due.Contains(texture)) return;
            due.Add(texture);
        }
    }

    /// <summary>
    /// Paints, one by one on a worker, pictures that the scene holds but may show only later, such as a page not yet opened or a tile
    /// scrolled out of view, so that they are there when asked for. A later call gives up what is left of the one before.
    /// </summary>
    public void PaintAhead(IEnumerable<Texture> textures)
    {
        var round = ++paintingAhead;
        var bytes = 0L;
        Texture[] waiting =
        [
            .. textures.Where(texture => texture is { PaintsAnywhere: true, IsPainted: false } and not RenderTexture).Distinct()
                .TakeWhile(texture => (bytes += texture.Width * texture.Height * 4L) <= MostPaintedAhead),
        ];
        if (waiting.Length == 0) return;
        Task.Run(() =>
        {
            foreach (var texture in waiting)
            {
                if (Volatile.Read(ref paintingAhead) != round) return;
                Paint(texture);
            }
        });

        // A painter that fails fails again on the drawing thread, which reports it.
        static void Paint(Texture texture)
        {
            try
            {
                _ = texture.Pixels;
            }
            catch (Exception)
            {
            }
        }
    }

    /// <summary>The rasteriser's variants differ by whether each side is a power of two, by mipmaps and by wrapping, not by size.</summary>
    Texture LookalikeOf(Texture texture)
    {
        var kind = (BitOperations.IsPow2(texture.Width), BitOperations.IsPow2(texture.Height), texture.HasMipmaps, texture.Repeats);
        if (lookalikes.TryGetValue(kind, out var lookalike)) return lookalike;
        var (width, height) = (kind.Item1 ? 4 : 3, kind.Item2 ? 4 : 3);
        return lookalikes[kind] = new(width, height) { HasMipmaps = kind.HasMipmaps, Repeats = kind.Repeats };
    }

    void ReadyDue()
    {
        foreach (var texture in due)
        {
            if (!texture.PaintsAnywhere) _ = texture.Pixels;
        }
        var ready = new TextureLevels[due.Count];
        Parallel.For(0, due.Count, i => ready[i] = TextureLevels.Of(due[i], due[i].HasMipmaps));
        for (var i = 0; i < due.Count; i++) prepared[due[i]] = ready[i];
        due.Clear();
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

        // What was readied for a pass that did not bind it.
        prepared.Clear();

        // Kept for the uploads of one scene: a full-screen picture's would otherwise stay for the whole run.
        staging = [];
    }

    public void Dispose()
    {
        copies.Dispose();
        foreach (var (_, target) in owned) target.Dispose();
    }

    void Upload(Texture texture, Copy copy)
    {
        if (copy.Version is not { } sent)
        {
            UploadWhole(texture, copy);
            texture.Sent();
            return;
        }
        var (left, bottom, right, top) = texture.ChangedSince(sent) ?? (0, 0, texture.Width, texture.Height);
        if (right > left && top > bottom) UploadPart(texture, left, bottom, right - left, top - bottom);
        texture.Sent();
        copy.Version = texture.Version;

        // A picture that is being painted goes without mipmaps for a while.
        SetSampling(gl, GLEnum.Linear, texture.Repeats);
        if (texture.HasMipmaps) copy.MipmapsDue = picture + RestBeforeMipmaps;
    }

    void UploadPart(Texture texture, int x, int y, int width, int height)
    {
        ReadOnlySpan<byte> box = texture.Pixels;
        if (width < texture.Width || !texture.IsData)
        {
            var rowBytes = width * 4;
            if (staging.Length < rowBytes * height) staging = new byte[rowBytes * height];
            var rows = staging.AsSpan(0, rowBytes * height);
            for (var row = 0; row < height; row++) box.Slice(((y + row) * texture.Width + x) * 4, rowBytes).CopyTo(rows[(row * rowBytes)..]);
            if (!texture.IsData) TextureLevels.Premultiply(rows);
            box = rows;
        }
        else
        {
            box = box.Slice(y * texture.Width * 4, width * height * 4);
        }
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, box);
    }

    void UploadWhole(Texture texture, Copy copy)
    {
        if (!prepared.Remove(texture, out var levels) || levels.Version != texture.Version) levels = TextureLevels.Of(texture, texture.HasMipmaps);
        for (var level = 0; level < levels.Count; level++)
        {
            var (width, height) = TextureLevels.Size(texture, level);
            gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, levels.Level(level));
        }
        copy.Version = texture.Version;
        if (texture.HasMipmaps) UseMipmaps(texture, copy);
        else SetSampling(gl, GLEnum.Linear, texture.Repeats);
    }

    /// <summary>Shrinks the picture on the processor: a software rasteriser's own mipmapping is many times slower.</summary>
    void MakeMipmaps(Texture texture, Copy copy)
    {
        var levels = TextureLevels.Of(texture, mipmaps: true);
        for (var level = 1; level < levels.Count; level++)
        {
            var (levelWidth, levelHeight) = TextureLevels.Size(texture, level);
            gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba8, levelWidth, levelHeight, 0, PixelFormat.Rgba, PixelType.UnsignedByte, levels.Level(level));
        }
        UseMipmaps(texture, copy);
    }

    void UseMipmaps(Texture texture, Copy copy)
    {
        copy.MipmapsDue = null;
        SetSampling(gl, quality == Quality.Full ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest, texture.Repeats);

        // Leaning towards the larger level keeps icons and grain sharp.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.4f);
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
