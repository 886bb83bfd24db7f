namespace Dawdle.Craft;

/// <summary>
/// One cube of the bar, knocked loose when the knife runs into it. It has no body until it is struck, which holds it as still as a kinematic
/// one would, and it is neither drawn nor touched while other cubes cover it.
/// </summary>
sealed class KnifeTrigger : Component
{
    public bool Rotate;
    public required SoundSource AS;

    /// <summary>The cube that this one covers.</summary>
    public KnifeTrigger? beneath;

    public void Expose()
    {
        Need<Model>().Enabled = true;
        Owner.Add(new BoxCollider());
    }

    // The knife has a dynamic body while a finger holds it, so it meets the cubes solidly; let go, it is kinematic and passes through them.
    protected override void OnContactEnter(Contact contact)
    {
        if (Rotate || contact.Tag != "knife") return;
        var random = Chance.Range(-100, 100);
        // Soft soap hardly tumbles: knocks from its neighbours die away at once, so a loose cube stays nearly square as it hops.
        var body = Owner.Add(new Body { Mass = 2.3f, AngularDrag = 8 });
        body.AddLocalForce(new(random, 500, random));
        Need<BoxCollider>().IsTrigger = false;
        Rotate = Enabled = true;
        AS.Play();
        // Thrown back over the cut part of the bar and a little towards its middle, so that the cubes clear the blade and most come down on
        // what is left of the bar, not past the dish's rim. They start square to the bar and melt within half a second, before most have landed,
        // so the bared layer behind the blade reads as a clean cut face rather than a heap.
        body.Velocity += new Vector3(-0.3f * Owner.Position.X, 0, Chance.Range(0.25f, 0.6f));
        SoapCrumb.Loosen(body, 0.45f);
        // A loose cube catches more light than the cut face it falls on, so that the two never read as one mass.
        var look = Need<Model>();
        look.Tint = look.Tint.Lighter(0.35f);
        beneath?.Expose();
        SoapCutting._instance.CountCube();
    }

    protected override void OnFrame()
    {
        if (Rotate) Owner.Rotate(new(0, 0, 10 * Clock.Delta));
    }
}
