using System.Runtime.InteropServices;

namespace Dawdle.Desktop;

/// <summary>Draws what one camera sees: shadows and occlusion first, then solids, the backdrop behind them, and all that is see-through.</summary>
sealed class CameraPass(Graphics graphics, Painter painter) : IDisposable
{
    readonly DrawQueue queue = new();
    readonly ShadowMap shadows = new(graphics, painter);
    readonly Ambience daylight = new();
    readonly List<Target> catcherShades = [];
    readonly List<DrawItem> meetings = [];
    readonly List<DrawItem> within = [];
    readonly ChangedArea changes = new();

    /// <summary>A triangle of no size: drawing it readies a material's program for the pass without touching a pixel.</summary>
    readonly Mesh point = new() { Positions = [default, default, default], Indices = [0, 1, 2] };

    /// <summary>What each target of a catcher's shade holds, so that a shade that has not changed is not worked out again.</summary>
    readonly List<(Target Soft, int? Print)> heldShades = [];
    (Target? Scene, int? Contents) drawn;

    /// <summary>Materials that the next camera drawn should get ready for, though it may not see them yet.</summary>
    public List<Material> Unmet { get; } = [];

    /// <summary>Whether the last picture asked for was there already.</summary>
    public bool WasAtRest { get; private set; }

    /// <summary>The part of the target that the last picture drew again, which is none when it was at rest; nothing when it drew all.</summary>
    public Region? Redrawn { get; private set; }

    /// <summary>Whether the camera last collected sees nothing but its backdrop.</summary>
    public bool IsEmpty
    {
        get
        {
            foreach (ref readonly var item in queue.Layered)
            {
                if (item.Material.Shading != Shading.ShadowCatcher) return false;
            }
            return queue.Solid.IsEmpty;
        }
    }

    public void Collect(Camera camera)
    {
        queue.Collect(camera);
        graphics.Textures.Prepare(queue.Solid, queue.Layered);
    }

    /// <summary>Draws what was last collected into a region of a scene target.</summary>
    /// <param name="isAlone">Nothing else draws into the target, so a picture that has not changed can be left there.</param>
    public void Draw(Camera camera, Target scene, Region region, bool isAlone = false)
    {
        var (ambience, key) = (FindAmbience(), FindKeyLight());
        var frame = FrameUniforms.Of(camera, ambience, key);
        var features = (frame.LampCount > 0 ? Features.Lamps : Features.None) | (ambience.Haze is null ? Features.None : Features.Hazy);
        var hasShadows = key is { CastsShadows: true } && shadows.Update(queue, camera, ambience, ref frame);
        var picture = (Scene: scene, Contents: isAlone ? FingerprintOf(camera, frame) : null);
        WasAtRest = picture.Contents is not null && picture == drawn;
        Redrawn = region with { Width = 0, Height = 0 };
        if (WasAtRest) return;
        drawn = picture;
        var part = picture.Contents is not null && graphics.Quality == Quality.Low ? changes.Find(queue, shadows, hasShadows, region, frame, SettingOf(camera, scene, region, frame, hasShadows)) : null;
        if (picture.Contents is null) changes.Forget();
        Redrawn = part;
        if (part is { Width: 0 } or { Height: 0 }) return;

        catcherShades.Clear();
        if (hasShadows)
        {
            features |= Features.Shadowed;
            ShadeCatchers(region, frame);
        }
        if (graphics.Quality == Quality.Full && !queue.Solid.IsEmpty)
        {
            features |= Features.Occluded;
            FindOcclusion(camera, region, frame);
        }

        if (Unmet.Count > 0) Meet(region, frame, features);
        graphics.Bound = part;
        graphics.DrawTo(region, frame);
        graphics.ClearDepth();
        painter.Draw(part is { } solidPart ? Within(queue.Solid, solidPart, region, frame) : queue.Solid, features);
        DrawBackdrop(camera, DepthUse.Test);
        DrawLayered(part is { } layeredPart ? Within(queue.Layered, layeredPart, region, frame) : queue.Layered, features);
        graphics.Bound = null;
    }

