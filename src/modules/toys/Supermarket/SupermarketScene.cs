/*
 * Builds the checkout from props and hands the SuperMarketHandler what it works with, such as the
 * camera poses, trolley, drop points, scanner and card machine. Build lays out the shop, then
 * AddScanning wires the draggable scanner and AddPayment the bank card and keypad. Touch behaviour
 * is attached here as components, and they reach the handler through its instance or a callback.
 * The hint, hands and card machine start hidden and the scanner's drag disabled, so building alone
 * opens neither stage.
 */
namespace Dawdle.Toys;

/// <summary>One long counter, along which the camera travels: belt, scanner and bag, till, card machine.</summary>
sealed class SupermarketScene : ModuleScene<SuperMarketHandler>
{
    const float Top = SupermarketProps.CounterTop;

    // The scanner works in this plane, in front of the belt, so it can reach only the item that is held up.
    const float ScanZ = -1.5f;

    public override ModuleCard Card { get; } = new("Supermarket", "Checkout", Palette.Mint, "Scan the shopping, then take payment")
    {
        TileFrame = Rect.Around(new(540, 935), new(1215, 1045)),
    };

    protected override void Build(Stage stage, SuperMarketHandler manager)
    {
        var root = stage.Root;
        // Each Pose call moves the real camera, so these must come before the opening Frame below,
        // or the scene would start at the last pose. Their X values, about 0, 7 and 12, follow the
        // counter from belt to till to card machine.
        manager.targetCameraPositions = [Pose(stage, new(-0.15f, 4.1f, 1.7f), 8.5f, 56, 4), Pose(stage, new(7.2f, 5.6f, -1), 4.6f, 14), Pose(stage, new(12, 6.5f, -0.5f), 3.5f, 18)];

        // The opening view looks down the lane from the trolley's side, so that one whole checkout shows: trolley, belt, bag and till.
        stage.Frame(new(0.9f, 3.3f, -1.2f), 8, 22, 33);
        stage.Ambience.ShadowArea = (new(3.5f, 3, -1), 13);
        manager.mainCamera = stage.Camera.Owner;
        (manager.audioSource, manager.whooshSFX, manager.barcodeScanSFX) = (manager.Sound(), Sounds.Whoosh(), Sounds.ScannerBeep);

        SupermarketProps.Shop(root.Child("Shop"));
        SupermarketProps.Till(root.Child("Till", new(7.4f, Top, 1.2f)));
        SupermarketProps.Trolley(manager.trolly = root.Child("Trolley", new(-3.2f, 0, -9)).Turned(0, 180, 0));
        manager.bundleTemplates = [Groceries.Bundle(0), Groceries.Bundle(3), Groceries.Bundle(6)];
        // The rows stand as far apart as the belt allows, each item of the back one between two of the front, so that its labels show above and between them.
        manager.dropPoints = [.. Enumerable.Range(0, Groceries.PerBundle).Select(index =>
            root.Child("Drop point", new(0.85f - index * 0.84f, Top + 0.12f + Groceries.Height / 2, index % 2 == 0 ? 0.45f : 2)))];

        AddScanning(root, manager);
        AddPayment(root, manager);
    }

    /// <summary>
    /// Lets stage.Frame work out where the camera must stand, then stores that position and
    /// rotation in an empty child. The camera stays at the pose, so the caller has to frame it
    /// again afterwards.
    /// </summary>
    static SceneObject Pose(Stage stage, Vector3 focus, float width, float pitch, float yaw = 0)
    {
        var camera = stage.Frame(focus, width, pitch, yaw).Camera.Owner;
        return stage.Root.Child("Camera pose", camera.Position).Turned(camera.Rotation);
    }

    void AddScanning(SceneObject root, SuperMarketHandler manager)
    {
        var bag = root.Child("Bag", new(2.85f, Top, 1.9f));
        SupermarketProps.Bag(bag);
        manager.scanCompletePoint = bag.Child("Packed", new(0, 1.1f, 0));
        // Shares ScanZ with the scanner, so an item held here lies in the plane that the drag
        // never leaves.
        manager.productScanPoint = root.Child("Scan point", new(0.55f, Top + Groceries.Height / 2, ScanZ)).Turned(0, -10, 0);

        root.Part("Cradle", Shapes.Cup(0.55f, 0.45f, 0.4f, 0.1f, 0.6f), Materials.Plastic(Palette.Paper), new(3.05f, Top, ScanZ));
        var scanner = manager.scanMachine = root.Child("Scanner", new(2.6f, 4.8f, ScanZ));
        SupermarketProps.Scanner(scanner);
        // The body is kinematic because the drag sets the position itself, and the collider is a
        // trigger, so meeting an item raises an event without pushing it.
        scanner.With(new Body { IsKinematic = true }, new BoxCollider(new(2.1f, 2, 0.8f), new(-0.25f, 0.1f, 0)) { IsTrigger = true });
        // Letting go sends the scanner to Y 5, which is 0.2 above where it is built.
        scanner.Add(new TouchDragXYWithinCamera { Enabled = false, targetPosition = scanner.Position with { Y = 5 } });
        // This relay sparkles for whatever enters the trigger; the tag check that decides a scan
        // is in TouchDragXYWithinCamera.
        scanner.Add(new TriggerRelay { Entered = item => Effects.Sparkles(1.4f).PlayAt(item.Owner.Position + Vector3.Back) });

        var hint = manager.scanTutorialPanel = Hud.Panel("Scan hint").Hidden();
        // Dressed as the shell's tutorial line, whose place it takes while the scanner is to be moved.
        var plate = hint.Patch(640, 60, Color.White.WithAlpha(0.78f), Image.Round).Place(Anchor.Top, 0, -250);
        plate.Owner.Label("DRAG THE SCANNER TO EACH ITEM", 34, Color.Hex(0x3F4666), width: 620).Spacing = 0.05f;
        hint.TutorialHand(new(-260, 120)).Place(460, -80);
    }

