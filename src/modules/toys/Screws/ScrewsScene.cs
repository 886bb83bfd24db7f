/*
 * Lays out three toys, one for each variation index, and wires up the components that run them.
 * BuildDriverBoard makes the ScrewTighter first, since the driver, the seats and NoOfNuts hold a
 * reference to it, and gives it two hidden sets of screws. BuildLooseScrew sorts its colliders by
 * layer for ScrewTight to pick from. BuildNut joins NutInteractions, which moves the nut, with
 * ThreadTicks, which turns the part that is seen.
 */
namespace Dawdle.Toys;

/// <summary>A board with a power screwdriver, a loose screw with three holes to try it in, and a big nut on a bolt.</summary>
sealed class ScrewsScene : ModuleScene<GenericModuleHandler>
{
    /// <summary>
    /// Objects and picking masks are both built from these, so a pick for one kind of target passes
    /// over the other kinds in front of it.
    /// </summary>
    const int ButtonLayer = 8, HolderLayer = 9, OnLayer = 10, OffLayer = 11, WallLayer = 12;

    /// <summary>The screws' fixed sizes and depth are in the units of a set this small.</summary>
    const float SetScale = 0.02f;

    const float ScrewTop = 2.5f;
    /// <summary>
    /// From the driver's origin to the tip of its bit. A seat holds the driver this far before the
    /// screw, at 2.5 - 2.6 = -0.1.
    /// </summary>
    const float DriverLength = 2.6f;

    /// <summary>Five squares of a cutting mat, each ruled by a fine line and every fifth line bolder.</summary>
    static Texture Mat => Cache.Get(() => Textures.Tile(250, uv =>
    {
        // Full strength within half the width of the nearest whole number, and nothing beyond the
        // width. A line on the tile's edge is drawn half on each side, so neighbouring tiles join.
        static float Line(float at, float width) => Maths.SmoothStep(width, width * 0.5f, MathF.Abs(at - MathF.Round(at)));
        // Here widths count in fifths of the tile: 0.03 is 0.006 of it, half the bold line's
        // 0.012.
        var fine = MathF.Max(Line(uv.X * 5, 0.03f), Line(uv.Y * 5, 0.03f));
        var bold = MathF.Max(Line(uv.X, 0.012f), Line(uv.Y, 0.012f));
        return Color.Lerp(Color.Lerp(Color.Hex(0x4FA88F), Color.Hex(0x7FC4AE), fine * 0.5f), Color.Hex(0xA9DCC9), bold);
    }));

    static readonly string[] Hints = ["Drag to a screw, then hold a button", "Drag the screw to a hole, then turn it", "Drag the nut along the bolt"];

    public override ModuleCard Card { get; } = new("Screws", "Screws", Palette.Sky, Hints[0])
    {
        Variations = 3,
        CoinBar = CoinBar.Both(),
        TileFrame = Rect.Around(new(540, 990), new(1500, 1300)),
    };

    protected override void Build(Stage stage, GenericModuleHandler manager) => manager.Variations((root, index) =>
    {
        manager.tutorialLine = Hints[index];
        if (index == 0) BuildDriverBoard(stage, root);
        else if (index == 1) BuildLooseScrew(stage, root);
        else BuildNut(stage, root);
    });

