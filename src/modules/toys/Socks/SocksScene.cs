/*
 * Builds the sock game: the washing lines and clock once, then for each season a garden, a
 * handler, and the places and socks it deals out. Each sock is a body with DraggableObject for its
 * home, SockSway for its swing and DragToMove for the finger. A release goes to Drop, which lets
 * the sock swap homes and then chooses the sound. The winning check is left to SockModuleHandler,
 * and the clock to SocksManagerModule.
 */
namespace Dawdle.Toys;

/// <summary>Three washing lines with two pairs of pegs each, in summer or in winter.</summary>
sealed class SocksScene : ModuleScene<SocksManagerModule>
{
    const float HalfHeight = 7.2f, PostX = 3.85f;

    /// <summary>
    /// Neighbouring lines are 2.65 apart, more than PairedWithin, so socks on different lines don't
    /// count as paired.
    /// </summary>
    static readonly float[] Lines = [3.5f, 0.85f, -1.8f];

    // Only the two pegs of a pair are near enough to count as a match.
    const float InnerPeg = 1.03f, OuterPeg = 2.5f;

    /// <summary>
    /// The two variations are the seasons, and their index goes straight on to SockArt as 0 for
    /// summer and 1 for winter.
    /// </summary>
    public override ModuleCard Card { get; } = new("Socks", "Odd Socks", Palette.Sky, "Drag the socks into pairs")
    {
        Variations = 2,
        TileFrame = Rect.Around(new(540, 1075), new(920, 760)),
    };

    protected override void Build(Stage stage, SocksManagerModule manager)
    {
        stage.Flat(HalfHeight);
        AddLines(stage.Root);
        var clock = stage.Root.Part("Clock", Shapes.Cylinder(0.56f, 0.2f, 0.06f).Facing(), Materials.Plastic(Color.White), new(0, 4.25f, 1));
        clock.Part("Rim", Shapes.Torus(0.56f, 0.08f).Facing(), Materials.Plastic(Palette.Coral), new(0, 0, -0.1f));
        clock.Part("Crown", Shapes.Box(0.3f, 0.2f, 0.2f), Materials.Plastic(Palette.Sun), new(0, 0.7f, 0));
        manager.timerText = clock.Sign("0", 0.48f, Palette.Ink, new(0, 0, -0.2f));

        manager.Variations((root, season) =>
        {
            // Comes to 8.1 by 14.4, and 14.4 is twice HalfHeight, so the garden fills the view
            // from top to bottom.
            root.Child("Garden", new(0, 0, 3)).Add(new SpriteView(SockArt.Garden(season == 1)) { Size = new Vector2(9, 16) * HalfHeight / 8, SortingOrder = -10 });
            // The handler looks for a sound source on its own object when it starts.
            root.Sound();
            var handler = root.Add(new SockModuleHandler { rightMatch = Sounds.Correct, wrongMatch = Sounds.Cloth });
            for (var pair = 0; pair < SockArt.Pairs; pair++)
            {
                // Even pairs hang on the left half and odd ones on the right, two to a line. Pair
                // 0 gets pegs at -2.5 and -1.03, pair 1 at 1.03 and 2.5. Pegs of a pair are 1.47
                // apart and the two inner ones 2.06, on either side of the limit of 2.
                var (x, y) = pair % 2 == 0 ? (-OuterPeg, Lines[pair / 2]) : (InnerPeg, Lines[pair / 2]);
                handler.socksLeftPositions.Add(Place(root, x, y, pair));
                handler.socksRightPositions.Add(Place(root, x + OuterPeg - InnerPeg, y, pair));
                // One tick does for a pair, so only the left sock carries it.
                var left = Sock(root, handler, SockArt.Sock(season, pair), ticked: true);
                var right = Sock(root, handler, SockArt.Sock(season, pair), ticked: false);
                (left.sibling, right.sibling) = (right.Owner, left.Owner);
                handler.socksLeft.Add(left.Owner);
                handler.socksRight.Add(right.Owner);
            }
            // Beside home rather than under it, where it would crowd the first line of socks.
            Ui.resetGameButton.SetActive(true).Place(Anchor.TopLeft, 236, -112);
        });
    }

