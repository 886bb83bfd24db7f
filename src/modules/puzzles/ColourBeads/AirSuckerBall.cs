namespace Dawdle.Puzzles;

/// <summary>A bead.</summary>
sealed class AirSuckerBall : Component
{
    public ColorID ballID;

    /// <summary>Flies to the pipe's mouth and then up it. The bead must already be the pipe's child.</summary>
    public void GotoPipe(SceneObject mouth, SceneObject inside)
    {
        var pipe = AirSuckerPipeHandler.instance;
        pipe.PlayPickSFX();
        Need<Body>().IsKinematic = true;
        Need<Collider>().IsTrigger = true;
        Tween.Sequence()
            .Append(Owner.TweenLocalMove(mouth.LocalPosition, 0.2f).Linear())
            .Append(Owner.TweenLocalMove(inside.LocalPosition, 0.05f))
            .AppendCallback(() => pipe.collectedBalls.Add(Owner));
    }
}