    void BuildDriverBoard(Stage stage, SceneObject root)
    {
        stage.Frame(new(0, 1.6f, 3), 6.2f, pitch: -18, yaw: 3, fieldOfView: 36).Wall(4.2f);

        // The board lies on a ruled cutting mat, unlit as the backdrop is: the wall just in front of it lays the shadows on it.
        root.Part("Mat", Shapes.Quad(60, 60), Materials.Flat(Color.White) with { Texture = Mat, Tiling = new(12) }, new(0, 1, 4.21f)).Shadowless();
        // The light travels right, down and away from the viewer, so shadows fall to the lower
        // right.
        stage.Key.Owner.Rotation = Quaternion.Looking(new(0.45f, -0.42f, 1));
        // ScrewTighter.Press goes by the name of the object hit, so a press on the bare board
        // stops the drill's sound.
        root.Part(ScrewTighter.Silence, Shapes.Slab(5.8f, 7.6f, 0.8f, 0.5f), Materials.Wood(size: 4.5f, upright: true), new(0, 1.3f, 3.8f)).OnLayer(ButtonLayer).Add(new BoxCollider());
        var toy = root.Add(new ScrewTighter { mask = Layers.Mask(ButtonLayer), Speed = -900, ScrewAudio = root.Sound(Sounds.DrillLoop, loop: true, playOnWake: true) });
        // The source would play on waking, so it stays off until a pad is pressed.
        toy.ScrewAudio.Enabled = false;
        toy.FarwardCollider = ScrewParts.AddTurnPad(root, ScrewTighter.Forward, new(1.3f, -1.5f, 3.2f), clockwise: true).OnLayer(ButtonLayer).Need<BoxCollider>();
        toy.BackWardCollider = ScrewParts.AddTurnPad(root, ScrewTighter.Backward, new(-1.3f, -1.5f, 3.2f), clockwise: false).OnLayer(ButtonLayer).Need<BoxCollider>();
        // Steel bezels seat the pads in the board, and brass screws at the corners hold the board together.
        root.Part("Bezels", Shapes.Ring(0.95f, 0.7f, 0.14f, 0, 0.5f).Facing().Moved(1.3f, -1.5f, 3.37f).BothSides(), Materials.Steel).Shadowless();
        root.Part("Corner screws", Shapes.Dome(0.17f, 0.08f, 0.3f).Facing().Moved(2.45f, 0, 3.4f).BothSides().Repeated(2, Vector3.Up * 6.9f).Moved(0, 1.3f, 0), Materials.Brass);
        // The shutter's 1.7 seconds must outlast the one second that ShatterOFf waits, so that the
        // sets change behind it.
        toy.Shater = RollerShutter.Add(root, new(0, 5.3f, 2.25f), new(5.8f, 5.9f), 0.3f).With(new DisableIt { disableDelay = 1.7f });
        toy.ResetBtn = Hud.RoundButton(Icons.Restart, toy.ResetBtnFun).Place(Anchor.Left, 104, -480);

        // The seats look for the driver at Children[0], so it must stay the carriage's first
        // child.
        var carriage = root.Child("Carriage");
        AddDriver(carriage, toy);
        Vector2[][] patterns = [[new(-1.5f, 3.6f), new(1.5f, 3.6f), new(-1.5f, 0.6f), new(1.5f, 0.6f)], [new(0, 3.8f), new(-1.7f, 2.1f), new(1.7f, 2.1f), new(0, 0.4f)]];
        // ShatterOFf switches with 1 - random, which needs exactly two sets. Both start hidden,
        // and ScrewTighter shows the first.
        toy.Screw = [.. patterns.Select((places, index) => AddSet(root, toy, carriage, places, index))];
    }

    static void AddDriver(SceneObject carriage, ScrewTighter toy)
    {
        var driver = toy.ScrewDriver = carriage.Child("Screwdriver", new(0, 2.1f, ScrewDriver.Hover)).Tagged(ScrewDriver.Tag);
        var handle = driver.Part("Handle", Shapes.Revolve("M0 -1.1 H.3 L.5 -.8 L.42 -.4 L.58 .25 V1.05 Q.55 1.4 0 1.4", 0.15f).Facing(), Materials.Plastic(Palette.Coral));
        handle.With(new BoxCollider(new(1.6f, 1.6f, 4.4f), Vector3.Forward * 0.2f) { IsTrigger = true });
        handle.Part("Grip", Shapes.Cylinder(0.62f, 0.9f, detail: 0.4f, ridges: 10).Facing(), Materials.Rubber(Palette.Ink), Vector3.Back * 0.6f);

        // Held out towards the eye, the handle would throw a broad dark arc over the plate; the shaft's own shadow is enough to seat it.
        handle.Shadowless();
        toy.Rotater = driver.Part("Bit", Shapes.Revolve("M0 -2.5 L.15 -2.28 V-1.5 H.27 V-1.05 H0", ridges: 4, ridgeDepth: 0.3f).Facing(), Materials.Chrome);
        toy.drag = driver.Add(new DragToMove { Plane = Vector3.Forward, Limits = ScrewDriver.Area });
        // The box is 1.6 long around the bit's tip. At the hovering depth of -0.49 it spans 1.31
        // to 2.91, so it already meets the trigger of a screw at 2.5.
        driver.With(new Body { IsKinematic = true }, new BoxCollider(new(0.2f, 0.2f, 1.6f), Vector3.Forward * DriverLength), new ScrewDriver { ST = toy });
    }

