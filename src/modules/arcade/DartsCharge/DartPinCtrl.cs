/*
 * Keeps a dart kinematic until Shoot frees and pushes its body, then freezes it again on contact.
 * The first ring touched gives its name as points, which join the stored total before the thrower
 * is asked for the next dart.
 */
namespace Dawdle.Arcade;

/// <summary>A dart that hangs until thrown, sticks in what it meets, and scores what a ring is named.</summary>
sealed class DartPinCtrl : Component
{
    public const string RingTag = "Point";
    public const string GroundTag = "Ground";

    bool check;
    bool IsTouchBoard;
    int Score;

    public bool IsThrown { get; private set; }

    public bool CollisonCheck() => check;

    public void Shoot(Vector3 direction)
    {
        // DartPinCrearter refuses a new dart until this is set on the current one.
        IsThrown = true;
        Need<Body>().IsKinematic = false;
        Need<Body>().AddForce(direction);
    }

    protected override void OnWake() => Need<Body>().IsKinematic = true;

    protected override void OnContactEnter(Contact contact)
    {
        var thrower = DartPinGenerator.instance!;
        thrower.power = 0;
        check = true;
        Need<Body>().IsKinematic = true;
        if (contact.Tag == RingTag && !IsTouchBoard)
        {
            if (Switches.SoundOn) AudioManager.Instance.PlaySfx("DartHit");
            var pointname = contact.Object.Name;
            Log.Info($"Inner----{pointname}");
            IsTouchBoard = true;
            // A name that is not a number leaves Score at 0, so the total is unchanged and the
            // next dart still comes.
            if (!int.TryParse(pointname, out Score)) Log.Error("Failed to convert string to int.");
            UpdateScore();
            Log.Info("Ground");
            thrower.DartPinCrearter();
        }

        if (contact.Tag != GroundTag) Owner.GetBelow<Particles>()?.Play();
    }

    void UpdateScore() => UiManager.instance.SetScore(Score + Preferences.GetInt(UiManager.ScoreKey));
}
