namespace Dawdle.Engine;

/// <summary>The streak that a moving object leaves. Its start is at the object; its end tapers to nothing unless given a width.</summary>
public sealed class Trail : Ribbon
{
    readonly List<(Vector3 Position, float Time)> marks = [];

    public Trail() => EndWidth = 0;

    /// <summary>How long a piece of the trail lasts, in scaled seconds.</summary>
    public float Lifetime { get; set; } = 0.3f;

    /// <summary>How far the object moves before another point is kept.</summary>
    public float Spacing { get; set; } = 0.05f;

    /// <summary>While off, what is there fades and nothing is added.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Call it after a jump, so that no streak joins the two places.</summary>
    public void Clear() => marks.Clear();

    protected internal override void OnDisabled() => Clear();

    protected internal override void OnLateFrame()
    {
        var expired = 0;
        while (expired < marks.Count && Clock.Now - marks[expired].Time > Lifetime) expired++;
        marks.RemoveRange(0, expired);
        if (Emitting && (marks.Count == 0 || Vector3.Distance(marks[^1].Position, Owner.Position) >= Spacing)) marks.Add((Owner.Position, Clock.Now));
    }

    private protected override void Trace(RibbonMesh path)
    {
        if (marks.Count < 2) return;
        if (Emitting) path.Add(Owner.Position);
        for (var i = marks.Count - 1; i >= 0; i--) path.Add(marks[i].Position);
    }
}
