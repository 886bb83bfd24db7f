/*
 * Builds a mixing desk of five faders, each a model driven by an unseen HUD slider. AddFader ties
 * the two together: when the slider's value changes, Show moves the knob and lights the lamps. The
 * manager finds the sliders itself when it starts, sets their values from the touches and keeps
 * their loops playing. Thump reads the same values, and the first loop's time, to pump both
 * speaker cones.
 */
namespace Dawdle.Toys;

/// <summary>A little mixing desk. Its five faders are models that follow unseen sliders laid over them.</summary>
sealed class SoundSlidersScene : ModuleScene<MultiFingerSliderAudioManager>
{
    /// <summary>
    /// A place in world units times this is the place of its slider's panel, so the camera set up
    /// in Build has to show the desk at the same scale.
    /// </summary>
    const float PixelsPerUnit = 100;
    const float Travel = 6;
    const float TrackY = -1.4f;
    const int Lamps = 9;

    static readonly string[] Layers = ["DRUM", "BASS", "KEYS", "PAD", "TUNE"];

    public override ModuleCard Card { get; } = new("SoundSliders", "Mixer", Palette.Mint, "Slide up. Right-click to pin a finger")
    {
        CoinBar = CoinBar.Drag(),
        TileFrame = Rect.Around(Screen.Center, new(1480, 1300)),
    };

    protected override void Build(Stage stage, MultiFingerSliderAudioManager manager)
    {
        stage.Flat(Screen.Height / PixelsPerUnit / 2).Wall(1.3f);
        var desk = stage.Root.Part("Case", Shapes.Slab(9.5f, 12.2f, 1, 0.9f, 0.4f), Materials.Plastic(Palette.Lilac), new(0, 0, 0.8f));
        desk.Part("Plate", Shapes.Slab(8.7f, 8.2f, 0.3f, 0.5f), Materials.Plastic(Color.Hex(0x3A3D5C)), new(0, -1.6f, -0.5f));
        var cones = Spread.Row(2, 5.7f).Select(place => AddSpeaker(stage.Root, place.At)).ToArray();
        stage.Root.Part("Badge", Shapes.Cylinder(1, 0.4f, 0.14f, ridges: 20).Facing(), Materials.Plastic(Palette.Sun), new(0, 4.25f, 0.2f))
            .Part("Note", Shapes.Extrude(MusicArt.Quaver.Fitted(1.2f), 0.1f, detail: 0.4f), Materials.Matte(Palette.Ink), Vector3.Back * 0.22f);
        // The spacing of 1.66 units equals the panels' width of 166 pixels, so neighbouring
        // sliders meet without overlapping.
        stage.Root.Add(new Thump([.. Spread.Row(5, 1.66f).Select(place => AddFader(stage.Root, place.Index, place.At))], cones));
    }

    static SceneObject AddSpeaker(SceneObject root, float x)
    {
        var speaker = root.Part("Speaker", Shapes.Torus(1.22f, 0.15f).Facing(), Materials.Chrome, new(x, 4.25f, 0.25f));
        var cone = speaker.Part("Cone", Shapes.Revolve("M1.15 0 Q1.05 .25 .92 .1 L.4 -.02 H0").Facing(), Materials.Rubber(Palette.Ink));
        cone.Part("Cap", Shapes.Dome(0.45f, 0.3f).Facing(), Materials.Enamel(Palette.Coral));
        return cone;
    }

    Slider AddFader(SceneObject root, int index, float x)
    {
        var color = Palette.Rainbow[index];
        var track = root.Part("Slot", Shapes.Slab(0.2f, Travel + 0.4f, 0.05f, 0.1f), Materials.Matte(Palette.Ink.Darker(0.4f)), new(x, TrackY, 0.12f));
        track.Sign(Layers[index], 0.36f, Color.White, new(0, -3.85f, -0.05f));
        // The query adds parts as it runs, so ToArray makes it run just once and keeps the lamps
        // for Show.
        var lamps = Spread.Row(Lamps, Travel / (Lamps - 1)).Select(lamp =>
            track.Part("Lamp", Shapes.Box(0.36f, 0.42f, 0.1f, 0.05f, 0.3f).Moved(0.42f, 0, 0).BothSides(), Materials.Flat(Color.White), new(0, lamp.At, 0)).Shadowless().Need<Model>()).ToArray();
        var knob = track.Part("Knob", Shapes.Box(1.36f, 0.7f, 0.9f, 0.24f).Tapered(0.85f).Facing(), Materials.Plastic(color));
        knob.Part("Line", Shapes.Box(0.9f, 0.11f, 0.08f, detail: 0.3f), Materials.Plastic(Color.White), Vector3.Back * 0.36f);

        // It reaches past both ends of the slot, so that a finger on the resting knob is on it.
        var slider = Hud.Panel(Layers[index], 166, (Travel + 1) * PixelsPerUnit).Place(x * PixelsPerUnit, TrackY * PixelsPerUnit).Add(new Slider { Vertical = true });
        // Five layers can sound together, so each is kept below a lone loop.
        slider.Sound(Synth.Loop(Sounds.GrooveLoop(index).Length, synth => synth.Mix(Sounds.GrooveLoop(index)), index, decibels: -4));
        void Show(float value)
        {
            // The slider is one unit longer than the travel, so the knob keeps up with the finger
            // and stops at the ends of the slot: 0.9 gives 2.8, while 0 gives -3.5, held at -3.
            knob.At(0, Maths.Clamp((value - 0.5f) * (Travel + 1), -Travel / 2, Travel / 2), -0.5f);
            // At a value of 0.5, 4.5 exceeds 4.3 but not 5.3, so five of the nine lamps are lit;
            // at 0 none is.
            for (var i = 0; i < Lamps; i++) lamps[i].Tint = value * Lamps > i + 0.3f ? color : Color.Lerp(Color.Hex(0x3A3D5C), color, 0.25f);
        }
        slider.Changed += Show;
        // Nothing has raised Changed yet, so this call lowers the knob and dims the lamps, which
        // are made white.
        Show(0);
        return slider;
    }

    /// <summary>Pumps the speakers on the beat, as hard as the faders are raised.</summary>
    sealed class Thump(Slider[] faders, SceneObject[] cones) : Component
    {
        const float Beat = 0.6f;

        protected override void OnFrame()
        {
            var level = 0f;
            foreach (var fader in faders) level += fader.Value;
            // The first loop is the clock, and it runs on at zero volume too. The kick falls from
            // 1 to 0 over each beat: 0.3 seconds in it is 0.5, which squares to 0.25.
            var kick = 1 - Maths.Repeat(faders[0].Need<SoundSource>().Time, Beat) / Beat;
            // With the level capped at 1.5, a cone grows by 21 percent at most; one full fader
            // alone gives 14 percent on the beat.
            foreach (var cone in cones) cone.Scaled(1 + MathF.Min(level, 1.5f) * 0.14f * kick * kick);
        }
    }
}
