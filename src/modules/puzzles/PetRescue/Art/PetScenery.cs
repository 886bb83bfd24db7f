/*
 * Builds the pet game's backdrop, land, pegs, hazards, hives and glass from generated meshes and
 * SVG pictures. Smaller z is nearer the viewer, and the depths given here decide what hides what.
 * Land is the most involved: it lays earth, buried pebbles, turf and flowers, and both turf and
 * flowers take their places from Ledges, which goes by the edges' slope and by
 * PetLevels.HazardTop. Meshes that are costly to build are cached, as is the soil material.
 */
namespace Dawdle.Puzzles;

/// <summary>The countryside of the pet game. Nothing here has a collider.</summary>
static class PetScenery
{
    static readonly Color Leaf = Color.Hex(0x74CB62);

    static Material Soil => Cache.Get(() => Materials.Pictured(Textures.Tile(512, SoilAt), 0.9f));

    /// <summary>The far view. It stands behind the drawn stroke, which lies ten units back.</summary>
    public static void Sky(SceneObject root, bool dusk)
    {
        // The colours stay as hex text because two go straight into the SVG gradient; the other
        // three pass through FromHex for the hills.
        var (top, low, far, near, trees) = dusk ? ("#B9A4F2", "#FFD9B8", "#E3B2CB", "#C79FC6", "#AE8BBE") : ("#8FD0F8", "#EAF8FB", "#BFE6DC", "#A9DDB4",
            "#8BCFA3");
        var picture = Pictures.Svg(540, 960, $"""
            <linearGradient id="sky" x2="0" y2=".65"><stop stop-color="{top}"/><stop offset="1" stop-color="{low}"/></linearGradient>
            <rect width="540" height="960" fill="url(#sky)"/>
            <g fill="#FFF6CF"><circle cx="400" cy="400" r="78" opacity=".35"/><circle cx="400" cy="400" r="50"/></g>
            <g fill="#fff" opacity=".85">
              <path d="M30 410a22 22 0 0 1 10-42a34 34 0 0 1 64-10a27 27 0 0 1 30 52Z"/>
              <path d="M330 215a18 18 0 0 1 8-35a30 30 0 0 1 56-8a23 23 0 0 1 34 16a14 14 0 0 1 2 27Z"/>
              <path d="M400 455a15 15 0 0 1 6-29a25 25 0 0 1 47-6a19 19 0 0 1 22 35Z"/>
            </g>
            """, 2);
        // The quad is a hair larger than 9 by 16 units, about 60 picture pixels to the unit. It is
        // unlit, so the painted colours appear as they are.
        root.Part("Sky", Shapes.Quad(9.02f, 16.02f), new Material { Shading = Shading.Unlit, Texture = picture.Texture }, new(0, 0, 12)).Shadowless();
        Hills(root, FromHex(far), FromHex(near), FromHex(trees));
    }

    /// <summary>
    /// Rolling hills and round trees as soft, bevelled slabs, so that the far view is lit like the dogs and bees in front of it.
    /// They are drawn in the sky picture's pixels and stand between it and the stroke.
    /// </summary>
    static void Hills(SceneObject root, Color far, Color near, Color trees)
    {
        // Pixels become units here: y is negated because SVG counts downwards, and the shift
        // brings the picture's middle to the origin, so (270, 480) lands on (0, 0) and (0, 0) on
        // (−4.51, 8.01). The paths run from −20 to 560, past the picture's 0 to 540, to keep their
        // bevelled sides beyond its edges. The path alone is the cache key, since colour is
        // applied later.
        static Mesh Slab(string path) => Cache.Get(path, () =>
            Shapes.Extrude(Outline.Path(path).Scaled(9.02f / 540, -16.02f / 960).Moved(-4.51f, 8.01f), 0.4f, 0.14f, 0.3f));
        root.Part("Far hills", Slab("M-20 545Q90 450 200 530T380 520T560 505V960H-20Z"), Materials.Matte(far), new(0, 0, 11.7f)).Shadowless();
        root.Part("Near hills", Slab("M-20 595Q120 545 260 605T560 565V960H-20Z"), Materials.Matte(near), new(0, 0, 11.4f)).Shadowless();
        // A unit sphere flattened in depth, so one mesh serves all four trees and each scales it
        // by its radius.
        var crown = Shapes.Sphere(1, 0.35f).Scaled(1, 1, 0.35f);
        var trunk = Shapes.Box(0.1f, 0.55f, 0.1f, 0.03f, 0.3f);
        foreach (var (x, y, radius) in new[] { (-3.64f, -1, 0.4f), (-2.97f, -1.2f, 0.27f), (3.47f, -1.34f, 0.43f), (2.77f, -1.75f, 0.27f) })
        {
            var tree = root.Child("Tree", new(x, y, 11.2f));
            tree.Part("Crown", crown, Materials.Matte(trees)).Scaled(radius);
            // The trunk is 0.55 tall and its top ends 0.125 inside the crown, whatever the radius,
            // so no gap shows between them.
            tree.Part("Trunk", trunk, Materials.Matte(trees.Darker(0.15f)), new(0, -radius - 0.15f, 0.05f));
        }
        root.Part("Meadow", Slab("M-20 685Q140 630 300 680T560 655V960H-20Z"), Materials.Matte(trees), new(0, 0, 11)).Shadowless();
    }

