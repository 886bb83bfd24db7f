namespace Dawdle.Craft;

/// <summary>Logs its object's height in every frame, as an aid to placing the knife.</summary>
sealed class PositionHandlerSoap : Component
{
    protected override void OnFrame() => Log.Info($"{Owner.Position.Y}");
}
