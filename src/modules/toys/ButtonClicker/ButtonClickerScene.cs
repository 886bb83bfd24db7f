/*
 * Builds the panel and hands its working parts to ButtonsClickerModule2. Build sets out the case,
 * screws and unlit lamps, then calls Rocker once for each switch position and Squashy for the push
 * button. The rocker's positions are two complete objects, of which only the off one starts
 * visible, and the lit lamps belong to the on one, so they appear and vanish with it.
 */
namespace Dawdle.Toys;

/// <summary>A control panel with a rocker, which lights a row of lamps, and a big squashy button.</summary>
sealed class ButtonClickerScene : ModuleScene<ButtonsClickerModule2>
{
    public override ModuleCard Card => new("ButtonClicker", "Clickers", Palette.Sun, "Click the switch, squash the button")
    {
        CoinBar = CoinBar.Tap(),
        TileFrame = Rect.Around(new(540, 865), new(1665, 1665)),
    };

    protected override void Build(Stage stage, ButtonsClickerModule2 manager)
    {
        stage.Frame(Vector3.Zero, 5.7f, pitch: -16, yaw: -12).Wall(0.9f);
        stage.Key.Owner.Rotation = Quaternion.Looking(new(0.35f, -0.55f, 1));
        stage.DispatchTaps();
        manager.audioSource = manager.Sound();
        manager.clickSFX = Sounds.Click(1500, 0.8f);

        var panel = stage.Root;
        panel.Part("Case", Shapes.Slab(5.4f, 8, 0.9f, 1, 0.25f), Materials.Plastic(Palette.Sky), new(0, 0, 0.5f));
        panel.Part("Face", Shapes.Slab(4.9f, 7.5f, 0.2f, 0.78f), Materials.Plastic(Palette.Paper), new(0, 0, 0.1f));
        foreach (var (column, row, at) in Spread.Grid(2, 2, new(3.8f, 6.4f)))
        {
            // Gives each screw its own slot angle: 20, 60, 90 or 130 degrees.
            var screw = panel.Part("Screw", Shapes.Dome(0.19f, 0.07f, 0.5f).Facing(), Materials.Chrome, at.AtZ())
                .Turned(0, 0, column * 70 + row * 40 + 20);
            screw.Part("Slot", Shapes.Box(0.3f, 0.05f, 0.15f, detail: 0.3f), Materials.Matte(Palette.Ink));
        }

        var bezel = panel.Part("Bezel", Shapes.Slab(4.2f, 2.2f, 0.5f, 0.45f), Materials.Plastic(Palette.Ink), new(0, 1.75f, -0.05f));
        var rim = Shapes.Ring(0.28f, 0.18f, 0.12f, 0.04f, 0.6f).Facing();
        foreach (var (_, x) in Spread.Row(5, 0.6f))
        {
            // Measured from the bezel's centre, whose half-height is 1.1, so at 1.5 the lamps sit
            // on the face above it. Rocker repeats this spacing and height for the lit lamps;
            // change them together.
            bezel.Part("Lamp rim", rim, Materials.Chrome, new(x, 1.5f, 0.04f));
            bezel.Part("Lamp", Shapes.Dome(0.18f, detail: 0.5f).Facing(), Materials.Glass(Palette.SoftInk, 0.9f), new(x, 1.5f, 0.05f));
        }
        // Off comes first and on second. Both stand in the same place with the same name and tag,
        // so one has to be hidden.
        manager._btnsPair = [Rocker(bezel, on: false), Rocker(bezel, on: true).Hidden()];
        manager.btn2 = Squashy(panel.Child("Mount", new(0, -1.5f, 0)), manager);
    }

