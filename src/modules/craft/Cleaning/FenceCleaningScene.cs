namespace Dawdle.Craft;

/// <summary>A neglected garden fence, brought back in six stages and then planted.</summary>
sealed class FenceCleaningScene : StagedCleaningScene
{
    public override ModuleCard Card { get; } = new("FenceCleaning", "Garden Fence", Palette.Sky, CleaningTool.Scrubber.Hint) { Variations = 2 };

    protected override void Build(Stage stage, FenceCleaningManager manager)
    {
        // The sun stands well to the left, so that each picket's left bevel is lit, its right one in shade, and its shadow falls wide on the rails.
        stage.Flat(9.6f).Key.Owner.Rotation = Quaternion.Looking(new(0.5f, -0.4f, 1));
        // A stronger sun and a dimmer sky leave the boards as bright as ever but deepen the shadows they throw on the rails and bushes.
        (stage.Key.Intensity, stage.Ambience.Intensity) = (1.55f, 0.72f);
        // Shadows drawn over the fence and the lawn before it alone, and not the sky, so that they fall fine and sharp.
        stage.Ambience.ShadowArea = (new(0, -1.5f, 1), 7.5f);
        AddGarden(stage.Root);
        AddDisplay(stage, manager);
        manager.Variations((root, index) =>
        {
            var picket = index == 0
                ? Outline.Path("M-.72 -4.4 H.72 V3.3 L0 4.4 L-.72 3.3 Z").Rounded(0.12f)
                : Outline.Rectangle(1.44f, 8.6f, 0.7f) - Outline.Heart(0.7f).Moved(0, 3.2f);
            var places = Spread.Row(5, 1.75f).Select(place => new Vector2(place.At, index * -0.06f * place.At * place.At)).ToList();
            var pickets = Outline.Union(places.Select(place => picket.Moved(place.X, place.Y)));
            // The layers stop short of each board's rounded edge, which is worn back to the wood and catches the light.
            var (paint, shape) = (index == 0 ? Palette.Coral : Palette.Lilac, Shapes.Sheet(pickets.Offset(-0.11f)).PictureMapped());
            root.Part("Pickets", Shapes.Extrude(pickets, 0.4f, 0.16f, 0.5f), Materials.Wood(Timber.Cherry, 6, upright: true), Vector3.Forward * 0.2f);
            // Just behind the pickets, so that each picket's shadow falls on them beside it with lit wood past it, as a shadow and not a
            // darker board.
            root.Part("Rails", Shapes.Box(11.5f, 0.8f, 0.4f).Repeated(2, Vector3.Up * 4.2f), Materials.Wood(size: 6), new(0, -0.6f, 1.05f));
            // Over whatever layer shows, and over the worn rim too, each board is lit along its left side and shaded along its right, so that
            // it reads as one rounded plank rather than a panel in a frame.
            var board = Shapes.Sheet(picket.Offset(0.01f)).PictureMapped();
            root.Part("Relief", Shapes.Merge([.. places.Select(place => board.Moved(place.X, place.Y, 0))]), Relief, Vector3.Back * 0.16f).Shadowless();
            manager.finalFence = root.Part("Painted", Shapes.Extrude(pickets.Offset(0.02f), 0.46f, 0.16f, 0.5f),
                Materials.PaintedWood(paint.Lighter(0.15f), 6, upright: true), Vector3.Forward * 0.2f).Hidden();
            var planting = root.Child("Planting").Hidden().With(new StepHint("Choose what to plant"));
            manager.gameStates =
            [
                AddStage(root, shape, CleaningTool.Scrubber, false, Grime.OldPaint, Grime.Mud, Grime.Moss).SetActive(true),
                AddStage(root, shape, CleaningTool.Hose, false, Grime.OldPaint, Grime.Mud),
                AddStage(root, shape, CleaningTool.Sponge, true, Grime.OldPaint, Grime.Foam),
                AddStage(root, shape, CleaningTool.Hose, false, Grime.OldPaint, Grime.Foam),
                AddStage(root, shape, CleaningTool.Sander, false, Grime.OldPaint),
                AddStage(root, shape, CleaningTool.Roller(paint), true, Grime.Paint(paint)),
                planting,
            ];
            Color[] blooms = [Palette.Sun, Palette.Rose, Color.White];
            manager.grassDecoration = [.. blooms.Select(bloom => AddFlowers(root, bloom))];
            manager.grassCanvas = Widgets.Canvas("Flowers", parent: planting);
            manager.grassCanvas.Picker([.. blooms.Select(FlowerIcon)], manager.SelectGrassDecoration).Place(Anchor.Bottom, 0, 420).Selected = -1;
        });
    }