    static void AddPayment(SceneObject root, SuperMarketHandler manager)
    {
        SceneObject Elbow(string name) => root.Child(name, new(3.4f, 1.9f, -3)).Turned(0, 0, 40).Hidden();
        // Stores two levels at once: the hidden elbow as paymentHand, and what Arm returns, which
        // carries the card and its collider, as carPaymentObj.
        var card = manager.carPaymentObj = SupermarketProps.Arm(manager.paymentHand = Elbow("Paying hand"));
        SupermarketProps.BankCard(card);
        card.With(new BoxCollider(new(2.4f, 1.7f, 0.3f)), new PaymentTouchDetector());
        card.Add(new ColliderPointerRelay { Pressed = () => Mixer.PlayOneShot(Sounds.CardFlip) });
        SupermarketProps.Receipt(SupermarketProps.Arm(manager.finalHandObj = Elbow("Thanking hand")));

        root.Part("Stand", Shapes.Cone(1, 1.6f, 0.3f), Materials.Steel, new(12, Top + 0.8f, 0));
        var machine = manager.cardMachine = root.Child("Card machine", new(12, 6.6f, -0.5f)).Turned(24, 0, 0).Hidden();
        machine.Showing(Shapes.Slab(3.2f, 4.9f, 0.7f, 0.45f, 0.18f), Materials.Plastic(Color.Hex(0x555B82)));
        machine.Part("Paper", Shapes.Slab(1.9f, 0.9f, 0.03f, 0.03f), Materials.Matte(Color.White), new(0, 2.5f, 0.1f));
        var screen = machine.Part("Screen", Shapes.Slab(2.7f, 1.4f, 0.1f, 0.18f), Materials.Matte(Color.Hex(0x1B1D2E)), new(0, 1.5f, -0.33f));
        screen.Sign("Type", 0.26f, Palette.Paper, new(-0.85f, 0.36f, -0.07f));
        // Made before the keys, because their actions are bound to this instance.
        var keypad = machine.Add(new CardMachineManager
        {
            randomBillAmount = [12.5f, 18.75f, 23.4f, 9.99f, 31.25f, 27],
            requiredAmountText = screen.Sign("", 0.42f, Palette.Sun, new(0.4f, 0.36f, -0.07f)),
            amountText = screen.Sign("0.00", 0.62f, Color.White, new(0, -0.24f, -0.07f)),
            exceededColor = Palette.Coral,
            successColor = Palette.Mint,
            audioSource = machine.Sound(),
            buttonClip = Sounds.Beep(seconds: 0.06f),
            successClip = Sounds.Till,
            onPaymentSuccess = manager.PaymentDone,
        });

        foreach (var (column, row, at) in Spread.Grid(3, 4, new(0.92f, 0.58f)))
        {
            // The string is read in rows of three: row 3, column 1 gives index 10, the zero, and
            // column 2 gives 11, the backspace arrow.
            var face = "123456789.0←".Substring(row * 3 + column, 1);
            // Since face is declared inside the loop, each digit's lambda keeps its own character.
            Action press = face switch { "." => keypad.PressDot, "←" => keypad.Backspace, _ => () => keypad.PressNumber(face) };
            AddKey(machine, face, at + new Vector2(0, -0.48f), 0.82f, face == "←" ? Palette.Sun : Color.White, press);
        }
        AddKey(machine, "CLEAR", new(0, -1.95f), 2.4f, Palette.Coral, keypad.ClearAmount);
    }

    static void AddKey(SceneObject machine, string face, Vector2 at, float width, Color color, Action press)
    {
        var key = machine.Part($"Key {face}", Shapes.Box(width, 0.5f, 0.3f, 0.12f, 0.5f), Materials.Plastic(color), at.AtZ(-0.4f));
        key.Sign(face, 0.34f, Palette.Ink, new(0, 0, -0.16f));
        key.Add(new BoxCollider());
        // The initializer sets the key's action and += adds the animation, so a touch runs both,
        // the action first. The key springs from -0.26 back to -0.4, which must match the depth at
        // which the part is placed above.
        key.Add(new CashButtonInput { OnFingerTouchedAction = press }).OnFingerTouchedAction += () => key.TweenLocalMoveZ(-0.4f, 0.2f).From(-0.26f);
    }
}