    /// <summary>
    /// A parabola that is 0 at the posts and -0.3 in the middle; at the outer peg, 2.5, it gives
    /// about -0.17. Rope and pegs both use it, which keeps the pegs on the rope.
    /// </summary>
    static float Sag(float x) => 0.3f * (x * x / (PostX * PostX) - 1);

    static void AddLines(SceneObject root)
    {
        // The posts stand in the meadow above the row of buttons.
        root.Part("Posts", Shapes.Box(0.26f, 9, 0.26f, 0.08f).Moved(PostX, 0, 0).BothSides(), Materials.Wood(upright: true), new(0, -0.5f, 1));
        root.Part("Knobs", Shapes.Sphere(0.2f, 0.5f).Moved(PostX, 0, 0).BothSides(), Materials.Plastic(Palette.Coral), new(0, 4.1f, 1));
        var rope = Shapes.Tube([.. Spread.Row(7, PostX / 3).Select(point => new Vector3(point.At, Sag(point.At), 0))], 0.035f, 0.5f);
        foreach (var y in Lines)
        {
            root.Part("Line", rope, Materials.Matte(Color.Hex(0xB98B5E)), new(0, y + 0.1f, 1));
            root.Part("Knots", Shapes.Spring(0.18f, 0.2f, 2, 0.04f, 0.4f).Moved(PostX, 0, 0).BothSides(), Materials.Matte(Palette.Paper), new(0, y + 0.1f, 1));
        }
    }

    static SceneObject Place(SceneObject root, float x, float line, int pair)
    {
        var place = root.Child("Place", new(x, line + Sag(x), 0));
        // Order 7 puts the peg over a swapped sock at 5 and under a held one at 10.
        place.Child("Peg", new(0, 0.08f, 0)).Add(new SpriteView(SockArt.Peg(Palette.Rainbow[pair])) { SortingOrder = 7 });
        return place;
    }

    static DraggableObject Sock(SceneObject root, SockModuleHandler handler, Sprite picture, bool ticked)
    {
        var body = root.Child("Sock").With(new SpriteView(picture), new Body2D(BodyKind.Kinematic));
        // The box hangs down from the cuff, where the sock has its origin. As a trigger it tells
        // DraggableObject which other sock it overlaps.
        body.Add(new BoxCollider2D(new(1.3f, 2.2f)) { IsTrigger = true, Offset = new(-0.2f, -1.1f) });
        var sock = body.Add(new DraggableObject());
        var tick = ticked ? body.Child("Tick", new(0.2f, -2, 0)).With(new SpriteView(SockArt.Tick) { SortingOrder = 8 }).Hidden() : null;
        body.Add(new SockSway(tick));
        body.Add(new DragToMove
        {
            PickedUp = () =>
            {
                sock.OnSelected();
                Mixer.PlayOneShot(Sounds.Pluck);
            },
            Released = () => Drop(sock, handler),
        });
        return sock;
    }

    static void Drop(DraggableObject sock, SockModuleHandler handler)
    {
        var swapped = sock.targetObj is not null;
        sock.OnDeSelected();
        // Read after OnDeSelected, since a swap with the partner itself changes this home too.
        // Homes are compared rather than positions because both socks are still gliding at this
        // moment.
        var partnersHome = sock.sibling.Need<DraggableObject>().initialPosition;
        if (swapped && Vector3.Distance(sock.initialPosition, partnersHome) < DraggableObject.PairedWithin)
        {
            handler.PlayRightMatchSound();
            var hearts = Effects.Hearts(1.2f);
            // Behind the socks, so that they rise round the pair rather than over it.
            hearts.SortingOrder = -1;
            hearts.PlayAt((sock.initialPosition + partnersHome) / 2 + new Vector3(0, -0.6f, -2));
        }
        else
        {
            // Heard for a swap that leaves the partners apart, and also for a sock let go over
            // nothing.
            handler.WrongMatchSound();
        }
    }
}
