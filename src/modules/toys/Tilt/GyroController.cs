/*
 * Pushes its 2D body by the device's tilt in each physics step, and plays a random clip when it
 * touches something tagged as a magnet.
 */
namespace Dawdle.Toys;

/// <summary>A ball that tilting pushes about, and that clicks against magnets, never twice alike.</summary>
sealed class GyroController : Component
{
    public const string MagnetTag = "Magnet";

    public float speed = 0.5f;
    public float threshold = 0.1f;
    public List<SoundClip> soundList = [];

    /// <summary>
    /// No clip has index -1, so the first draw is unrestricted.
    /// </summary>
    int lastIndex = -1;

    protected override void OnStep()
    {
        var tilt = Input.Acceleration.XY;
        // One axis past the threshold lets the whole tilt through: (0.12, 0.03) pushes along both.
        if (MathF.Abs(tilt.X) >= threshold || MathF.Abs(tilt.Y) >= threshold) Need<Body2D>().AddForce(tilt * Clock.Delta * speed);
    }

    protected override void OnContactEnter2D(Contact2D contact)
    {
        if (contact.Tag != MagnetTag || soundList.Count == 0) return;
        var index = Chance.Range(0, soundList.Count);
        while (index == lastIndex && soundList.Count > 1) index = Chance.Range(0, soundList.Count);
        Need<SoundSource>().Play(soundList[lastIndex = index]);
    }
}
