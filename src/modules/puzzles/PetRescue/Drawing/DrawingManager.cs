/*
 * Follows the finger or mouse and decides whether a press becomes a stroke, a dot or nothing.
 * OnStep pulls the pointer object after the finger, and OnFrame tests both for obstacles and
 * passes the press on to onTouchDown, onTouchMove and onTouchUp. Once a drag is long enough,
 * prepareDraw spawns the stroke and DrawVisibleLine extends it; lifting finishes it and switches
 * this object off. The flags prepareDrawFinish and isBeginDrawOnTouch record how far the current
 * press has come, and clone is the stroke in hand.
 */
namespace Dawdle.Puzzles;

enum ColliderTypeChoices
{
    Polygon_Collider,
    Edge_Collider,
}

/// <summary>Lets the player draw one stroke, which stops at obstacles and becomes a falling body when the finger lifts. This file follows the finger.</summary>
sealed partial class DrawingManager : Component
{
    public const string ObjectName = "DrawingManager";
    public const string StrokeName = "Drawing";
    public const int OnDrawLayer = 8;
    public const int DrawingLayer = 9;

    /// <summary>
    /// A finger that has moved no more than this, in world units, counts as a tap and leaves a dot.
    /// </summary>
    const float DragDistance = 0.05f;

    /// <summary>
    /// The number for the next stroke. Discard steps it back, because DestroyPath finds the newest
    /// stroke by this count.
    /// </summary>
    public static int cloneNumber;

    public Template path = null!;
    public Template dot = null!;
    public Template? massCenter;
    public SceneObject mousePointer = null!;
    public SceneObject? clone;
    public Line blockLine = null!;
    public Material lineMaterial = null!;
    public Surface material = null!;
    public int layerMask;
    public bool canDraw = true;
    public Color colorStart, colorEnd;
    public float widthStart, widthEnd;
    public float verticesDistance;
    public bool fixedPosition;
    public bool isPermanent;
    public float lifeTime;
    public ColliderTypeChoices colliderType;
    public bool showMassCenter;
    public int massCenterPrecision;
    public bool dynamicMass;
    public float massScale;
    public float gravityScale;
    public bool freezeWhileDrawing;

    Collider2D? hit, mouseRay;
    Vector2 touchDownPosition;
    bool prepareDrawFinish;
    bool isBeginDrawOnTouch;

    /// <summary>A point joined the stroke.</summary>
    public event Action? Extended;

    /// <summary>
    /// Reading gives where the pointer object really is, which can lag behind FingerInWorld;
    /// writing moves it there at once.
    /// </summary>
    Vector2 Pointer
    {
        get => mousePointer.Position.XY;
        set => mousePointer.Position = value.AtZ();
    }

    static Vector2 FingerInWorld => Camera.Main.ScreenToWorld(GetSafeTouchPosition() ?? default).XY;

    /// <summary>
    /// A touch, when there is one, decides alone; the mouse is asked only without it. The two tests
    /// below do the same.
    /// </summary>
    static bool fixGetMouseButtonDown() => Input.FirstTouch is { } touch ? touch.Phase == TouchPhase.Began : Input.MousePressed;

    static bool fixGetMouseButton() => Input.FirstTouch is { } touch ? touch.Phase is TouchPhase.Moved or TouchPhase.Stationary : Input.MouseHeld;

    static bool fixGetMouseButtonUp() => Input.FirstTouch is { } touch ? touch.Phase == TouchPhase.Ended : Input.MouseReleased;

    /// <summary>
    /// Null means nothing is pressed or just released, which keeps OnStep from pulling the pointer
    /// to the screen's corner.
    /// </summary>
    static Vector2? GetSafeTouchPosition() => Input.FirstTouch?.Position ?? (Input.MouseHeld || Input.MousePressed || Input.MouseReleased ? Input.MousePosition : null);

    protected override void OnStart()
    {
        Physics2D.IgnoreLayers(OnDrawLayer, OnDrawLayer);
        mousePointer = Find.Named("MousePointer")!;
        cloneNumber = 0;
        colorStart = colorEnd = Color.White;
        verticesDistance = 0.1f;
        (fixedPosition, isPermanent, lifeTime) = (false, true, 2);
        colliderType = ColliderTypeChoices.Polygon_Collider;
        (showMassCenter, massCenterPrecision, dynamicMass) = (false, 100, true);
        (gravityScale, freezeWhileDrawing) = (1, false);
        posCount = 0;
    }

    protected override void OnStep()
    {
        // The joint draws the pointer along through physics, so it trails the finger instead of
        // jumping to it.
        if (GetSafeTouchPosition() is not null) mousePointer.Need<TargetJoint2D>().Target = FingerInWorld;
    }

