namespace Dawdle.Puzzles;

/// <summary>Holds a finished stroke still while another is drawn, if the drawing manager asks for that.</summary>
sealed class FreezeMoving : Component
{
    public static bool freeze;

    Body2D rigiThis = null!;
    SceneObject? drawingManager;

    protected override void OnStart() => (rigiThis, drawingManager) = (Need<Body2D>(), Find.Named(DrawingManager.ObjectName));

    protected override void OnFrame()
    {
        if (drawingManager?.Get<DrawingManager>() is { freezeWhileDrawing: true }) rigiThis.Kind = freeze ? BodyKind.Static : BodyKind.Dynamic;
    }
}
