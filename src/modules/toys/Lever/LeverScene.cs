/*
 * Builds a steam tank that is worked by pressing anywhere on it. The two WhenHeld handlers only
 * flip LeverPressureModule and switch the hiss and the steam; the lever then moves the handle over
 * the following frames, and LeverGauge derives needle, spring and pitch from where the handle is.
 * These therefore follow the handle rather than the finger, and go on settling after the release.
 */
namespace Dawdle.Toys;

/// <summary>A riveted pressure tank with a sprung handle, a gauge and two valves that blow off steam.</summary>
sealed class LeverScene : ModuleScene<PressureModuleManager>
{
    public override ModuleCard Card => new("Lever", "Pressure Lever", Palette.Sky, "Hold the handle down")
    {
        CoinBar = CoinBar.Tap(0.03f),
        TileFrame = Rect.Around(new(540, 895), new(1675, 1440)),
    };

    protected override void Build(Stage stage, PressureModuleManager manager)
    {
        stage.Tabletop(new(0, 4.3f, 0), 7.3f, pitch: 14);
        stage.Camera.Backdrop = new(Palette.Sky.Lighter(0.55f), Palette.Sky.Lighter(0.2f));
        var tank = stage.Root.Child("Tank");
        Tank(tank);
        var needle = Gauge(tank.Child("Gauge", new(0, 2.95f, -2.35f)).Turned(8, 0, 0));
        // Scaled to a height of 1, so that LeverGauge can use the distance to the handle directly
        // as the Y scale: 9.1 - 5.9 = 3.2 at rest and 7.2 - 5.9 = 1.3 when pressed.
        var spring = tank.Part("Spring", Shapes.Spring(0.52f, 3, 7, 0.1f, 0.7f).Grounded().Scaled(1, 1 / 3.2f, 1), Materials.Steel, new(0, 5.9f, 0));

        var handle = tank.Part("Handle", Shapes.Capsule(0.22f, 4.6f).Sideways(), Materials.Chrome, new(0, 9.1f, 0));
        handle.Part("Boss", Shapes.Box(1.3f, 0.8f, 1.2f, 0.3f), Materials.Brass);
        handle.Part("Grips", Shapes.Cylinder(0.44f, 1.8f, 0.25f, 0.7f).Sideways().Moved(1.7f, 0, 0).BothSides(), Materials.Rubber(Palette.Ink));
        // Reaches down to 9.1 - 3.6 = 5.5 at rest, still inside the gland, whose top is at 5.95,
        // so no gap opens under the raised handle.
        handle.Part("Piston", Shapes.Cylinder(0.24f, 3.6f), Materials.Chrome, new(0, -1.8f, 0));
        // The travel is 9.1 - 7.2 = 1.9, which takes about 0.95 seconds down at speed 2 and 2.85
        // seconds back up.
        var lever = handle.Add(new LeverPressureModule { targetYVal = 7.2f });

        var hiss = tank.Sound(Sounds.HissLoop, loop: true);
        var sound = tank.Add(new LevelPressureGameManager());
        // A source apart from the hiss, since StopSFX sets the hiss to volume 0 just before the
        // knock is played.
        var knocks = manager.Sound();
        tank.Add(new LeverGauge(lever, needle, spring, hiss));
        var steam = Effects.Steam(2).Aimed(new(-0.1f, 1, 0)).Under(tank, new(-2.85f, 5.3f, 0));
        // Hangs under the left jet, the one that the handlers play and stop. The offset of 5.7 is
        // twice 2.85 and brings it to the right valve.
        Effects.Steam(2).Aimed(new(0.1f, 1, 0)).Under(steam.Owner, new(5.7f, 0, 0));
        tank.With(new BoxCollider(new(5.6f, 10, 4), new(0, 5, 0))).WhenHeld(() =>
        {
            lever.SetBool(true);
            sound.PlaySFX();
            steam.Play();
        }, () =>
        {
            lever.SetBool(false);
            sound.StopSFX();
            steam.Stop();
            knocks.PlayOneShot(Sounds.Pump, 0.7f);
        });
    }

