/*
 * Keeps two symmetric sets of exemptions, a bit mask for each layer and a set of collider pairs,
 * and Allow consults both after comparing bodies. A layer change only raises a flag, which the
 * physics step collects through TakeChange to reconsider its colliders, while a pair change calls
 * Reconsider at once.
 */
namespace Dawdle.Engine;

/// <summary>Which colliders pass through each other unnoticed.</summary>
sealed class MeetingRules
{
    readonly int[] ignoredLayers = new int[32];
    readonly HashSet<(ColliderBase, ColliderBase)> ignoredPairs = [];
    bool changed;

    public void Ignore(int layerA, int layerB, bool ignore)
    {
        if (Layers.Includes(ignoredLayers[layerA], layerB) == ignore) return;
        ignoredLayers[layerA] ^= Layers.Mask(layerB);
        // Flipping a layer's own bit twice would restore it, so a layer paired with itself is
        // flipped once.
        if (layerA != layerB) ignoredLayers[layerB] ^= Layers.Mask(layerA);
        changed = true;
    }

    public void Ignore(ColliderBase a, ColliderBase b, bool ignore)
    {
        // The single | runs both calls, which keeps both orders in the set; Allow looks up only
        // one of them.
        var differs = ignore ? ignoredPairs.Add((a, b)) | ignoredPairs.Add((b, a)) : ignoredPairs.Remove((a, b)) | ignoredPairs.Remove((b, a));
        if (differs) a.State?.Reconsider();
    }

    public bool Allow(ColliderState a, ColliderState b) =>
        !Layers.Includes(ignoredLayers[a.Layer], b.Layer) && a.Body != b.Body && (ignoredPairs.Count == 0 || !ignoredPairs.Contains((a.Collider, b.Collider)));

    /// <summary>Whether the rules for layers have changed since this was last asked.</summary>
    public bool TakeChange()
    {
        var answer = changed;
        changed = false;
        return answer;
    }

    public void Clear()
    {
        Array.Clear(ignoredLayers);
        ignoredPairs.Clear();
    }
}
