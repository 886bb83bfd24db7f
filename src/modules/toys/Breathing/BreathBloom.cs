namespace Dawdle.Toys;

/// <summary>Folds and opens the water lily in step with the breathing picture.</summary>
sealed class BreathBloom(BreathModule breath) : Component
{
    /// <summary>Each petal's slope in degrees, in the bud and in full flower.</summary>
    public readonly List<(SceneObject Petal, float Shut, float Open)> Petals = [];

    protected override void OnLateFrame()
    {
        var open = Maths.SmoothStep(breath.minScale, breath.maxScale, breath.imageToScale.Owner.LocalScale.X);
        Owner.Scaled(Maths.Lerp(0.88f, 0.92f, open)).Rotate(new(0, 3 * Clock.Delta, 0));
        foreach (var (petal, shut, wide) in Petals) petal.Turned(-Maths.Lerp(shut, wide, open), 0, 0);
    }
}
