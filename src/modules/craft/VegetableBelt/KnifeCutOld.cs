/*
 * Touching a slice drops it from the vegetable, sets it drifting, counts it and spawns its juice.
 * Stopper then holds the blade off for 0.15 seconds, so that one chop does not take several slices
 * at once.
 */
namespace Dawdle.Craft;

/// <summary>A blade that knocks the ready-made slices off a vegetable, one at a time.</summary>
sealed class KnifeCutOld : Component
{
    public const string SliceTag = "SoapPiece";

    /// <summary>
    /// Each place here is also the index into ParticleBlood, so both must keep the same order.
    /// </summary>
    static readonly string[] JuiceOrder = ["carrot", "cucumber", "Daikon"];

    public float forceValueY, forceValueZ;
    public required Template[] ParticleBlood;
    public required ConveyerBeltOld CB;
    public int count;
    public bool stop;

    public IEnumerator<Wait> Stopper()
    {
        stop = true;
        yield return Wait.Seconds(0.15f);
        stop = false;
    }

    /// <summary>
    /// A slice already inside the blade when the pause ends raises no new enter, so staying counts
    /// too.
    /// </summary>
    protected override void OnTriggerStay(Collider other) => OnTriggerEnter(other);

    protected override void OnTriggerEnter(Collider other)
    {
        if (stop || other.Tag != SliceTag || !other.IsTrigger) return;
        var slice = other.Owner;
        KitchenSet.Drop(slice, new(KitchenSet.EitherWay(250), forceValueY, forceValueZ));
        // Now solid, the slice fails the trigger test above and cannot be counted again.
        other.IsTrigger = false;
        var drift = slice.Need<MoveForce>();
        drift.Starter();
        drift.MoveForceToZ = true;
        count++;
        CB.Count?.Value = $"{count}";
        if (Array.IndexOf(JuiceOrder, slice.Parent?.Name) is var kind and >= 0) ParticleBlood[kind].Spawn(slice.Position, Quaternion.Identity);
        Run(Stopper());
    }
}
