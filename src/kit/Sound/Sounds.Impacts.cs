/*
 * Builds the sounds of impacts, shots and breakages, each from a few layers given to one synth.
 * Reading a property calls Synth.Clip with a length in seconds and a lambda, which chains layers
 * such as Strike, Thump, Noise and Grains and often closes with Room. Callbacks given to Repeat
 * capture that same synth, so their strikes join the other layers. Hit and Swell shape how a
 * layer's level moves and come from Envelope through the static using. ToyShot only picks among
 * such properties, wrapping its index by remainder: 9 gives 2, BlasterShot.
 */
using static Dawdle.Kit.Envelope;

namespace Dawdle.Kit;

// Things that hit, bounce, break and go bang.
public static partial class Sounds
{
    /// <summary>
    /// The thump carries the sound; the noise, at a quarter level and with a hit of only 0.04 s,
    /// marks the moment of contact.
    /// </summary>
    public static SoundClip Thud => Synth.Clip(0.3f, s => s.Thump(95, 0.22f).Noise(700, Hit(0.04f), 0.25f).Room(0.1f, 0.2f));

    public static SoundClip WoodKnock => Synth.Clip(0.25f, s => s.Strike(Substance.Wood, 520).Thump(150, 0.06f, 0.4f).Room(0.1f, 0.2f));

    public static SoundClip PlasticTap => Synth.Clip(0.16f, s => s.Strike(Substance.Plastic, 720).Room(0.1f, 0.15f));

    public static SoundClip GlassClink => Synth.Clip(0.7f, s => s.Strike(Substance.Glass, 1760, ring: 0.7f).Room(0.1f, 0.3f), decibels: -3);

    public static SoundClip MetalClank => Synth.Clip(0.7f, s => s.Strike(Substance.Metal, 560).Thump(140, 0.08f, 0.6f).Room());

    /// <summary>A can, a bin or an oil drum.</summary>
    public static SoundClip TinClang => Synth.Clip(0.6f, s => s.Strike(Substance.Tin, 270).Thump(110, 0.12f, 0.7f).Room());

    /// <summary>
    /// The tone lies well above the strike, 3900 against 2700, and at a fifth of full level, so it
    /// brightens the click without standing out as a second note.
    /// </summary>
    public static SoundClip MarbleClack => Synth.Clip(0.12f, s => s
        .Strike(Substance.Stone, 2700, ring: 0.7f)
        .Tone(3900, 0.06f, 0.2f)
        .Room(0.08f, 0.12f), decibels: -3);

    /// <summary>
    /// Stone gives the hard click. The metal strike is kept at 0.2 with a ring of 0.18, since a
    /// longer one would turn the clack into a clank.
    /// </summary>
    public static SoundClip SteelClack => Synth.Clip(0.2f, s => s
        .Strike(Substance.Stone, 2100, ring: 0.6f)
        .Strike(Substance.Metal, 3100, 0.2f, ring: 0.18f)
        .Room(0.1f, 0.2f), decibels: -1);

    /// <summary>
    /// The wood strike comes 4 ms after the stone one, too soon to be heard as a second knock, so
    /// the two blend into one contact with a duller body.
    /// </summary>
    public static SoundClip DominoClack => Synth.Clip(0.13f, s => s
        .Strike(Substance.Stone, 1350)
        .Strike(Substance.Wood, 800, 0.4f, 0.004f, 0.5f)
        .Room(0.1f, 0.12f), decibels: -2);

    public static SoundClip BilliardClack => Synth.Clip(0.2f, s => s
        .Strike(Substance.Stone, 1850, ring: 0.65f)
        .Tone(950, 0.02f, 0.5f)
        .Room(0.14f, 0.25f));

    public static SoundClip CueStrike => Synth.Clip(0.2f, s => s.Strike(Substance.Wood, 760, ring: 0.55f).Thump(190, 0.05f, 0.7f).Room(0.12f, 0.2f));

    public static SoundClip Cushion => Synth.Clip(0.22f, s => s.Strike(Substance.Rubber, 170).Noise(500, Hit(0.05f), 0.4f), decibels: -2);