    /// <summary>
    /// Expects "#" and hex digits; the first character is dropped before parsing.
    /// </summary>
    static Color FromHex(string hex) => Color.Hex(Convert.ToUInt32(hex[1..], 16));

    /// <summary>Earth with a lip of turf, and flowers, on whatever faces up.</summary>
    public static SceneObject Land(SceneObject root, Vector2[] corners)
    {
        var shape = Outline.Polygon(corners);
        var land = root.Child("Land");
        land.Part("Earth", Cache.Get(shape, () => Earth(shape.Rounded(0.14f))), Soil, Vector3.Forward * 0.16f).Shadowless();
        // A small piece of land may have no room for pebbles, and the pattern then skips the part
        // for the empty mesh.
        if (Cache.Get(("buried", shape), () => Buried(shape)) is { Positions.Count: > 0 } buried) land.Part("Buried", buried, Materials.Matte(), Vector3.Back * 0.1f);
        // An edge must be at least 0.42 long to yield a ledge. Flowers need 1.15, so land that
        // returns here could not have had any.
        if (!Ledges(corners, 0.42f).Any()) return land;
        land.Part("Turf", Cache.Get(shape, () => Shapes.Extrude(Turf(shape, corners), 1.2f, 0.08f, 0.3f)), Materials.Matte(Leaf), Vector3.Forward * 0.3f)
            .Shadowless();
        foreach (var (index, at) in Ledges(corners, 1.15f).Index())
        {
            // Size and tilt come from hashes of the index, not from chance, so the same land gets
            // the same flowers whenever it is built. At z = 0.9 they stand at the back of the
            // turf, which hides their feet.
            var flower = land.Child("Flower", at.AtZ(0.9f)).Scaled(0.8f + Noise.Hash(index) * 0.5f).Turned(0, 0, Noise.Hash(index, 1) * 24 - 12);
            flower.Child("Bloom", Vector3.Up * 0.22f).Add(new SpriteView(Flower(index % 4)) { Size = new(0.42f, 0.56f) });
        }
        return land;
    }

    public static SceneObject Peg(SceneObject root, float radius)
    {
        var peg = root.Part("Peg", Shapes.Cylinder(radius, 0.6f, 0.1f).Facing(), Materials.Bark());
        // The end grain lies at −0.31, just in front of a cylinder whose end is at −0.3.
        peg.Part("Rings", Shapes.Disc(radius * 0.84f), Materials.EndGrain(), Vector3.Back * 0.31f);
        return peg;
    }

