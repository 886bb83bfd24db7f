namespace Dawdle.Craft;

/// <summary>Tells a tap from a drag, and has the tapped part coloured.</summary>
sealed class SpriteTouchHandler : Component
{
    const float TapSlack = 10;

    bool isDragging;
    Vector2 touchStartPos;

    public static void DetectTouch(Vector2 screenPosition)
    {
        var point = Camera.Main.ScreenToWorld(screenPosition);
        if (Physics2D.OverlapPoint(point.XY) is not { } hit)
        {
            Log.Info("No object hit");
            return;
        }
        Log.Info("Tapped: " + hit.Owner.Name);
        ExecuteTouchAction(hit.Owner);
        Effects.Sparkles(1.2f).PlayAt(point with { Z = -5 });
    }

    public static void ExecuteTouchAction(SceneObject touchedObject) => Scetchbook.instance.OnPatelClicked(touchedObject.Need<Model>());

    protected override void OnFrame()
    {
        if (Input.FirstTouch is not { } touch) return;

        // An enlarged picture reaches under the controls, which must not colour it.
        if (touch.Phase == TouchPhase.Began) (isDragging, touchStartPos) = (Ui.Cast(touch.Position) is { } top && top.Get<ScrollView>() is null, touch.Position);
        isDragging |= Vector2.Distance(touch.Position, touchStartPos) > TapSlack;
        if (touch.Phase == TouchPhase.Ended && !isDragging) DetectTouch(touch.Position);
    }
}
