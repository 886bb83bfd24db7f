/*
 * Steers the carriage towards the touch and carves the wood on the way. OnFrame limits the target
 * to the wood's axis, takes one step and calls Cut, which hands the tool's current outline to the
 * wood and throws pooled shavings if the cut took. Nothing is cut until UpdateCutter has mounted a
 * tool. The sound starts with a move and stops when the touch ends.
 */
namespace Dawdle.Craft;

/// <summary>The carriage, which takes the mounted tool after the finger and cuts at every move.</summary>
sealed class MoveCutter : Component
{
    const float ShavingsSeconds = 5;

    public static MoveCutter moveCutter = null!;

    public required SoundSource audioSource;
    public Template? PS_shavings;
    public Cutter? cutter;

    /// <summary>Units a second.</summary>
    public float kMove = 10;

    public float MaxY;

    readonly Queue<SceneObject> particlePool = [];
    Wood? wood;

    public void UpdateCutter(Template template)
    {
        cutter?.Owner.Destroy();
        cutter = template.Spawn(Owner).GetBelow<Cutter>()!;
        MaxY = cutter.GetMaxY();
    }

    public void Cut()
    {
        if (wood is null || cutter is null || !wood.CutContour(cutter.GetAllContour()) || PS_shavings is null) return;
        var shavings = GetPooledParticle(PS_shavings);
        shavings.Position = Owner.Position + Vector3.Up * MaxY;
        shavings.SetActive(true);
        Run(DeactivateAfterTime(shavings, ShavingsSeconds));
    }

    protected override void OnWake() => (moveCutter, wood) = (this, Find.Any<Wood>());

    protected override void OnFrame()
    {
        if (wood is null || cutter is null || Input.FirstTouch is not { } touch)
        {
            if (audioSource.IsPlaying) audioSource.Stop();
            return;
        }
        if (touch.Phase is not (TouchPhase.Moved or TouchPhase.Stationary)) return;
        var plane = -MathF.Abs(Vector3.Dot(Owner.Position, Owner.Forward)) * Owner.Forward;
        if (Camera.Main.RayThrough(touch.Position).HitPlane(plane, Owner.Forward) is not { } point) return;

        var target = Expantions.Round(point.XY);
        // Stops the tip at the axis. If the tool's top is 2.2 above the carriage, MaxY is 2.18, so
        // with the axis at 0 the carriage halts at -2.18 and the true tip reaches 0.02.
        target.Y = MathF.Min(target.Y, wood.Owner.Position.Y - MaxY);
        // Within about 0.00001 of the target there is no new cut to make, and the sound plays on.
        if (Vector2.DistanceSquared(Owner.Position.XY, target) < 9.9999994e-11f) return;
        Owner.Position = Owner.Position.XY.MoveTowards(target, kMove * Clock.Delta).AtZ();
        Cut();
        if (!audioSource.IsPlaying) audioSource.Play();
    }

    SceneObject GetPooledParticle(Template shavings) => particlePool.TryDequeue(out var idle) ? idle : shavings.Spawn();

    void ReturnPooledParticle(SceneObject particle) => particlePool.Enqueue(particle.SetActive(false));

    IEnumerator<Wait> DeactivateAfterTime(SceneObject particle, float delay)
    {
        yield return Wait.Seconds(delay);
        ReturnPooledParticle(particle);
    }
}
