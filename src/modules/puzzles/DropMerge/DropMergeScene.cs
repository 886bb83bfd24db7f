/*
 * Assembles the fruit merging scene: backdrop, jar, game component, controls and a row of small
 * fruit as a legend. Build makes the jar first, then the Game with its audio, templates and items,
 * and then lets DropMergeHud fill the game's remaining fields. FruitTemplates chains the nine
 * kinds so that each knows what it merges into, and Fruit and Game follow that chain in play. The
 * jar's constants shape the visible glass, the physics wall and the red line together, so they
 * stay aligned when one is changed.
 */
using Tessiva;

namespace Dawdle.Puzzles;

/// <summary>A preserving jar on a shelf, and nine kinds of smiling fruit to fill it with.</summary>
sealed class DropMergeScene : ModuleScene<TessivaManager>
{
    /// <summary>
    /// Half the inner width of the jar. Game also receives it, to keep a dropped fruit's whole
    /// circle between the walls.
    /// </summary>
    const float HalfWidth = 2.05f;
    const float Bottom = -2.95f;
    const float Top = 1.95f;
    const float RedlineHeight = 1.55f;
    /// <summary>
    /// Only the five smallest kinds are dropped; the other four arise by merging.
    /// </summary>
    const int DroppedKinds = 5;
    const float LookShare = 0.95f;

    /// <summary>
    /// Indexed by OrchardFruit, smallest first. Its length sets how many templates and legend
    /// fruits there are, so each entry needs a matching kind.
    /// </summary>
    static readonly float[] Radii = [0.18f, 0.23f, 0.29f, 0.36f, 0.44f, 0.53f, 0.64f, 0.77f, 0.93f];

    public override ModuleCard Card { get; } = new("DropMerge", "Fruit Merge", Palette.Sky, "Tap in the jar to drop a fruit")
    {
        TileFrame = Rect.Around(new(540, 780), new(1040, 940)),
    };

    protected override void Build(Stage stage, TessivaManager manager)
    {
        stage.Flat(5, new(0, -0.27f));
        var paper = Materials.Patterned(Textures.Stripes([Color.Hex(0xE3EFFA), Color.Hex(0xD6E7F6)], upright: true), 1.1f, 0.9f);
        stage.Root.Part("Wallpaper", Shapes.Quad(8, 12), paper, new(0, -0.27f, 1.25f)).Shadowless();
        stage.Key.Owner.Rotation = Quaternion.Looking(new(0.2f, -0.3f, 1));
        AddJar(stage.Root);
        // The initialiser makes the audio component before the Game that holds it. The slice of
        // templates limits what is dropped, not what can be reached, since each template still
        // finds its successor in the full array.
        var game = stage.Root.Add(new Tessiva.Game
        {
            audio = stage.Root.Add(new Tessiva.AudioManager
            {
                musicSounds = [new(Tessiva.AudioManager.BackgroundMusic, Sounds.BounceLoop)],
                sfxSound = [new(Tessiva.AudioManager.ButtonSound, Sounds.UiClick)],
                musicSource = stage.Root.Child("Music").With(new SceneMusic()).Sound(loop: true),
                sfxSource = stage.Root.Sound(),
            }),
            appearSFX = Sounds.Pluck,
            fruitPrefabs = FruitTemplates()[..DroppedKinds],
            spawnPoint = stage.Root.Child("Spawn", new(0, 2.75f, 0)),
            jarHalfWidth = HalfWidth,
            HammerItem = new("numHammer", new("Hammer", DressHammer), isHammer: true),
            X2Item = new("numX2", new("X2", DressDoubler), isHammer: false),
        });
        DropMergeHud.Build(Hud, game);

        // Runs from the smallest kind to the largest, with the scale growing from 0.12 at index 0
        // to 0.208 at index 8, so the order of merging can be read off the shelf.
        foreach (var (index, x) in Spread.Row(Radii.Length, 0.53f))
        {
            Orchard.Dress(stage.Root.Child("Legend", new(x, Bottom - 0.45f, -1.6f)).Scaled(0.12f + index * 0.011f), (OrchardFruit)index, 0.4f).Shadowless();
        }
    }

