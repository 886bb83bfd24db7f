/*
 * Starts at points[startingPoint] and moves at a steady speed towards points[i], taking the next
 * index on arrival and wrapping to the first after the last.
 */
namespace Dawdle.Arcade;

/// <summary>A defender who walks from point to point, round and round.</summary>
sealed class MovingRagdoll : Component
{
    public float speed;
    public int startingPoint;
    public required SceneObject[] points;
    public Animator? animator;

    /// <summary>
    /// Begins at 0 whatever startingPoint is, so points[0] is the first goal.
    /// </summary>
    int i;

    protected override void OnStart()
    {
        animator?.SetBool("Run", true);
        Owner.Position = points[startingPoint].Position;
    }

    protected override void OnFrame()
    {
        if (Vector3.Distance(Owner.Position, points[i].Position) < 0.02f) i = (i + 1) % points.Length;
        Owner.Position = Owner.Position.MoveTowards(points[i].Position, speed * Clock.Delta);
    }
}
