using System.Runtime.CompilerServices;

namespace Dawdle.Engine;

/// <summary>A layer that brushes rub away to show what lies behind it, or put back. Parts that were transparent to begin with do not count towards its progress.</summary>
public sealed class ScratchSurface : BrushedSurface
{
    /// <summary>How far the brush's strength runs from nothing to all around a texel's <see cref="Edge"/>.</summary>
    const float EdgeWidth = 0.15f;

    long whole;
    long left;
    bool reachedGoal;

    /// <summary>Raised with <see cref="Erased"/> whenever that changes.</summary>
    public event Action<float>? ProgressChanged;

    /// <summary>Raised once when brushing has erased, or restored, the <see cref="Goal"/>.</summary>
    public event Action? GoalReached;

    /// <summary>The layer begins rubbed away, and brushes put it back: paint, foam, powder.</summary>
    public bool Restores { get; init; }

    public float Goal { get; init; } = 0.9f;

    /// <summary>For each texel, the strength from 0 to 1 at which a brush's soft edge gives way. Varied from place to place, it ends strokes in a lumpy line instead of a smooth one.</summary>
    public float[]? Edge { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Erased => whole == 0 ? 0 : 1 - (float)left / whole;

    public void EraseAll() => SetAll(erased: true);

    public void RestoreAll() => SetAll(erased: false);

    protected internal override void OnWake()
    {
        base.OnWake();
        if (Get<Model>() is { } model) (model.Material.Blending, model.CastsShadow) = (Blending.Alpha, false);
        for (var texel = 0; texel < UsedTexels.Length; texel++) whole += UsedTexels[texel] ? Original[texel * 4 + 3] : 0;
        SetAll(erased: Restores);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private protected override bool Mark(int texel, float strength, Color color)
    {
        ref var alpha = ref Picture.Pixels[texel * 4 + 3];
        if (Edge is { } edge) strength = Maths.SmoothStep(edge[texel] - EdgeWidth, edge[texel] + EdgeWidth, strength);
        var rubbed = (byte)(Original[texel * 4 + 3] * (Restores ? strength : 1 - strength));
        if (Restores ? rubbed <= alpha : rubbed >= alpha) return false;
        left += rubbed - alpha;
        alpha = rubbed;
        return true;
    }

    /// <summary>Rubbed to nothing, or put back in full.</summary>
    private protected override bool Settled(int texel) => Picture.Pixels[texel * 4 + 3] == (Restores ? Original[texel * 4 + 3] : 0);

    private protected override void OnChanged()
    {
        base.OnChanged();
        Log.Guard(ProgressChanged, Erased, this);
        if (reachedGoal || (Restores ? 1 - Erased : Erased) < Goal) return;
        reachedGoal = true;
        Log.Guard(GoalReached, this);
    }

    void SetAll(bool erased)
    {
        if (!IsAwake) return;
        var pixels = Picture.Pixels;
        for (var i = 3; i < pixels.Length; i += 4) pixels[i] = erased ? (byte)0 : Original[i];
        (left, reachedGoal) = (erased ? 0 : whole, erased != Restores);
        Reopen();
        OnChanged();
    }
}
