namespace Dawdle.Engine;

/// <summary>
/// One rigid thing in a simulation: a body with its colliders, or a collider by itself. A dynamic rig leads its object; any other follows it.
/// Subclasses tie it to a solver.
/// </summary>
abstract class BodyRig(PhysicsSpace space, Component source)
{
    /// <summary>An object that moves faster than this without being driven has been put somewhere else, and flings nothing.</summary>
    const float JumpSpeed = 60;

    Placement previous;
    Placement shown;
    Quaternion tilt;
    int shownVersion = -1;
    long movedAt = -10;
    bool isShownExactly = true;
    bool isArriving;
    Vector3 center;

    public SceneObject Owner => source.Owner;
    public BodyBase? Body { get; } = source as BodyBase;
    public List<ColliderState> Parts { get; } = [];
    public bool IsListed { get; private set; }
    public bool IsDynamic { get; private set; }

    /// <summary>Its colliders, mass or kind have changed since the solver last saw it.</summary>
    public bool IsMisshapen { get; set; } = true;

    /// <summary>Where the simulation has the object.</summary>
    public Placement Pose { get; private set; }

    /// <summary>How far it went in the last step, jumps aside.</summary>
    public Vector3 Travel => Pose.Position - previous.Position;

    /// <summary>The centre of mass from the object's origin, even before the first step.</summary>
    public Vector3 CenterNow => Body?.ChosenCenter ?? (IsDynamic && !IsMisshapen ? center : BulkNow.Center);

    public Bulk BulkNow => Weigh([.. Owner.GetAllBelow<ColliderBase>().Where(collider => collider.Enabled && collider.NearestBody == Body)]);

    /// <summary>The centre of mass that the solver knows; the origin for a follower.</summary>
    public Vector3 Center => center;

    /// <summary>Where the step begins.</summary>
    protected Placement Start => previous;

    /// <summary>The pose has jumped since the solver last saw it.</summary>
    protected bool HasJumped { get; private set; }

    /// <summary>A follower that is carried along in this step.</summary>
    protected bool IsGliding { get; private set; }

    bool IsAlive => Body?.IsOn ?? Parts.Count > 0;

    public void Add(ColliderState part)
    {
        Parts.Add(part);
        IsMisshapen = true;
        Enlist();
    }

    public void Remove(ColliderState part)
    {
        Parts.Remove(part);
        IsMisshapen = true;
    }

    public void Enlist()
    {
        if (IsListed) return;
        (IsListed, IsMisshapen, IsGliding) = (true, true, false);
        JumpTo(space.PlaceOf(Owner));
        NoteObject();
        space.Rigs.Add(this);
    }

    /// <summary>Drops out of the simulation if nothing is left of it.</summary>
    public bool Retire()
    {
        if (IsAlive) return false;
        LeaveSolver();
        (IsListed, IsDynamic) = (false, false);
        return true;
    }

    public Placement PlaceOf(ColliderBase part) => part.Owner == Owner ? Placement.Identity : space.PlaceOf(Owner).Inverted * part.Place;

    /// <summary>Takes in what game code did since the last step.</summary>
    public void Prepare()
    {
        if (IsDynamic != (Body?.IsDynamic ?? false))
        {
            (IsDynamic, IsMisshapen, IsGliding) = (!IsDynamic, true, false);
            JumpTo(space.PlaceOf(Owner));
            NoteObject();
        }
        NoticeWrites();
        previous = Pose;
        if (!IsDynamic) Follow();
    }

    /// <summary>Hands the rig to the solver for a step.</summary>
    public void Submit()
    {
        if (IsMisshapen)
        {
            var bulk = IsDynamic ? Weigh(Parts.ConvertAll(part => part.Collider)) : default;
            center = IsDynamic ? Body!.ChosenCenter ?? bulk.Center : default;
            Shape(bulk.Volume > 0 ? bulk.Inertia * (Body!.Mass / bulk.Volume) : Bulk.Diagonal(new(Body?.Mass ?? 1)));
        }
        if (IsDynamic && Body is { } body)
        {
            body.Linear += (body.Orders.Force / body.Mass + body.Orders.Acceleration) * Clock.StepDelta;
            body.Angular += body.Orders.Spin;
            body.Orders.Wake |= isArriving;
            if (body.Orders.Destination is { } to) body.Linear = space.Flatten(to - Pose.Position) / Clock.StepDelta;
        }
        Send();
        (IsMisshapen, HasJumped) = (false, false);
    }

