/*
 * Assembles the bead game: the table, one hidden object per shape, the pipe, and the tray and
 * generator of the stored shape alone. The pipe carries the finger control, the bead store and the
 * whirl, and its mouth and inside points are handed to every zone. Each zone joins a fence, a
 * trigger volume with its handler, a badge and a deal area. When play starts, the manager shows
 * the stored tray and the generator colours and fills it.
 */
namespace Dawdle.Puzzles;

/// <summary>A wooden tray of muddled beads, sorted colour by colour with a little vacuum pipe.</summary>
sealed class ColourBeadsScene : ModuleScene<GenericModuleHandler>
{
    /// <summary>Beads are dealt at fixed heights in the world, just above this.</summary>
    const float FloorY = -22;

    /// <summary>
    /// The zones' trigger volumes are centred at this height too, so the pipe's tiny trigger
    /// crosses them at their widest.
    /// </summary>
    const float PipeY = FloorY + 1.7f;
    const float BeadRadius = 0.37f;
    const float FenceHeight = 3.4f;

    public override ModuleCard Card { get; } = new("ColourBeads", "Colour Beads", Palette.Rose, "Hold to suck up, let go to drop")
    {
        ControlsBelow = true,
        TileFrame = Rect.Around(new(540, 1130), new(960, 860)),
    };

    protected override void Build(Stage stage, GenericModuleHandler handler)
    {
        stage.Frame(new(0, FloorY + 0.5f, 0), 9, pitch: 62).Floor(FloorY - 0.22f);
        stage.Ambience.ShadowArea = (Vector3.Up * FloorY, 10);
        stage.Root.Child("Table", new(0, FloorY - 1, 0)).Add(new BoxCollider(new(30, 2, 30)));

        var manager = stage.Root.Add<ColorBeadsPuzzleManager>();
        // Must be filled before StoredShape is read, which falls back to 0 for any number outside
        // this array. Shapes not in play still need their named objects, because starting over
        // deletes the stored levels by those names.
        manager.puzzleObj = [.. Enumerable.Range(0, BeadShapes.Count).Select(index => stage.Root.Child(BeadShapes.At(index).Name, Vector3.Up * FloorY).Hidden())];
        var (shape, tray) = (BeadShapes.At(manager.StoredShape), manager.puzzleObj[manager.StoredShape]);

        var pipe = stage.Root.Child("Pipe", new(0, PipeY, -5)).Tagged("knife");
        var (coloured, jar) = BeadArt.Pipe(pipe);
        var sucker = pipe.Add(new AirSuckerPipeHandler { audioSource = pipe.Sound(volume: 0.8f) });
        // TouchMove writes the height outright with each move, so it needs the pipe's own height
        // or the first drag would shift the pipe to 0.5.
        pipe.With(new Body { IsKinematic = true }, new SphereCollider(0.02f) { IsTrigger = true }, new TouchMove { yPosition = PipeY });
        // The fan plays from the start at volume 0, and BeadWhirl only raises and lowers it.
        pipe.Add(new BeadWhirl(sucker, jar, pipe.Sound(Sounds.FanLoop, loop: true, volume: 0, playOnWake: true)));
        // Children of the pipe, so they travel with it. They must exist before the tray, whose
        // zones take them as targets.
        var (mouth, inside) = (pipe.Child("Mouth"), pipe.Child("Inside", Vector3.Up * 1.2f));

        // The cap's underside lies 3.3 above the tray, just below the fence tops at 3.4, which
        // closes the pens until the generator removes it a second after the start.
        tray.Add(new ASLeveGenerator
        {
            baseMesh = BeadArt.Tray(tray, shape),
            allColorsData = [.. Enum.GetValues<ColorID>().Select(BeadArt.Colour)],
            levelData = shape.Levels,
            moduleCapObj = tray.Child("Cap", Vector3.Up * (FenceHeight + 0.4f)).With(new BoxCollider(new(14, 1, 14))),
            colorZone = [.. shape.Pockets.Select(pocket => AddZone(tray, pocket, mouth, inside))],
            beads = [new("Bead", BuildBead)],
            PipeMesh = coloured,
        });
        BuildHud(manager, shape.Name);
    }

    /// <summary>
    /// With a mass of 14, the impulse of 80 in DropBall adds a speed of about 5.7.
    /// </summary>
    static void BuildBead(SceneObject bead) => bead.Showing(Shapes.Sphere(BeadRadius, 0.35f), Materials.Candy())
        .With(new Body { Mass = 14, Drag = 0.4f, AngularDrag = 2.5f, MaxAngularSpeed = 20 }, new SphereCollider(BeadRadius), new AirSuckerBall());

