/*
 * Builds the scenery and props of the checkout out of simple shapes. Each public method hangs its
 * parts on the object it is given, in that object's own space, so the caller decides where the
 * prop stands. Arm also returns an object, to which a card or a receipt can be fastened. Hoop and
 * Stock make meshes for the trolley and the shelves. Fronts face towards negative z, and details
 * lie slightly before the surface they decorate, so changing a thickness means moving them as
 * well.
 */
namespace Dawdle.Toys;

/// <summary>The shop's furniture and the customer's hand.</summary>
static class SupermarketProps
{
    /// <summary>
    /// The counter's slab ends just below this, at 3.975, while the belt rises to 4.12.
    /// </summary>
    public const float CounterTop = 4;

    static Material Dark => Materials.Plastic(Palette.Ink);

    public static void Shop(SceneObject shop)
    {
        var tiles = Materials.Patterned(Textures.Checks(Palette.Paper, Palette.Mint.Lighter(0.6f)), 4);
        shop.Part("Floor", Shapes.Floor(60, 50), tiles, new(4, 0, -10)).Shadowless();
        shop.Part("Wall", Shapes.Quad(60, 26), Materials.Matte(Palette.Mint.Lighter(0.65f)), new(4, 15, 8)).Shadowless();
        var shelves = shop.Child("Shelves", new(3, 0, 7.3f));
        // Four boards, 2.1 apart round 3.6, have their upper faces at 0.575, 2.675, 4.775 and
        // 6.875. Stock relies on the upper three, so a change here needs one there.
        shelves.Part("Boards", Shapes.Box(28, 0.25f, 1.5f, detail: 0.3f).Repeated(4, new(0, 2.1f, 0)), Materials.Matte(Color.White), new(0, 3.6f, 0));
        shelves.Part("Uprights", Shapes.Box(0.25f, 8.6f, 1.6f, detail: 0.3f).Repeated(5, new(7, 0, 0)), Materials.Matte(Color.White), new(0, 4.3f, 0));
        // The material has no colour of its own, since the mesh carries one for each packet.
        shelves.Part("Stock", Cache.Get(Stock), Materials.Matte());
        var awning = Shapes.Extrude(Outline.Rectangle(1, 1.3f, 0.45f), 0.2f, detail: 0.4f).Repeated(15, new(2, 0, 0));
        // Strips one unit wide stand two apart; the white set is shifted by one, so it fills the
        // gaps between the coral ones.
        shelves.Part("Awning", awning, Materials.Matte(Palette.Coral), new(0, 9, -1));
        shelves.Part("Awning", awning, Materials.Matte(Color.White), new(1, 9, -1));
        shelves.Part("Fascia", Shapes.Box(32, 0.6f, 0.5f), Materials.Matte(Palette.Coral), new(0, 9.6f, -1));
        shelves.Shadowless();

        shop.Part("Counter", Shapes.Box(21, 3.7f, 4.6f, 0.2f), Materials.Plastic(Palette.Mint), new(4, 1.85f, 0.3f));
        // Centred on the counter's front face at z = -2, so half of each slat's thickness stands
        // out.
        shop.Part("Slats", Shapes.Box(0.55f, 2.7f, 0.1f, detail: 0.3f).Repeated(22, new(0.9f, 0, 0)), Materials.Plastic(Palette.Mint.Lighter(0.3f)), new(4, 1.8f, -2));
        shop.Part("Top", Shapes.Box(21.4f, 0.35f, 5, 0.15f), Materials.Matte(Color.Hex(0xF0D3A8)), new(4, CounterTop - 0.2f, 0.3f));
        shop.Part("Belt frame", Shapes.Box(5.8f, 0.2f, 2.9f, 0.08f), Materials.Steel, new(-1.25f, CounterTop, 1.2f));
        shop.Part("Belt", Shapes.Box(5.5f, 0.24f, 2.5f, 0.08f), Materials.Rubber(Color.Hex(0x4A4E6D)), new(-1.25f, CounterTop, 1.2f));
    }

