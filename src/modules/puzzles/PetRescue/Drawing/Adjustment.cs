/*
 * Holds the friction, bounce and line settings and copies them to where they are used. OnWake
 * publishes instance, and OnStart calls setConfigure, which fills the surfaces and hands width and
 * mass scale to the DrawingManager.
 */
namespace Dawdle.Puzzles;

/// <summary>The pet game's physics tuning, in one place.</summary>
sealed class Adjustment : Component
{
    public static Adjustment instance = null!;

    public readonly Surface characterPhysicsMaterial2D = new();
    public readonly Surface targetPhysicsMaterial2D = new();
    public readonly Surface greenObstaclePhysicsMaterial2D = new();
    public readonly Surface yellowObstaclePhysicsMaterial2D = new();
    public readonly Surface linePhysicsMaterial2D = new();

    public float characterFriction = 0.6f, characterBounciness = 0.1f;
    public float targetFriction = 0.4f, targetBounciness = 0;
    public float greenObstacleFriction = 1, greenObstacleBounciness = 0;
    public float yellowObstacleFriction = 0.3f, yellowObstacleBounciness = 0;
    public float lineFriction = 1, lineBounciness = 0;
    public float lineThickness = 0.2f;
    public float lineMass = 0.5f;
    public DrawingManager drawingManager = null!;

    /// <summary>
    /// Changing a field later has no effect on the surfaces or the manager until this is called
    /// again. lineMass is the partial exception, since makeAPoint reads it directly for dots.
    /// </summary>
    public void setConfigure()
    {
        Tune(characterPhysicsMaterial2D, characterFriction, characterBounciness);
        Tune(targetPhysicsMaterial2D, targetFriction, targetBounciness);
        Tune(greenObstaclePhysicsMaterial2D, greenObstacleFriction, greenObstacleBounciness);
        Tune(yellowObstaclePhysicsMaterial2D, yellowObstacleFriction, yellowObstacleBounciness);
        Tune(linePhysicsMaterial2D, lineFriction, lineBounciness);
        // DrawingManager.OnStart leaves widths and massScale alone, so it does not matter which of
        // the two starts first. A change in mid-stroke would part the visible line from its
        // outline, as the line takes its widths when the stroke begins.
        drawingManager.widthStart = drawingManager.widthEnd = lineThickness;
        drawingManager.massScale = lineMass;
    }

    protected override void OnWake() => instance = this;

    protected override void OnStart() => setConfigure();

    static void Tune(Surface surface, float friction, float bounce) => (surface.Friction, surface.Bounce) = (friction, bounce);
}
