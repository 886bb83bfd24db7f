namespace Dawdle.Arcade;

/// <summary>Sets a thrower and its balls up in a scene.</summary>
static class ThrowRig
{
    /// <summary>Adds the thrower with its shot point, and the unseen rail on which a ball of this radius rolls in.</summary>
    public static T Mount<T>(Stage stage, T shooter, Vector3 at, float radius) where T : SwipeShooter
    {
        ThrowLayers.Separate();
        var rig = stage.Root.Child("Thrower", at);
        rig.Child("Rail").OnLayer(ThrowLayers.Rail).Add(new BoxCollider(new(1, 0.2f, 5), new(0, -radius - 0.1f, 0)));
        shooter.cameraForShooter = stage.Camera;
        shooter.shotPoint = rig.Child("Shot point");
        return rig.Add(shooter);
    }

    /// <summary>Makes the object a solid ball that sounds when it strikes something.</summary>
    public static SceneObject AsBall(this SceneObject ball, float radius, float bounce, SoundClip? knock = null, float mass = 1)
    {
        ball.With(new SphereCollider(radius) { Surface = new(0.6f, bounce * 2) }, new Body { Mass = mass, AngularDrag = 0.4f, MaxAngularSpeed = 20 });
        if (knock is not null) ball.Add(new ThrownKnock(ball.Sound(), knock));
        return ball;
    }

    /// <summary>An unseen solid box.</summary>
    public static SceneObject Barrier(this SceneObject parent, string name, Vector3 size, Vector3 at) => parent.Child(name, at).With(new BoxCollider(size));

    /// <summary>A hand that shows the swipe from the ball.</summary>
    public static SceneObject SwipeHint(SceneObject hud) => hud.TutorialHand(new(0, 480)).Place(Anchor.Bottom, 0, 430);

    public static IEnumerator<Wait> ReloadAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Scenes.Reload();
    }

    /// <summary>Shrinks a spent ball away after some seconds.</summary>
    public static void Retire(SceneObject ball, float seconds) => ball.TweenScale(0.05f, 0.25f).Delayed(seconds).OnComplete(() => ball.Destroy());
}
