using nkast.Aether.Physics2D.Collision.Shapes;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Dawdle.Engine;

/// <summary>A convex polygon, a segment of two points, or a circle around one point.</summary>
readonly record struct FlatPiece(Vector2[] Points, float Radius = 0)
{
    /// <summary>The piece for the 2D library, moved to a placement.</summary>
    public Shape ToShape(Placement place)
    {
        var points = new Vertices(Points.Select(point => place.ToWorld(point.AtZ()).ToNative()));
        return points.Count switch
        {
            1 => new CircleShape(Radius, 1) { Position = points[0] },
            2 => new EdgeShape(points[0], points[1]),
            _ => new PolygonShape(points, 1),
        };
    }
}

/// <summary>A shape in the 2D world. Sizes are in its object's own units, so they scale with it.</summary>
public abstract class Collider2D : ColliderBase
{
    /// <summary>The 2D library cannot take a side much shorter than this.</summary>
    private protected const float LeastSize = 2e-3f;

    readonly List<FlatPiece> flatPieces = [];

    private protected Collider2D() { }

    /// <summary>The nearest 2D body at or above its object.</summary>
    public Body2D? Body => BodyAbove<Body2D>();

    /// <summary>Moves the shape within its object.</summary>
    public Vector2 Offset { get; set => Reshape(ref field, value); }

    internal override PhysicsSpace Space => field ??= World.System<Space2D>();
    internal override BodyBase? NearestBody => Body;
    internal List<FlatPiece> FlatPieces => ((Collider2D)Refreshed()).flatPieces;

    internal override Bulk Bulk => FlatPieces.Aggregate(default(Bulk), (sum, piece) => sum + BulkOf(piece));

    /// <summary>What a shape with no size of its own fits: the object's sprite or model, or else a unit square.</summary>
    private protected Rect Fitted =>
        Get<SpriteView>() is { Sprite: { } sprite } view && (view.Size ?? sprite.Size) is var size ? Rect.Between(-sprite.Pivot * size, (Vector2.One - sprite.Pivot) * size)
        : Get<Model>()?.Mesh.Bounds is { } bounds ? Rect.Between(bounds.Min.XY, bounds.Max.XY)
        : Rect.Around(default, Vector2.One);

    public virtual bool Contains(Vector2 worldPoint) => Space.Queries.Overlaps(this, Convex.Sphere(default, 0), Placement.Identity.Shifted(worldPoint.AtZ()));

    /// <summary>Whether the two overlap, or rest against each other, where they are now.</summary>
    public bool IsTouching(Collider2D other) => IsOn && other.IsOn && Space.Queries.Touch(this, other, IsTrigger || other.IsTrigger ? 0 : Space.ContactMargin);

    internal override void Hear(Component listener, in PairNews news)
    {
        var other = (Collider2D)news.Other;
        var contact = new Contact2D(this, other, news.Impact.Point.XY, news.Impact.Normal.XY, news.Impact.RelativeVelocity.XY, news.Impact.Impulse);
        if (news.IsTrigger)
        {
            if (news.Stage == PairStage.Enter) listener.OnTriggerEnter2D(other);
            else if (news.Stage == PairStage.Stay) listener.OnTriggerStay2D(other);
            else listener.OnTriggerExit2D(other);
        }
        else if (news.Stage == PairStage.Enter) listener.OnContactEnter2D(contact);
        else if (news.Stage == PairStage.Stay) listener.OnContactStay2D(contact);
        else listener.OnContactExit2D(contact);
    }

    /// <summary>The pieces in the object's axes, with the offset and the scale applied.</summary>
    private protected abstract IEnumerable<FlatPiece> Outline();

    private protected Vector2 Scaled(Vector2 point) => (point + Offset) * Scale.XY;

    private protected static FlatPiece Rectangle(Vector2 center, Vector2 size)
    {
        var half = Vector2.Max(Vector2.Abs(size), new(LeastSize)) / 2;
        return new([center - half, center + half with { Y = -half.Y }, center + half, center + half with { X = -half.X }]);
    }

    // Standing the pieces up as prisms and balls lets the queries and triggers of the 3D world serve the plane too.
    private protected sealed override void Build(List<Convex> shape)
    {
        flatPieces.Clear();
        flatPieces.AddRange(Outline());
        foreach (var (points, radius) in flatPieces)
        {
            if (points is [var center]) shape.Add(Convex.Sphere(center.AtZ(), radius));
            else if (this is BoxCollider2D) shape.Add(Convex.Box(((points[0] + points[2]) / 2).AtZ(), ((points[2] - points[0]) / 2).AtZ(0.5f)));
            else shape.Add(Convex.Around(new(points.SelectMany(point => (Vector3[])[point.AtZ(-0.5f), point.AtZ(0.5f)])), Vector3.One));
        }
    }

    // Measured from one of its own points, since a sliver far from the origin would drown in rounding.
    static Bulk BulkOf(FlatPiece piece)
    {
        if (piece.Points.Length == 2) return default;
        var origin = piece.Points[0].AtZ();
        var data = piece.ToShape(Placement.Identity.Shifted(-origin)).MassData;
        var center = data.Centroid.ToWorld();
        return new(data.Mass, origin + center, Bulk.Diagonal(new(0, 0, data.Inertia - data.Mass * center.LengthSquared())));
    }
}
