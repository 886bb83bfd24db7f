/*
 * Builds the pump, the stand and five balloons, and hands the moving pieces to HandPumpModule,
 * which plays the strokes. The balloons wait in one spot on the nozzle with only the current one
 * active, so a burst just swaps which is shown. The gauge needs no call from the module: its
 * needle reads the current balloon's scale in each frame.
 */
namespace Dawdle.Toys;

/// <summary>A floor pump with a gauge, whose hose leads to a balloon on a stand.</summary>
sealed class HandPumpScene : ModuleScene<HandPumpModule>
{
    static readonly Vector3 Nozzle = new(0.75f, 3.7f, 1);

    public override ModuleCard Card => new("HandPump", "Balloon Pump", Palette.Mint, "Press the handle until it bursts")
    {
        CoinBar = CoinBar.Tap(),
        TileFrame = Rect.Around(new(540, 850), new(1720, 1720)),
    };

    protected override void Build(Stage stage, HandPumpModule manager)
    {
        stage.Tabletop(new(-0.2f, 4.55f, 0), 6, pitch: 13).DispatchTaps();
        manager.Sound(Sounds.BalloonBurst);

        // The stroke is played at a fifth of full volume, so its clip is made louder.
        manager.pumpSFX = Synth.Clip(Sounds.Pump.Length, synth => synth.Mix(Sounds.Pump), decibels: 9);
        Pump(stage.Root.Child("Pump", new(-1.6f, 0, -0.8f)).Scaled(1.85f), manager);
        Stand(stage.Root);

        // CheckBalloon spawns the burst under the camera, so its centre, 3 above the nozzle, is
        // converted to the camera's space. This happens once, and holds while the camera keeps its
        // place.
        var middle = stage.Camera.Owner.PointToLocal(Nozzle + Vector3.Up * 3);
        foreach (var color in (Color[])[Palette.Coral, Palette.Sky, Palette.Sun, Palette.Lilac, Palette.Rose])
        {
            // The first balloon starts visible and partly filled, matching the module's starting
            // index of 0. The others wait limp and hidden.
            var isFirst = manager.ballons.Count == 0;
            var balloon = stage.Root.Part("Balloon", PartyBalloon.Shape(1.5f).Scaled(1.08f), Materials.Candy(color), Nozzle).Shadowless();
            manager.ballons.Add(balloon.Scaled(isFirst ? 1 : HandPumpModule.LimpScale).SetActive(isFirst).IdleRock(new(1, 0, 2.5f), 3));
            manager.ballonsParticle.Add(new("Burst", burst => PartyBalloon.Burst(burst.At(middle), color, 2.6f)));
        }
    }

    static void Pump(SceneObject pump, HandPumpModule manager)
    {
        var (dark, paint) = (Materials.Rubber(Palette.Ink.Lighter(0.1f)), Materials.Enamel(Palette.Sun));
        pump.Part("Foot", Shapes.Slab(1.55f, 0.8f, 0.13f, 0.34f).LaidFlat(), dark, new(0, 0.065f, 0));
        pump.Part("Treads", Shapes.Box(0.04f, 0.05f, 0.42f, detail: 0.4f).Repeated(3, new(0.1f, 0, 0)).Moved(0.56f, 0.14f, 0).BothSides(), Materials.Steel);
        pump.Part("Barrel", Shapes.Cylinder(0.27f, 1.1f), paint, new(0, 0.68f, 0));
        pump.Part("Socket", Shapes.Cylinder(0.34f, 0.2f), dark, new(0, 0.2f, 0));
        pump.Part("Cap", Shapes.Cylinder(0.31f, 0.17f, ridges: 20), dark, new(0, 1.2f, 0));

        var gauge = pump.Part("Gauge", Shapes.Cylinder(0.29f, 0.14f).Facing(), Materials.Chrome, new(0, 0.72f, -0.32f));
        var face = gauge.Part("Face", Shapes.Disc(0.245f), Materials.Flat(Color.White), new(0, 0, -0.075f));
        foreach (var (i, color) in ((Color[])[Palette.Coral, Palette.Sun, Palette.Mint]).Index())
        {
            // Each band spans 76 degrees and starts 80 after the last, which leaves gaps of 4: -28
            // to 48, 52 to 128, 132 to 208.
            face.Part("Scale", Shapes.Arc(0.19f, 0.022f, i * 80 - 28, i * 80 + 48, 0.4f), Materials.Flat(color));
        }
        var needle = face.Part("Needle", Shapes.Tube([default, new(0, 0.19f, 0)], [0.028f, 0.008f], 0.4f), dark, new(0, 0, -0.02f));
        needle.Add(new PressureNeedle(manager));
        face.Shadowless();

        // The stroke runs from 2.2 to 1.41 in the pump's own space. At the bottom the bar's
        // underside is at 1.30, just above the cap's top at 1.285, so a lower HandleDown would
        // push it into the cap.
        var handle = manager.pumpHandler = pump.Child("Handle", new(0, HandPumpModule.HandleUp, 0)).Tagged(TouchRaycast.PumpTag);
        handle.Part("Rod", Shapes.Cylinder(0.06f, 1.2f), Materials.Chrome, new(0, -0.6f, 0));
        handle.Part("Bar", Shapes.Capsule(0.11f, 1.5f).Sideways(), paint);
        handle.Part("Grips", Shapes.Cylinder(0.14f, 0.48f, 0.06f, ridges: 12).Sideways().Moved(0.46f, 0, 0).BothSides(), Materials.Rubber(Palette.Coral));

        // Tall enough to stay under a resting finger through the whole stroke.
        handle.Add(new BoxCollider(new(1.7f, 2.2f, 0.4f)));
    }

    static void Stand(SceneObject root)
    {
        var (foot, joint) = (Nozzle with { Y = 0 }, Nozzle with { Y = 1.5f });
        root.Part("Stand", Shapes.Revolve("M0 0 H1 V0.2 L0.3 0.55 H0", 0.1f), Materials.Enamel(Palette.Sky), foot);
        root.Part("Pipe", Shapes.Rod(foot + Vector3.Up * 0.3f, Nozzle, 0.1f), Materials.Chrome);
        root.Part("Valve", Shapes.Cylinder(0.22f, 0.4f, ridges: 14), Materials.Brass, Nozzle + Vector3.Down * 0.2f);
        root.Part("Joint", Shapes.Cylinder(0.22f, 0.5f), Materials.Brass, joint);
        // These points are in the stage's space, not the pump's. The first lies inside the pump's
        // socket and the last is the joint, which hides both ends, so moving or rescaling the pump
        // means moving the first points too.
        Vector3[] hose = [new(-1.2f, 0.42f, -0.9f), new(0.1f, 0.25f, -1.5f), new(1.7f, 0.14f, -1.7f), new(2.8f, 0.3f, -0.4f), new(2.3f, 1.25f, 0.8f), joint];
        root.Part("Hose", Shapes.Tube(hose, 0.13f), Materials.Silicone(Palette.Coral));
    }

    sealed class PressureNeedle(HandPumpModule pump) : Component
    {
        protected override void OnFrame()
        {
            // Maps limp to 0 and bursting to 1. The first balloon's scale of 1 gives 0.8 / 1.9 =
            // 0.42, which turns the needle to about 18 degrees. It swings back to 115 when a limp
            // balloon takes over.
            var pressure = Maths.InverseLerp(HandPumpModule.LimpScale, HandPumpModule.BurstScale, pump.Balloon.LocalScale.X);
            Owner.LocalEuler = new(0, 0, Maths.Lerp(115, -115, pressure));
        }
    }
}
