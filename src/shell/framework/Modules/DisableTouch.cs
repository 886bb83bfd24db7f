namespace Dawdle.Shell;

/// <summary>The first-touch overlay: it starts play when the first touch begins, and lets that touch through to the toy.</summary>
public sealed class DisableTouch : Component
{
    protected override void OnStart()
    {
        if (Scenes.CurrentIndex == BuildIndex.StartsPaused) Clock.Scale = 0;
    }

    protected override void OnFrame()
    {
        // A tilt toy can be played from the keys alone.
        if (Input.FirstTouch is not { Phase: TouchPhase.Began } && Input.Axes == Vector2.Zero) return;
        Owner.SetActive(false);
        GameUIManager.instance.startPanel.SetActive(false);
        Find.The<ToysGameManager>().FirstTouchCallBack();
        Clock.Scale = 1;
    }
}
