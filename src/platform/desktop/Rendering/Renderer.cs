using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Dawdle.Engine.Texture;

namespace Dawdle.Desktop;

/// <summary>Draws the running world: its cameras by depth, then the overlays. Every target holds premultiplied sRGB, and all blending is done in it.</summary>
public sealed class Renderer : IDisposable
{
    const int PicturesBetweenSweeps = 300;

    /// <summary>How far from a pixel the edge smoothing reads, and so how far a change spreads through it.</summary>
    const int SmoothingReach = 3;

    /// <summary>Where the smoothed scene is kept among the scratch targets of its size.</summary>
    const int KeptSlot = 8;

    static readonly Color Bars = Color.Hex(0x2B2D42);
    static readonly Matrix4x4 PixelsToClip = Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);

    readonly Graphics graphics;
    readonly Painter painter;
    readonly CameraPass cameraPass;
    readonly ImmediateDrawing immediate;
    readonly int samples;
    readonly List<Camera> cameras = [];
    readonly List<IOverlay> overlays = [];
    readonly List<DrawItem> overlayItems = [];
    (World? World, int Loads) sweptIn;
    (World? World, int Loads) metIn;
    int picturesSinceSweep;
    (Target Kept, Target Scene)? keptFrom;
    bool isTakeReady;
    Region lastScreen;

    /// <inheritdoc cref="Painter.TrianglesDrawn"/>
    public long TrianglesDrawn => painter.TrianglesDrawn;

    /// <summary>The context must be current whenever the renderer, or <see cref="Gpu"/>, is used.</summary>
    public Renderer(GL gl, Quality quality)
    {
        graphics = new(gl, quality);
        painter = new(graphics);
        cameraPass = new(graphics, painter);
        Gpu.Device = immediate = new(graphics, painter);
        samples = quality == Quality.Full ? 4 : 1;
    }

    public static bool IsSoftware(GL gl)
    {
        string[] marks = ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "Basic Render"];
        return marks.Any(mark => gl.GetStringS(StringName.Renderer).Contains(mark, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>Where the 9:16 screen lies in a window, in its pixels.</summary>
    public static Rect Letterbox(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        var (width, height) = (Maths.RoundToInt(Screen.Width * scale), Maths.RoundToInt(Screen.Height * scale));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>Draws into the default framebuffer, letterboxed.</summary>
    public void Draw(int windowWidth, int windowHeight, bool overlays = true)
    {
        Gpu.Device = immediate;
        var box = Letterbox(windowWidth, windowHeight);
        var screen = new Region(0, (int)box.X, (int)box.Y, (int)box.Width, (int)box.Height);
        if (screen.Width <= 0 || screen.Height <= 0) return;

        MeetNewScene();
        ListRunning(cameras, static camera => camera.Depth);
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target is not { } target) continue;
            DrawIntoTexture(cameras[i], target);
            cameras.RemoveAt(i--);
        }
        if (cameras.Count == 0 || box.Size != new Vector2(windowWidth, windowHeight))
        {
            graphics.DrawTo(new(0, 0, 0, windowWidth, windowHeight));
            graphics.Clear(Bars);
        }
        if (cameras.Count > 0) DrawCameras(screen);
        if (overlays) DrawOverlays(screen);
        EndPicture(screen);
    }

    public void Dispose()
    {
        if (Gpu.Device == immediate) Gpu.Device = null;
        cameraPass.Dispose();
        painter.Dispose();
        graphics.Dispose();
    }

    internal void DrawPicture(Texture picture, int width, int height)
    {
        Gpu.Device = immediate;
        graphics.DrawTo(new(0, 0, 0, width, height));
        graphics.Clear(Bars);
        immediate.Copy(picture, graphics.Region);
    }

    /// <summary>What a scene made while it loaded is made ready at its first picture; what it makes later is met as it shows.</summary>
    void MeetNewScene()
    {
        var scene = (World.Current, Scenes.LoadCount);
        if (scene == metIn)
        {
            MaterialsMade.Forget();
            return;
        }
        metIn = scene;
        cameraPass.Unmet.Clear();
        MaterialsMade.MoveTo(cameraPass.Unmet);
        graphics.Textures.PaintAhead(PicturesHeld(cameraPass.Unmet));
        Text.MakeLettersAhead();
    }

    /// <summary>The pictures of the materials the scene made, then of its images, shown or not.</summary>
    static List<Texture> PicturesHeld(List<Material> materials)
    {
        var pictures = new List<Texture>();
        foreach (var material in materials)
        {
            if (material.Texture is { } texture) pictures.Add(texture);
            if (material.Bumps is { } bumps) pictures.Add(bumps);
            foreach (var value in material.Values)
            {
                if (value.Texture is { } valueTexture) pictures.Add(valueTexture);
            }
        }
        foreach (var component in Sights.Of<Image>())
        {
            if (component is Image { Sprite.Texture: var texture }) pictures.Add(texture);
        }
        return pictures;
    }

    /// <summary>Sorts as it goes, keeping the older of two equals first.</summary>
    static void ListRunning<T>(List<T> list, Func<T, int> order)
    {
        list.Clear();
        foreach (var component in Sights.Of<T>())
        {
            if (!component.IsRunning || component is not T added) continue;
            var place = list.Count;
            while (place > 0 && order(list[place - 1]) > order(added)) place--;
            list.Insert(place, added);
        }
    }

    static bool FillsScreen(Camera camera) => camera.Viewport == new Rect(0, 0, 1, 1);

    static bool HasEffects(Camera camera)
    {
        var components = camera.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IScreenEffect and Component { IsRunning: true }) return true;
        }
        return false;
    }

    Target SceneTarget(int width, int height) => graphics.Scratch(new(width, height, HasDepth: true, Samples: samples));

    void DrawCameras(Region screen)
    {
        var scene = SceneTarget(screen.Width, screen.Height);
        painter.Screen = scene.Whole;
        if (cameras[0].Backdrop is null || !FillsScreen(cameras[0]))
        {
            graphics.DrawTo(scene.Whole);
            graphics.Clear(Bars);
        }
        foreach (var camera in cameras)
        {
            var region = scene.Whole.Part(camera.Viewport);
            if (region.Width <= 0 || region.Height <= 0) continue;
            cameraPass.Collect(camera);
            var isAlone = cameras.Count == 1 && camera.Backdrop is not null && FillsScreen(camera);

            // A menu's camera shows only its backdrop, which has no edges to smooth.
            if (isAlone && cameraPass.IsEmpty && !HasEffects(camera))
            {
                graphics.DrawTo(screen);
                cameraPass.DrawBackdrop(camera, DepthUse.None);
                return;
            }
            cameraPass.Draw(camera, scene, region, isAlone);
            if (isAlone && samples == 1 && !HasEffects(camera))
            {
                ResolveKept(scene, screen, cameraPass.Redrawn);
                return;
            }
            if (!HasEffects(camera)) continue;
            var isFinal = camera == cameras[^1] && FillsScreen(camera);
            ApplyEffects(camera, scene, region, isFinal ? screen : region);
            if (isFinal) return;
        }
        Resolve(scene, scene.Whole, screen);
    }

    void DrawIntoTexture(Camera camera, RenderTexture texture)
    {
        var scene = SceneTarget(texture.Width, texture.Height);
        painter.Screen = scene.Whole;
        graphics.DrawTo(scene.Whole);
        graphics.Clear(Color.Clear);
        cameraPass.Collect(camera);
        cameraPass.Draw(camera, scene, scene.Whole);
        var destination = graphics.Textures.TargetOf(texture).Whole;
        if (HasEffects(camera)) ApplyEffects(camera, scene, scene.Whole, destination);
        else Resolve(scene, scene.Whole, destination);
    }

    void ApplyEffects(Camera camera, Target scene, Region region, Region destination)
    {
        RenderTexture source = RenderTexture.Temporary(region.Width, region.Height), result = RenderTexture.Temporary(region.Width, region.Height);
        Resolve(scene, region, graphics.Textures.TargetOf(source).Whole);
        var components = camera.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (!components[i].IsRunning || components[i] is not IScreenEffect effect) continue;
            Log.Guard(static call => call.effect.Apply(call.source, call.result), (effect, source, result), effect);
            (source, result) = (result, source);
        }
        immediate.Copy(source, destination);
        source.Return();
        result.Return();
    }

    /// <summary>Copies a part of the scene with its edges smoothed.</summary>
    void Resolve(Target scene, Region part, Region destination)
    {
        graphics.DrawTo(destination);
        graphics.Textures.Bind(Units.Main, scene.Color, samples > 1 ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D);
        graphics.Cover(samples > 1 ? Pass.Resolve : Pass.Smooth, [new(part.X - destination.X, part.Y - destination.Y, 1f / scene.Format.Width, 1f / scene.Format.Height)]);

        // The smoothing can run while the overlays are gathered.
        painter.Flush();
    }

    /// <summary>
    /// Copies the scene with its edges smoothed. Where only a part was drawn again, or none, the smoothed scene is kept in a copy in which
    /// only that part, and the pixels that smoothing mixes it into, is smoothed again: copying costs a software rasteriser a fraction of
    /// what smoothing does. The copy is drawn rather than blitted, since a blit waits for the picture to be finished.
    /// </summary>
    void ResolveKept(Target scene, Region destination, Region? redrawn)
    {
        var kept = graphics.Scratch(new(scene.Format.Width, scene.Format.Height), slot: KeptSlot);
        if (redrawn is not { } changed)
        {
            keptFrom = null;
            Resolve(scene, scene.Whole, destination);

            // A software rasteriser builds the copying program when it is first drawn: not in the middle of play.
            if (!isTakeReady) Take(kept, destination with { Width = 0, Height = 0 });
            isTakeReady = true;
            return;
        }
        var part = keptFrom == (kept, scene) ? changed : kept.Whole;
        keptFrom = (kept, scene);
        if (part.Width > 0 && part.Height > 0)
        {
            graphics.DrawTo(kept.Whole);
            graphics.Confine(part with { X = part.X - SmoothingReach, Y = part.Y - SmoothingReach, Width = part.Width + 2 * SmoothingReach, Height = part.Height + 2 * SmoothingReach });
            graphics.Textures.Bind(Units.Main, scene.Color);
            graphics.Cover(Pass.Smooth, [new(0, 0, 1f / scene.Format.Width, 1f / scene.Format.Height)]);
        }
        Take(kept, destination);
        isTakeReady = true;
        painter.Flush();
    }

    void Take(Target kept, Region destination)
    {
        graphics.DrawTo(destination);
        graphics.Textures.Bind(Units.Main, kept.Color);
        graphics.Cover(Pass.Take, [new(-destination.X, -destination.Y, 0, 0)]);
    }

    void DrawOverlays(Region screen)
    {
        ListRunning(overlays, static overlay => overlay.SortingOrder);
        overlayItems.Clear();
        foreach (var overlay in overlays) Log.Guard(static call => call.overlay.DrawOverlay(call.overlayItems), (overlay, overlayItems), overlay);
        graphics.Textures.Prepare(CollectionsMarshal.AsSpan(overlayItems));
        graphics.DrawTo(screen, FrameUniforms.Unlit(PixelsToClip));
        painter.Screen = screen;
        painter.DrawFlat(CollectionsMarshal.AsSpan(overlayItems));
    }

    void EndPicture(Region screen)
    {
        // What the picture made for itself, such as a page's materials, it has drawn already.
        MaterialsMade.Forget();
        graphics.Textures.EndPicture();
        if (screen != lastScreen) graphics.SweepScratch();
        lastScreen = screen;
        var scene = (World.Current, Scenes.LoadCount);

        // A resting scene draws nothing, yet needs all its meshes at the next touch.
        if (!cameraPass.WasAtRest) picturesSinceSweep++;
        if (picturesSinceSweep < PicturesBetweenSweeps && sweptIn == scene) return;
        (sweptIn, picturesSinceSweep) = (scene, 0);
        cameraPass.Sweep();
        graphics.Sweep();
    }
}
