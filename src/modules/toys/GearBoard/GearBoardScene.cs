/*
 * Builds the board and leaves its motion to two components on the same object.
 * PushBtnFidgetController slides a pressed button in and out and remembers the gear that was
 * pressed last. GearBoardTrain reads that gear's angle late in the frame and turns the others to
 * match, using the signed tooth counts that Gears stores in train.Teeth. Sound and stars are
 * attached to each button here, apart from the controller's movement.
 */
namespace Dawdle.Toys;

/// <summary>A wooden busy board with a train of gears above two rows of tuned buttons.</summary>
sealed class GearBoardScene : ModuleScene<GenericModuleHandler>
{
    /// <summary>The pitch radius that each tooth adds.</summary>
    const float RadiusPerTooth = 0.118f;

    /// <summary>Each gear's teeth, and its bearing in degrees from the one before.</summary>
    static readonly (int Teeth, float Bearing)[] Train = [(14, 0), (8, 15), (12, -70), (8, 215), (9, 193)];

    public override ModuleCard Card => new("GearBoard", "Gear Board", Palette.Sky, "Rock the gears, press the buttons")
    {
        CoinBar = CoinBar.Both(),
        TileFrame = Rect.Around(new(540, 910), new(1675, 1440)),
    };

    protected override void Build(Stage stage, GenericModuleHandler manager)
    {
        stage.Frame(new(0, -0.2f, 0), 8.3f, pitch: 12, yaw: -9).Wall(0.7f);
        var board = stage.Root.Child("Board");
        board.Part("Plank", Shapes.Slab(8, 11.8f, 0.6f, 0.8f, 0.18f), Materials.Wood(Timber.Walnut, 7, upright: true), new(0, 0, 0.3f));
        board.Part("Panel", Shapes.Slab(7.1f, 3.7f, 0.2f, 0.5f), Materials.Plastic(Palette.Paper), new(0, -3.5f, 0));
        foreach (var (_, _, at) in Spread.Grid(2, 2, new(7.1f, 6.5f))) board.SlottedScrew(new(at.X, at.Y + 2.1f, 0), 0.19f);

        var controller = board.Add(new PushBtnFidgetController { originalBtnPos = 0.45f, pressedBtnPos = 0.05f });
        var voice = board.Sound();
        Gears(board, board.Add(new GearBoardTrain(controller)));
        foreach (var (column, row, at) in Spread.Grid(4, 2, new(1.68f)))
        {
            // Runs from 0 to 7 along the rows, and picks both the colour and the note, so pitch
            // rises with reading order.
            var step = row * 4 + column;
            var color = Palette.Rainbow[step % Palette.Rainbow.Count];
            var mount = Mount(board, new(at.X, at.Y - 3.5f, -0.1f));
            mount.Part("Bezel", Shapes.Ring(0.74f, 0.56f, 0.36f, detail: 0.45f).Sideways(), Materials.Chrome);
            // The button starts at the position the controller tweens back to after a press, so
            // the first press begins without a jump.
            var button = mount.Part("Button", Shapes.Revolve("M0 -.6H.56V.05Q.3 .24 0 .24", 0.1f, 0.7f).Sideways(), Materials.Plastic(color))
                .At(controller.originalBtnPos, 0);
            var stars = Effects.Stars(1.2f).Colored(color).Bursting(4).Under(board, mount.LocalPosition + Vector3.Back);
            var chime = Synth.Clip(0.5f, s => s.Click(1400).Strike(Substance.Wood, Note.C5.Pentatonic(step).Hertz, 0.8f, 0.01f), key: step);
            button.Tagged(SwayReader.ButtonTag).With(new SphereCollider(0.8f)).WhenHeld(() =>
            {
                voice.PlayOneShot(chime);
                stars.Play();
            });
        }
    }

    /// <summary>The reader moves and turns parts by their x axis, which a mount points out of the board.</summary>
    static SceneObject Mount(SceneObject board, Vector3 at) => board.Child("Mount", at).Turned(0, 90, 0);

    static void Gears(SceneObject board, GearBoardTrain train)
    {
        var (at, toothAngle) = (new Vector2(-1.45f, 3.4f), 90f);
        foreach (var (index, (teeth, bearing)) in Train.Index())
        {
            if (index > 0)
            {
                var before = Train[index - 1].Teeth;
                // Meshing gears stand apart by the sum of their pitch radii: 14 and 8 teeth give
                // 22 * 0.118 = 2.596.
                at += Vector2.FromAngle(bearing) * (before + teeth) * RadiusPerTooth;
                // Sets the phase so that a tooth meets a gap. The angle from the last gear's tooth
                // to the contact point is rescaled by the tooth ratio, and 180 / teeth adds half a
                // tooth. From 90 degrees, 14 teeth, bearing 15 and 8 teeth: 195 + (-1050 + 180) /
                // 8 = 86.25.
                toothAngle = bearing + 180 + ((bearing - toothAngle) * before + 180) / teeth;
            }
            // Teeth reach 0.15 past the pitch circle, so neighbours overlap by 0.3 and interlock.
            var radius = teeth * RadiusPerTooth + 0.15f;
            var mount = Mount(board, at.AtZ(-0.35f));
            var gear = mount.Child("Gear").Tagged(PushBtnFidgetController.GearTag).With(new SphereCollider(radius - 0.1f));
            var windows = Outline.Circle(radius * 0.15f, new(0, radius * 0.47f), 0.5f).Around(teeth / 2 - (teeth > 10 ? 1 : 0));
            var wheel = Shapes.Extrude(Outline.Gear(radius, teeth) - windows, 0.42f, 0.06f, 0.3f);
            gear.Part("Wheel", wheel, Materials.Silicone(Palette.Rainbow[index])).Turned(0, -90, 90 - toothAngle);
            board.Part("Hub", Shapes.Cylinder(radius * 0.24f, 0.7f, detail: 0.6f).Facing(), Materials.Brass, at.AtZ(-0.33f));
            board.SlottedScrew(at.AtZ(-0.68f), radius * 0.14f);
            // The train looks up the dragged gear here, so each object with the gear tag needs an
            // entry.
            train.Teeth[gear] = index % 2 == 0 ? teeth : -teeth;
        }
    }
}