    /// <summary>A pool or a bed of spikes, whose top is at its origin. The land hides what lies outside its hollows.</summary>
    public static SceneObject Hazard(SceneObject root, string kind)
    {
        var hazard = root.Child(kind);
        // "Spike" is built and returned here. Below, "Lava" gets its own colours and any other
        // kind is drawn as water.
        if (kind == "Spike")
        {
            hazard.Part("Spikes", Shapes.Cone(0.27f, 1.1f, detail: 0.35f).Repeated(17, Vector3.Right * 0.54f), Materials.Metal(Color.Hex(0xC4CADB)),
                new(0, -0.48f, 0.5f));
            return hazard;
        }

        var color = kind == "Lava" ? Color.Hex(0xFF6436) : Color.Hex(0x3FA5EE);
        // Fourteen waves, each one unit long, run from −7 to 7; the "t" mirrors the crest before
        // it into a trough.
        var waves = Outline.Path("M-7 -1.3V0" + string.Concat(Enumerable.Repeat("q.25 .16 .5 0t.5 0", 14)) + "V-1.3Z");
        Color[] shades = [kind == "Lava" ? Palette.Sun : color.Lighter(0.6f), color, color.Darker(0.12f)];
        foreach (var (row, shade) in shades.Index())
        {
            // Nearer rows sit lower, at 0.06, −0.08 and −0.5, so the crests behind show above
            // them.
            var wave = hazard.Part("Wave", Shapes.Sheet(waves), Materials.Flat(shade), new(row * 0.3f - 0.5f, 0.06f - row * row * 0.14f, 0.6f - row * 0.1f))
                .Shadowless();
            // Each row swings between its start, −0.5, −0.2 or 0.1, and x = 0.5, so the sheets
            // still span −6.5 to 6.5 throughout. Periods of 1.7, 2.2 and 2.7 seconds keep the rows
            // out of step.
            wave.TweenLocalMoveX(0.5f, 1.7f + row * 0.5f).Eased(Ease.InOutSine).Loops(Tween.Forever, LoopKind.Yoyo);
        }
        return hazard;
    }

    /// <summary>A straw hive on a bough from the nearer side or, low down, on a stool. Returns the part that shakes.</summary>
    public static SceneObject Hive(SceneObject hive)
    {
        // The rings are 0.3 tall but 0.25 apart, so they overlap and leave no slits. The widest
        // has a radius of 0.74, which is why the door and porch sit at −0.78.
        var coils = Shapes.Merge(new[] { 0.4f, 0.55f, 0.57f, 0.48f, 0.32f,
            0.12f }.Select((radius, row) => Shapes.Cylinder(radius + 0.17f, 0.3f, 0.14f, 0.45f).Moved(0, row * 0.25f - 0.6f, 0)));
        var skep = hive.Part("Skep", coils, Materials.Silicone(Color.Hex(0xF7B53F)), Vector3.Forward * 0.3f);
        skep.Part("Door", Shapes.Disc(0.2f), Materials.Flat(Color.Hex(0x54331C)), new(0, -0.2f, -0.78f));
        skep.Part("Porch", Shapes.Torus(0.22f, 0.05f, 0.5f).Facing(), Materials.Silicone(Color.Hex(0xD98C28)), new(0, -0.2f, -0.78f));
        skep.Part("Honey", Shapes.Capsule(0.06f, 0.34f, 0.4f), Materials.Candy(Color.Hex(0xF59A12)), new(0.1f, -0.55f, -0.78f));

        // The position decides how the hive is held up, so it must be set before this call: x = 0
        // means a stump, anything else a bough.
        var at = hive.LocalPosition;
        if (at.X == 0)
        {
            hive.Part("Stump", Shapes.Cylinder(0.55f, 0.5f, 0.06f, 0.5f), Materials.Bark(), new(0, -0.95f, 0.5f));
            return skep;
        }

        // The bough starts at 4.9 from the middle on the hive's own side. With x = −3, side is −1
        // and reach 1.9, so it starts at local −1.9 and ends 0.9 past the hive on the inner side.
        var (side, reach) = (MathF.Sign(at.X), 4.9f - MathF.Abs(at.X));
        hive.Part("Bough", Shapes.Tube([new(side * reach, 0.6f, 0), new(side * reach / 2, 1, 0), new(0, 0.92f, 0), new(-side * 0.9f, 1.15f, 0)],
            [0.24f, 0.17f, 0.13f, 0.07f], 0.5f),
            Materials.Matte(Color.Hex(0x99663F)), Vector3.Forward * 0.7f);
        var leaf = Shapes.Pillow(Outline.Path("M0 0Q.34 .3 0 .75Q-.34 .3 0 0Z"), 0.1f, 0.25f);
        // Negative distances lie on the bough's inner end. The first two leaves are set higher
        // because the bough rises to 1.15 there.
        foreach (var (index, along) in new[] { -0.85f, -0.8f, -0.3f, reach * 0.3f, reach * 0.45f, reach * 0.7f }.Index())
        {
            hive.Part("Leaf", leaf, Materials.Silicone(Leaf.Darker(index % 2 * 0.15f)), new(side * along, index < 2 ? 1.12f : 0.98f, 0.5f))
                .Turned(0, 0, side * (index == 0 ? 105 : 35 - index % 2 * 55));
        }
        // Returning the skep alone lets the caller shake it while the bough or stump keeps still.
        return skep;
    }

