namespace Dawdle.Arcade;

/// <summary>A winding row of dominoes on a felt table.</summary>
sealed class DominoesScene : ModuleScene<DominoGameManager>
{
    const float Spacing = 0.72f;

    /// <summary>Makes a bullet's fixed push topple a domino rather than send it flying.</summary>
    const float Mass = 75;

    /// <summary>Thick enough that fallen ones, each lying on the next, show the step between them.</summary>
    static readonly Vector3 Size = new(0.72f, 1.44f, 0.26f);

    /// <summary>How far beyond its faces a standing domino feels one falling onto it: about a step of a falling top's travel.</summary>
    static readonly Vector3 Reach = new(0.06f, 0.02f, 0.14f);

    /// <summary>The felt ends a little beyond every course, so that no bare cloth lies before the first domino.</summary>
    const float TrayLength = 14.2f;

    const float TrayMiddle = 0.7f;

    static readonly Color[] Cloths = [Color.Hex(0x2F8F74), Color.Hex(0x4A5FA8), Color.Hex(0x8C4A78)];

    public override ModuleCard Card { get; } = new("Dominoes", "Dominoes", Palette.Mint, "Tap a domino to topple the row")
    {
        Variations = 3,
        TileFrame = Rect.Around(new(540, 1020), new(1080, 1080)),
    };

    protected override void Build(Stage stage, DominoGameManager manager)
    {
        stage.Tabletop(new(0, 0, 0.3f), 9.9f, 56, 12, 36).Room(-0.01f, 11, boards: Materials.Wood(Timber.Walnut, 12, varnished: true));

        // Pieces this tall would fall too slowly to seem like dominoes.
        Physics.Gravity *= 3;
        stage.Root.Part("Rim", Shapes.Extrude(Outline.Rectangle(9.2f, TrayLength + 0.2f, 1.4f).Border(0.4f), 0.5f, 0.14f).LaidFlat(),
            Materials.Wood(varnished: true), new(0, 0.1f, TrayMiddle));
        stage.Root.Child("Table").Add(new BoxCollider(new(60, 2, 60), new(0, -1, 0)) { Surface = new(1.4f) });
        manager.finalMaterial = Materials.Enamel(Palette.Sun);
        manager.hitClip = Sounds.DominoClack;
        manager.Sound(volume: 0.5f);
        manager.Variations((root, index) =>
        {
            var cloth = Shapes.Sheet(Outline.Rectangle(9, TrayLength, 1.3f, detail: 0.5f)).LaidFlat();
            root.Part("Cloth", cloth, Materials.Felt(Cloths[index]), new(0, 0.02f, TrayMiddle)).Shadowless();
            root.Part("Falloff", cloth, Materials.Falloff, new(0, 0.03f, TrayMiddle)).Shadowless();
            var row = root.Add(new DominoParent());
            Lay(row, Course(index));
            // In the bottom row, between the layouts and the card of the next toy, where it covers no cloth.
            Ui.gameplayPanel.RoundButton(Icons.Restart, row.Reset).Place(Anchor.Bottom, 188, 172);
        });
        stage.Camera.Owner.Add(new DominoBulletFire { bulletObj = new("Pellet", Pellet), force = 60, fireSFX = Sounds.PuffShot }).Sound(volume: 0.3f);
    }

    static void Pellet(SceneObject pellet) => pellet.Showing(Shapes.Sphere(0.13f, 0.4f), Materials.Plastic(Palette.Coral)).Shadowless()
        .Tagged(DominosModule.Tag).OnLayer(Layers.IgnoredByRays).With(new SphereCollider(), new Body { UsesGravity = false }, new BulletScript())
        .Add(new ContactRelay
        {
            Entered = contact =>
            {
                Effects.Stars(0.8f).PlayAt(contact.Point);
                pellet.Destroy();
            },
        });

    /// <summary>A snake, a spiral and two hairpins, each of which starts above the part of the screen that takes no taps.</summary>
    static Spline Course(int variation) => Spline.Through([.. Enumerable.Range(0, 81).Select(step => step / 80f).Select(t => variation switch
    {
        0 => Snake(t, 4, 1.75f, 3.4f, lead: 1.7f) - new Vector2(0, 4.8f),
        1 => Vector2.FromAngle(-140 - t * 700) * new Vector2(3.5f - t * 2.3f, 6.6f - t * 4.7f),
        _ => Hairpins(t),
    }).Select(point => point.AtHeight())]);

    /// <summary>Legs joined by half turns, the first of them running on by <paramref name="lead"/> before the first turn's side.</summary>
    static Vector2 Snake(float t, int legs, float radius, float straight, float lead = 0)
    {
        var bend = MathF.PI * radius;
        var along = t * (lead + legs * straight + (legs - 1) * bend) - lead;
        if (along < 0) return new(along - straight / 2, 0);
        var leg = Math.Min(legs - 1, (int)(along / (straight + bend)));
        along -= leg * (straight + bend);
        var point = along <= straight
            ? new Vector2(along - straight / 2, 0)
            : new Vector2(straight / 2, radius) + Vector2.FromAngle((along - straight) / bend * 180 - 90) * radius;
        return new(leg % 2 == 0 ? point.X : -point.X, point.Y + leg * 2 * radius);
    }

    static Vector2 Hairpins(float t)
    {
        var point = Snake(t, 3, 1.55f, 7.6f);
        return new(point.Y - 3.1f, point.X + 0.4f);
    }

    static void Lay(DominoParent row, Spline course)
    {
        var count = (int)(course.Length / Spacing) + 1;
        for (var index = 0; index < count; index++)
        {
            var t = course.AtDistance(index * Spacing);
            var domino = row.Owner.Child("Domino", course.PointAt(t) + Vector3.Up * Size.Y / 2).Turned(Quaternion.Looking(-course.DirectionAt(t)));
            domino.Tagged(DominosModule.Tag).Showing(Shapes.Box(Size, 0.05f, 0.3f), Materials.Enamel(index == 0 ? Palette.Coral : Palette.Paper));
            domino.Part("Pips", Pips(index % 6 + 1, index * 5 / 3 % 6 + 1), Materials.Matte(Palette.Ink)).Shadowless();

            // Slick faces slide over each other, while the felt trips a pushed domino by its foot.
            domino.With(
                new BoxCollider(Size + Reach) { IsTrigger = true, Surface = new(0.1f) },
                new Body { IsKinematic = true, Mass = Mass, MaxAngularSpeed = 15 },
                new DominosModule { solidSize = Size },
                new ThrownKnock(domino.Sound(volume: 1, pitch: 0.85f + 0.5f * index / count), Sounds.DominoClack));
            row.dominoContainer.Add(domino);
        }
    }

    /// <summary>The spots and the bar, on both faces.</summary>
    static Mesh Pips(int upper, int lower) => Cache.Get((upper, lower), () =>
    {
        static IEnumerable<Mesh> Half(int count, float y) => new Vector2[] { new(1, 1), new(1, -1), new(1, 0) }.Take(count / 2)
            .SelectMany(at => new[] { at, -at }).Concat(Enumerable.Repeat(Vector2.Zero, count % 2))
            .Select(at => Shapes.Disc(0.07f, 0.25f).Moved(at.X * 0.18f, y + at.Y * 0.19f, 0));
        return Shapes.Merge([Shapes.Quad(0.56f, 0.035f), .. Half(upper, 0.36f), .. Half(lower, -0.36f)]).Moved(0, 0, -Size.Z / 2 - 0.004f).Around(2);
    });
}