    /// <summary>A ball drops into a pocket or a hole and rattles to rest.</summary>
    public static SoundClip Pocket => Synth.Clip(0.7f, s => s
        .Thump(130, 0.14f)
        .Repeat(4, 0.085f, (i, at) => s.Strike(Substance.Wood, 400 - i * 35, 0.7f / (1 + i), at), 0.3f, 0.1f)
        .Noise(260, Swell(0.45f, 0.2f), 0.12f, 0.15f)
        .Room());

    /// <summary>A large air-filled ball.</summary>
    public static SoundClip BallBounce => Synth.Clip(0.4f, s => s
        .Thump(105, 0.16f)
        .Partials(640, 0.22f, [(1, 0.2f, 1), (1.6f, 0.13f, 0.8f), (2.2f, 0.08f, 0.7f)])
        .Noise(1200, Hit(0.02f), 0.3f)
        .Room());

    /// <summary>A small rubber ball.</summary>
    public static SoundClip RubberBounce => Synth.Clip(0.22f, s => s.Strike(Substance.Rubber, 290).Tone(240, 0.09f, 0.6f, to: 420).Room(0.1f, 0.2f));

    /// <summary>A hollow plastic ball.</summary>
    public static SoundClip LightBounce => Synth.Clip(0.16f, s => s
        .Strike(Substance.Plastic, 1050)
        .Tone(1480, 0.07f, 0.6f)
        .Room(0.12f, 0.15f), decibels: -2);

    /// <summary>A plastic bottle with water in it lands.</summary>
    public static SoundClip BottleLand => Synth.Clip(0.4f, s => s
        .Strike(Substance.Plastic, 280, ring: 1.5f)
        .Thump(120, 0.1f)
        .Grains(45, 400, 1100, Hit(0.6f), 0.4f, 0.03f, 0.06f, 1.5f)
        .Room());

    /// <summary>
    /// Drive comes after the three layers it is to roughen and before Room, so the echo is of the
    /// driven sound and is not itself driven.
    /// </summary>
    public static SoundClip Kick => Synth.Clip(0.35f, s => s
        .Thump(115, 0.13f)
        .Noise(1100, Hit(0.035f), 0.7f)
        .Tone(470, 0.14f, 0.15f)
        .Drive(1.8f)
        .Room());

    public static SoundClip BatHit => Synth.Clip(0.45f, s => s
        .Strike(Substance.Wood, 930, ring: 0.8f)
        .Noise(2300, Hit(0.025f))
        .Thump(200, 0.06f, 0.7f)
        .Drive(2)
        .Room(0.2f, 0.5f));

    public static SoundClip NetSwish => Synth.Clip(0.45f, s => s
        .Noise(2900, Swell(0.36f, 0.15f).Flutter(26, 0.5f), to: 1300)
        .Thump(100, 0.15f, 0.9f), decibels: -2);

    /// <summary>
    /// Thump and click are the point going in; the hum starts 0.01 s later at a fixed 155 Hz, and
    /// its deep flutter makes the quivering of the shaft.
    /// </summary>
    public static SoundClip DartHit => Synth.Clip(0.35f, s => s
        .Thump(180, 0.07f)
        .Click(1400, 0.7f)
        .Hum(_ => 155, Hit(0.35f).Flutter(32, 0.9f), 0.2f, 0.01f, 0.7f, 0.4f)
        .Room(0.1f, 0.2f));

    public static SoundClip HammerNail => Synth.Clip(0.4f, s => s
        .Strike(Substance.Metal, 1950, 0.55f, ring: 0.3f)
        .Strike(Substance.Wood, 330)
        .Thump(130, 0.08f, 0.7f)
        .Drive(1.6f)
        .Room());

    /// <summary>Blocks, crates or bricks come down.</summary>
    public static SoundClip Tumble => Synth.Clip(1, s => s
        .Thump(95, 0.2f)
        .Repeat(11, 0.06f, (i, at) => s.Strike(Substance.Wood, s.Between(240, 720), 1 / (1 + i * 0.3f), at), 0.9f)
        .Room());

