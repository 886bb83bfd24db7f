namespace Dawdle.Arcade;

/// <summary>
/// Bowls a defender over when the ball strikes him hard, and makes him sway when it only brushes him. Until he falls, each part of his
/// figure is a <see cref="Ragdoll"/> whose body follows the animation and touches nothing, while his own capsule stops the ball; then the
/// parts fall together, held at the neck, the shoulders and the hips.
/// </summary>
sealed class Tackle : Component
{
    /// <summary>Slower than this, the ball only makes him sway.</summary>
    const float FellingSpeed = 8;

    Athlete figure = null!;
    Ragdoll torso = null!, head = null!;
    Ragdoll[] arms = [], legs = [];

    public bool HasFallen { get; private set; }

    /// <summary>Gives the figure's parts their bodies. The figure stands on <paramref name="defender"/>, whose own body and collider block the ball.</summary>
    public static Tackle Rig(SceneObject defender, Athlete figure)
    {
        var tackle = defender.Add(new Tackle { figure = figure });
        tackle.torso = Part(figure.Hips, 2.4f, new BoxCollider(new(0.62f, 0.86f, 0.44f), new(0, 0.33f, 0)));
        tackle.head = Part(figure.Head, 0.5f, new SphereCollider(0.33f));
        tackle.arms = [.. new[] { figure.LeftArm, figure.RightArm }.Select(arm => Part(arm, 0.3f, new CapsuleCollider(0.11f, 0.66f, new(0, -0.3f, 0))))];
        tackle.legs = [.. new[] { figure.LeftLeg, figure.RightLeg }.Select(leg => Part(leg, 0.6f, new CapsuleCollider(0.125f, 0.8f, new(0, -0.39f, 0))))];
        return tackle;
    }

    /// <summary>Lets the figure go, pushed along <paramref name="push"/>, which is in units a second.</summary>
    public void Fall(Vector3 push)
    {
        if (HasFallen) return;
        HasFallen = true;
        figure.Animator.Enabled = false;
        Get<MovingRagdoll>()?.Enabled = false;
        Need<Collider>().Enabled = false;
        var holder = torso.mRigidbody;
        head.Owner.Add(new SocketJoint { ConnectedBody = holder, Anchor = new(0, -0.3f, 0), Axis = Vector3.Up, Cone = 35, TwistLimits = (-40, 40) });
        foreach (var arm in arms) arm.Owner.Add(new SocketJoint { ConnectedBody = holder, Cone = 100, TwistLimits = (-50, 50) });
        foreach (var leg in legs) leg.Owner.Add(new SocketJoint { ConnectedBody = holder, Cone = 65, TwistLimits = (-15, 15) });

        // The ball meets his shins, so they go out from under him and he falls the other way.
        foreach (var part in (Ragdoll[])[torso, head, .. arms, .. legs])
        {
            (part.mRigidbody.IsKinematic, part.mRigidbody.DetectsCollisions) = (false, true);
            part.mRigidbody.AddForce(push * (legs.Contains(part) ? 1 : 0.35f) + Vector3.Up * 0.8f, ForceMode.VelocityChange);
        }
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (HasFallen) return;
        Effects.Stars(2).PlayAt(contact.Point);
        var look = figure.Hips.Parent!;
        look.KillTweens(complete: true);
        var flight = contact.RelativeVelocity with { Y = 0 };
        if (contact.Tag == BallController.BallTag && flight.Length() >= FellingSpeed) Fall(flight.Normalized * 5);
        else look.TweenPunchRotation(new(-30, 0, 0), 0.7f, 5);
    }

    static Ragdoll Part(SceneObject part, float mass, Collider collider) =>
        part.With(new Body { Mass = mass, IsKinematic = true, DetectsCollisions = false, AngularDrag = 0.5f }, collider).Add<Ragdoll>();
}
