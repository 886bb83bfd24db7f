namespace Dawdle.Puzzles;

/// <summary>Lets a swipe push one block along its free run, and glides it into a cell afterwards.</summary>
sealed class BlockMovement(GameController game, int index, SceneObject look) : Component, IPausedByPopups
{
    /// <summary>Each frame of a swipe adds this share of the finger's whole travel, so the block gathers speed.</summary>
    const float Pull = 1f / 30;

    /// <summary>The seconds of the finger's mean speed that carry the block on after the release.</summary>
    const float Coast = 0.1f;
    const float GlideSeconds = 0.2f;

    public bool isthiscurrHintObj;

    GestureService gestures = null!;
    Finger? holder;
    Vector3 startMousePos;
    float startMouseTime;
    float nearLimit, farLimit;

    public int thisblockId => index;
    public Block thisBlock => game.GameBoard.Blocks[index];
    public SceneObject Look => look;

    /// <summary>From the start of a drag to the end of its glide.</summary>
    public bool SwipeStart { get; private set; }

    /// <summary>The way in which its row or column grows.</summary>
    public Vector3 Axis => thisBlock.IsVertical ? Vector3.Down : Vector3.Right;

    /// <summary>How far it is from the tray's top or left side.</summary>
    public float Along => Vector3.Dot(Owner.Position - game.LeftTopPos.AtZ(), Axis);

    protected override void OnEnabled()
    {
        gestures = GestureService.Current;
        gestures.SwipeStart += Take;
        gestures.Swipe += Push;
        gestures.SwipeEnd += Drop;
    }

    protected override void OnDisabled()
    {
        gestures.SwipeStart -= Take;
        gestures.Swipe -= Push;
        gestures.SwipeEnd -= Drop;
        if (holder is null) return;
        (holder, SwipeStart) = (null, false);
        Owner.Position = game.GetBlockPosition(thisBlock);
    }

    static Vector3 OnBoard(Vector2 pixel) => Camera.Main.RayThrough(pixel).HitPlane(Vector3.Zero, Vector3.Forward) ?? Vector3.Zero;

    float Travel(Finger finger) => Vector3.Dot(OnBoard(finger.Position) - startMousePos, Axis);

    void Take(Finger finger)
    {
        if (Physics.Pick(finger.Start)?.Object != Owner || game.GameBoard.IsSolved || (game.HintMode && !isthiscurrHintObj)) return;

        // A block that is still held has no cell yet, so another could be pushed through it.
        if (SwipeStart || Array.Exists(game.gameObjs, static block => block.holder is not null)) return;
        (holder, SwipeStart) = (finger, true);
        (startMousePos, startMouseTime) = (OnBoard(finger.Position), Clock.Now);
        var room = game.GameBoard.CalculateMovement(index);
        nearLimit = Along - game.Cell * (room.Left + room.Up);
        farLimit = Along + game.Cell * (room.Right + room.Down);
        game.sounds.PlayOneShot(Sounds.Slide, 0.5f);
    }

    void Push(Finger finger)
    {
        var alongItsAxis = thisBlock.IsVertical
            ? finger.Direction is SwipeDirection.Up or SwipeDirection.Down
            : finger.Direction is SwipeDirection.Left or SwipeDirection.Right;
        if (finger == holder && alongItsAxis) Owner.Position += Axis * (Maths.Clamp(Along + Travel(finger) * Pull, nearLimit, farLimit) - Along);
    }

    void Drop(Finger finger)
    {
        if (finger != holder) return;
        holder = null;
        var seconds = Clock.Now > startMouseTime ? Clock.Now - startMouseTime : 0.1f;
        var landing = Maths.Clamp(Along + Travel(finger) / seconds * Coast, nearLimit, farLimit);
        var before = thisBlock;
        game.GameBoard.AddNewValue(index, Math.Min(Maths.RoundToInt(landing / game.Cell), Board.Width - 1));
        var solves = game.GameBoard.IsSolved;
        Owner.TweenMove(game.GetBlockPosition(thisBlock), GlideSeconds).Linear().OnComplete(() => Settle(before, solves));
    }

    void Settle(Block before, bool solves)
    {
        SwipeStart = false;
        if (thisBlock == before || (game.GameBoard.IsSolved && !solves)) return;
        var heading = Axis * Math.Sign(thisBlock.Place - before.Place);
        game.sounds.PlayOneShot(Sounds.Struck(Substance.Wood, Note.G4.Pentatonic(index % 5), 0.5f));
        look.TweenPunchPosition(heading * 0.03f, 0.18f);
        Effects.Sparkles(0.4f).PlayAt(look.Position + heading * (game.Cell * (thisBlock.Length / 2f - 0.3f)) + Vector3.Back * 0.3f);
        game.CompleteMove(this, before);
    }
}