    public static void Trolley(SceneObject trolley)
    {
        // Takes x and z from -1 to 1, and up from 0 at the floor to 1 at the rim. The basket
        // widens as it rises: its half length goes from 1.85 to 2.15, and its height above the
        // ground from 1.5 to 3.
        static Vector3 Corner(float x, float up, float z) => new(x * (1.85f + up * 0.3f), 1.5f + up * 1.5f, z * (1.1f + up * 0.15f));
        // The wires across and along are open at the top, whereas the two level rings repeat their
        // first corner to close. No ring is made at the top, because the rim lies over the wire
        // ends there.
        trolley.Part("Basket", Cache.Get(() => Shapes.Merge(
        [
            .. Spread.Row(9, 0.25f).SelectMany(wire => Hoop(Corner(wire.At, 1, -1), Corner(wire.At, 0, -1), Corner(wire.At, 0, 1), Corner(wire.At, 1, 1))),
            .. Spread.Row(3, 0.5f).SelectMany(wire => Hoop(Corner(-1, 1, wire.At), Corner(-1, 0, wire.At), Corner(1, 0, wire.At), Corner(1, 1, wire.At))),
            .. new[] { 0, 0.5f }.SelectMany(up => Hoop(Corner(-1, up, -1), Corner(1, up, -1), Corner(1, up, 1), Corner(-1, up, 1), Corner(-1, up, -1))),
        ])), Materials.Chrome);
        var coral = Materials.Plastic(Palette.Coral);
        trolley.Part("Rim", Shapes.Extrude(Outline.Rectangle(4.5f, 2.7f, 0.25f).Border(0.2f), 0.2f, detail: 0.4f).LaidFlat(), coral, new(0, 3, 0));
        trolley.Part("Handle", Shapes.Rod(new(-2.8f, 3.7f, -1.3f), new(-2.8f, 3.7f, 1.3f), 0.16f, 0.5f), coral);
        foreach (var z in new[] { -1.1f, 1.1f })
        {
            Vector3[] frame = [new(-2.8f, 3.7f, z), new(-2.15f, 3, z), new(-1.75f, 1.4f, z), new(-1.6f, 0.75f, z), new(0, 0.7f, z), new(1.7f, 0.7f, z)];
            trolley.Part("Frame", Shapes.Tube(frame, 0.09f, 0.5f), Materials.Chrome);
            // The axle is as high as the wheel's radius, 0.36, so the wheels just touch the ground
            // at y = 0. BothSides mirrors the pair to x = -1.5.
            trolley.Part("Wheels", Shapes.Cylinder(0.36f, 0.24f, 0.08f, 0.5f).Facing().Moved(1.5f, 0.36f, z).BothSides(), Dark);
            trolley.Part("Hubs", Shapes.Cylinder(0.17f, 0.32f, detail: 0.4f).Facing().Moved(1.5f, 0.36f, z).BothSides(), Materials.Plastic(Palette.Sun));
        }
    }

    public static void Bag(SceneObject bag)
    {
        var paper = Materials.Cardboard();
        bag.Showing(Shapes.Tray(Outline.Rectangle(2, 1.7f, 0.08f), 2, 0.04f), paper);
        // The two handles stand 1.66 apart, which puts them at z = 0.83 and -0.83, over the bag's
        // front and back walls.
        bag.Part("Handles", Shapes.Arc(0.45f, 0.05f, 0, 180, 0.5f).Repeated(2, new(0, 0, 1.66f)), paper, new(0, 1.95f, 0));
        bag.Part("Print", Shapes.Sheet(Outline.Heart(0.9f)), Materials.Matte(Palette.Coral), new(0, 1.2f, -0.86f));
    }