    static void Tank(SceneObject tank)
    {
        tank.Part("Plinth", Shapes.Revolve("M0 0H2.8V.35L2.3 .6H0", 0.1f), Materials.Iron);
        tank.Part("Boiler", Shapes.Revolve("M0 .5H2.2V4.2Q2.1 5.4 .7 5.6H0", 0.1f, 1.5f), Materials.Enamel(Color.Hex(0xF0604F)));
        tank.Part("Gland", Shapes.Cylinder(0.85f, 0.5f, ridges: 8), Materials.Brass, new(0, 5.7f, 0));
        foreach (var y in (float[])[0.95f, 4.3f])
        {
            tank.Part("Band", Shapes.Cylinder(2.27f, 0.42f, 0.06f, 1.3f), Materials.Brass, new(0, y, 0));
            tank.Part("Rivets", Shapes.Sphere(0.1f, 0.3f).Moved(2.27f, y, 0).Around(18), Materials.Steel);
        }
        tank.Part("Pipes", Shapes.Tube([new(2, 2.6f, 0), new(2.7f, 2.75f, 0), new(2.85f, 3.5f, 0), new(2.85f, 4.8f, 0)], 0.2f, 0.6f).BothSides(), Materials.Copper);
        tank.Part("Valves", Shapes.Revolve("M0 0H.3V.3H.22L.42 .85H.3L0 .5", 0.04f, 0.6f).Moved(2.85f, 4.4f, 0).BothSides(), Materials.Brass);
    }

    /// <summary>Returns the needle.</summary>
    static SceneObject Gauge(SceneObject gauge)
    {
        gauge.Part("Case", Shapes.Cylinder(1.45f, 1).Facing(), Materials.Brass, new(0, 0, 0.3f));
        gauge.Part("Bezel", Shapes.Torus(1.4f, 0.13f).Facing(), Materials.Chrome, new(0, 0, -0.25f));
        gauge.Imprint(Outline.Circle(1.35f), Color.White, new(0, 0, -0.22f));
        foreach (var (index, color) in ((Color[])[Palette.Mint, Palette.Sun, Palette.Coral]).Index())
        {
            // Angles count from the right, so upright is 90 and the arcs start at 210, 130 and 50.
            // Each draws 64 of its 80 degrees, the first from 202 to 138, which leaves gaps
            // between the colours.
            var from = 90 + LeverGauge.Sweep - index * 80;
            gauge.Imprint(Outline.Stroke(0.2f, [.. Enumerable.Range(1, 9).Select(step => Vector2.FromAngle(from - step * 8) * 1.08f)]), color, new(0, 0, -0.23f));
        }
        // Thirteen ticks 20 degrees apart span -120 to 120, the needle's whole sweep. Each is
        // moved outwards before it is turned, so that it swings round the dial's centre.
        var ticks = Spread.Row(13, LeverGauge.Sweep / 6).Select(tick => Outline.Rectangle(0.05f, tick.Index % 2 == 0 ? 0.22f : 0.1f).Moved(0, 0.8f).Turned(tick.At));
        gauge.Imprint(Outline.Union(ticks) + Outline.Text("BAR", 0.22f).Moved(0, -0.8f), Palette.Ink, new(0, 0, -0.23f));
        gauge.Part("Pin", Shapes.Sphere(0.16f, 0.5f), Materials.Brass, new(0, 0, -0.3f));
        // The path's origin is the pivot, with a short tail below it, because LeverGauge turns the
        // needle about that point.
        return gauge.Part("Needle", Shapes.Extrude(Outline.Path("M-.1 -.35H.1L.025 1.05H-.025Z"), 0.05f), Materials.Enamel(Palette.Ink), new(0, 0, -0.3f));
    }
}
