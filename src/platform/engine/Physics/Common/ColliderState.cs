namespace Dawdle.Engine;

/// <summary>A collider as the last physics step found it. Game code changes colliders freely; each step looks for the differences.</summary>
sealed class ColliderState(ColliderBase collider)
{
    /// <summary>A part may stray this far within its body through rounding before the body is shaped anew.</summary>
    const float Stray = 1e-3f;

    BodyRig? ownRig;
    (int Layer, Hearing Hearing, int Absences, BodyBase? Body) traits;
    Placement inRig;
    int shapeVersion = -1;
    int poseVersion = -1;
    int structureVersion = -1;

    public ColliderBase Collider => collider;
    public int Id { get; set; }

    /// <summary>Counts the times it was switched off, so that a collider that is back before the next step still enters anew.</summary>
    public int Absences { get; set; }

    /// <summary>What carries it through the simulation; nothing while it takes no part.</summary>
    public BodyRig? Rig { get; private set; }

    public BodyBase? Body { get; private set; }
    public Hearing Hearing => traits.Hearing;
    public int Layer => traits.Layer;
    public Vector3 SeenScale { get; private set; }

    /// <summary>The last step in which it moved or changed.</summary>
    public long ChangedAt { get; private set; }

    public void Survey(PhysicsSpace space)
    {
        var rig = RigNow(space);
        if (rig != Rig)
        {
            Rig?.Remove(this);
            rig?.Add(this);
            (Rig, ChangedAt) = (rig, space.StepCount);
        }
        if (rig is null) return;

        var owner = collider.Owner;
        var now = (owner.Layer, owner.Hearing | (Body?.Owner.Hearing ?? Hearing.None), Absences, Body);
        if (now != traits)
        {
            if (now.Layer != traits.Layer) rig.IsMisshapen = true;
            (traits, ChangedAt) = (now, space.StepCount);
        }
        var moved = NoteMovement(space);
        if (collider.IsStale || (moved && space.IsFlat)) collider.Refreshed();
        SeenScale = owner.WorldScale;
        if (shapeVersion != collider.ShapeVersion) (shapeVersion, ChangedAt, rig.IsMisshapen) = (collider.ShapeVersion, space.StepCount, true);
        if (owner != rig.Owner && (ChangedAt >= space.StepCount - 1 || rig.IsMisshapen)) NoteStraying(rig);
    }

    /// <summary>Makes the next step look afresh at everything that the collider touches.</summary>
    public void Reconsider() => shapeVersion = -1;

    public bool NoteMovement(PhysicsSpace space)
    {
        if (poseVersion == collider.Owner.PoseVersion) return false;
        (poseVersion, ChangedAt) = (collider.Owner.PoseVersion, space.StepCount);
        return true;
    }

    // Only a dynamic body is one rigid piece. The parts of any other follow their own objects, so each pushes with its own speed.
    BodyRig? RigNow(PhysicsSpace space)
    {
        if (!collider.IsOn) return null;
        if (structureVersion != space.StructureVersion) (Body, structureVersion) = (collider.NearestBody, space.StructureVersion);
        if (Body is { HasCollisions: false }) return null;
        return Body is { } body && (body.IsDynamic || body.Owner == collider.Owner) ? body.Rig : ownRig ??= space.NewRig(collider);
    }

    void NoteStraying(BodyRig rig)
    {
        var now = rig.PlaceOf(collider);
        if (Vector3.Distance(now.Position, inRig.Position) > Stray || now.IsTurnedFrom(inRig, Stray)) (inRig, rig.IsMisshapen) = (now, true);
    }
}
