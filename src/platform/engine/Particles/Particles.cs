/*
 * Runs the births, motion and deaths of a particle system, and the play state around them. Advance
 * first moves what is alive, then lets EmitDue add newcomers through Spawn, and last checks
 * whether the object can be destroyed. isOpen says whether a play is still emitting, while time
 * and owed carry its progress from frame to frame. Play, Stop and Clear go through WithThoseBelow,
 * but each system then advances by itself.
 */
using System.Runtime.InteropServices;

namespace Dawdle.Engine;

/// <summary>Many small short-lived things. Playing, stopping and clearing also reach the systems below this one; hiding the object clears it.</summary>
public partial class Particles : Drawable, IAnimated
{
    const float FlutterDegreesPerSecond = 300;
    const float FloorGrip = 0.7f;

    readonly List<Particle> particles = [];
    readonly Random random = new(Chance.Range(0, int.MaxValue));
    /// <summary>
    /// Null until the first EmitDue after Open, so a new play draws no trail from where the last
    /// one ended.
    /// </summary>
    Vector3? lastPosition;
    float time;
    /// <summary>
    /// The part of a birth left over for later frames. At a Rate of 30 and frames of 0.02 s, each
    /// adds 0.6: the second reaches 1.2, bears one particle and leaves 0.2.
    /// </summary>
    float owed;
    bool isOpen;
    /// <summary>
    /// Keeps DestroyWhenDone from removing an object whose system has not started yet.
    /// </summary>
    bool hasPlayed;

    /// <summary>Played and not yet over or stopped.</summary>
    public bool IsPlaying => isOpen || (!Loop && IsAlive);

    /// <summary>Emitting, or with particles still to be seen.</summary>
    public bool IsAlive => isOpen || particles.Count > 0;

    public int Count => particles.Count;

    /// <summary>The living particles, to read or to change in place: <c>foreach (ref var particle in system.Live)</c>.</summary>
    public Span<Particle> Live => CollectionsMarshal.AsSpan(particles);

    Phase IAnimated.Phase => Phase.Effects;

    /// <summary>Starts from the beginning, leaving earlier particles alive. A looping system that is playing just goes on.</summary>
    public void Play() => WithThoseBelow(static system => system.Open());

    /// <summary>Emits no more; what is in the air lives out its life.</summary>
    public void Stop() => WithThoseBelow(static system => system.isOpen = false);

    public void Clear() => WithThoseBelow(static system => system.particles.Clear());

    /// <summary>Adds particles at once, playing or not: at the object, or at a world point.</summary>
    public void Emit(int count, Vector3? at = null)
    {
        hasPlayed = true;
        for (var i = 0; i < count; i++) Spawn(at ?? Owner.Position, 0);
    }

    void IAnimated.Advance()
    {
        var delta = RealTime ? Clock.RealDelta : Clock.Delta;
        if (delta <= 0) return;
        if (particles.Count > 0) Move(delta);
        if (isOpen) EmitDue(delta);
        if (DestroyWhenDone && hasPlayed && !IsAlive && !AnyAliveBelow(Owner)) Owner.Destroy();
    }

    protected internal override void OnAttached() => World.System<AnimationRunner>();

    protected internal override void OnEnabled()
    {
        if (PlayOnWake) Play();
    }

    /// <summary>
    /// Reaches this system alone, unlike Stop and Clear.
    /// </summary>
    protected internal override void OnDisabled()
    {
        isOpen = false;
        particles.Clear();
    }