    public static Sprite Pane(Vector2 size, bool cracked)
    {
        // A unit is 120 pixels wide and a mark is drawn per 60: a pane 2 units wide is 240 pixels
        // and has marks starting at 20, 80, 140 and 200.
        var width = (int)(size.X * 120);
        var marks = string.Concat(Enumerable.Range(0, width / 60)
            .Select(i => cracked ? $"M{i * 60 + 20} 3l12 12-9 7 14 11m-5-18 22-5" : $"M{i * 60 + 20} 28l14-20m-2 20 8-11"));
        return Pictures.Svg(width, 36, $"""
            <rect x="2" y="2" width="{width - 4}" height="32" rx="9" fill="#C4F0FF" fill-opacity=".8" stroke="#4FA6D8" stroke-width="4"/>
            <path d="{marks}" fill="none" stroke="{(cracked ? "#2F6F9C" : "#fff")}" stroke-width="3" stroke-linecap="round"/>
            """);
    }

    /// <summary>A slab whose rounded rim catches the light; its texture is laid on from the front.</summary>
    static Mesh Earth(Outline shape)
    {
        var earth = Shapes.Merge(Shapes.Extrude(shape, 0.5f, 0.16f, 0.5f));
        // The texture is projected straight from the front, one tile to five units, so the grain
        // keeps its scale on land of any size.
        for (var i = 0; i < earth.Uvs.Count; i++) earth.Uvs[i] = earth.Positions[i].XY / 5;
        return earth;
    }

    /// <summary>Pebbles half sunk in the earth, and now and then a buried bone, kept well inside the land's edges.</summary>
    static Mesh Buried(Outline shape)
    {
        // Testing against an outline drawn in by 0.8 keeps a pebble's centre far enough from the
        // edge for the whole pebble to stay within the earth.
        var inside = shape.Offset(-0.8f);
        Color[] stones = [Color.Hex(0xB39277), Color.Hex(0x9C8069), Color.Hex(0xD9C2A5), Color.Hex(0xC7A27C)];
        var pieces = new List<Mesh>();
        var bone = false;
        for (var y = shape.Bounds.Y; y < shape.Bounds.Y + shape.Bounds.Height; y += 1.3f)
        {
            for (var x = shape.Bounds.X; x < shape.Bounds.X + shape.Bounds.Width; x += 1.5f)
            {
                // The number comes from the grid position and feeds the hashes below, so the same
                // outline gets the same pebbles. Each use has its own second argument, to keep
                // place, size and angle from moving together.
                var cell = (int)(x * 7 + y * 13);
                var at = new Vector2(x + Noise.Hash(cell, 2) * 1.1f, y + Noise.Hash(cell, 3) * 0.9f);
                if (!inside.Contains(at) || Noise.Hash(cell, 4) > 0.55f) continue;
                // At most one bone is laid, and none in the rows at 0 and 1.3 above the bottom;
                // land no more than 2.6 high therefore never has one.
                if (!bone && y > shape.Bounds.Y + 1.5f && Noise.Hash(cell, 5) > 0.6f)
                {
                    bone = true;
                    pieces.Add(Bone().Turned(0, 0, Noise.Hash(cell, 6) * 50 - 25).Moved(at.AtZ()));
                    continue;
                }
                var size = 0.12f + Noise.Hash(cell, 7) * 0.14f;
                // The mask picks one of four stones even for a negative cell: −5 & 3 is 3, where a
                // remainder would give a negative index.
                pieces.Add(Shapes.Ellipsoid(size * 1.4f, size, 0.1f, 0.25f).Turned(0, 0, Noise.Hash(cell, 8) * 60 - 30).Moved(at.AtZ()).Coloured(stones[cell & 3]));
            }
        }
        return Shapes.Merge([.. pieces]);
    }

    static Mesh Bone()
    {
        var knob = Shapes.Sphere(0.13f, 0.4f).Scaled(1, 1, 0.6f);
        return Shapes.Merge(Shapes.Capsule(0.08f, 0.8f, 0.4f).Sideways().Scaled(1, 1, 0.6f),
            knob.Moved(-0.4f, 0.08f, 0), knob.Moved(-0.4f, -0.08f, 0), knob.Moved(0.4f, 0.08f, 0), knob.Moved(0.4f, -0.08f, 0)).Coloured(Palette.Paper);
    }