    static void AddGarden(SceneObject root)
    {
        root.Part("Lawn", Shapes.Quad(12, 7), Materials.Grass(), new(0, -6.8f, 1.6f));
        // Deep enough to round off under the light, and knobbly, so that each bush reads as leaves rather than a cut-out hill.
        // The bushes of each shade are one mesh, so that the garden costs few draws.
        var bushes = Spread.Row(5, 2.7f).Select(place => (place.Index % 2, Shapes.Ellipsoid(1.9f, 2.5f + place.Index % 2, 1.6f, 0.5f).Lumpy(0.24f, 0.4f, place.Index)
            .Moved(place.At, -2.2f, 3.6f + place.Index % 2)));
        foreach (var shade in bushes.GroupBy(bush => bush.Item1))
        {
            root.Part("Hedge", Shapes.Merge(shade.Select(bush => bush.Item2)), Materials.Matte(Color.Hex(0x5FA343).Darker(0.08f + shade.Key * 0.12f)));
        }
        // The pickets' feet go into the ground: a bank of turf in front of them, darkened along its top where the fence shades it, fringed
        // with tufts that rise over the feet.
        var bank = Outline.Path("M-6 -1.2 H6 V0 " + string.Concat(Enumerable.Range(0, 24).Select(i =>
            FormattableString.Invariant($"Q{5.75f - i * 0.5f} {0.12f + 0.1f * Noise.Hash(i, 10)} {5.5f - i * 0.5f} {0.02f * Noise.Hash(i, 11)} "))) + "Z");
        root.Part("Bank", Shapes.Sheet(bank).Graded(Color.Hex(0x7CC966), Color.Hex(0x4E8F35)), Materials.Matte(), new(0, -4.15f, -0.3f)).Shadowless();
        root.Part("Shade", Shapes.Quad(12, 1.2f), FootShade, new(0, -3.7f, -0.2f)).Shadowless();
        // Flat blades, bent a little at the middle: seen from straight ahead they need no more, and cost a few triangles each.
        var blades = Enumerable.Range(0, 110).Select(i => Blade(i, 1).Moved(-5.6f + 11.2f * (i + Noise.Hash(i, 3)) / 110, -0.15f, -0.15f * Noise.Hash(i, 5)));
        root.Part("Tufts", Shapes.Merge([.. blades]).Graded(Color.Hex(0x5FA343), Color.Hex(0x8FD064)), Materials.Matte(), new(0, -4.25f, -0.5f)).Shadowless();
        // A bucket of suds on the lawn in front of the fence, so that the job's gear stands in the garden, with its wire handle laid back
        // over the rim from two lugs, and a soft shadow on the grass at its foot.
        root.Part("Bucket shadow", Shapes.Quad(2.6f, 0.7f), Blot, BucketAt + new Vector3(0.15f, -0.05f, 0.5f)).Shadowless();
        var bucket = root.Part("Bucket", Shapes.Cup(0.62f, 0.8f, 1.3f, 0.07f, 0.5f), Materials.Plastic(Palette.Sky), BucketAt).Turned(-12, 0, 0);
        bucket.Part("Suds", Shapes.Ellipsoid(0.78f, 0.3f, 0.78f, 0.5f).Lumpy(0.08f, 0.3f), Materials.Silicone(Color.White), Vector3.Up * 1.2f);
        bucket.Part("Lugs", Shapes.Sphere(0.09f, 0.3f).Moved(0.8f, 0, 0).BothSides(), Materials.Steel, Vector3.Up * 1.15f);
        bucket.Part("Handle", Shapes.Arc(0.8f, 0.05f, 0, 180, 0.5f), Materials.Steel, Vector3.Up * 1.15f).Turned(-25, 0, 0);
        // Daisies in the lawn, so that the ground in front of the fence is a garden's and not bare.
        var daisy = Shapes.Merge(Shapes.Sheet(Outline.Flower(0.17f)).Coloured(Color.White), Shapes.Sphere(0.07f, 0.2f).Coloured(Palette.Sun).Moved(0, 0, -0.03f));
        // None on the bucket; each with a little clump of grass at its foot.
        var spots = Enumerable.Range(0, 16).Select(i => (at: new Vector3(-5 + 10 * (i + Noise.Hash(i, 7)) / 16, -5.5f - 1 * Noise.Hash(i, 8), -0.4f - Noise.Hash(i, 9)), i))
            .Where(each => MathF.Abs(each.at.X - BucketAt.X) > 1.1f).ToList();
        var daisies = spots.Select(each => daisy.Scaled(0.8f + 0.4f * Noise.Hash(each.i, 6)).Moved(each.at.X, each.at.Y, each.at.Z));
        root.Part("Daisies", Shapes.Merge([.. daisies]), Materials.Silicone()).Shadowless();
        var clumps = spots.SelectMany(each => Enumerable.Range(0, 4).Select(blade => Blade(each.i * 4 + blade, 0.55f).Turned(0, 0, (1.5f - blade) * 16)
            .Moved(each.at.X + (blade - 1.5f) * 0.06f, each.at.Y - 0.32f, each.at.Z + 0.05f)));
        root.Part("Clumps", Shapes.Merge([.. clumps]).Graded(Color.Hex(0x6DB846), Color.Hex(0x9BE070)), Materials.Matte()).Shadowless();
        // Billows of several sizes, round below as well as above.
        var cloud = Shapes.Pillow(Outline.Union(Outline.Circle(0.45f, new(-1.15f, 0), 0.5f), Outline.Circle(0.75f, new(-0.4f, 0.25f), 0.5f), Outline.Circle(0.62f, new(0.45f, 0.3f), 0.5f),
            Outline.Circle(0.42f, new(1.15f, 0.02f), 0.5f), Outline.Circle(0.5f, new(0, -0.15f), 0.5f), Outline.Circle(0.4f, new(0.8f, -0.12f), 0.5f)).Rounded(0.1f), 0.6f, 0.6f);
        root.Part("Clouds", Shapes.Merge(cloud.Moved(-2.9f, 5.6f, 4), cloud.Moved(2.2f, 4.7f, 4)), Materials.Silicone(Color.White)).Shadowless();
        root.Part("Sun", Shapes.Quad(4.4f, 4.4f), Sunshine, new(3.5f, 6, 6)).Shadowless();
    }

