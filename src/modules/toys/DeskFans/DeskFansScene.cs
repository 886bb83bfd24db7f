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
        stage.Tabletop(new(0.1f, 4.7f, 0), 8, pitch: 16);
        manager.Sound();
        manager.fanButtonSfx = Sounds.SwitchOn;
        AddFan(stage.Root.Child("Fan", new(-1.2f, 0, 2)).Turned(0, -8, 0), 7.1f, Palette.Mint, Palette.Sun, 3, 0.85f);
        AddFan(stage.Root.Child("Fan", new(2, 0, -2.6f)).Turned(0, 14, 0).Scaled(0.64f), 4.9f, Palette.Coral, Palette.Sky, 4, 1.25f);
    }

    static void AddFan(SceneObject fan, float height, Color color, Color bladeColor, int blades, float pitch)
    {
        var enamel = Materials.Enamel(color);
        fan.Part("Base", Shapes.Revolve([new(0, 0), new(2.1f, 0), new(2.1f, 0.5f), new(0.6f, 1), new(0, 1)], 0.25f), enamel).Add(new SphereCollider(2.1f));
        fan.Part("Neck", Shapes.Rod(new(0, 0.8f, 0.5f), new(0, height, 0.5f), 0.24f), Materials.Chrome);
        fan.Part("Sleeve", Shapes.Cone(0.55f, height * 0.36f, 0.36f, detail: 0.6f).Grounded(), enamel, new(0, 0.7f, 0.5f));
        var knob = fan.Child("Knob seat", new(0, 0.82f, -1.25f)).Turned(-20, 0, 0).Part("Knob", Shapes.Cylinder(0.52f, 0.3f, detail: 0.6f), Materials.Plastic(Color.White)).Turned(0, -50, 0);
        knob.Part("Grip", Shapes.Box(0.22f, 0.3f, 0.95f, detail: 0.5f), Materials.Plastic(Palette.Ink), Vector3.Up * 0.22f);

        var top = fan.Child("Head", new(0, height, 0.5f));
        top.Add(new Animator { Enabled = false }).State("Sweep", 7 / pitch).Looping().AsDefault().Turn(top, (0.25f, new(0, 26, 0)), (0.75f, new(0, -26, 0)), (1, Vector3.Zero));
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
        foreach (var (index, _, at) in Spread.Ring(3, 1.7f))
        {
            top.Child("Ribbon", at.AtZ(-2.2f)).With(new Line { IsLocal = true, Width = 0.17f, Color = Palette.Rainbow[index * 2 + 1] },
                new Streamer(controller));
        }
    }

    /// <summary>Hangs while the fan is still, and lifts and flutters in its wind.</summary>
    sealed class Streamer(FanController fan) : Component
    {
        const int Links = 14;

        protected override void OnFrame()
        {
            var (line, wind) = (Need<Line>(), fan.fanSpeed / fan.rotationSpeed);
            var outward = Owner.LocalPosition.XY.Normalized;
            var way = Vector3.Lerp(Vector3.Down, (outward * 0.7f).AtZ(-1), MathF.Sqrt(wind)).Normalized;
            line.PointCount = Links;
            for (var i = 0; i < Links; i++)
            {
                var wave = MathF.Sin(i * 0.8f - (wind > 0 ? Clock.Now * 22 : 0)) * (0.006f + wind * 0.022f) * i;
                line.Points[i] = way * i * (0.11f + wind * 0.07f) + (outward.Perpendicular * wave).AtZ();
            }
        }
    }
}