    static bool AnyAliveBelow(SceneObject parent)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i].Get<Particles>() is { IsRunning: true, IsAlive: true } || AnyAliveBelow(parent.Children[i])) return true;
        }
        return false;
    }

    /// <summary>
    /// An inactive child is passed over with everything below it; a child without particles is
    /// still searched.
    /// </summary>
    static void ForEachBelow(SceneObject parent, Action<Particles> act)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (!child.ActiveSelf) continue;
            if (child.Get<Particles>() is { } system) act(system);
            ForEachBelow(child, act);
        }
    }

    void WithThoseBelow(Action<Particles> act)
    {
        act(this);
        ForEachBelow(Owner, act);
    }

    /// <summary>
    /// A system that does not loop starts over even in mid-play, and its Burst comes again.
    /// </summary>
    void Open()
    {
        if (isOpen && Loop) return;
        (isOpen, hasPlayed, time, lastPosition) = (true, true, 0, null);
    }

    void EmitDue(float delta)
    {
        var position = Owner.Position;
        if (Emitting)
        {
            // time is exactly 0 only in the first frame after Open or after a loop wraps, which
            // gives one Burst for each.
            if (time == 0) Emit(Burst);
            foreach (var burst in LaterBursts)
            {
                // The window includes its start but not its end, so a burst on the border of two
                // frames fires only in the second.
                if (burst.Time >= time && burst.Time < time + delta) Emit(burst.Count);
            }

            // Births are spread over the frame and along the object's way, so that a fast jet or a moving trail has no clumps.
            for (owed += Rate * delta; owed >= 1; owed--)
            {
                // The share of the frame since this birth was due. With 3 births a frame and owed
                // at 3.5, the shares are 0.83, 0.5 and 0.17, and 0.5 stays owed.
                var ago = Rate > 0 ? Maths.Clamp01((owed - 1) / (Rate * delta)) : 0;
                Spawn(position.LerpTo(lastPosition ?? position, ago), ago * delta);
            }
        }
        lastPosition = position;
        time += delta;
        if (time >= Duration - Scheduler.Tolerance) (time, isOpen) = (0, Loop);
        // With only a Burst to give, the play closes after its first frame instead of waiting out
        // Duration.
        if (!Loop && Rate <= 0 && LaterBursts.Length == 0) isOpen = false;
    }

    void Spawn(Vector3 origin, float secondsAgo)
    {
        // A birth over the limit is dropped, not put off: EmitDue counts it as paid.
        if (particles.Count >= MaxParticles) return;
        var (start, heading) = Emitter.Pick(random, Quaternion.Between(Vector3.Up, Direction));
        var turn = IsLocal ? Quaternion.Identity : Owner.Rotation;
        var velocity = turn * heading * (Pick(Speed) * Scale);
        var (color, shade) = (Colors[random.Next(Colors.Count)], Pick((-Shades, Shades)));
        // Even a Life of 0 lasts for the length of a real frame.
        var life = MathF.Max(Pick(Life), Clock.RealDelta);
        particles.Add(new()
        {
            Position = (IsLocal ? Owner.PointToLocal(origin) : origin) + turn * start * Scale + velocity * secondsAgo,
            Velocity = velocity,
            Color = shade < 0 ? color.Darker(-shade) : color.Lighter(shade),
            Size = Pick(Size) * Scale,
            Life = life,
            RemainingLife = life,
            Angle = Pick(Angle),
            Spin = Pick(Spin) * (random.Next(2) * 2 - 1),
            Axis = Emitter.Within(random, 180),
        });
    }

    float Pick(FloatRange range) => range.At(random.NextSingle());

    /// <summary>
    /// Survivors slide down over the dead within the same span, keeping their order, and SetCount
    /// cuts off the rest. Nothing may be added to the list during the loop, since the span would
    /// not follow it.
    /// </summary>
    void Move(float delta)
    {
        // Exponential decay slows particles equally at any frame rate: two steps of 0.01 s
        // multiply to one of 0.02 s.
        var slowing = MathF.Exp(-Drag * delta);
        var fall = (IsLocal ? Owner.DirectionToLocal(Vector3.Down) : Vector3.Down) * (Gravity * Scale * delta);
        var live = Live;
        var kept = 0;
        foreach (ref var particle in live)
        {
            particle.RemainingLife -= delta;
            if (particle.RemainingLife <= 0) continue;
            particle.Velocity = particle.Velocity * slowing + fall;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            // A particle rests a quarter of its size above the floor, 0.05 for a size of 0.2, and
            // does not sway in a frame in which it touches.
            if (Floor is { } floor && particle.Position.Y <= floor + particle.Size / 4) Land(ref particle, floor + particle.Size / 4);
            else if (Flutter != 0) particle.Position += Sway(particle) * (Flutter * Scale * delta);
            live[kept++] = particle;
        }
        CollectionsMarshal.SetCount(particles, kept);
    }

    /// <summary>
    /// A level direction that circles as life runs out. Axis.X sets where it starts and Axis.Y its
    /// pace, from 200 to 400 degrees a second.
    /// </summary>
    static Vector3 Sway(in Particle particle) =>
        Vector2.FromAngle(particle.Axis.X * 360 + particle.RemainingLife * FlutterDegreesPerSecond * (1 + particle.Axis.Y / 3)).AtHeight();

    /// <summary>
    /// Runs in each frame of contact, so sliding and spin soon die away. Abs sends the particle
    /// upwards whichever way it was going: at a Bounciness of 0.3, a fall at 2 becomes a rise at
    /// 0.6.
    /// </summary>
    void Land(ref Particle particle, float height)
    {
        particle.Position.Y = height;
        particle.Velocity = new(particle.Velocity.X * FloorGrip, MathF.Abs(particle.Velocity.Y) * Bounciness, particle.Velocity.Z * FloorGrip);
        particle.Spin *= FloorGrip;
    }
}