    /// <summary>Takes a dynamic rig's new state from the solver.</summary>
    public void Collect()
    {
        if (!IsDynamic) return;
        if (Receive() is { } pose) Pose = pose;
        isArriving = Body!.Orders.Destination is not null;
        if (isArriving) Body.Linear = default;
    }

    /// <summary>A write to a dynamic body's object teleports it, but only along the axes that were changed.</summary>
    public void NoticeWrites()
    {
        if (!IsDynamic || Owner.PoseVersion == shownVersion) return;
        var now = space.PlaceOf(Owner);
        var rounding = new Vector3(1e-6f * (1 + now.Position.Length()));
        var written = Vector3.GreaterThan(Vector3.Abs(now.Position - shown.Position), rounding);
        var turned = now.IsTurnedFrom(shown, 1e-6f);
        Placement Overwritten(Placement pose) => new(Vector3.ConditionalSelect(written, now.Position, pose.Position), turned ? now.Rotation : pose.Rotation);
        (Pose, previous) = (Overwritten(Pose), Overwritten(previous));
        HasJumped |= turned || Vector3.AnyWhereAllBitsSet(written);
        NoteObject();
    }

    /// <summary>Puts a dynamic body's object part of the way through the last step.</summary>
    public void Show(float fraction)
    {
        if (!IsDynamic || Body is not { IsDynamic: true, IsOn: true }) return;
        var exact = fraction >= 1 || previous == Pose;
        if (exact && isShownExactly && Pose == shown && Owner.PoseVersion == shownVersion) return;
        shown = exact ? Pose : previous.LerpTo(Pose, fraction);
        var depth = space.IsFlat ? Owner.Position.Z : shown.Position.Z;
        (Owner.Position, Owner.Rotation) = (shown.Position with { Z = depth }, space.IsFlat ? shown.Rotation * tilt : shown.Rotation);
        (shownVersion, isShownExactly) = (Owner.PoseVersion, exact);
    }

    public abstract void LeaveSolver();

    /// <summary>Gives the solver the rig's kind, mass and solid parts anew.</summary>
    protected abstract void Shape(Matrix4x4 inertia);

    protected abstract void Send();

    /// <summary>Writes the body's velocities and returns its pose; nothing while it sleeps.</summary>
    protected abstract Placement? Receive();

    Bulk Weigh(List<ColliderBase> colliders)
    {
        var hasSolids = colliders.Exists(collider => !collider.IsTrigger);
        return colliders.Where(collider => !hasSolids || !collider.IsTrigger)
            .Aggregate(default(Bulk), (sum, collider) => sum + collider.Bulk.At(PlaceOf(collider)));
    }

    void NoteObject()
    {
        (shown, shownVersion) = (space.PlaceOf(Owner), Owner.PoseVersion);
        tilt = shown.Rotation.Inverted * Owner.Rotation;
    }

    void JumpTo(Placement place) => (Pose, previous, HasJumped) = (place, place, true);

    // A lone change of pose is a jump. A run of them is a movement, which has a speed to push and carry things with.
    void Follow()
    {
        var before = shown;
        if (Owner.PoseVersion != shownVersion) NoteObject();
        if (shown == before)
        {
            if (IsGliding) JumpTo(shown);
            IsGliding = false;
            return;
        }
        var driven = (Body ?? Parts[0].Body) is { Orders.IsDriven: true };
        IsGliding = driven || (space.StepCount - movedAt <= 2 && Vector3.Distance(before.Position, shown.Position) < JumpSpeed * Clock.StepDelta);
        movedAt = space.StepCount;
        if (IsGliding) Pose = driven ? shown : shown.LerpTo(before, space.FrameLead);
        else JumpTo(shown);
    }
}
