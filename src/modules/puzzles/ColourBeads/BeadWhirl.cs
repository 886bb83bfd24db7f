namespace Dawdle.Puzzles;

/// <summary>Whirls the collected beads round in the pipe's glass jar, and lets the air be heard while it sucks.</summary>
sealed class BeadWhirl(AirSuckerPipeHandler pipe, SceneObject jar, SoundSource air) : Component
{
    const int BeadsPerTurn = 7;

    float angle;

    protected override void OnFrame()
    {
        air.Volume = Maths.MoveTowards(air.Volume, TouchMove.isTouching ? 0.35f : 0, Clock.Delta * 3);
        angle += Clock.Delta * (90 + air.Volume * 700);
        for (var i = 0; i < pipe.collectedBalls.Count; i++)
        {
            var bead = pipe.collectedBalls[i].Scaled(0.62f);
            var place = (Vector2.FromAngle(angle + i * 360f / BeadsPerTurn) * 0.5f).AtHeight(0.3f + MathF.Min(i * 0.04f, 1.05f));
            bead.LocalPosition = bead.LocalPosition.LerpTo(jar.LocalPosition + place, 0.45f);
        }
    }
}
