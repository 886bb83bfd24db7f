/*
 * Remembers touching pairs from step to step. NoteOverlap and NoteContact find or create a pair
 * through Entry and stamp it with the current StepCount. Announce, called at the end of the step,
 * compares the stamps, asks Lasts about pairs that were not noted, drops those that have ended and
 * then tells both colliders of each remaining piece of news. The list and the index dictionary
 * must agree: a key maps to its pair's place in the list.
 */
using System.Runtime.InteropServices;

namespace Dawdle.Engine;

enum PairStage
{
    Enter,
    Stay,
    Exit,
}

/// <summary>A contact as its first collider feels it: the normal points towards it, and the velocity is the other's less its own.</summary>
readonly record struct Impact(Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity, float Impulse)
{
    public Impact Reversed => new(Point, -Normal, -RelativeVelocity, Impulse);
}

readonly record struct PairNews(ColliderBase Own, ColliderBase Other, bool IsTrigger, PairStage Stage, Impact Impact);

/// <summary>The colliders that touch, in the order they met. It turns each step's findings into enter, stay and exit callbacks.</summary>
sealed class PairTable(PhysicsSpace space)
{
    readonly List<Pair> pairs = [];
    readonly Dictionary<(int, int, bool, int), int> indexes = [];
    readonly List<PairNews> news = [];

    public bool IsEmpty => pairs.Count == 0;

    public static bool IsHeard(ColliderState a, ColliderState b, Hearing kind) => ((a.Hearing | b.Hearing) & kind) != 0;

    public void NoteOverlap(ColliderState a, ColliderState b) => Entry(a, b, isTrigger: true).SeenAt = space.StepCount;

    /// <summary>Of several contacts between two colliders in one step, the first is reported.</summary>
    public void NoteContact(ColliderState a, ColliderState b, Impact impact)
    {
        ref var pair = ref Entry(a, b, isTrigger: false);
        // Pairs are stored with the lower Id as A, so an impact given from the other side is
        // reversed before it is kept.
        if (pair.SeenAt != space.StepCount) (pair.SeenAt, pair.Impact) = (space.StepCount, pair.A == a ? impact : impact.Reversed);
    }

    public void AddImpulse(ColliderState a, ColliderState b, float impulse)
    {
        ref var pair = ref Entry(a, b, isTrigger: false);
        pair.Impact = pair.Impact with { Impulse = pair.Impact.Impulse + impulse };
    }

    /// <summary>Calls back about exits first, then triggers, then contacts.</summary>
    public void Announce()
    {
        news.Clear();
        var kept = 0;
        for (var i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            var lasts = pair.SeenAt == space.StepCount || Lasts(pair);
            // A pair that was never announced and does not last is dropped silently, so no exit
            // comes without an enter.
            if (lasts || pair.HasEntered)
            {
                news.Add(new(pair.A.Collider, pair.B.Collider, pair.IsTrigger, !lasts ? PairStage.Exit : pair.HasEntered ? PairStage.Stay : PairStage.Enter, pair.Impact));
            }
            if (!lasts)
            {
                indexes.Remove(pair.Key);
                continue;
            }
            // Closing the gaps moves later pairs forward: if the pair at 1 ends, the one at 2
            // moves to 1 and its index must follow.
            if (kept != i) indexes[pair.Key] = kept;
            // Velocity and impulse belong to one step. Resetting them keeps impulses from adding
            // up, and a pair that lasts without a new contact reports zero for both.
            pairs[kept++] = pair with { HasEntered = true, Impact = pair.Impact with { RelativeVelocity = default, Impulse = 0 } };
        }
        pairs.RemoveRange(kept, pairs.Count - kept);
        // The table is already compacted before the first callback runs; the rounds only pick from
        // the collected news.
        for (var round = 0; round < 3; round++)
        {
            foreach (var item in news)
            {
                if (round != (item.Stage == PairStage.Exit ? 0 : item.IsTrigger ? 1 : 2)) continue;
                Tell(item);
                Tell(item with { Own = item.Other, Other = item.Own, Impact = item.Impact.Reversed });
            }
        }
    }

    public void Clear()
    {
        pairs.Clear();
        indexes.Clear();
        news.Clear();
    }

    static void Tell(in PairNews item) =>
        item.Own.Tell(item.IsTrigger ? Hearing.Trigger : Hearing.Contact, static told => told.News.Own.Hear(told.Listener, told.News), item);

    // Neither the solver nor the trigger scan looks at things that lie still, and a resting contact may lapse for a step.
    bool Lasts(in Pair pair)
    {
        var (a, b) = (pair.A, pair.B);
        // A changed Absences sum ends the old pair even if the colliders touch. The sum is part of
        // the key, so a new touch makes a separate entry: a pair stored with 0 exits while one
        // with 1 enters in the same step.
        if (!pair.HasEntered || a.Rig is null || b.Rig is null || pair.Absences != a.Absences + b.Absences || !space.Rules.Allow(a, b)) return false;
        if (pair.IsTrigger != (a.Collider.IsTrigger || b.Collider.IsTrigger)) return false;
        var stirred = TriggerScan.IsStirred(space, a) || TriggerScan.IsStirred(space, b);
        // The scan tests a trigger pair when either side is stirred, so a stirred pair that it did
        // not note has parted.
        if (pair.IsTrigger) return !stirred;
        // An undisturbed contact is kept without a test; a stirred one must still be within the
        // contact margin.
        return (a.Rig.IsDynamic || b.Rig.IsDynamic) && (!stirred || space.Queries.Touch(a.Collider, b.Collider, space.ContactMargin));
    }

    ref Pair Entry(ColliderState a, ColliderState b, bool isTrigger)
    {
        // Ordering by Id gives the same key whichever way round the colliders are passed.
        var pair = new Pair { A = a.Id < b.Id ? a : b, B = a.Id < b.Id ? b : a, IsTrigger = isTrigger, Absences = a.Absences + b.Absences };
        ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(indexes, pair.Key, out var known);
        if (!known)
        {
            index = pairs.Count;
            pairs.Add(pair);
        }
        // The reference points into the list's backing array, so it must not be used after another
        // pair is added.
        return ref CollectionsMarshal.AsSpan(pairs)[index];
    }

    struct Pair
    {
        public ColliderState A, B;
        public bool IsTrigger;
        public bool HasEntered;
        public int Absences;
        public long SeenAt;
        public Impact Impact;

        public readonly (int, int, bool, int) Key => (A.Id, B.Id, IsTrigger, Absences);
    }
}