    static SceneObject Rocker(SceneObject bezel, bool on)
    {
        var state = bezel.Child(TouchRaycast.RockerName).Tagged(TouchRaycast.ButtonTag).With(new BoxCollider(new(3.8f, 1.9f, 1.4f)));
        var lean = on ? -10 : 10;
        // Starts at the opposite lean, and the tween below carries it to its own. The on state
        // thus goes from 10 to -10 degrees, as if it had just been rocked over from off.
        var paddle = state.Child("Paddle", new(0, 0, -0.2f)).Turned(0, -lean, 0);
        paddle.Add(new TweenAnimation(self => self.TweenLocalRotate(new(0, lean, 0), 0.12f).Eased(Ease.OutBack)) { PlayOnWake = true });
        var lit = Cache.Get(() => Materials.Candy(Palette.Mint) with { Emission = Palette.Mint.Darker(0.6f) });
        paddle.Part("Key", Shapes.Box(3.2f, 1.5f, 0.9f, 0.22f), on ? lit : Materials.Plastic(Palette.Mint.Darker(0.15f)));
        var print = Materials.Flat(Color.White);
        // The key is 0.9 deep, so its front lies at -0.45; the prints sit 0.01 before it to stay
        // visible.
        paddle.Part("Off", Shapes.Sheet(Outline.Circle(0.33f).Border(0.11f)), print, new(-0.85f, 0, -0.46f));
        paddle.Part("On", Shapes.Sheet(Outline.Rectangle(0.13f, 0.68f, 0.06f)), print, new(0.85f, 0, -0.46f));
        // The off state needs no lamps of its own, because the bezel's unlit ones show when the on
        // state is hidden.
        if (!on) return state;
        var bulb = Shapes.Dome(0.2f, detail: 0.5f).Facing();
        foreach (var (i, x) in Spread.Row(5, 0.6f))
        {
            // At a radius of 0.2 against 0.18, and slightly nearer the viewer, each lit lamp
            // covers the unlit one beneath it.
            state.Part("Lamp", bulb, Materials.Glow(Palette.Rainbow[i]), new(x, 1.5f, 0.04f));
            state.Child("Glow", new(x, 1.5f, -0.25f)).Add(new SpriteView(PressToyParts.Halo) { Size = new(0.95f), Color = Palette.Rainbow[i].WithAlpha(0.8f) });
        }
        return state;
    }

    static SceneObject Squashy(SceneObject mount, ButtonsClickerModule2 manager)
    {
        // The inner radius of 1.5 leaves 0.02 of clearance round the cap's 1.48.
        mount.Part("Collar", Shapes.Ring(1.85f, 1.5f, 0.5f, 0.12f, 1.4f).Facing(), Materials.Chrome, new(0, 0, -0.05f));
        var button = mount.Child("Button_2").Tagged(TouchRaycast.ButtonTag);
        button.Part("Cap", Shapes.Revolve("M0 0 H1.48 V0.6 C1.48 1.2 0.8 1.35 0 1.35", detail: 1.5f).Facing(), Materials.Silicone(Palette.Coral));
        // Pushes each point back by 0.17 times its squared distance from the centre, so that the
        // flat word bends with the domed cap: nothing at the middle, 0.17 at a distance of 1.
        var word = Cache.Get(() => Shapes.Lettering("PUSH", 0.42f, 0.3f).Deformed(point => point + Vector3.Forward * (point.XY.LengthSquared() * 0.17f)));
        button.Part("Word", word, Materials.Silicone(Color.White), new(0, 0, -1.25f));
        button.Add(new BoxCollider(new(3, 3, 1), new(0, 0, -0.5f)));
        // Placed from the mount, so the ripple's position does not depend on the button's own
        // movement.
        void Pulse() => Effects.Ripple(2.6f).Colored(Palette.Coral).Aimed(Vector3.Back).PlayAt(mount.Position + Vector3.Back * 0.35f);
        // Entering only plays the ripple; leaving tells the manager to let the button up.
        button.Add(new FingerZone { Entered = Pulse, Exited = manager.ButtonsUp });
        return button;
    }
}