    static SceneObject AddSet(SceneObject root, ScrewTighter toy, SceneObject carriage, Vector2[] places, int index)
    {
        // Seats lie at local z 40, which the scale turns into 0.8. The set therefore goes to 2.5 -
        // 0.8 = 1.7, and its screws start at world z 2.5.
        var set = root.Child("Set", Vector3.Forward * (ScrewTop - ScrewTargetPosition.StartDepth * SetScale)).Scaled(SetScale).Hidden();
        var plate = index == 0 ? Outline.Rectangle(4.5f, 4.5f, 0.75f) : Outline.Regular(4, 2.9f).Rounded(0.7f);
        // Enamelled, thick enough for its bevel to catch the light, and lying on the board, where the raised screws' shadows fall on it.
        set.Part("Plate", Shapes.Extrude(plate - Outline.Star(0.85f).Rounded(0.08f), 0.26f, 0.09f, 0.5f), Materials.Enamel((index == 0 ? Palette.Sky : Palette.Lilac).Lighter(0.1f)))
            .Scaled(1 / SetScale).Position = new(0, 2.1f, 3.27f);

        // A gold star inlaid in the board shines through the cut-out, waiting for the plate to come off.
        set.Part("Inlay", Shapes.Extrude(Outline.Star(0.72f), 0.08f, 0.02f, 0.3f), Materials.Gold).Shadowless().Scaled(1 / SetScale).Position = new(0, 2.1f, 3.4f);
        var sparkles = new List<SceneObject>();
        // ToArray must run this before the return below, because the callback also fills sparkles,
        // which is copied there.
        var seats = places.Select((place, number) =>
        {
            // Dividing undoes the set's scale: 1.5 becomes 75 here and 1.5 again in the world.
            var seat = set.Child("Seat", (place / SetScale).AtZ(ScrewTargetPosition.StartDepth));
            // Added before the seat's other children, since the trigger snaps the driver to
            // Children[0].
            seat.Child("Driver's place", Vector3.Back * DriverLength / SetScale);
            // The numbers 0 to 3 give colours 0, 1, 2 and 5.
            ScrewParts.AddScrew(seat, Palette.Rainbow[number + number / 3 * 2], 0.85f).Scaled(1 / SetScale);
            seat.Add(new BoxCollider(ScrewTargetPosition.WideCatch, Vector3.Zero) { IsTrigger = true });
            var screw = seat.Add(new ScrewTargetPosition { ST = toy, Screw = carriage, AS = seat.Sound(Sounds.MagnetSnap), Z = ScrewTargetPosition.Home, ResetPosition = ScrewTop });
            sparkles.Add(Effects.Sparkles(1.2f).WhenShown().Under(root, place.AtZ(2.8f)).Owner.Hidden());
            // The effect is looked up now, while it is the last in the list, but Complete is read
            // anew at each check.
            set.Add(new ShownWhile(sparkles[^1], () => screw.Complete));
            return screw;
        }).ToArray();
        return set.With(
            new NoOfNuts { st = toy, ResetBtn = toy.ResetBtn.Owner, AllScrew = seats, particle = [.. sparkles] },
            new ShownWhile(toy.ResetBtn.Owner, () => toy.ResetBtn.Interactable && Array.Exists(seats, static seat => seat.Complete)));
    }

