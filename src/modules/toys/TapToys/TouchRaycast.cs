/*
 * Casts a ray from the mouse or first finger in each frame and passes the object hit to Dispatch,
 * which picks a reaction by component, then by tag. Most reactions look up the toy's manager in
 * the scene and do nothing more when there is none. Only buttons are limited to one answer per
 * press; the rest may be called again while the finger stays down.
 */
namespace Dawdle.Toys;

/// <summary>In every frame that a finger is down, hands whatever lies under it to the toy that claims it.</summary>
sealed class TouchRaycast : Component, IPausedByPopups
{
    public const string JoystickTag = "JoystickAxis";
    public const string BalloonTag = "baloonPop";
    public const string KernelTag = "cornPops";
    public const string PumpTag = "handpump";
    public const string ButtonTag = "3dButtons";
    public const string SeedTag = "seed";
    public const string RockerName = "Button_1";

    public Camera? mainCamera;

    int hitlayer;

    /// <summary>A button answers once for each press, or a rocker would flip in every frame of a tap.</summary>
    bool buttonTaken;

    /// <summary>
    /// A held mouse button takes precedence over touch; null means that nothing is pressed.
    /// </summary>
    static Vector2? Pointer => Input.MouseHeld ? Input.MousePosition : Input.FirstTouch is { IsDown: true } touch ? touch.Position : null;

    protected override void OnStart() => hitlayer = Layers.DefaultRayMask;

    protected override void OnFrame()
    {
        if (Pointer is not { } pointer)
        {
            // Only a full release rearms the buttons, so sliding off one and onto another in the
            // same press does nothing.
            buttonTaken = false;
            return;
        }
        if (mainCamera is null || Physics.Raycast(mainCamera.RayThrough(pointer), mask: hitlayer) is not { Object: var target }) return;
        Log.Info("Hit object: " + target.Name);
        Dispatch(target);
    }

    void Dispatch(SceneObject target)
    {
        // The first match wins, so an object with both a known component and a known tag is
        // handled by its component.
        if (target.Get<PopitToy>() is { } popIt) popIt.PressIT();
        else if (target.Tag == JoystickTag) Find.Any<CubeToyManager>()?.RotateJoyStick(target.Name);
        else if (target.Get<WaterBubble>() is { } bubble) bubble.BlasBubble();
        else if (target.Get<UnderwaterFish>() is { } fish) fish.FishHit();
        else if (target.Tag == BalloonTag) BurstBalloon(target);
        else if (target.Tag == KernelTag) PopKernel(target);
        else if (target.Tag == PumpTag) Find.Any<HandPumpModule>()?.PressHandle();
        else if (target.Tag == ButtonTag) PressButton(target);
        else if (target.Tag == SeedTag) LoosenSeed(target);
    }

    static void BurstBalloon(SceneObject balloon)
    {
        var burst = balloon.Children[0];
        // The burst must leave the balloon before the balloon is switched off, or it would be
        // hidden along with its parent.
        burst.SetParent(balloon.Parent);
        burst.SetActive(true);
        balloon.SetActive(false);
        Find.Any<balloonhandler>()?.RemoveBallon(balloon);
    }

    static void PopKernel(SceneObject kernel)
    {
        // An inactive kernel is no longer hit by the ray, so holding the finger there doesn't pop
        // it again.
        kernel.SetActive(false);
        Find.Any<CornModuleManager>()?.GenerateCornParticle(kernel);
    }

    void PressButton(SceneObject button)
    {
        if (buttonTaken) return;
        buttonTaken = true;
        var module = Find.Any<ButtonsClickerModule2>();
        if (button.Name == RockerName) module?.ButtonClick();
        else module?.buttonClick2();
    }

    static void LoosenSeed(SceneObject seed)
    {
        seed.Position += Vector3.Forward * 0.5f;
        seed.Need<Body>().UsesGravity = true;
        Find.Any<WaterMelonModule>()?.RemoveSeed(seed);
    }
}
