using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Dawdle.Engine;

/// <summary>
/// Bounces one pair after another before the solver runs, so that a blow travels along a row of balls instead of shoving them all.
/// The library's own bouncing has a fixed threshold and is switched off.
/// </summary>
sealed class Bounces
{
    const int MostRounds = 12;

    readonly List<int> bouncy = [];
    readonly Dictionary<ArbiterKey, float> impulses = [];

    public static ref ContactData.Contact PointOf(ref ContactData data, int index) =>
        ref index == 0 ? ref data.Contact0 : ref index == 1 ? ref data.Contact1 : ref index == 2 ? ref data.Contact2 : ref data.Contact3;

    public static Vector3 VelocityAt(in RigidBodyData body, Vector3 lever) => (Vector3)body.Velocity + Vector3.Cross(body.AngularVelocity, lever);

    public float ImpulseOf(ArbiterKey key) => impulses.GetValueOrDefault(key);

    public void Apply(Jitter2.World library, float threshold)
    {
        bouncy.Clear();
        impulses.Clear();
        var contacts = library.RawData.ActiveContacts;
        for (var i = 0; i < contacts.Length; i++)
        {
            if (contacts[i].Restitution <= 0) continue;
            bouncy.Add(i);
            for (var point = 0; point < 4; point++) PointOf(ref contacts[i], point).Bias = 0;
        }
        var bounced = true;
        for (var round = 0; bounced && round < MostRounds; round++)
        {
            bounced = false;
            foreach (var i in bouncy) bounced |= Bounce(ref contacts[i], threshold);
        }
    }

    // The change of speed along a direction that a unit impulse along it makes at a point.
    static float Yield(in RigidBodyData body, Vector3 lever, Vector3 direction)
    {
        var moment = Vector3.Cross(lever, direction);
        return Vector3.Dot(direction * (Vector3)body.InverseMassVector, direction) + Vector3.Dot(JVector.Transform(moment, body.InverseInertiaWorld), moment);
    }

    static void Strike(ref RigidBodyData body, Vector3 lever, Vector3 impulse)
    {
        body.Velocity += (JVector)(impulse * (Vector3)body.InverseMassVector);
        body.AngularVelocity += JVector.Transform(Vector3.Cross(lever, impulse), body.InverseInertiaWorld);
    }

    bool Bounce(ref ContactData data, float threshold)
    {
        // The points act as one, or a box that lands flat would spin off its first corner.
        Vector3 leverA = default, leverB = default, normal = default;
        var count = 0;
        for (var i = 0; i < 4; i++)
        {
            if ((data.UsageMask & (1 << i)) == 0) continue;
            ref var point = ref PointOf(ref data, i);
            (leverA, leverB, normal) = (leverA + (Vector3)point.RelativePosition1, leverB + (Vector3)point.RelativePosition2, normal + (Vector3)point.Normal);
            count++;
        }
        if (count == 0) return false;
        (leverA, leverB, normal) = (leverA / count, leverB / count, normal.Normalized);
        ref RigidBodyData a = ref data.Body1.Data, b = ref data.Body2.Data;
        var velocity = VelocityAt(b, leverB) - VelocityAt(a, leverA);
        var approach = -Vector3.Dot(velocity, normal);
        if (approach <= MathF.Max(threshold, 0.01f)) return false;
        var yield = Yield(a, leverA, normal) + Yield(b, leverB, normal);
        if (yield < 1e-9f) return false;
        var push = (1 + data.Restitution) * approach / yield;

        var slide = velocity + normal * approach;
        var slideYield = Yield(a, leverA, slide.Normalized) + Yield(b, leverB, slide.Normalized);
        var impulse = normal * push - (slideYield > 1e-9f ? (slide / slideYield).ClampLength(data.Friction * push) : default);
        Strike(ref a, leverA, -impulse);
        Strike(ref b, leverB, impulse);
        impulses[data.Key] = ImpulseOf(data.Key) + push;
        return true;
    }
}
