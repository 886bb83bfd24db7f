/*
 * Builds three variations of a lie detector by laying HUD images over solid parts on one common
 * scale. The first two have a single pad and the third has two pads with a joint bar between them.
 * A press on a pad calls its scanner, which fills the bar that AddPad returned, and the scanner's
 * HasVerdict decides when the idle screen gives way and the hum ends. Lamps, sounds and bars are
 * handed to the scanner while the scene is built, so they are in place before a scan.
 */
namespace Dawdle.Toys;

/// <summary>A chunky gadget with two lamps, a screen and one or two thumb pads. The case is a model; what lights up is UI laid over it.</summary>
sealed class LieDetectorScene : ModuleScene<LieDetectorModule>
{
    /// <summary>
    /// Ties the HUD to the model: positions in units are multiplied by this to place images, so
    /// PadY = -3 becomes -300 pixels.
    /// </summary>
    const float PixelsPerUnit = 100;
    const float ScreenY = 2.1f;
    const float PadY = -3;

    static readonly Color Glass = Color.Hex(0x23253C);
    static readonly Color Go = Color.Hex(0x5CF0A8);
    static readonly Color Stop = Color.Hex(0xFF6B6B);

    public override ModuleCard Card { get; } = new("LieDetector", "Lie Detector", Palette.Sky, "Say something, then hold the pad")
    {
        Variations = 3,
        TileFrame = Rect.Around(Screen.Center, new(1500, 1300)),
    };

    protected override void Build(Stage stage, LieDetectorModule manager)
    {
        // Half the screen's height in units, so that one unit of the flat view covers exactly
        // PixelsPerUnit pixels. With another size the images would slip off their windows.
        stage.Flat(Screen.Height / PixelsPerUnit / 2).Wall(1.4f);
        manager.Variations((root, index) =>
        {
            var display = Hud.Panel("Display", 680, 400).Place(0, ScreenY * PixelsPerUnit);
            var scanner = index == 2 ? TwoThumbs(root, display) : OneThumb(root, display, index);
            if (index == 2) manager.tutorialLine = "Hold both. Right-click pins a thumb";
            root.Add(scanner).Sound(volume: 0.4f);
            (scanner.truthSfx, scanner.lieSfx) = (Sounds.Correct, Sounds.Buzzer);
            (scanner.green, scanner.Red) = (AddLamp(root, -2.7f, Go), AddLamp(root, 2.7f, Stop));

            var shell = root.Part("Case", Shapes.Slab(8.6f, 12.2f, 1.2f, 1.5f, 0.5f), Materials.Plastic(index == 0 ? Palette.Coral : index == 1 ? Palette.Sun : Palette.Lilac), new(0, 0, 0.8f));
            shell.Part("Grille", Shapes.Box(2.2f, 0.14f, 0.1f, detail: 0.3f).Repeated(3, Vector3.Up * 0.3f), Materials.Matte(Palette.Ink), new(0, 5, -0.6f));
            AddWindow(root, new(0, ScreenY), new(7, 4.2f), 0.6f);
        });
    }

    ThumbScanner OneThumb(SceneObject root, SceneObject display, int variation)
    {
        // The first variation shows its verdict through a single holder, the second by revealing
        // one of two pictures that start hidden.
        SingleThumbScanner scanner = variation == 0
            ? new FingerprintHandler(Holder(display))
            : new BasicFingerPrintHandler(Verdict(display, true).Owner.Hidden(), Verdict(display, false).Owner.Hidden());
        // The bar is kept in a local as well, because the meter's needle in the second variation
        // reads its fill.
        var bar = scanner.fillBar = AddPad(root, scanner, 0, scanner.OnFingerEnter, scanner.OnFingerExit);
        root.Part("Vents", Shapes.Sphere(0.13f, 0.3f).Repeated(3, Vector3.Right * 0.42f).Repeated(6, Vector3.Up * 0.42f).Moved(2.9f, PadY, 0.22f).BothSides(), Materials.Matte(Palette.Ink));
        var idle = display.Panel("Idle");
        // The idle picture and the verdict share the same screen, so the one has to go when the
        // other comes.
        display.Add(new ShownWhile(idle, () => !scanner.HasVerdict));
        if (variation == 0) AddPulse(idle);
        else AddMeter(idle, bar);
        return scanner;
    }

