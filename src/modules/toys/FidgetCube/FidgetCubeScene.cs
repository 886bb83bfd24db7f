namespace Dawdle.Toys;

/// <summary>A cube with a joystick on top and a toy on each side; two arrows turn it a quarter at a time.</summary>
sealed class FidgetCubeScene : ModuleScene<CubeToyManager>
{
    const float Size = 4.4f;
    const float FirstYaw = 42;

    public override ModuleCard Card => new("FidgetCube", "Fidget Cube", Palette.Lilac, "Click, flip and spin every side")
    {
        CoinBar = CoinBar.Both(),
        ControlsBelow = true,
        TileFrame = Rect.Around(new(540, 930), new(1360, 1360)),
    };

    protected override void Build(Stage stage, CubeToyManager manager)
    {
        stage.Tabletop(new(0, 2.55f, 0), 5.5f, pitch: 27).DispatchTaps();
        manager.Sound(Sounds.Ratchet);
        manager.bigButtonSFX = Sounds.Click(1100, 0.9f);
        manager.smallButtonSFX = Sounds.PenClick;

        // The cube stands on an oak desk that runs to the foot of the screen.
        stage.Root.Part("Desk", Shapes.Box(40, 1, 15, 0.3f), Materials.Wood(Timber.Oak, 9, varnished: true), new(0, -0.5f, -0.5f)).Shadowless();

        // The body is in every mask, so that no ray reaches a toy on a far side.
        var cube = stage.Root.Part("Cube", Shapes.Cube(Size, 0.6f, 1.5f), Materials.Plastic(Palette.Paper), new(0, Size / 2, 0)).Turned(0, FirstYaw, 0);
        cube.Add(new BoxCollider());
        var reader = cube.Add(new CubeRotate
        {
            mask1 = Layers.Mask(0) | Layers.Mask(CubeFaces.ButtonLayer),
            mask7 = Layers.Mask(0) | Layers.Mask(CubeFaces.OffAndTiltLayer),
            mask8 = Layers.Mask(0) | Layers.Mask(CubeFaces.OnLayer),
            As = cube.Sound(Sounds.Click()),
            RotatingSound = cube.Sound(Sounds.SpinnerLoop, volume: 0.2f, loop: true),
        });

        SceneObject Face(float pitch, float yaw, Color color)
        {
            var turn = Quaternion.Euler(pitch, yaw, 0);
            var face = cube.Child("Face", turn * Vector3.Up * (Size / 2)).Turned(turn);
            face.Part("Inlay", Shapes.Slab(3.3f, 3.3f, 0.12f, 0.65f, 0.05f).LaidFlat(), Materials.Silicone(color.Lighter(0.45f)));
            return face;
        }
        CubeFaces.Joystick(Face(0, 0, Palette.Sky), manager);
        CubeFaces.Buttons(Face(-90, 0, Palette.Sun), reader);
        CubeFaces.Dial(Face(-90, -90, Palette.Mint), reader, manager);
        CubeFaces.Switches(Face(-90, 180, Palette.Rose), reader, manager);
        CubeFaces.Slides(Face(-90, 90, Palette.Lilac), manager);

        var yaw = FirstYaw;
        void Turn(float degrees)
        {
            cube.TweenLocalRotate(new(0, yaw += degrees, 0), 0.45f).Eased(Ease.OutBack);
            Mixer.PlayOneShot(Sounds.Whoosh(), 0.5f);
        }
        Hud.RoundButton(Icons.ArrowLeft, () => Turn(90)).Named("Turn left").Place(Anchor.Bottom, -380, 360);
        Hud.RoundButton(Icons.ArrowRight, () => Turn(-90)).Named("Turn right").Place(Anchor.Bottom, 380, 360);
    }
}
