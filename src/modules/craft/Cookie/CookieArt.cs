namespace Dawdle.Craft;

/// <summary>The pressed toffee cookies, their plate, their tins and the needle.</summary>
static class CookieArt
{
    public const float Radius = 2.25f, TinRadius = 1.2f;

    /// <summary>Half the height that the camera sees: the plate then fills most of the width, with a margin at either side.</summary>
    public const float View = 5.5f;

    /// <summary>How far from the shape the inner ring of parts reaches.</summary>
    public const float Band = 0.52f;

    const float Groove = 0.09f, Depth = 0.2f;

    static readonly Color Toffee = Color.Hex(0xFBC572);

    public static Outline Shape(int index) => Cache.Get(index, () => index switch
    {
        0 => Outline.Star(1.55f, 5, 0.56f).Rounded(0.1f),
        1 => Outline.Heart(2.4f).Rounded(0.08f).Moved(0, -0.08f),
        2 => Outline.Flower(1.35f).Rounded(0.08f),
        _ => Outline.Path("M0 1.5 L.75 .45 H.42 L1.05 -.75 H.26 V-1.3 H0 Z").BothSides().Rounded(0.07f),
    });

    /// <summary>A whole cookie on its plate, ready to be carved.</summary>
    public static void Build(SceneObject root, int shape, Color glaze)
    {
        Plate(root, glaze);
        root.Sound(volume: 0.8f);
        // Seen from above, crumbs scatter round the needle and settle on the plate rather than falling down the screen.
        var crumbs = Effects.Crumbs(Toffee, 0.9f);
        (crumbs.Gravity, crumbs.Speed, crumbs.Drag) = (0, (0.5f, 1.6f), 3);
        var cookie = root.Add(new CookieRoot { cookieBreakClip = Sounds.Snap, crumbs = crumbs.Under(root) });
        foreach (var outline in Cache.Get(shape, () => Parts(shape)))
        {
            cookie.cookieParts.Add(Piece(root, "Part", outline, 0.035f).Tagged(CookieRoot.CountedTag).With(new BreakableCookiePart()));
        }

        var core = Piece(root, "Core", Shape(shape), 0.06f).Tagged(CookieRoot.CoreTag);
        core.Add(new ImageColorAnimation { targetSprite = core.Need<Model>(), Enabled = false });
        Impress(core, shape, -core.LocalPosition);
        cookie.cookieCore.Add(core);
        cookie.Freed = () => core.TweenScale(1.35f, 0.6f).Eased(Ease.OutBack);
    }

    /// <summary>The same cookie, only to be looked at.</summary>
    public static void Display(SceneObject root, int shape, Color glaze)
    {
        Plate(root, glaze);
        var dough = Shapes.Extrude(Outline.Circle(Radius, detail: 2) - Shape(shape).Offset(Groove) + Shape(shape), Depth, 0.05f);
        Impress(root.Part("Cookie", dough, Materials.Cookie(Toffee)), shape, Vector3.Zero);
    }

    /// <summary>Dresses a closed tin and returns its lid, which is hinged at the left.</summary>
    public static SceneObject Tin(SceneObject tin, Color paint)
    {
        tin.Part("Tin", Shapes.Cup(TinRadius - 0.05f, TinRadius - 0.05f, 0.6f, 0.04f, 1.5f).Facing(), Materials.Metal(Palette.Paper), new(0, 0, 0.2f));
        var lid = tin.Child("Lid", new(-TinRadius, 0, -0.5f));
        var top = lid.Part("Top", Shapes.Cylinder(TinRadius, 0.2f, 0.07f, 1.5f).Facing(), Materials.Enamel(paint), new(TinRadius, 0, 0));
        top.Part("Rim", Shapes.Torus(TinRadius - 0.05f, 0.06f, 0.8f).Facing(), Materials.Gold, new(0, 0, -0.07f));
        top.Part("Dots", Shapes.Dome(0.05f, detail: 0.3f).Facing().Moved(0.93f, 0, 0).Around(18, Vector3.Forward), Materials.Enamel(Color.White), new(0, 0, -0.1f));
        top.Part("Label", Shapes.Extrude(Outline.Flower(0.76f, 12), 0.06f, 0.02f, 0.4f), Materials.Matte(Palette.Paper), new(0, 0, -0.1f));
        top.Part("Mark", Shapes.Lettering("?", 0.78f, 0.08f), Materials.Enamel(paint.Darker(0.2f)), new(0, 0, -0.14f));
        return lid;
    }