    static Template[] FruitTemplates()
    {
        // Filled by the loop, but also read inside each callback to find the next kind. A callback
        // therefore has to run after the loop is done, or its successor would still be null.
        var templates = new Template[Radii.Length];
        foreach (var (index, radius) in Radii.Index())
        {
            var kind = (OrchardFruit)index;
            templates[index] = new($"{kind}", made =>
            {
                // Mass grows with the circle's area, from about 0.13 for radius 0.18 to 3.46 for
                // 0.93. Scores are triangular numbers: 1, 3, 6 and so on up to 45 for index 8. The
                // last kind has no element after it, so its next is null and LevelUp leaves it
                // alone.
                made.Tagged("Fruit").With(
                    new CircleCollider2D(radius) { Surface = new(0.3f, 0.15f) },
                    new Body2D { Mass = radius * radius * 4, GravityScale = 1.5f, AngularDrag = 2 },
                    new Tessiva.Fruit { kind = kind, radius = radius, score = (index + 1) * (index + 2) / 2, next = templates.ElementAtOrDefault(index + 1) });
                var look = Orchard.Dress(made.Child("Look"), kind);
                // Three moods repeat along the kinds, so index 5 gets mood 2. The mesh is cached
                // by mood and shared.
                look.Part("Face", Face(index % 3), Materials.Plastic()).Shadowless();
                // A touch smaller than its circle, so that fruits pressed together still show a hairline between them rather than seeming to sink into each other.
                look.TweenScale(radius * LookShare, 0.25f).From(new Vector3(radius * 0.4f)).Eased(Ease.OutBack);
            });
        }

        return templates;
    }

    /// <summary>Flat features, wrapped onto the front of a fruit.</summary>
    static Mesh Face(int mood) => Cache.Get(mood, () =>
    {
        // Pushes each flat point forward onto a sphere of the given radius: at the centre Z drops
        // by 1.03, further out by less. Points must lie within that radius, or the square root
        // gives NaN; the cheeks reach about 0.74.
        static Mesh Print(Outline shape, Color color, float radius) =>
            Shapes.Sheet(shape).Deformed(point => point with { Z = point.Z - MathF.Sqrt(radius * radius - point.XY.LengthSquared()) }).Coloured(color);

        // Only the right eye is drawn, and BothSides mirrors it.
        var eye = mood == 2 ? Outline.Stroke(0.06f, "M.22 .04 Q.33 .2 .44 .04") : Outline.Circle(0.11f, new(0.33f, 0.08f), 0.4f);
        var mouth = mood == 1 ? Outline.Path("M-.16 -.12 H.16 C.16 -.38 -.16 -.38 -.16 -.12 Z") : Outline.Stroke(0.06f, "M-.15 -.14 Q0 -.32 .15 -.14");
        var features = Shapes.Merge(
            Print(eye.BothSides() + mouth, Palette.Ink, 1.03f),
            Print(Outline.Ellipse(0.22f, 0.13f).Moved(0.52f, -0.15f).BothSides(), Color.Hex(0xFFA3A8), 1.03f));
        // The white sparks use radius 1.05 to sit just in front of the eyes at 1.03. Mood 2 has
        // stroked, closed eyes and goes without.
        return mood == 2 ? features : Shapes.Merge(features, Print(Outline.Circle(0.04f, new(0.36f, 0.12f), 0.3f).BothSides(), Color.White, 1.05f));
    });

