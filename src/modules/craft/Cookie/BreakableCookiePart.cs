namespace Dawdle.Craft;

/// <summary>A part of a cookie that lifts, turns and fades when it is broken off.</summary>
sealed class BreakableCookiePart : Component
{
    public bool isBroken;

    CookieRoot cookieRoot = null!;

    public static void TriggerVibration()
    {
        if (Switches.VibrationOn) Device.Vibrate();
    }

    public void BreakPart()
    {
        Log.Info("All triggers activated, breaking part!");
        isBroken = true;
        if (Owner.Tag == CookieRoot.CountedTag) cookieRoot.PartCarved(Owner);
        PlayBreakingAnimation();
        PlayBreakingSFX();
        TriggerVibration();
        Owner.SetParent(null);
    }

    public void PlayBreakingAnimation() => LiftAway(0.5f).OnComplete(() => Owner.Destroy());

    public void PlayBreakingAnimation2() => LiftAway(1).OnComplete(() => Owner.SetActive(false));

    public void PlayBreakingSFX() => cookieRoot.PlayBreakSFX();

    protected override void OnStart() => cookieRoot = Owner.GetAbove<CookieRoot>()!;

    Sequence LiftAway(float seconds)
    {
        Owner.Position += Vector3.Back * 0.3f;
        var sequence = Tween.Sequence().For(Owner)
            .Append(Owner.TweenMoveY(Owner.Position.Y + 0.5f, seconds))
            .Join(Owner.TweenRotate(new(0, 0, Chance.Range(30f, 90f)), seconds, Turning.AddWorld));
        if (Get<Model>() is not { } model) return sequence;
        // It stays solid for most of the way and shrinks as it goes, so that it reads as a piece lifted off rather than as its ghost.
        model.Material = model.Material with { Blending = Blending.Alpha };
        return sequence.Join(model.TweenFade(0, seconds).Eased(Ease.InQuad)).Join(Owner.TweenScale(Owner.LocalScale * 0.45f, seconds).Eased(Ease.InQuad));
    }
}
