namespace Dawdle.Toys;

/// <summary>Dents the bubbles that a finger passes over. When all are in, the turtle shakes itself and they pop back.</summary>
sealed class TurtleShell(TurtleController controller, SceneObject turtle) : Component, IPausedByPopups
{
    protected override void OnFrame()
    {
        if (!Input.MouseHeld || Physics.Pick(Input.MousePosition)?.Object.Get<Model>() is not { } bubble) return;
        if (bubble.GetBlendWeight(0) != 0) return;
        bubble.TweenBlendWeight(0, 100, 0.12f).From(1);
        Need<SoundSource>().PlayOneShot(Sounds.SiliconePop);
        if (controller.CheckRendersInfo()) After(0.7f, PopBack);
    }

    void PopBack()
    {
        controller.ChangeBleandShapeWeight();
        turtle.TweenPunchScale(0.07f, 0.5f);
        Effects.Hearts(2.5f).PlayAt(turtle.PointToWorld(new(0, 3, -1)));
        Need<SoundSource>().PlayOneShot(Sounds.SiliconeUnpop);
        Need<SoundSource>().PlayOneShot(Sounds.Giggle, 0.6f);
    }
}