    /// <summary>A white-hot middle going golden to its rim, in a wide warm glow that fades into the sky.</summary>
    static Material Sunshine => Cache.Get(() => Materials.Flat(Color.White) with
    {
        Blending = Blending.Alpha,
        Texture = Texture.From(256, 256, uv =>
        {
            var off = (uv - new Vector2(0.5f)).Length() * 2.2f;
            var disc = Color.Lerp(Color.Hex(0xFFFBE6), Color.Hex(0xFFC94A), Maths.SmoothStep(0.1f, 1, off / 0.45f));
            var glow = Color.Hex(0xFFE49A).WithAlpha(0.55f * MathF.Pow(Maths.Clamp01(1 - (off - 0.45f) / 0.65f), 2.2f));
            return off < 0.45f ? disc.WithAlpha(Maths.SmoothStep(0.45f, 0.435f, off) + glow.A * Maths.SmoothStep(0.435f, 0.45f, off)) : glow;
        }),
    });

    static Mesh Blade(int seed, float size)
    {
        var (height, lean, width) = ((0.3f + 0.55f * Noise.Hash(seed, 1)) * size, (Noise.Hash(seed, 2) - 0.5f) * 0.5f * size, (0.06f + 0.05f * Noise.Hash(seed, 4)) * size);
        return Shapes.Sheet(Outline.Path(FormattableString.Invariant(
            $"M{-width} 0 L{lean * 0.35f - width * 0.45f} {height * 0.55f} L{lean} {height} L{lean * 0.35f + width * 0.45f} {height * 0.55f} L{width} 0Z")));
    }

