namespace Dawdle.Craft;

/// <summary>The can that follows the finger and hisses while the painter paints.</summary>
sealed class LatheSprayCan(Painter painter, SceneObject can, Model label, Particles mist, SoundSource hiss) : Component
{
    /// <summary>How far in front of the axis the can is held, clear of the thickest wood.</summary>
    const float Reach = 8;

    public bool IsSpraying { get; private set; }

    protected override void OnLateFrame()
    {
        IsSpraying = painter.LastPaintedFrame == Clock.Frame;
        can.SetActive(IsSpraying);
        if (!IsSpraying)
        {
            mist.Stop();
            if (hiss.IsPlaying) hiss.Stop();
            return;
        }
        Owner.Position = Camera.Main.ScreenToWorld(Input.MousePosition, -Camera.Main.Owner.Position.Z - Reach);
        if (label.Tint != painter.color) label.Tint = mist.Color = painter.color;
        mist.Play();
        if (!hiss.IsPlaying) hiss.Play();
    }
}