    /// <summary>Paint, juice or fruit hits something.</summary>
    public static SoundClip Splat => Synth.Clip(0.4f, s => s
        .Thump(140, 0.09f)
        .Noise(2100, Hit(0.2f, 0.003f).Flutter(60, 0.5f), 0.8f, to: 600, sharpness: 1.3f)
        .Grains(130, 600, 2800, Hit(0.55f), 0.9f, ring: 0.02f, rise: 1.5f));

    /// <summary>
    /// Four clicks 0.016 s apart merge into one ragged snap. Their levels fall by 0.18 a step: 1,
    /// 0.82, 0.64, 0.46. With more than six repeats the formula would go below zero, so change the
    /// step along with the count.
    /// </summary>
    public static SoundClip Crack => Synth.Clip(0.35f, s => s
        .Repeat(4, 0.016f, (i, at) => s.Click(s.Between(1500, 3200), 1 - i * 0.18f, at), 0.9f)
        .Grains(400, 1200, 5500, Hit(0.3f), 0.7f)
        .Room(0.12f, 0.25f));

    public static SoundClip GlassCrack => Synth.Clip(0.5f, s => s
        .Noise(3200, Hit(0.035f))
        .Thump(200, 0.05f, 0.6f)
        .Grains(220, 2200, 7000, Hit(0.45f), 0.9f, ring: 0.025f)
        .Room(), decibels: -1);

    /// <summary>
    /// Two showers of grains: a dense one of 260 with the break itself, then a sparse one of 45
    /// from 0.1 s on, higher and ringing longer, for pieces that land afterwards. The second one's
    /// envelope of 2 outlasts the 1.2 s clip, so the clip's length bounds it.
    /// </summary>
    public static SoundClip Shatter => Synth.Clip(1.2f, s => s
        .Noise(3000, Hit(0.14f), 0.9f, sharpness: 0.5f)
        .Thump(190, 0.08f, 0.8f)
        .Grains(260, 1400, 6000, Hit(0.5f), 0.8f, ring: 0.09f)
        .Grains(45, 2200, 7000, Hit(2), 0.55f, 0.1f, 0.15f)
        .Room());

    /// <summary>Pottery, stone or a toy breaks.</summary>
    public static SoundClip Smash => Synth.Clip(0.8f, s => s
        .Thump(115, 0.16f, 1.3f)
        .Noise(1500, Hit(0.12f), 0.8f)
        .Repeat(12, 0.04f, (i, at) => s.Strike(Substance.Stone, s.Between(700, 2400), 1 / (1 + i * 0.4f), at), 1)
        .Room());

    /// <summary>
    /// The noise glides from 1100 down to 180 while the low thump sounds, so the bright blast sinks
    /// into a rumble. This clip and Explosion are the ones here with a gain above zero decibels.
    /// </summary>
    public static SoundClip CannonShot => Synth.Clip(1.2f, s => s
        .Thump(70, 0.6f, 1.3f)
        .Noise(1100, Hit(0.4f), to: 180)
        .Drive(3)
        .Room(0.25f, 0.9f), decibels: 1);

    /// <summary>
    /// The grains are added after Drive, so the debris stays crisp while the thump and noise below
    /// it are distorted together. Moved above Drive, they would be crushed into the roar.
    /// </summary>
    public static SoundClip Explosion => Synth.Clip(1.8f, s => s
        .Thump(55, 0.9f)
        .Noise(900, Hit(1.7f, 0.004f).Flutter(17, 0.3f), to: 70, sharpness: 0.5f)
        .Drive(3)
        .Grains(110, 500, 3000, Hit(2), 0.3f, 0.08f, 0.012f)
        .Room(0.25f, 1), decibels: 1);