    ThumbScanner TwoThumbs(SceneObject root, SceneObject display)
    {
        var scanner = new DualFingerprintHandler(Holder(display));
        scanner.fillBarLeft = AddPad(root, scanner, -2.15f, scanner.OnFingerEnterLeft, scanner.OnFingerExitLeft);
        scanner.fillBarRight = AddPad(root, scanner, 2.15f, scanner.OnFingerEnterRight, scanner.OnFingerExitRight);
        // Fits the gap between the pads: their bezels end 2.15 - 1.55 - 0.18 = 0.42 from the
        // middle, and this one reaches 0.22 + 0.18 = 0.4.
        AddWindow(root, new(0, PadY), new(0.44f, 3.6f), 0.2f);
        scanner.verticalfillBar = Rising(Hud.Patch(26, 340, Palette.Sun, 12).Place(0, PadY * PixelsPerUnit));
        var idle = display.Panel("Idle");
        display.Add(new ShownWhile(idle, () => !scanner.HasVerdict));
        AddPulse(idle);
        return scanner;
    }

    /// <summary>Returns the bar, which is the print lighting up from below.</summary>
    Image AddPad(SceneObject root, ThumbScanner scanner, float x, Action down, Action up)
    {
        AddWindow(root, new(x, PadY), new(3.1f, 4), 1.3f);
        var pad = Hud.Panel("Pad", 340, 420).Place(x * PixelsPerUnit, PadY * PixelsPerUnit);
        var hum = pad.Sound(Sounds.ScanLoop, loop: true, volume: 0.85f);
        // The condition turns a state into an event: when HasVerdict becomes true the hidden child
        // is shown, its Silencer is enabled, and that stops the hum.
        pad.Add(new ShownWhile(pad.Child("Silencer").Hidden().With(new Silencer(hum)), () => scanner.HasVerdict));
        // Adding delegates runs them in order, so the scanner reacts first and the hum starts or
        // stops after it.
        scanner.eventTriggers.Add(pad.Add(new PointerEvents { Down = _ => (down + hum.Play)(), Up = _ => (up + hum.Stop)() }));
        // A dim print lies under a bright one of the same sprite and size, so the rising fill
        // seems to light the ridges themselves.
        pad.Picture(Print, 260, 340).Color = Color.Hex(0x6C7099);
        var bar = Rising(pad.Picture(Print, 260, 340));
        bar.Color = Color.Hex(0x7BF1FF);
        return bar;
    }

    static Image Rising(Image bar)
    {
        (bar.FillMode, bar.Fill) = (FillMode.FromBottom, 0);
        return bar;
    }

    /// <summary>
    /// The bezel stands out 0.18 on each side, and its corner radius grows by the same 0.18 to keep
    /// an even rim round the glass.
    /// </summary>
    static void AddWindow(SceneObject root, Vector2 at, Vector2 size, float radius) =>
        root.Part("Bezel", Shapes.Slab(size.X + 0.36f, size.Y + 0.36f, 0.4f, radius + 0.18f, 0.15f), Materials.Plastic(Color.White), at.AtZ(0.15f))
            .Part("Glass", Shapes.Slab(size.X, size.Y, 0.1f, radius), Materials.Enamel(Glass), Vector3.Back * 0.18f);

    /// <summary>Returns the light, which is off.</summary>
    static SceneObject AddLamp(SceneObject root, float x, Color color)
    {
        var lamp = root.Part("Lamp", Shapes.Dome(0.46f).Facing(), Materials.Enamel(color.Darker(0.3f)), new(x, 5.1f, 0.2f));
        lamp.Part("Bezel", Shapes.Torus(0.5f, 0.1f).Facing(), Materials.Chrome);
        // Slightly larger than the dark dome, 0.48 against 0.46, so that it covers the dome when
        // shown. The sparkles hang under it and go off with it.
        var light = lamp.Part("Light", Shapes.Dome(0.48f).Facing(), Materials.Glow(color)).Hidden();
        Effects.Sparkles(1.6f).Colored(color, Color.White).WhenShown().Under(light, Vector3.Back);
        return light;
    }

    static VerdictHolder Holder(SceneObject display)
    {
        // Verdict serves here to make an image of the right size; its sprite is replaced at once,
        // and the two real pictures go to the VerdictHolder beside it.
        var holder = Verdict(display, true);
        holder.Sprite = Pictures.Svg(2, 2, "");
        holder.Owner.Add(new Animator { Enabled = false }).State("Pop", 0.5f).Looping().AsDefault().Scale(holder.Owner, (0.5f, 1.08f), (1, 1f));
        return new(holder, VerdictPicture(true), VerdictPicture(false));
    }