    static void AddJar(SceneObject root)
    {
        const float corner = 0.3f;
        const float middle = (Top + Bottom) / 2;
        // Its floor is at Bottom, but it runs up to 5.05, well past the rim. Cutting with belowRim
        // at Top then leaves the jar open instead of closing it with a fourth side.
        var hollow = Outline.Rectangle(HalfWidth * 2, 8, 0.45f).Moved(0, Bottom + 4);
        var belowRim = Outline.Rectangle(6, 8).Moved(0, Top - 4);
        root.Part("Glass", Shapes.Extrude((hollow.Offset(0.16f) - hollow) & belowRim, 0.5f, 0.06f), Materials.Glass(Palette.Sky, 0.6f));
        root.Part("Back", Shapes.Sheet(hollow & belowRim), Materials.Flat(Color.White.WithAlpha(0.45f)), new(0, 0, 1.2f)).Shadowless();
        // The glints lie on the glass itself, not over the fruit inside it.
        var glint = Outline.Stroke(0.07f, "M-2.13 1.2 V-.6") + Outline.Stroke(0.07f, "M-2.13 -.9 V-1.2") + Outline.Stroke(0.05f, "M2.13 -1.1 V-2.3");
        root.Part("Glint", Shapes.Sheet(glint), Materials.Flat(Color.White.WithAlpha(0.55f)), new(0, 0, -1.4f)).Shadowless();
        root.Part("Lip", Shapes.Capsule(0.11f, HalfWidth * 2 + 0.6f).Sideways(), Materials.Glass(Palette.Sky, 0.6f), new(0, Top, -1.3f)).Shadowless();
        root.Part("Thread", Shapes.Capsule(0.05f, HalfWidth * 2 + 0.46f).Sideways(), Materials.Glass(Palette.Sky, 0.5f), new(0, Top - 0.2f, -1.3f)).Shadowless();
        root.Part("Marks", Shapes.Quad(0.24f, 0.03f).Repeated(7, new(0, 0.5f, 0)), Materials.Flat(Palette.Sky), new(1.8f, middle, 1.1f)).Shadowless();
        root.Part("Shelf", Shapes.Box(5.3f, 0.58f, 1, 0.12f), Materials.Wood(Timber.Oak, 4, varnished: true), new(0, Bottom - 0.45f, 0.6f));

        // A block 6.1 wide from -3.95 to 16.05, less the jar's inside. The cut rises to 30, past
        // the block's top, so what remains is one U-shaped loop, which is why Loops[0] is enough.
        // Sides and floor are 1 thick, and the 0.3 bevels stand in for the glass's round corners.
        var wall = Outline.Rectangle(HalfWidth * 2 + 2, 20).Moved(0, Bottom + 9) - Outline.Polygon(
            new(-HalfWidth, 30), new(-HalfWidth, Bottom + corner), new(corner - HalfWidth, Bottom),
            new(HalfWidth - corner, Bottom), new(HalfWidth, Bottom + corner), new(HalfWidth, 30));
        root.Child("Jar").Add(new PolygonCollider2D(wall.Loops[0]));
        var dashes = Shapes.Sheet(Outline.Rectangle(0.22f, 0.06f, 0.03f)).Repeated(12, new(0.34f, 0, 0));
        // A trigger, so fruit falls through it; Fruit recognises it by this tag and times how long
        // it stays.
        root.Part("Redline", dashes, Materials.Flat(Color.Hex(0xF0554A)), new(0, RedlineHeight, -1.35f)).Shadowless().Tagged(Tessiva.Fruit.RedlineTag)
            .Add(new BoxCollider2D(new(HalfWidth * 2, 0.06f)) { IsTrigger = true });
    }

    static void DressHammer(SceneObject item)
    {
        // The tilt is on a child, since the item itself is what follows the pointer.
        var hammer = item.Child("Look").Turned(0, 20, 35);
        hammer.Part("Head", Shapes.Cylinder(0.24f, 0.75f, 0.08f).Sideways(), Materials.Plastic(Palette.Coral));
        hammer.Part("Handle", Shapes.Capsule(0.08f, 1.2f), Materials.Wood(Timber.Oak, 1, upright: true), new(0, -0.5f, 0));
        item.Shadowless();
    }

    static void DressDoubler(SceneObject item)
    {
        item.Part("Token", Shapes.Cylinder(0.4f, 0.12f).Facing(), Materials.Plastic(Palette.Lilac));
        // The token is 0.12 thick, so its front is at -0.06 and the letters stand slightly proud
        // of it.
        item.Part("Letters", Shapes.Lettering("x2", 0.32f, 0.06f), Materials.Plastic(Color.White), new(0, 0, -0.08f));
        item.Shadowless();
    }
}