    public void DrawBackdrop(Camera camera, DepthUse depth)
    {
        if (camera.Backdrop is var (middle, edge)) graphics.Cover(Pass.Backdrop, [FrameUniforms.AsVector(middle), FrameUniforms.AsVector(edge)], depth);
    }

    /// <summary>Lets go of what was kept for pictures that have gone.</summary>
    public void Sweep() => shadows.Sweep();

    public void Dispose() => shadows.Dispose();

    static Light? FindKeyLight()
    {
        foreach (var component in Sights.Of<Light>())
        {
            if (component is Light { IsRunning: true, Kind: LightKind.Directional } light) return light;
        }
        return null;
    }

    int? FingerprintOf(Camera camera, in FrameUniforms frame)
    {
        var print = new Fingerprint();
        print.AddBytes(frame with { Time = 0 });
        print.AddBytes(camera.Backdrop.GetValueOrDefault());
        print.AddBytes(shadows.Version);
        print.AddLooks(queue.Solid);
        print.AddLooks(queue.Layered);
        return print.Value;
    }

    Ambience FindAmbience()
    {
        foreach (var component in Sights.Of<Ambience>())
        {
            if (component.IsRunning) return (Ambience)component;
        }
        return daylight;
    }

    /// <summary>A catcher fills the screen but its shade is soft, so that is worked out with many samples at a small size, and enlarged.</summary>
    void ShadeCatchers(Region region, in FrameUniforms frame)
    {
        var shrink = graphics.Quality == Quality.Full ? 2 : 4;
        var format = new TargetFormat(region.Width / shrink + 1, region.Height / shrink + 1);
        foreach (ref readonly var item in queue.Layered)
        {
            if (item.Material.Shading != Shading.ShadowCatcher) continue;
            var (index, soft) = (catcherShades.Count, graphics.Scratch(format, slot: catcherShades.Count + 1));
            catcherShades.Add(soft);
            (Target Soft, int? Print) shade = (soft, ShadeOf(item, frame));
            if (index == heldShades.Count) heldShades.Add(default);
            if (shade.Print is not null && heldShades[index] == shade) continue;
            heldShades[index] = shade;
            var grainy = graphics.Scratch(format);
            graphics.DrawTo(grainy.Whole, frame);
            graphics.Clear(Color.Clear);
            painter.DrawFlat(new(in item), Features.Catching);
            graphics.DrawTo(soft.Whole);
            graphics.Textures.Bind(Units.Main, grainy.Color);
            graphics.Cover(Pass.Soften);
        }
    }

    /// <summary>Sums up what decides a catcher's shade: the view, the light, the shadow map and the catcher itself.</summary>
    int? ShadeOf(in DrawItem catcher, in FrameUniforms frame)
    {
        var print = new Fingerprint();
        print.AddBytes(frame with { Time = 0 });
        print.AddBytes(shadows.Version);
        print.AddOutlines(new(in catcher));
        return print.Value;
    }

    void FindOcclusion(Camera camera, Region region, in FrameUniforms frame)
    {
        var format = new TargetFormat(region.Width, region.Height);
        Target depths = graphics.Scratch(format with { HasColor = false, HasDepth = true }), grainy = graphics.Scratch(format), soft = graphics.Scratch(format, slot: 1);
        graphics.DrawTo(depths.Whole, frame);
        graphics.ClearDepth();
        painter.Draw(queue.Solid, Features.DepthOnly);

        ReadOnlySpan<Vector4> lens = [new(camera.Near, camera.Far, 0, 0), new(camera.ViewSizeAt(1), 0, 0)];
        graphics.DrawTo(grainy.Whole);
        graphics.Textures.Bind(Units.SceneDepth, depths.Depth);
        graphics.Cover(Pass.Occlusion, lens);
        graphics.DrawTo(soft.Whole);
        graphics.Textures.Bind(Units.Main, grainy.Color);
        graphics.Cover(Pass.OcclusionBlur, lens);
        graphics.Textures.Bind(Units.Earlier, soft.Color);
    }

