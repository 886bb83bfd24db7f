namespace Dawdle.Toys;

/// <summary>Slats that roll down over a board when shown, and up again in time to be hidden.</summary>
sealed class RollerShutter(float downFor) : Component
{
    /// <summary>Hidden until it is wanted. It hangs from <paramref name="top"/>.</summary>
    public static SceneObject Add(SceneObject parent, Vector3 top, Vector2 size, float downFor)
    {
        const int Slats = 12;
        var slats = Shapes.Box(size.X, size.Y / Slats, 0.3f, 0.14f, 0.4f).Repeated(Slats, Vector3.Up * size.Y / Slats).Moved(0, -size.Y / 2, 0);
        return parent.Part("Shutter", slats, Materials.Enamel(Palette.Sky), top).Hidden().With(new RollerShutter(downFor));
    }

    protected override void OnEnabled()
    {
        Owner.Scaled(1, 0, 1).KillTweens();
        Tween.Sequence().AppendInterval(0.5f).AppendCallback(() => Mixer.PlayOneShot(Sounds.Slide)).Append(Owner.TweenScaleY(1, 0.4f))
            .AppendInterval(downFor).Append(Owner.TweenScaleY(0, 0.4f)).For(Owner);
    }
}