    static readonly Vector3 BucketAt = new(-3.7f, -6.2f, -0.9f);

    static Material Relief => Cache.Get(() => Materials.Pictured(Texture.From(64, 4, uv =>
    {
        var across = uv.X * 2 - 1;
        var lit = Color.Hex(0xFFF6E0).WithAlpha(0.3f * Maths.SmoothStep(-0.45f, -1, across));
        return Color.Lerp(lit, Color.Hex(0x3B2410).WithAlpha(0.34f), Maths.SmoothStep(0.2f, 1, across));
    }), 0.9f, seeThrough: true));

    /// <summary>A soft round shade, darkest in the middle.</summary>
    static Material Blot => Cache.Get(() => Materials.Pictured(Texture.From(64, 64, uv =>
        Color.Hex(0x1E3A14).WithAlpha(0.55f * Maths.SmoothStep(1, 0.2f, ((uv - new Vector2(0.5f)) * 2).Length()))), 0.9f, seeThrough: true));

    /// <summary>A soft dark film, deepest along its lower edge, for the ground's shade at the foot of what stands on it.</summary>
    static Material FootShade => Cache.Get(() => Materials.Pictured(Texture.From(64, 64, uv =>
        Color.Hex(0x1E3A14).WithAlpha(0.45f * Maths.SmoothStep(0.2f, 1, 1 - uv.Y) * Maths.SmoothStep(0, 0.25f, MathF.Min(uv.X, 1 - uv.X)))), 0.9f, seeThrough: true));

    static SceneObject AddFlowers(SceneObject root, Color bloom)
    {
        var bed = root.Child("Flower bed").Hidden();
        foreach (var (index, x) in Spread.Row(9, 1.05f))
        {
            var height = 1.4f + index * 5 % 3 * 0.65f;
            var plant = bed.Part("Stem", Shapes.Rod(Vector3.Zero, Vector3.Up * height, 0.07f, 0.4f), Materials.Matte(Palette.Mint.Darker(0.3f)), new(x, -4.8f, -1));
            plant.Part("Leaves", Shapes.Ellipsoid(0.14f, 0.5f, 0.08f, 0.4f).Turned(0, 0, -35).Moved(0.28f, 0.5f, 0).BothSides(), Materials.Matte(Palette.Mint.Darker(0.2f)));
            plant.Part("Petals", Shapes.Pillow(Outline.Flower(0.6f), 0.25f, 0.4f), Materials.Silicone(bloom), new(0, height, -0.2f))
                .Part("Eye", Shapes.Sphere(0.2f, 0.4f), Materials.Silicone(Palette.Coral), Vector3.Back * 0.1f);
            plant.Add(new TweenAnimation(grown => grown.TweenScale(1, 0.4f + index * 0.05f).From(Vector3.Zero).Eased(Ease.OutBack)) { PlayOnWake = true });
        }
        Celebrate(bed);
        return bed;
    }

    static Sprite FlowerIcon(Color bloom) => Pictures.Svg(120, 120, string.Concat(Enumerable.Range(0, 6).Select(petal =>
        $"""<circle cx="60" cy="28" r="20" fill="{bloom}" stroke="{Palette.SoftInk}" stroke-width="2" transform="rotate({petal * 60} 60 60)"/>""")) + $"""<circle cx="60" cy="60" r="18" fill="{Palette.Coral}"/>""");
}