    /// <summary>A sewing needle whose point is at the object's origin.</summary>
    public static SceneObject Needle(SceneObject root, CookieNeedle behaviour)
    {
        var needle = root.Child("Needle", new(-1.7f, 2.6f, 0));
        // Held upright enough that the whole needle stays in view wherever its point is on the plate.
        var shaft = needle.Child("Shaft", Vector3.Back * 0.45f).Turned(0, 0, -38).Scaled(1.25f);
        var steel = Materials.Metal(Color.Hex(0x9AA5BF));
        shaft.Part("Point", Shapes.Revolve("M0 0 L.055 .55 V1.55 H0", 0.1f, 0.5f), steel);
        shaft.Part("Eye", Shapes.Torus(0.085f, 0.04f, 0.5f).Facing().Scaled(1, 2.2f, 1), steel, new(0, 1.75f, 0));
        Vector3[] thread = [new(0.7f, 2.7f, 0), new(0.45f, 2.1f, 0), new(0, 1.8f, -0.05f), new(-0.16f, 2.2f, 0.1f), new(0.2f, 2.6f, 0.1f), new(0.2f, 3, 0.1f)];
        shaft.Part("Thread", Shapes.Tube(thread, 0.028f), Materials.Matte(Palette.Coral.Darker(0.15f)));
        behaviour.scratchSoundClip = Sounds.FrictionLoop(2400, 0.8f);
        needle.Sound(volume: 0.35f);
        needle.With(new CircleCollider2D(0.03f) { IsTrigger = true }, new Body2D(BodyKind.Kinematic), behaviour);
        FingerLead.Add(root, () => needle.IsActive && behaviour.Finger is { } finger ? (finger.XY.AtZ(-0.3f), needle.Position.XY.AtZ(-0.3f)) : null);
        return needle;
    }

    /// <summary>A gingham cloth behind everything.</summary>
    public static void Cloth(SceneObject root, Color tint)
    {
        var weave = Cache.Get(tint, () => Textures.Tile(128, uv => tint.Lighter(0.88f - (uv.X < 0.5f ? 0.2f : 0) - (uv.Y < 0.5f ? 0.2f : 0))));
        root.Part("Cloth", Shapes.Quad(12, 12), Materials.Pictured(weave, 0.9f) with { Tiling = new(9) }, new(0, 0, 0.55f)).Shadowless();
    }

    static void Plate(SceneObject root, Color glaze)
    {
        var plate = root.Part("Plate", Shapes.Cylinder(2.6f, 0.08f, 0.03f, 2).Facing(), Materials.Matte(glaze), new(0, 0, 0.3f));
        plate.Part("Rim", Shapes.Torus(2.56f, 0.1f, 1.6f).Facing(), Materials.Ceramic(Color.White), new(0, 0, -0.08f));
    }

    static void Impress(SceneObject core, int shape, Vector3 at)
    {
        var floor = Shapes.Extrude(Shape(shape).Offset(Groove + 0.01f), 0.04f, 0, 0.4f);
        core.Part("Groove", floor, Materials.Cookie(Color.Hex(0xA9632A)), at + Vector3.Forward * 0.05f);
    }

    static SceneObject Piece(SceneObject root, string name, Outline outline, float bevel)
    {
        var middle = outline.Bounds.Center;
        var centred = outline.Moved(-middle.X, -middle.Y);
        var collider = new PolygonCollider2D { IsTrigger = true };
        collider.SetPaths(centred.Loops);
        return root.Part(name, Shapes.Extrude(centred, Depth, bevel, 0.5f), Materials.Cookie(Toffee), middle.AtZ())
            .With(collider, new Body2D(BodyKind.Kinematic) { GravityScale = 2 });
    }

    /// <summary>Two rings of jagged wedges: small ones along the groove and large ones at the rim.</summary>
    static List<Outline> Parts(int shape)
    {
        var near = Shape(shape).Offset(Band);
        return [.. Wedges(near - Shape(shape).Offset(Groove), 15), .. Wedges(Outline.Circle(Radius, detail: 2) - near, 9)];
    }

    static IEnumerable<Outline> Wedges(Outline ring, int count)
    {
        IEnumerable<Vector2> Crack(int index) => Enumerable.Range(1, 12).Select(step =>
            Vector2.FromAngle((index + 0.3f) * 360 / count + (Noise.Hash(index % count, step, count) - 0.5f) * 36 / step) * step * 0.28f);

        return Enumerable.Range(0, count).Select(index => ring & Outline.Polygon([Vector2.Zero, .. Crack(index), .. Crack(index + 1).Reverse()]));
    }
}