    static void BuildLooseScrew(Stage stage, SceneObject root)
    {
        stage.View(new(0, -5, -11), new(0, -0.3f, 0)).Wall(0.7f);
        stage.Key.Owner.Rotation = Quaternion.Looking(new(0.45f, -0.3f, 1));
        root.Part("Board", Shapes.Slab(6.4f, 9.6f, 0.7f, 0.6f), Materials.Wood(size: 6, upright: true), new(0, 0.1f, 0.35f));
        root.Part("Dish", Shapes.Tray(Outline.Rectangle(4.4f, 1.7f, 0.8f), 0.4f, 0.14f).Facing(), Materials.Enamel(Palette.Lilac), new(0, -3.5f, 0));
        // A pick on these frees the screw again. They begin at -2.6 and 4.7, just outside the
        // holders, which together cover -2.55 to 4.65.
        foreach (var y in new[] { -7.6f, 9.7f }) root.Child("Wall", new(0, y, 0)).OnLayer(WallLayer).Add(new BoxCollider(new(30, 10, 0.1f)));
        foreach (var (index, y) in Spread.Row(3, 2.4f))
        {
            var holder = root.Child("Holder", new(0, y + 1.05f, 0)).OnLayer(HolderLayer).With(new BoxCollider(new(30, 2.4f, 0.1f)));
            holder.Part("Plate", Shapes.Slab(5.6f, 2, 0.2f, 1), Materials.Plastic(Color.White));
            holder.Part("Washer", Shapes.Ring(0.75f, 0.3f, 0.4f).Facing(),
                Materials.Enamel(Palette.Rainbow[index + 3])).Part("Hole", Shapes.Disc(0.32f), Materials.Flat(Palette.Ink), Vector3.Back * 0.11f);
            // ScrewTight climbs two parents from a pad to find the ScrewHolder, so this level
            // between them is needed.
            var pads = holder.Child("Pads");
            ScrewParts.AddTurnPad(pads, "Tighten", new(1.85f, 0, -0.2f), clockwise: true).OnLayer(OnLayer);
            ScrewParts.AddTurnPad(pads, "Loosen", new(-1.85f, 0, -0.2f), clockwise: false).OnLayer(OffLayer);
            var screw = ScrewParts.AddScrew(holder, Palette.Coral, 1).At(0, 0, -1.6f).Scaled(1.4f).Hidden();
            var angle = 0f;
            // The old angle is read before the assignment replaces it, so the difference is the
            // turn since the last frame. A turn of -7 degrees counts as 7 and drives the screw in
            // by 0.01; the whole way of 1.25 takes 875 degrees, with a tick about every 45.
            screw.Add(new ThreadTicks(() => -Maths.DeltaAngle(angle, angle = screw.LocalEuler.Z), 45, turn => screw.At(0, 0, Maths.Clamp(screw.LocalPosition.Z + turn / 700, -1.6f, -0.35f))));
            holder.Add(new ScrewHolder { screw = screw, Rotater = screw });
        }
        var loose = ScrewParts.AddScrew(root, Palette.Coral, 1).At(-0.6f, -3.5f, -0.75f).Turned(0, 58, 0).Scaled(1.4f);
        root.Add(new ScrewTight
        {
            Screw = loose,
            RotationSpeed = -420,
            fidget = Layers.Mask(HolderLayer),
            ON = Layers.Mask(OnLayer),
            OFF = Layers.Mask(OffLayer),
            wall = Layers.Mask(WallLayer),
        });
    }

    static void BuildNut(Stage stage, SceneObject root)
    {
        stage.Tabletop(new(0, 5, 0), 7.6f, pitch: 20);
        var hexagon = Outline.Regular(6, 2.9f).Rounded(0.3f);
        root.Part("Head", Shapes.Extrude(hexagon, 1.5f, 0.25f).LaidFlat().Grounded(), Materials.Enamel(Palette.Sky)).Turned(0, 20, 0);
        var bolt = root.Part("Bolt", Shapes.Cylinder(1.1f, 8.8f, 0.3f), Materials.Steel, new(0, 5.9f, 0));
        bolt.Part("Thread", Shapes.Spring(1.12f, 8, 15, 0.19f, 0.8f).Centred(), Materials.Chrome);
        // Gives a drag a point to hit when the pointer is off the nut; with no hit, the nut keeps
        // its height.
        root.Child("Backing").Add(new BoxCollider(new(40, 60, 0.1f)));

        // Laid over so that its z axis runs along the bolt, and turns about z spin it round the
        // thread.
        var nut = root.Child("Nut", new(0, 6.5f, 0)).Turned(90, 0, 0);
        var look = nut.Part("Look", Shapes.Extrude(hexagon.Scaled(0.9f) - Outline.Circle(1.25f), 1.7f, 0.25f), Materials.Enamel(Palette.Coral));
        look.Part("Collar", Shapes.Ring(1.75f, 1.25f, 2).Facing(), Materials.Gold);
        var height = nut.Position.Y;
        // The radii are half of the bolt's 8.8 and of the collar's 2, so the nut's centre stays
        // within 3.4 of the bolt's at 5.9. At its lowest, 2.5, the collar just rests on the head,
        // whose top is at 1.5. ThreadTicks takes the old height before storing the new one, and a
        // rise of 0.3 turns the look by 60 degrees.
        nut.With(
            new BoxCollider(new(5, 0.3f, 3), Vector3.Zero),
            new NutInteractions { bolt = bolt, nut = nut, boltRadius = 4.4f, nutRadius = 1, rotationSpeed = 200, moveSpeed = 3 },
            new ThreadTicks(() => -(height - (height = nut.Position.Y)), 0.3f, rise => look.Rotate(new(0, 0, rise * 200))));
    }
}
