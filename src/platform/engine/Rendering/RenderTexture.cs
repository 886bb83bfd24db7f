namespace Dawdle.Engine;

/// <summary>A picture that lives on the graphics card and starts transparent. <see cref="Gpu"/> and cameras draw into it; its <c>Pixels</c> stay blank.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height) : base(Math.Max(1, width), Math.Max(1, height)) => HasMipmaps = false;

    public bool IsReleased { get; private set; }

    /// <summary>Borrows a picture with any contents; hand it back with <see cref="Return"/>.</summary>
    public static RenderTexture Temporary(int width, int height)
    {
        var spare = World.System<Pool>().Spare;
        for (var i = spare.Count - 1; i >= 0; i--)
        {
            var texture = spare[i];
            if (texture.Width != Math.Max(1, width) || texture.Height != Math.Max(1, height)) continue;
            spare.RemoveAt(i);
            return texture;
        }
        return new(width, height);
    }

    public void Return()
    {
        var spare = World.System<Pool>().Spare;
        spare.Add(this);
        if (spare.Count <= Pool.Capacity) return;
        spare[0].Release();
        spare.RemoveAt(0);
    }

    /// <summary>Frees the picture without waiting for the garbage collector.</summary>
    public void Release() => IsReleased = true;

    sealed class Pool : WorldSystem
    {
        /// <summary>Bounds what a window that is being resized leaves behind.</summary>
        public const int Capacity = 8;

        public List<RenderTexture> Spare { get; } = [];

        protected internal override void OnSceneChange()
        {
            foreach (var texture in Spare) texture.Release();
            Spare.Clear();
        }
    }
}