    /// <summary>Its nose points to the left.</summary>
    public static void Scanner(SceneObject scanner)
    {
        var shell = Materials.Plastic(Palette.Sun);
        scanner.Part("Head", Shapes.Extrude(Outline.Path("M-.8 .15 L.6 .3 V.9 L-.8 1.05 Z").Rounded(0.18f), 0.75f, 0.16f, 0.6f), shell);
        scanner.Part("Grip", Shapes.Extrude(Outline.Stroke(0.5f, new(0.2f, 0.4f), new(0.5f, -0.7f)), 0.5f, 0.2f, 0.6f), Dark);
        scanner.Part("Trigger", Shapes.Box(0.25f, 0.36f, 0.26f), Materials.Plastic(Palette.Coral), new(-0.03f, 0.02f, 0));
        scanner.Part("Hood", Shapes.Box(0.26f, 0.98f, 0.84f, 0.1f), Dark, new(-0.76f, 0.6f, 0));
        // A little deeper than the head, 0.8 against 0.75, so it shows on both sides.
        scanner.Part("Lamp", Shapes.Slab(0.6f, 0.16f, 0.8f, 0.08f), Materials.Glow(Palette.Coral), new(-0.05f, 0.62f, 0));
        var fan = Shapes.Sheet(Outline.Polygon(new(0, -0.15f), new(0, 0.15f), new(-0.75f, 0.5f), new(-0.75f, -0.5f)));
        // Starts just inside the hood, whose front is at -0.89, and widens to the left from 0.3 to
        // 1.
        scanner.Part("Beam", fan, Materials.Flat(Color.Hex(0xFF3B3B, 0.35f)), new(-0.88f, 0.6f, 0)).Shadowless();
    }

    public static void Till(SceneObject till)
    {
        till.Part("Drawer", Shapes.Box(3, 0.7f, 2.4f, 0.12f), Materials.Plastic(Palette.Paper), new(0, 0.35f, 0));
        till.Part("Pull", Shapes.Box(0.9f, 0.13f, 0.2f), Materials.Chrome, new(0, 0.35f, -1.22f));
        var desk = till.Part("Desk", Shapes.Box(2.8f, 0.8f, 2, 0.2f), Materials.Plastic(Palette.Coral), new(0, 0.95f, 0.1f)).Turned(-22, 0, 0);
        // One column of three keys. Repeated four times it makes the white block of twelve, and
        // used once more it makes the yellow column. As children of the desk they share its slope.
        var keys = Shapes.Box(0.38f, 0.2f, 0.36f, detail: 0.3f).Repeated(3, new(0, 0, 0.5f));
        desk.Part("Keys", keys.Repeated(4, new(0.48f, 0, 0)), Materials.Plastic(Color.White), new(-0.3f, 0.44f, 0));
        desk.Part("Total keys", keys, Materials.Plastic(Palette.Sun), new(1, 0.44f, 0));
        till.Part("Stem", Shapes.Cylinder(0.15f, 1.6f, detail: 0.4f), Materials.Chrome, new(0, 1.9f, 0.9f));
        var screen = till.Part("Screen", Shapes.Slab(2.7f, 1.3f, 0.3f, 0.25f), Dark, new(0, 3, 0.8f));
        screen.Sign("HELLO!", 0.55f, Palette.Mint, new(0, 0, -0.17f));
    }

    /// <summary>An arm along y from its elbow; what it holds goes on the returned object, which is upright once the arm leans in.</summary>
    public static SceneObject Arm(SceneObject elbow)
    {
        // The wrist begins at 2.4, hidden in the sleeve that ends at 2.7, so no gap shows at the
        // cuff.
        var hand = new Blob(Color.Hex(0xF2B48C), 0.12f).Limb(new(0, 2.4f, 0), new(0, 3.3f, 0), 0.36f, 0.32f).Egg(new(0, 3.75f, 0.15f), new(0.56f, 0.62f, 0.27f))
            .Limb(new(-0.25f, 3.6f, -0.1f), new(-0.05f, 4.4f, -0.24f), 0.22f, 0.16f).Blend(0.03f);
        // Limb changes the blob itself, so its result is not needed. The fingertips get lower as x
        // grows: about 5.03 at x = -0.405, and 4.47 at 0.405.
        foreach (var (_, x) in Spread.Row(4, 0.27f)) hand.Limb(new(x, 4.1f, 0.2f), new(x + 0.3f, 4.75f - x * 0.7f, 0.22f), 0.15f, 0.13f);
        elbow.Part("Hand", hand.ToMesh(0.7f), Materials.Skin());
        elbow.Part("Sleeve", Shapes.Cylinder(0.54f, 3, 0.15f, 0.6f), Materials.Fabric(Palette.Lilac), new(0, 1.2f, 0));
        elbow.Part("Cuff", Shapes.Cylinder(0.5f, 0.4f, 0.1f, 0.6f), Materials.Fabric(Color.White), new(0, 2.8f, 0));
        // The turn of 52 degrees works against the arm's lean: with the handler's HandOut of -45
        // about the same axis, 7 degrees remain.
        return elbow.Child("Held", new(0.1f, 5.1f, -0.02f)).Turned(0, 0, 52);
    }

