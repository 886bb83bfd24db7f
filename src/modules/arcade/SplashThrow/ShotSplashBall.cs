/*
 * Turns a ball's first contact outside the waiting layer into sound, droplets and, on a
 * PaintCanvas, a splat in the ball's own colour, then destroys the ball.
 */
namespace Dawdle.Arcade;

/// <summary>A paint ball, which bursts on the first thing it hits.</summary>
sealed class ShotSplashBall : Component
{
    public Material _Material => Need<Model>().Material;

    protected override void OnContactEnter(Contact contact)
    {
        if (Owner.Layer == ThrowLayers.Waiting) return;
        Mixer.PlayOneShot(Sounds.Splat, 1, Chance.Range(0.85f, 1.15f));
        Effects.Juice(_Material.Color, 1.6f).Aimed(contact.Normal, 70).PlayAt(contact.Point);
        if (contact.Object.Get<PaintCanvas>() is { } canvas) Splat(canvas, contact.Point);
        Owner.Destroy();
    }

    void Splat(PaintCanvas canvas, Vector3 at)
    {
        void Daub(Vector3 from, Vector3 to, float radius) => canvas.Apply(new(from, to, radius, Vector3.Forward) { Color = _Material.Color, Hardness = 0.92f });
        Daub(at, at, 0.48f);
        for (var arm = 0; arm < 12; arm++)
        {
            // Arms stand 30 degrees apart and stray by 12 at most, so neighbours never cross: arm
            // 1 falls between 18 and 42 degrees, arm 2 between 48 and 72.
            var reach = Vector2.FromAngle(arm * 30 + Chance.Range(-12f, 12f)).AtZ() * Chance.Range(0.45f, 0.9f);
            var width = Chance.Range(0.05f, 0.11f);
            Daub(at, at + reach, width);
            Daub(at + reach, at + reach, width * 1.45f);
            Daub(at + reach * 1.4f, at + reach * 1.4f, width * 0.6f);
            // Only arms 0 and 6, on opposite sides, also run a drip downwards.
            if (arm % 6 == 0) Daub(at + reach * 0.3f, at + reach * 0.3f + Vector3.Down * Chance.Range(0.8f, 1.4f), 0.045f);
        }
    }
}
