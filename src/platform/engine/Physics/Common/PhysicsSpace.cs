namespace Dawdle.Engine;

/// <summary>The colliders and bodies of the 3D or the 2D world, and the course of a step. Until a body turns dynamic no solver exists.</summary>
abstract class PhysicsSpace : WorldSystem
{
    readonly List<BodyBase> bodies = [];
    readonly List<int> depths = [];
    readonly TriggerScan triggers = new();
    int lastId;
    int sortedVersion;
    double lastStepTime;

    protected PhysicsSpace()
    {
        Pairs = new(this);
        Queries = new(this);
    }

    public List<ColliderState> Colliders { get; } = [];
    public List<BodyRig> Rigs { get; } = [];
    public List<JointBase> Joints { get; } = [];
    public MeetingRules Rules { get; } = new();
    public PairTable Pairs { get; }
    public SpaceQueries Queries { get; }
    public long StepCount { get; private set; }

    /// <summary>Changes whenever a collider may have got another body.</summary>
    public int StructureVersion { get; private set; }

    /// <summary>
    /// The share of the objects' latest movement that lies beyond this step's time. Frames and steps beat against each other,
    /// and a tweened platform would move in jerks if the difference were not held back.
    /// </summary>
    public float FrameLead { get; private set; }

    public Vector3 Gravity
    {
        get;
        set
        {
            if (field != value) WakeAll();
            field = value;
        }
    } = DefaultGravity;

    public float BounceThreshold { get; set; }

    public abstract bool IsFlat { get; }

    /// <summary>Two colliders that have met stay in contact until they are this far apart.</summary>
    public abstract float ContactMargin { get; }

    // After the animators, so that nothing in the frame undoes the drawn poses.
    protected internal override int Order => 100;

    protected abstract bool HasSolver { get; }

    static Vector3 DefaultGravity => new(0, -9.81f, 0);

    public abstract BodyRig NewRig(Component source);

    public abstract Placement PlaceOf(SceneObject target);

    public abstract Vector3 ScaleOf(SceneObject target);

    public Vector3 Flatten(Vector3 v) => IsFlat ? v with { Z = 0 } : v;

    public void Add(ColliderState collider)
    {
        collider.Id = ++lastId;
        Colliders.Add(collider);
    }

    public void Add(BodyBase body)
    {
        bodies.Add(body);
        NoteStructureChange();
    }

    public void NoteStructureChange() => StructureVersion++;

    protected internal override void Run(Phase phase)
    {
        if (phase == Phase.Begin) BeginFrame();
        else if (phase == Phase.Step) Step();
        else if (phase == Phase.Animation) Show(Clock.StepFraction);
    }

    protected internal override void OnSceneChange()
    {
        Survey();
        Pairs.Clear();
        Rules.Clear();
        Gravity = DefaultGravity;
        OnQuit();
    }

    protected internal override void OnQuit()
    {
        foreach (var joint in Joints) joint.Release();
        foreach (var rig in Rigs) rig.LeaveSolver();
        DropSolver();
    }

    protected abstract void Solve();

    protected abstract void DropSolver();

    static int DepthOf(SceneObject target) => target.Parent is { } parent ? DepthOf(parent) + 1 : 0;

    void WakeAll()
    {
        foreach (var body in bodies) body.WakeUp();
    }

    void BeginFrame()
    {
        Show(1);
        foreach (var body in bodies) (body as Body2D)?.Coast();
    }

    void Step()
    {
        var world = World.Current;
        var elapsed = world.Time - lastStepTime;
        (FrameLead, lastStepTime) = (elapsed > 0 ? Maths.Clamp01((float)(world.TimeAfterStep / elapsed)) : 0, world.Time);
        StepCount++;
        if (bodies.Count == 0 && Pairs.IsEmpty)
        {
            if (Colliders.Exists(static state => state.Collider.IsDestroyed)) Survey();
            return;
        }

        if (Rules.TakeChange()) Colliders.ForEach(static state => state.Reconsider());
        Survey();
        var anyDynamic = false;
        foreach (var rig in Rigs)
        {
            rig.Prepare();
            anyDynamic |= rig.IsDynamic;
        }
        if (anyDynamic || HasSolver) Simulate();
        foreach (var body in bodies)
        {
            body.Orders = default;
            if (body is Body { IsDynamic: false }) (body.Linear, body.Angular) = (default, default);
        }
        Show(1);
        triggers.Run(this);
        Pairs.Announce();
    }

    void Simulate()
    {
        foreach (var rig in Rigs) rig.Submit();
        foreach (var joint in Joints) joint.Submit();
        Solve();
        foreach (var rig in Rigs) rig.Collect();
    }

    void Survey()
    {
        foreach (var state in Colliders) state.Survey(this);
        foreach (var body in bodies)
        {
            if (body.IsOn) body.Rig.Enlist();
        }
        foreach (var joint in Joints) joint.Review();
        Colliders.RemoveAll(static state => state.Collider.IsDestroyed);
        Joints.RemoveAll(static joint => joint.IsDestroyed);
        bodies.RemoveAll(static body => body.IsDestroyed);
        Rigs.RemoveAll(static rig => rig.Retire());
    }

    void Show(float fraction)
    {
        if (sortedVersion != StructureVersion) SortParentsFirst();
        foreach (var body in bodies) body.Rig.NoticeWrites();
        foreach (var body in bodies) body.Rig.Show(fraction);
    }

    // Posing a body moves those below it, so they must be posed after it. The list is mostly in order already, and a stable
    // insertion sort keeps a scene that spawns bodies all the time from allocating.
    void SortParentsFirst()
    {
        sortedVersion = StructureVersion;
        depths.Clear();
        foreach (var body in bodies) depths.Add(DepthOf(body.Owner));
        for (var i = 1; i < bodies.Count; i++)
        {
            var (body, depth, place) = (bodies[i], depths[i], i);
            for (; place > 0 && depths[place - 1] > depth; place--) (bodies[place], depths[place]) = (bodies[place - 1], depths[place - 1]);
            (bodies[place], depths[place]) = (body, depth);
        }
    }
}
