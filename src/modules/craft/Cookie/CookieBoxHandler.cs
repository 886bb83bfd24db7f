/*
 * Waits two seconds after start, then opens on a touch whose ray hits this tin's own collider.
 * Opening shuts off input, has the manager disable the other tins and tweens this one onto
 * targetBox; only then do the lid's removal and the random cookie begin.
 */
namespace Dawdle.Craft;

/// <summary>A closed tin. Touched, it comes to the middle, loses its lid and leaves a cookie and the needle behind.</summary>
sealed class CookieBoxHandler : Component, IPausedByPopups
{
    public required SceneObject targetBox, lid, needle;
    public Ease ease;
    public Vector3 initialPosition, initialScale;
    public bool canTakeInput;

    public void OpenBox()
    {
        // Cleared first, so that a touch still held on the next frame cannot open the tin again.
        canTakeInput = false;
        var manager = Find.The<CookieModuleManager>();
        manager.DisableRemainingBoxes(Owner);
        Mixer.PlayOneShot(Sounds.Slide);
        Owner.TweenMove(targetBox.Position, 0.75f).Eased(ease);
        Owner.TweenScale(targetBox.LocalScale, 0.75f).OnComplete(() =>
        {
            RemoveLid();
            manager.EnableRandomCookie();
        });
    }

    public void RemoveLid()
    {
        Mixer.PlayOneShot(Sounds.TinClang, 0.5f, 1.3f);
        // The steps run in turn, 1 + 0.5 + 1 seconds, so the needle appears about 2.5 seconds
        // after the lid starts to turn.
        Tween.Sequence()
            .Append(lid.TweenLocalRotate(new(0, 70, 0), 1))
            .Append(lid.TweenMoveX(-6, 0.5f).Eased(Ease.InElastic))
            .AppendCallback(() => lid.LocalScale = Vector3.Zero)
            .Append(Owner.TweenScale(0, 1).Eased(Ease.Flash))
            .AppendCallback(() => needle.SetActive(true));
    }

    public void VibrateBox() => Owner.TweenPunchPosition(new(0.1f), 1.5f, 3, 1);

    protected override void OnStart()
    {
        (initialPosition, initialScale) = (Owner.Position, Owner.LocalScale);
        Run(TakeInputSoon());
    }

    protected override void OnFrame()
    {
        if (!canTakeInput || Input.FirstTouch is not { } touch) return;
        var ray = Camera.Main.RayThrough(touch.Position);
        // A ray that hits nothing gives null, which never equals Owner.
        if (Physics2D.Raycast(ray.Origin.XY, ray.Direction.XY)?.Collider.Owner == Owner) OpenBox();
    }

    IEnumerator<Wait> TakeInputSoon()
    {
        yield return Wait.RealSeconds(2);
        canTakeInput = true;
    }
}