    /// <summary>
    /// Builds one pocket's zone and returns its deal area, which leads to the handler that the
    /// generator colours and counts with.
    /// </summary>
    static AS_SpawnZone AddZone(SceneObject tray, Vector3 pocket, SceneObject mouth, SceneObject inside)
    {
        var radius = pocket.Z;
        var zone = tray.Child("Zone", pocket.XY.AtHeight());

        // Taller than the rim, so that a bead never ends up in a zone that has not counted it.
        foreach (var (_, angle, at) in Spread.Ring(12, radius + 0.22f))
        {
            // Twelve boxes form a closed ring: at radius 2 their centres are about 1.15 apart and
            // each is 1.2 long. The inner faces stand 0.03 inside the pocket's edge.
            zone.Child("Fence", at.AtHeight(FenceHeight / 2)).Turned(0, -angle, 0).Add(new BoxCollider(new(0.5f, FenceHeight, radius * 0.6f)));
        }

        var badge = zone.Part("Badge", Shapes.Slab(1.6f, 0.66f, 0.1f, 0.33f), Materials.Flat(Color.White), new(0, BeadArt.RimHeight + 0.2f, -radius - 0.62f))
            .Turned(72, 0, 0);
        var volume = zone.Child("Volume", Vector3.Up * (PipeY - FloorY));
        volume.Add(new SphereCollider(radius - 0.12f) { IsTrigger = true });
        var handler = volume.Add(new TriggerZoneHandler { p1 = mouth, p2 = inside, percentageText = badge.Sign("0%", 0.46f, at: Vector3.Back * 0.07f) });
        // The badge wears its bowl's colour, so that its figure plainly counts the beads of that colour and no others.
        badge.Add(new BadgeTint(handler, badge.Need<Model>()));
        handler.Filled += () =>
        {
            Mixer.PlayOneShot(Sounds.Correct);
            Effects.Stars(2.2f).PlayAt(volume.Position);
            // This stronger tint lasts because BadgeTint leaves the badge alone once the zone is
            // completed.
            badge.Need<Model>().Tint = BeadArt.Paint(handler.zoneID).Lighter(0.25f);
            badge.TweenPunchScale(0.4f, 0.5f, 5);
        };

        // Only the x and z bounds are used for dealing, so its depth does not matter. 1.45 is
        // close to the root of 2, the side of the largest square in a unit circle, and taking off
        // the bead's radius keeps beads off the wall.
        var area = zone.Child("Deal area", Vector3.Down * 3)
            .With(new BoxCollider(new((radius - BeadRadius) * 1.45f, 0.1f, (radius - BeadRadius) * 1.45f)) { IsTrigger = true });
        return area.Add(new AS_SpawnZone { triggerZoneHandler = handler });
    }

    void BuildHud(ColorBeadsPuzzleManager manager, string shapeName)
    {
        // Stays hidden until StartGame swaps it for the tutorial card.
        manager.gamePlayCanvas = Hud.Panel("Progress").Hidden();
        var pill = manager.gamePlayCanvas.Pill(620, color: Palette.Paper).Place(Anchor.Top, 0, -112);
        pill.Label(shapeName, 40).Aligned(Anchor.Left).Place(Anchor.Left, 40);
        manager.fillbar = pill.ProgressBar(340, Palette.Mint, 44).Place(Anchor.Right, -200).Bar;

        var card = manager.tutorialCanvas = Hud.Card(700, 250).Place(Anchor.BottomLeft, 398, 172);
        card.Paragraph("Carry the beads that match the pipe to the bowl of their colour.", 640, 100, 36).Place(0, 58);
        card.WideButton("Start", manager.StartGame, width: 320, height: 96).Place(0, -56);
        card.Add(new StartsOnTouch(manager));
    }

    /// <summary>Follows the colour that the level deals its bowl, until the bowl is full.</summary>
    sealed class BadgeTint(TriggerZoneHandler zone, Model badge) : Component
    {
        protected override void OnLateFrame()
        {
            // Read afresh each frame, because the zone gets its colour only when the generator
            // starts, after the badge is built.
            if (!zone.isCompleted) badge.Tint = BeadArt.Paint(zone.zoneID).Lighter(0.7f);
        }
    }

    /// <summary>Someone who simply begins to play needs the explanation no longer.</summary>
    sealed class StartsOnTouch(ColorBeadsPuzzleManager manager) : Component
    {
        protected override void OnFrame()
        {
            // Presses on the interface are left to its own buttons.
            if (Input.MousePressed && !Engine.Ui.IsUnderPointer()) manager.StartGame();
        }
    }
}
