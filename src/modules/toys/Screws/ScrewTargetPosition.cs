/*
 * Holds the screwdriver to a screw and moves both along z. Touching the trigger snaps the driver
 * to the seat's first child, sets Job and widens the driver's depth limits; leaving it undoes
 * this. OnFrame steps only while Job is set and clears the flag it used, which ScrewTighter raises
 * again while a pad is held.
 */
namespace Dawdle.Toys;

/// <summary>A screw. It draws the screwdriver in, and goes a step in or out for each frame in which a button is held.</summary>
sealed class ScrewTargetPosition : Component
{
    public const float Home = 3.3f;
    public const float StartDepth = 40;

    const float Step = 0.01f;

    public static readonly Vector3 WideCatch = new(40, 40, 101.564095f);

    /// <summary>The deepest and the shallowest world z from which a step is still taken.</summary>
    public float Z, ResetPosition;

    /// <summary>The screwdriver's parent.</summary>
    public required SceneObject Screw;

    public required ScrewTighter ST;
    public required SoundSource AS;
    public bool Complete, PlayAudio;

    public bool Job { get; private set; }

    ScrewDriver Driver => Screw.Children[0].Need<ScrewDriver>();

    protected override void OnEnabled()
    {
        Owner.LocalPosition = Owner.LocalPosition with { Z = StartDepth };
        Job = false;
        Need<BoxCollider>().Enabled = true;
    }

    protected override void OnStart() => Physics.IgnoreLayers(1, 1);

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag != ScrewDriver.Tag) return;
        other.Owner.Position = Owner.Children[0].Position;
        Job = true;
        (Driver.ScrewRotator, Driver.Pos2, Driver.Pos) = (true, -1.03f, -5.03f);
        if (!PlayAudio) AS.Play();
        PlayAudio = true;
        // At the set's scale of 0.02 the catch shrinks from 0.8 to 0.02 across, so a small drag is
        // enough to leave it.
        Need<BoxCollider>().Size = WideCatch with { X = 1, Y = 1 };
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag != ScrewDriver.Tag) return;
        ST.Halt();
        Job = PlayAudio = false;
        (Driver.ScrewRotator, Driver.Pos2, Driver.Pos) = (false, ScrewDriver.Hover, -0.6f);
        // Widened at once, the catch could seize the driver again while it is being dragged away.
        After(0.1f, Widen);
    }

    protected override void OnFrame()
    {
        if (ST.Farward && Job && Owner.Position.Z <= Z)
        {
            Turn(1);
            ST.Farward = false;
            // Steps are taken up to and including Z. With Z equal to Home, the last one carries
            // the screw past 3.3, about 80 steps from 2.5.
            Complete |= Owner.Position.Z > Home;
        }
        if (ST.BackWard && Job && Owner.Position.Z >= ResetPosition)
        {
            Turn(-1);
            ST.BackWard = Complete = false;
        }
    }

    void Widen() => Need<BoxCollider>().Size = WideCatch;

    void Turn(int way)
    {
        Owner.Rotate(new(0, 0, 100 * way));
        Owner.Position += Vector3.Forward * Step * way;
        Screw.Position += Vector3.Forward * Step * way;
    }
}