    public static void BankCard(SceneObject card)
    {
        card.Showing(Shapes.Slab(2.2f, 1.4f, 0.06f, 0.15f), Materials.Enamel(Color.Hex(0x3F8FDB)));
        // Thicker than the card, 0.08 against 0.06, so with the same middle it stands out by 0.01
        // on both faces.
        card.Part("Chip", Shapes.Slab(0.42f, 0.32f, 0.08f, 0.06f), Materials.Gold, new(-0.65f, 0.25f, 0));
        card.Part("Star", Shapes.Sheet(Outline.Star(0.26f)), Materials.Matte(Palette.Sun), new(0.7f, 0.3f, -0.04f));
        card.Sign("1234 5678", 0.26f, Color.White, new(0.3f, -0.3f, -0.05f));
    }

    public static void Receipt(SceneObject slip)
    {
        // Set 0.4 above the origin, so that the paper reaches from -0.75 to 1.55 and is held near
        // its lower end.
        slip.Part("Paper", Shapes.Slab(1.6f, 2.3f, 0.03f, 0.04f), Materials.Matte(Color.White), new(0, 0.4f, 0));
        slip.Part("Lines", Shapes.Quad(1.1f, 0.06f).Repeated(4, new(0, 0.22f, 0)), Materials.Matte(Palette.SoftInk), new(0, 0.35f, -0.03f));
        slip.Sign("THANKS!", 0.3f, Palette.Ink, new(0, 1.15f, -0.04f));
    }

    /// <summary>
    /// Joins each corner to the next, so four corners give three rods. The last is not joined to
    /// the first; to close a ring, repeat the first corner at the end.
    /// </summary>
    static IEnumerable<Mesh> Hoop(params Vector3[] corners) => corners.Zip(corners.Skip(1), (from, to) => Shapes.Rod(from, to, 0.04f, 0.3f));

    /// <summary>Runs of like packets, paled so that they stay behind the groceries, each run with its own size and label.</summary>
    static Mesh Stock() => Shapes.Merge(Spread.Grid(28, 3, new(1, 2.1f)).SelectMany(place =>
    {
        // Whole-number division makes runs of four and three in turn: columns 0 to 3 give run 0,
        // columns 4 to 6 give run 1, and column 27 gives run 7.
        var run = place.Column * 2 / 7;
        var height = 1 + Noise.Hash(run, place.Row) * 0.6f;
        // The added 5, and the 9 below, draw other numbers for the same run, so that width and
        // label height do not follow the packet's height.
        var width = 0.6f + Noise.Hash(run, place.Row + 5) * 0.2f;
        // Each shelf starts two colours further on, so that the runs above one another differ.
        var hue = Palette.Rainbow[(run + place.Row * 2) % Palette.Rainbow.Count];
        // The rows lie 2.1 apart like the boards, so 4.78 sets the packets 0.005 above the upper
        // three. Half the height is added because a box is placed by its middle.
        var at = new Vector3(place.At.X, 4.78f + place.At.Y + height / 2, -0.1f);
        // The packet's front is 0.35 from its middle, so 0.36 puts the label just before it. The
        // label shifts up or down by at most 0.15 of the height, which keeps it on the packet.
        var face = at + Vector3.Back * 0.36f + Vector3.Up * (Noise.Hash(run, place.Row + 9) - 0.5f) * height * 0.3f;
        return new[]
        {
            Shapes.Box(width, height, 0.7f, detail: 0.3f).Moved(at).Coloured(hue.Lighter(0.62f)),
            Shapes.Quad(width - 0.16f, 0.34f).Moved(face).Coloured(Color.White),
            Shapes.Quad(width - 0.16f, 0.07f).Moved(face + new Vector3(0, -0.12f, -0.005f)).Coloured(hue.Lighter(0.2f)),
        };
    }));
}
