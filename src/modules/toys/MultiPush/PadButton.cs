/*
 * Gives its owner a finger zone on waking, whose callbacks run Press and Lift. Press sinks,
 * shrinks and lights the cap, and Lift brings it back more slowly.
 */
namespace Dawdle.Toys;

/// <summary>A cap that sinks and glows under any finger, with a sound of its own.</summary>
sealed class PadButton(Model cap, SoundClip sound) : Component
{
    const float Travel = 0.3f;

    public bool IsDown { get; private set; }

    protected override void OnWake()
    {
        // Copies the material, so that the glow tweened below belongs to this cap alone, even if
        // others were given the same material.
        cap.Material = cap.Material with { };
        Owner.Add(new FingerZone { Entered = Press, Exited = Lift });
    }

    void Press()
    {
        IsDown = true;
        cap.Owner.TweenLocalMoveZ(Travel, 0.05f);
        cap.Owner.TweenScale(0.93f, 0.05f);
        cap.Material.TweenEmission(cap.Material.Color.Darker(0.35f), 0.05f);
        Mixer.PlayOneShot(sound);
        Effects.Sparkles(1.2f).Colored(cap.Material.Color, Color.White).PlayAt(Owner.Position + Vector3.Back);
    }

    void Lift()
    {
        IsDown = false;
        cap.Owner.TweenLocalMoveZ(0, 0.25f).Eased(Ease.OutBack);
        cap.Owner.TweenScale(1, 0.25f).Eased(Ease.OutBack);
        cap.Material.TweenEmission(Color.Black, 0.4f);
        Mixer.PlayOneShot(Sounds.ButtonUp, 0.3f);
    }
}
