/*
 * Builds two fans from one recipe and hangs ribbons on them that follow their speed. AddFan
 * assembles the model and gives its moving parts to a FanController, whose FanToggle runs on a
 * touch and ramps fanSpeed. Each Streamer reads that fanSpeed in its own frame step and lays out
 * its pieces afresh, so the ribbons follow the ramp without being told of it. FanToggle also plays
 * its click through FanManager, which needs the sound source and clip that Build adds.
 */
namespace Dawdle.Toys;

/// <summary>A tall fan and a small one, with ribbons tied to their cages.</summary>
sealed class DeskFansScene : ModuleScene<FanManager>
{
    public override ModuleCard Card { get; } = new("DeskFans", "Desk Fans", Palette.Sky, "Tap a fan to switch it")
    {
        CoinBar = CoinBar.Tap(0.03f),
        TileFrame = Rect.Around(new(540, 890), new(1620, 1420)),
    };

    protected override void Build(Stage stage, FanManager manager)
    {
        stage.Tabletop(new(0.3f, 4.6f, 0), 8.6f, pitch: 16);
        // Adds a source with no clip of its own; PlayButtonClick requires one on the manager to
        // play the switch sound through.
        manager.Sound();
        manager.fanButtonSfx = Sounds.SwitchOn;
        AddFan(stage.Root.Child("Fan", new(-1.25f, 0, 2.2f)).Turned(0, -8, 0), 7.1f, Palette.Mint, Palette.Sun, 3, 0.85f);
        AddFan(stage.Root.Child("Fan", new(2.25f, 0, -2.4f)).Turned(0, 14, 0).Scaled(0.62f), 4.9f, Palette.Coral, Palette.Sky, 4, 1.25f);
    }

    static void AddFan(SceneObject fan, float height, Color color, Color bladeColor, int blades, float pitch)
    {
        var enamel = Materials.Enamel(color);
        fan.Part("Base", Shapes.Revolve([new(0, 0), new(2.1f, 0), new(2.1f, 0.5f), new(0.6f, 1), new(0, 1)], 0.25f), enamel).Add(new SphereCollider(2.1f));
        fan.Part("Neck", Shapes.Rod(new(0, 0.8f, 0.5f), new(0, height, 0.5f), 0.24f), Materials.Chrome);
        fan.Part("Sleeve", Shapes.Cone(0.55f, height * 0.36f, 0.36f, detail: 0.6f).Grounded(), enamel, new(0, 0.7f, 0.5f));
        // The seat carries the tilt, so the knob turns about its own axis with plain y angles. It
        // starts at -50, the same as offPos, because the fan starts off.
        var knob = fan.Child("Knob seat", new(0, 0.82f, -1.25f)).Turned(-20, 0, 0).Part("Knob", Shapes.Cylinder(0.52f, 0.3f, detail: 0.6f), Materials.Plastic(Color.White)).Turned(0, -50, 0);
        knob.Part("Grip", Shapes.Box(0.22f, 0.3f, 0.95f, detail: 0.5f), Materials.Plastic(Palette.Ink), Vector3.Up * 0.22f);

        var top = fan.Child("Head", new(0, height, 0.5f));
        // Disabled until FanToggle first enables it. The last key returns to zero so the loop
        // closes smoothly, and pitch sets the pace as well: 7 / 0.85 is about 8.2 for the tall fan
        // and 7 / 1.25 is 5.6 for the small one.
        top.Add(new Animator { Enabled = false }).State("Sweep", 7 / pitch).Looping().AsDefault().Turn(top, (0.25f, new(0, 26, 0)), (0.75f, new(0, -26, 0)), (1, Vector3.Zero));
        // The fan parts blow along y; this quarter turn points them along -z, out of the front.
        var cage = top.Child("Cage", new(0, 0, -1.3f)).Turned(-90, 0, 0).With(new SphereCollider(2.9f));
        cage.Part("Motor", Shapes.Capsule(0.95f, 2.6f, 0.6f), enamel, new(0, -1.5f, 0));
        cage.Part("Rim", Shapes.Torus(2.9f, 0.15f), enamel);
        cage.Part("Front", FanParts.Guard(2.9f, 0.85f, 20), Materials.Plastic(Color.White)).Shadowless();
        cage.Part("Back", FanParts.Guard(2.9f, -0.7f, 10), Materials.Plastic(Color.White)).Shadowless();
        cage.Part("Badge", Shapes.Dome(0.68f, 0.25f, 0.7f), enamel, new(0, 0.82f, 0)).Part("Bezel", Shapes.Torus(0.68f, 0.07f, 0.6f), Materials.Chrome);

        fan.Sound(Sounds.FanLoop, loop: true, volume: 0, playOnWake: true, pitch: pitch);
        var controller = fan.Add(new FanController
        {
            wings = cage.Part("Blades", FanParts.Blades(2.55f, blades), Materials.Plastic(bladeColor)),
            onOFF = knob,
            fanTop = top,
            rotationSpeed = 1500,
            oNPos = new(0, 50, 0),
            offPos = new(0, -50, 0),
        });
        fan.Add(new FingerZone { Entered = controller.FanToggle });

        // Tied round the lower half of the rim, so that at rest they hang below the cage rather than across the guard.
        foreach (var (index, angle) in new[] { 218f, 270f, 322f }.Index())
        {
            // Hung from the head so that it sweeps along, but not from the cage, whose quarter
            // turn would tip its axes. Streamer also takes its outward direction from this
            // position.
            var ribbon = top.Child("Ribbon", (Vector2.FromAngle(angle) * 2.95f).AtZ(-2));
            var tape = Materials.Plastic(Palette.Rainbow[index * 2 + 1]);
            // Twelve points have eleven gaps, hence one piece fewer than Links. The box is 1 long
            // in z, so Streamer can use a gap's length as its scale.
            var pieces = Enumerable.Range(0, Streamer.Links - 1).Select(_ => ribbon.Part("Piece", Cache.Get(() => Shapes.Box(0.26f, 0.04f, 1, 0)), tape)).ToArray();
            ribbon.With(new Streamer(controller, pieces)).Shadowless();
        }
    }

