namespace Dawdle.Toys;

/// <summary>Lays a crack where each new tap lands. It is armed again only when every finger has left.</summary>
sealed class TouchInput : Component, IPausedByPopups
{
    public required Box canvas;
    public required Template[] screenCracks;

    bool canTap = true;

    public void GenerateImage(Vector2 point)
    {
        Chance.Pick(screenCracks).Spawn(canvas.Owner).At(point.AtZ());
        Need<SoundSource>().Play();
    }

    protected override void OnFrame()
    {
        canTap |= Input.TouchCount == 0;
        if (!canTap || Input.FirstTouch is not { Phase: TouchPhase.Began, Position.Y: <= Screen.Height * 0.85f } touch) return;
        var point = canvas.ScreenToLocal(touch.Position);
        GenerateImage(point);
        Log.Info($"Touch Position on Canvas: {point}");
        canTap = false;
    }
}