    /// <summary>
    /// The whistle climbs in a straight line, 900 at the start and 1835 at 0.85 s, as the noise
    /// sweeps up from 1200 to 3400. Both swells last 0.85 s, so hiss and whistle fade together just
    /// before the clip ends.
    /// </summary>
    public static SoundClip FireworkLaunch => Synth.Clip(0.9f, s => s
        .Thump(130, 0.1f, 1.4f)
        .Noise(1200, Swell(0.85f, 0.15f), 0.35f, to: 3400, sharpness: 2)
        .Hum(t => 900 + 1100 * t, Swell(0.85f), 0.14f), decibels: -4);

    /// <summary>
    /// As in Explosion, the crackle follows Drive and so stays clean. Its swell of 1.4 s outlasts
    /// the noise's hit of 0.35 s, which leaves the sparks to be heard by themselves after the bang.
    /// </summary>
    public static SoundClip FireworkBurst => Synth.Clip(2, s => s
        .Thump(75, 0.45f)
        .Noise(1000, Hit(0.35f), 0.8f, to: 250)
        .Drive(2.5f)
        .Grains(130, 1400, 5500, Swell(1.4f, 0.25f), 0.65f, 0.2f, 0.007f)
        .Room(0.3f, 1.2f));

    /// <summary>A foam dart or a ball leaves a tube.</summary>
    public static SoundClip PuffShot => Synth.Clip(0.3f, s => s
        .Click(1500, 0.6f)
        .Tone(420, 0.13f, to: 170)
        .Noise(1600, Hit(0.16f, 0.003f), 0.45f, to: 600)
        .Room(0.1f, 0.2f));

    /// <summary>
    /// The quiet click at 0.09 s is a separate event after the shot; it also comes after Drive,
    /// which would otherwise bring it up towards the bang.
    /// </summary>
    public static SoundClip CapShot => Synth.Clip(0.4f, s => s
        .Noise(2000, Hit(0.07f, 0.0001f), sharpness: 0.5f)
        .Thump(190, 0.08f)
        .Drive(3)
        .Click(2400, 0.3f, 0.09f)
        .Room(0.18f, 0.35f));

    /// <summary>
    /// The pitch drops exponentially towards 260 Hz: 2160 at 0 s, about 607 at 0.1 s. A larger
    /// factor in the exponent makes the zap shorter and sharper.
    /// </summary>
    public static SoundClip LaserShot => Synth.Clip(0.35f, s => s
        .Hum(t => 260 + 1900 * MathF.Exp(-t * 17), Hit(0.42f, 0.002f), 1, 0, 0.2f, 0.25f)
        .Room(), decibels: -1);

    public static SoundClip SpringShot => Synth.Clip(0.45f, s => s
        .Click(1700, 1.4f, body: 0.9f)
        .Hum(t => 240 * Waver(t, 30, 0.2f), Hit(0.45f), 0.5f, 0.005f, 0.6f, 0.4f)
        .Noise(1500, Hit(0.1f), 0.5f));

    public static SoundClip WaterShot => Synth.Clip(0.35f, s => s
        .Click(1300, 0.7f)
        .Noise(3200, Hit(0.35f, 0.012f), 0.6f, to: 1500, sharpness: 2)
        .Grains(120, 700, 2400, Swell(0.25f), 0.6f, ring: 0.03f, rise: 1.6f));

    /// <summary>
    /// Falls like LaserShot but lower and faster, from 790 Hz to about 168 at 0.1 s and on towards
    /// 90, where the thump at 100 takes over its weight.
    /// </summary>
    public static SoundClip BlasterShot => Synth.Clip(0.45f, s => s
        .Buzz(t => 90 + 700 * MathF.Exp(-t * 22), Hit(0.4f), [500, 1500], sharpness: 2)
        .Thump(100, 0.15f)
        .Drive(1.5f)
        .Room());

    /// <summary>Seven different, plainly toy, shots.</summary>
    public static SoundClip ToyShot(int index) => (index % 7) switch
    {
        0 => PuffShot,
        1 => LaserShot,
        2 => BlasterShot,
        3 => CapShot,
        4 => CorkPop,
        5 => SpringShot,
        _ => WaterShot,
    };
}