    /// <summary>A soft dark patch where something stands on the turf.</summary>
    public static void Shadow(SceneObject under, float width, float y) =>
        under.Part("Shadow", Shapes.Disc(width / 2).Scaled(1, 0.16f, 1), new Material
        {
            Shading = Shading.Unlit,
            Blending = Blending.Alpha,
            Color = Palette.Ink.WithAlpha(0.26f),
        }, new(0, y, -0.42f)).Shadowless();

    static Outline Turf(Outline shape, Vector2[] corners)
    {
        // Taking away the same shape lowered by 0.3 leaves a band of that depth under the upward
        // edges. The rectangle's foot is 0.2 below HazardTop, which cuts off turf in the hollows.
        var lip = (shape - shape.Moved(0, -0.3f)) & Outline.Rectangle(14, 20).Moved(0, 10 + PetLevels.HazardTop - 0.2f);
        // The circles reach 0.46 below the edge, 0.16 past the band, and give the turf its
        // scalloped hem.
        var scallops = Ledges(corners, 0.42f).Select(at => Outline.Circle(0.22f, at + Vector2.Down * 0.24f, 0.3f));
        return Outline.Union([lip, .. scallops]).Offset(0.03f);
    }

    /// <summary>Evenly spaced places on the gentle, dry, upward edges of a piece of land.</summary>
    static IEnumerable<Vector2> Ledges(Vector2[] corners, float spacing)
    {
        // The winding tells which way top edges run: rightwards with a negative area, leftwards
        // otherwise. Undersides run the other way and fail the test below.
        var turn = Polygons.Area(corners) < 0 ? 1 : -1;
        foreach (var (index, from) in corners.Index())
        {
            var to = corners[(index + 1) % corners.Length];
            // A horizontal share of 0.8 admits slopes up to about 37 degrees. Height is judged by
            // the edge's first corner.
            if ((to - from).Normalized.X * turn < 0.8f || from.Y < PetLevels.HazardTop) continue;
            var count = (int)(Vector2.Distance(from, to) / spacing);
            // Places are centred in equal slots: an edge 1 long with a spacing of 0.42 gives two,
            // at 0.25 and 0.75. An edge shorter than the spacing gives none.
            for (var i = 0; i < count; i++) yield return from.LerpTo(to, (i + 0.5f) / count);
        }
    }

    /// <summary>
    /// Odd kinds are tufts of grass; kind 0 is a white flower and kind 2 a rose one. The petals are
    /// five tiny strokes whose round caps swell them into discs.
    /// </summary>
    static Sprite Flower(int kind) => Pictures.Svg(60, 80, kind % 2 == 1
        ? """<path d="M12 80 4 44 24 68 30 30 38 68 56 46 48 80Z" fill="#55B257"/>"""
        : $"""
            <path d="M30 80V30M30 66q14-2 17-14" fill="none" stroke="#4AA651" stroke-width="5" stroke-linecap="round"/>
            <path d="M30 11h.1M43 21h.1M38 35h.1M22 35h.1M17 21h.1" stroke="{(kind == 0 ? Color.White : Palette.Rose)}" stroke-width="19" stroke-linecap="round"/>
            <circle cx="30" cy="25" r="8" fill="{Palette.Sun}"/>
            """);

    static Color SoilAt(Vector2 uv)
    {
        // Sin takes degrees, so 1080 is three whole turns, and the bands meet where the tile
        // repeats vertically; a factor that is not a multiple of 360 would leave a seam. The noise
        // bends the bands, and the narrow smooth step turns the wave into two flat tones with soft
        // borders.
        var earth = Color.Lerp(Color.Hex(0xCF9B6A), Color.Hex(0xC28C5D), Maths.SmoothStep(-0.1f, 0.1f, Maths.Sin(uv.Y * 1080 + Noise.Tiled(uv, 4, 3) * 150)));
        // Low cell values keep the pale colour, which scatters light specks through the soil.
        return Color.Lerp(Color.Hex(0xE4C097), earth, Maths.SmoothStep(0.11f, 0.14f, Noise.Cells(uv, 5, 7)));
    }
}