    /// <summary>A strip of tape that hangs while the fan is still, and lifts and flutters in its wind; each piece spans two links.</summary>
    sealed class Streamer(FanController fan, SceneObject[] pieces) : Component
    {
        public const int Links = 12;

        readonly Vector3[] points = new Vector3[Links];

        protected override void OnFrame()
        {
            // Runs from 0 at rest to 1 at full speed; rotationSpeed must not be zero, and AddFan
            // sets it to 1500.
            var wind = fan.fanSpeed / fan.rotationSpeed;
            var outward = Owner.LocalPosition.XY.Normalized;
            var across = outward.Perpendicular.AtZ();
            // The root lifts the tape early in the ramp: at a quarter of full speed it is already
            // half way from hanging to streaming.
            var way = Vector3.Lerp(Vector3.Down, (outward * 0.7f).AtZ(-1), MathF.Sqrt(wind)).Normalized;
            for (var i = 0; i < Links; i++)
            {
                // The factor i holds the tied end still and widens the wave towards the tip. With
                // no wind the clock drops out, leaving a slight fixed ripple.
                var wave = MathF.Sin(i * 0.8f - (wind > 0 ? Clock.Now * 22 : 0)) * (0.006f + wind * 0.022f) * i;
                points[i] = way * i * (0.12f + wind * 0.07f) + across * wave + Vector3.Back * (0.04f * i * (1 - wind));
            }
            for (var i = 0; i < pieces.Length; i++)
            {
                var along = points[i + 1] - points[i];
                var piece = pieces[i];
                piece.LocalPosition = (points[i] + points[i + 1]) / 2;
                // Crossing with across keeps the tape's width in one direction, so the pieces do
                // not twist against each other.
                piece.LocalRotation = Quaternion.Looking(along, Vector3.Cross(along, across));
                // The extra 15 percent makes neighbours overlap and hides the gaps at bends.
                piece.LocalScale = new(1, 1, along.Length() * 1.15f);
            }
        }
    }
}