    /// <summary>
    /// Draws each unmet material once as this camera would, with nothing in view, so that a software rasteriser builds the program for it,
    /// and the variant for the target, the blending and the kind of texture, now rather than when it first shows. See-through ones are
    /// also drawn inside a rounded mask when the view has one, as a world canvas's pictures are.
    /// </summary>
    void Meet(Region region, in FrameUniforms frame, Features features)
    {
        var hasRoundedMask = HasRoundedClip(queue.Solid) || HasRoundedClip(queue.Layered) || HasRoundedMaskInView();
        meetings.Clear();
        foreach (var material in Unmet)
        {
            if (material.Shading != Shading.ShadowCatcher) meetings.Add(new(point, material, Matrix4x4.Identity));
        }
        Unmet.Clear();
        var items = CollectionsMarshal.AsSpan(meetings);
        graphics.DrawTo(region with { Width = 0, Height = 0 }, frame);
        graphics.Textures.BindsLookalikes = true;
        foreach (ref readonly var item in items)
        {
            var isSolid = item.Material is { Blending: <= Blending.Cutout, Shading: Shading.Lit or Shading.Unlit, IgnoresDepth: false };
            painter.Draw(new(in item), isSolid ? features : features & ~Features.Occluded);
            if (!isSolid && hasRoundedMask) painter.Draw([item with { Clip = new(0, 0, Engine.Screen.Width, Engine.Screen.Height), ClipRadius = 1 }], features & ~Features.Occluded);
        }
        graphics.Textures.BindsLookalikes = false;

        // An empty canvas in the scene may show pictures later, inside its mask.
        static bool HasRoundedMaskInView()
        {
            foreach (var component in Sights.Of<Mask>())
            {
                if (component is Mask { IsRunning: true, Radius: > 0 } mask && mask.Owner.GetAbove<Canvas>() is { Mode: not CanvasMode.Overlay }) return true;
            }
            return false;
        }

        static bool HasRoundedClip(ReadOnlySpan<DrawItem> items)
        {
            foreach (ref readonly var item in items)
            {
                if (item.ClipRadius > 0) return true;
            }
            return false;
        }
    }

    /// <summary>The items that may touch the part, and every catcher, since each has its own shade.</summary>
    ReadOnlySpan<DrawItem> Within(ReadOnlySpan<DrawItem> items, Region part, Region region, in FrameUniforms frame)
    {
        within.Clear();
        foreach (ref readonly var item in items)
        {
            if (item.Material.Shading == Shading.ShadowCatcher || changes.Touches(item, part, frame, region)) within.Add(item);
        }
        return CollectionsMarshal.AsSpan(within);
    }

    /// <summary>Sums up what every pixel of the picture depends on.</summary>
    static int SettingOf(Camera camera, Target scene, Region region, in FrameUniforms frame, bool hasShadows)
    {
        var print = new Fingerprint();
        print.AddBytes(frame with { Time = 0 });
        print.AddBytes(camera.Backdrop.GetValueOrDefault());
        print.AddBytes((region, hasShadows, System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(scene)));
        return print.Value ?? 0;
    }

    void DrawLayered(ReadOnlySpan<DrawItem> items, Features features)
    {
        var (start, catchers) = (0, 0);
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i].Material.Shading != Shading.ShadowCatcher) continue;
            painter.Draw(items[start..i], features & ~Features.Occluded);
            start = i + 1;
            if (catcherShades.Count == 0) continue;
            graphics.Textures.Bind(Units.Earlier, catcherShades[catchers++].Color);
            painter.Draw(items.Slice(i, 1), Features.Caught);
        }
        painter.Draw(items[start..], features & ~Features.Occluded);
    }
}