    protected override void OnFrame()
    {
        if (Input.TouchCount == 0 && !Input.MouseHeld) return;
        var overUi = Ui.IsUnderPointer();
        // A lift over the interface, or one that did not end normally, must be cleaned up before
        // the return below, or a half-drawn stroke would remain.
        if (Input.FirstTouch is { IsDown: false } lifted && (overUi || lifted.Phase != TouchPhase.Ended)) Abandon();
        if (overUi) return;

        hit = Physics2D.OverlapPoint(Pointer, layerMask);
        mouseRay = Physics2D.OverlapPoint(FingerInWorld, layerMask);
        if (fixGetMouseButtonDown()) onTouchDown();
        if (fixGetMouseButton()) onTouchMove();
        if (fixGetMouseButtonUp()) onTouchUp();
    }

    // The pointer trails the finger, so both must be clear or the stroke would begin inside a wall.
    void initCanDraw() => canDraw = hit is null && mouseRay is null && !Ui.IsUnderPointer();

    void onTouchDown()
    {
        prepareDrawFinish = isBeginDrawOnTouch = false;
        FreezeMoving.freeze = true;
        newVerticies.Clear();
        initCanDraw();
        // The pointer jumps to the finger, so the stroke starts there and the drag distance is
        // measured from the press.
        if (canDraw) touchDownPosition = Pointer = FingerInWorld;
    }

    void onTouchMove()
    {
        // Permission is checked again only until the stroke exists. After that, obstacles hold it
        // back through canPassWhenDraw and do not cancel it.
        if (!prepareDrawFinish) initCanDraw();
        if (!canDraw) return;
        if (isBeginDrawOnTouch) DrawVisibleLine();
        else initDrawWhenTouch();
    }

    void initDrawWhenTouch()
    {
        if (Vector2.Distance(FingerInWorld, touchDownPosition) <= DragDistance) return;
        isBeginDrawOnTouch = true;
        prepareDraw();
    }

    void onTouchUp()
    {
        FreezeMoving.freeze = false;
        setBlockLineVisiable(false);
        // A tap returns early, so this object stays active and the player can still draw.
        if (canDraw && !isBeginDrawOnTouch)
        {
            makeAPoint(FingerInWorld.AtZ());
            return;
        }

        if (canDraw) FinishStroke();
        // FinishStroke may have turned a stroke that was too short into a dot, which leaves clone
        // null.
        if (clone is not null)
        {
            if (fixedPosition) pathRigidbody.Kind = BodyKind.Static;
            else clone.Add<FreezeMoving>();
        }
        Owner.SetActive(false);
    }

    void FinishStroke()
    {
        makeLinePhysics();
        clone!.Layer = DrawingLayer;
        // DrawVisibleLine indexes the point list with this, so it must be 0 before the next stroke
        // starts with a single point.
        posCount = 0;
        if (IsSolid) return;
        Discard();
        makeAPoint(Pointer.AtZ());
    }

    /// <summary>A stroke that ends on a button, or is interrupted, starts no level and is rubbed out.</summary>
    void Abandon()
    {
        // The flag is set just before prepareDraw spawns the clone, so without it there is nothing
        // to discard and cloneNumber must stay as it is.
        if (isBeginDrawOnTouch) Discard();
        prepareDrawFinish = isBeginDrawOnTouch = FreezeMoving.freeze = false;
        posCount = 0;
        setBlockLineVisiable(false);
    }

    void Discard()
    {
        clone?.Destroy();
        clone = null;
        cloneNumber--;
    }

    /// <summary>
    /// The pointer, strokes and anything with a Target let the line through; any other collider on
    /// the way blocks it. The block line is switched on first, and DrawVisibleLine hides it again
    /// when the way is clear.
    /// </summary>
    bool canPassWhenDraw(Vector2 from, Vector2 to)
    {
        setBlockLineVisiable(true);
        foreach (var crossed in Physics2D.RaycastAll(from, to - from, Vector2.Distance(from, to)))
        {
            var thing = crossed.Collider.Owner;
            if (thing != mousePointer && !thing.Name.Contains(StrokeName) && thing.Get<Target>() is null) return false;
        }
        return true;
    }

    /// <summary>
    /// The line keeps the depth of its first point, so it must already hold one.
    /// </summary>
    void setBlockLine(Vector2 from, Vector2 to) => blockLine.SetPoints(from.AtZ(blockLine.Points[0].Z), to.AtZ(blockLine.Points[0].Z));

    void setBlockLineVisiable(bool visible) => blockLine.Enabled = visible;

    void makeAPoint(Vector3 position)
    {
        var point = dot.Spawn(position);
        point.Need<SpriteView>().Color = colorStart;
        var body = point.Need<Body2D>();
        // Dots scale the body's automatic mass by the same lineMass that strokes use, so
        // Adjustment must have woken before the first tap.
        body.Mass = body.AutomaticMass * Adjustment.instance.lineMass;
        point.Need<Collider2D>().Surface = material;
    }
}
