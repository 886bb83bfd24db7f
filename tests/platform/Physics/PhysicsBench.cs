/*
 * Gives physics tests a running empty scene and one set of helpers that build either 3D or 2D
 * objects, depending on Flat. A derived test sets Flat, makes shapes with Block, Ball or Floor,
 * passes them through Dynamic or Kinematic to give them a body, and runs frames on Host. Diary and
 * EachFrame are components that record callbacks or act during the run. Disposal after the test
 * also checks that no exception was raised in the scene.
 */
namespace Dawdle.Platform.Tests;

/// <summary>An empty running scene, and the few things that physics tests are made of, in 3D or, when <see cref="Flat"/>, in 2D.</summary>
public abstract class PhysicsBench : IDisposable
{
    protected HeadlessHost Host { get; } = HeadlessHost.Of(() => { });
    /// <summary>
    /// Read at the moment a helper is called, so it has to be set before the first shape or body is
    /// made; a later change does not convert what exists.
    /// </summary>
    protected bool Flat { get; set; }

    public void Dispose()
    {
        // The count is taken while the world still exists and asserted last, so that the host is
        // disposed of even when the check fails.
        var exceptions = Host.World.ExceptionCount;
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.Equal(0, exceptions);
    }

    protected static void Near(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    /// <summary>
    /// Reads through the base that both kinds of body share, so one assertion serves 3D and 2D.
    /// </summary>
    protected static Vector3 VelocityOf(SceneObject thing) => thing.Need<BodyBase>().Linear;

    /// <summary>A square of the ground, two units wide.</summary>
    protected static Mesh Grid(int cells, Func<Vector2, float>? height = null)
    {
        var mesh = new Mesh();
        for (var i = 0; i < (cells + 1) * (cells + 1); i++)
        {
            var uv = new Vector2(i % (cells + 1), i / (cells + 1)) / cells;
            var point = uv * 2 - Vector2.One;
            mesh.Positions.Add(point.AtHeight(height?.Invoke(point) ?? 0));
            mesh.Uvs.Add(uv);
            // Points come row by row, so a quad can be added once its last corner exists. With 2
            // cells, point 4 closes the quad 0, 3, 4, 1; the first row and column close none.
            if (uv.X > 0 && uv.Y > 0) mesh.AddQuad(i - cells - 2, i - 1, i, i - cells - 1);
        }
        return mesh;
    }

    protected SceneObject Block(Vector3 at, Vector3? size = null, Surface? surface = null) =>
        new SceneObject("Block") { Position = at, LocalScale = size ?? Vector3.One }
            .With(Flat ? new BoxCollider2D { Surface = surface } : new BoxCollider { Surface = surface });

    protected SceneObject Ball(Vector3 at, float radius = 0.5f, Surface? surface = null) =>
        new SceneObject("Ball") { Position = at }
            .With(Flat ? new CircleCollider2D(radius) { Surface = surface } : new SphereCollider(radius) { Surface = surface });

    /// <summary>
    /// The centre lies half a unit down, which puts the top at height 0.
    /// </summary>
    protected SceneObject Floor() => Block(new(0, -0.5f, 0), new(200, 1, 200));

    /// <summary>
    /// In 2D the Z of the velocity is dropped.
    /// </summary>
    protected SceneObject Dynamic(SceneObject thing, Vector3 velocity = default, bool falls = true) =>
        thing.With(Flat ? new Body2D { Velocity = velocity.XY, GravityScale = falls ? 1 : 0 } : new Body { Velocity = velocity, UsesGravity = falls });

    protected SceneObject Kinematic(SceneObject thing) => thing.With(Flat ? new Body2D(BodyKind.Kinematic) : new Body { IsKinematic = true });

    protected void Slide(SceneObject thing, Vector3 offset, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // Runs a frame after each small step, so the engine sees a steady movement and not one
            // jump.
            thing.Position += offset / frames;
            Host.Frames();
        }
    }

    /// <summary>Notes every callback but the stays, which it counts.</summary>
    protected sealed class Diary : Component
    {
        readonly List<string> entries = [];

        public string Story => string.Join(' ', entries);
        public int Stays { get; private set; }

        protected internal override void OnTriggerEnter(Collider other) => entries.Add("in");

        protected internal override void OnTriggerStay(Collider other) => Stays++;

        protected internal override void OnTriggerExit(Collider other) => entries.Add("out");

        protected internal override void OnContactEnter(Contact contact) => entries.Add("hit");

        protected internal override void OnContactExit(Contact contact) => entries.Add("part");

        /// <summary>
        /// The 2D callbacks write the same words as the 3D ones, so a test can expect one story for
        /// both.
        /// </summary>
        protected internal override void OnTriggerEnter2D(Collider2D other) => entries.Add("in");

        protected internal override void OnTriggerStay2D(Collider2D other) => Stays++;

        protected internal override void OnTriggerExit2D(Collider2D other) => entries.Add("out");

        protected internal override void OnContactEnter2D(Contact2D contact) => entries.Add("hit");

        protected internal override void OnContactExit2D(Contact2D contact) => entries.Add("part");
    }

    /// <summary>
    /// Calls the action in each frame. A lambda that captures a local sees later assignments to it,
    /// which lets a test redirect it midway.
    /// </summary>
    protected sealed class EachFrame(Action act) : Component
    {
        protected internal override void OnFrame() => act();
    }
}
