namespace Dawdle.Toys;

/// <summary>One finger rolls the ball about; pressing it makes it bulge through its net.</summary>
sealed class StressBallModule : ToysGameManager
{
    public List<SceneObject> balls = [];
    public SceneObject targetTransform = null!;

    /// <summary>Degrees for each pixel.</summary>
    public float multiplier = 0.1f;

    public void ScaleUp()
    {
        ScaleTo(1.3f);
        Need<SoundSource>().Play();
    }

    public void ScaleDown() => ScaleTo(1.0354f);

    public override void OnVariationSelection(int variationIndex) => ReloadWithVariation(variationIndex);

    // The ball has one look, so no variation is activated.
    protected override void OnStart() { }

    protected override void OnFrame()
    {
        if (Input.Touches is not [{ Position.Y: < Screen.Height * 0.85f } touch]) return;
        targetTransform.RotateInWorld(Camera.Main.Owner.Right * touch.Delta.Y * multiplier);
        targetTransform.RotateInWorld(Camera.Main.Owner.Up * touch.Delta.X * -multiplier);
    }

    void ScaleTo(float scale)
    {
        foreach (var ball in balls) ball.TweenScale(scale, 0.25f);
    }
}
