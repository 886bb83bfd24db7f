namespace Dawdle.Arcade;

/// <summary>
/// What air and water do to a light bottle: the air reins in a wild throw, and the water swallows the rocking once it is down.
/// It also sounds the throw and the landing, and raises the camera, drawing it back a little, to keep the bottle large and in view.
/// </summary>
/// <param name="tempo">The time scale that the game plays at.</param>
sealed class BottleFlight(float restHeight, float tempo) : Component
{
    public const float Gravity = 16;
    const float TerminalSpeed = 11;

    Body body = null!;
    Vector3 cameraHome;
    float lift, turned;
    bool isUp, isSettling;

    /// <summary>How many flips have ended with the bottle standing.</summary>
    public int Landings { get; private set; }

    /// <summary>Off in a game that judges landings itself and calls <see cref="Celebrate"/>.</summary>
    public bool JudgesLandings { get; set; } = true;

    /// <summary>The angular drag that the water adds as it runs back at the end of a turn, which forgives a throw that is too high.</summary>
    public float Slosh { get; set; }

    float Height => Owner.Position.Y - restHeight;

    protected override void OnStart()
    {
        body = Need<Body>();
        cameraHome = Camera.Main.Owner.Position;
    }

    protected override void OnStep()
    {
        body.Drag = Gravity / (TerminalSpeed * TerminalSpeed) * MathF.Abs(body.Velocity.Y);
        if (!isUp && (Height > 1.5f || body.Velocity.Y * tempo > 3))
        {
            (isUp, isSettling, turned) = (true, false, 0);
            Mixer.PlayOneShot(Sounds.Whoosh(0.5f, 600), 0.5f);
        }
        if (isUp)
        {
            turned += MathF.Abs(body.AngularVelocity.Z) * Maths.ToDegrees * Clock.Delta;
            body.AngularDrag = turned > 310 ? Slosh : 0;
        }
        if (!isSettling || body.AngularVelocity.Length() > 0.05f || body.Velocity.Length() > 0.05f) return;
        if (Owner.Up.Y > 0.9995f) Celebrate();
        else if (Owner.Up.Y < 0.05f) isSettling = false;
    }

    protected override void OnLateFrame()
    {
        lift = Maths.Lerp(lift, Maths.Clamp(Height - 0.5f, 0, 12), 0.15f);
        Camera.Main.Owner.Position = cameraHome + new Vector3(0, 0.9f, -0.6f) * lift;
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Tag != FlipKitchen.GroundTag || !isUp) return;
        (isUp, isSettling, body.AngularDrag) = (false, JudgesLandings && turned > 180, 5 / tempo);
        Mixer.PlayOneShot(Sounds.BottleLand);
        Effects.Dust(0.8f).PlayAt(contact.Point);
    }

    public void Celebrate()
    {
        isSettling = false;
        Landings++;
        Mixer.PlayOneShot(Sounds.Correct);
        Effects.Stars(1.5f).PlayAt(Owner.Position + Vector3.Up);
    }
}