    static Image Verdict(SceneObject display, bool truth) => display.Picture(VerdictPicture(truth), 560, 240);

    static Sprite VerdictPicture(bool truth) => Pictures.Paint(560, 240,
        canvas => canvas.Letter(truth ? "TRUTH" : "LIE!", 280, 120, truth ? 150 : 200, truth ? Go : Stop, FontWeight.ExtraBold), truth);

    static void AddPulse(SceneObject screen)
    {
        // Must equal the width of one beat in the path below: 70 + 18 + 20 + 30 + 16 + 30 + 32 +
        // 22 + 26 + 20 + 22 + 34 = 340. The beat also ends at the height where it began, so the
        // repeats join up.
        const int Period = 340;
        screen.Label("TRUTH OR LIE?", 56, Color.White).Place(0, 125);
        var beats = string.Concat(Enumerable.Repeat("h70l18-26l20 26h30l16 34l30-134l32 170l22-70h26l20-30l22 30h34", 3));
        var trace = screen.Panel("Window", 640, 260).Place(0, -50).With(new Mask())
            .Picture(Pictures.Svg(Period * 3, 240, $"""<path d="M0 140{beats}" fill="none" stroke="{Go}" stroke-width="10" stroke-linejoin="round"/>"""), Period * 3, 240).Place(Period / 2, 0);
        // Slides the trace by exactly one beat, from 170 to -170, so each loop restarts on an
        // identical picture. At 1020 pixels wide it still covers the 640 pixel window at both
        // ends.
        trace.Owner.Add(new TweenAnimation(_ => trace.Box.TweenPositionX(-Period / 2, 1).Linear().Loops(Tween.Forever)) { PlayOnWake = true });
    }

    static void AddMeter(SceneObject screen, Image bar)
    {
        // The three arcs share the centre (280, 280) and the radius 240. In a picture 300 high and
        // centred on the screen, that centre lies at 150 - 280 = -130, where the needle is placed.
        screen.Picture(Pictures.Svg(560, 300, $"""
            <g fill="none" stroke-width="50"><path d="M40 280A240 240 0 0 1 150 78" stroke="{Stop}"/><path d="M166 69A240 240 0 0 1 394 69" stroke="{Palette.Sun}"/>
            <path d="M410 78A240 240 0 0 1 520 280" stroke="{Go}"/></g>
            """), 560, 300);
        screen.Label("LIE", 44, Stop).Place(-240, -165);
        screen.Label("TRUTH", 44, Go).Place(240, -165);
        // Pivoted at its foot, so that Wavering swings it about the arcs' centre, and 240 long to
        // reach them. The disc added next covers the foot.
        screen.Patch(14, 240, Color.White, 7).Pivoted(Anchor.Bottom).Place(0, -130).Owner.Add(new Wavering(bar));
        screen.Disc(56, Color.White).Place(0, -130);
    }

    /// <summary>
    /// Draws six nested arches, all centred on x = 130: the innermost spans 122 to 138, the
    /// outermost 12 to 248. The remainders vary the dash lengths from ridge to ridge, which keeps
    /// the breaks from lining up.
    /// </summary>
    static Sprite Print => Cache.Get(() => Pictures.Svg(260, 340, string.Concat(Enumerable.Range(0, 6).Select(ridge => $"""
        <path d="M{122 - ridge * 22} {215 + ridge * 6}V{150 - ridge * 3}a{8 + ridge * 22} {12 + ridge * 22} 0 0 1 {16 + ridge * 44} 0V{200 - ridge * 2}q0 {60 + ridge * 6} -{34 + ridge * 2} {112 - ridge * ridge}"
          fill="none" stroke="#fff" stroke-width="10" stroke-linecap="round" stroke-dasharray="{150 + ridge * 37 % 90} 22 {70 + ridge * 53 % 120} 22"/>
        """)), 1.5f));

    /// <summary>A needle that dithers more as the scan goes on.</summary>
    sealed class Wavering(Image bar) : Component
    {
        /// <summary>
        /// The swing grows with the fill: still at 0, 35 degrees to either side at half and 70 when
        /// full.
        /// </summary>
        protected override void OnFrame() => Owner.Turned(0, 0, MathF.Sin(Clock.Now * 7) * 70 * bar.Fill);
    }

    /// <summary>Ends a pad's hum at the verdict, after which the pad no longer hears the thumb lift.</summary>
    sealed class Silencer(SoundSource hum) : Component
    {
        protected override void OnEnabled() => hum.Stop();
    }
}
