namespace Quorrel.Engine;

/// <summary>
/// A shape in its node's plane that the pointer, queries, triggers and bodies can find. It follows the node's pose and
/// scale, and may be edited at any time. Depth only matters to the pointer.
/// </summary>
public abstract class Collider2D : Collider
{
    // The solver holds resting bodies slightly apart.
    private const float TouchGap = 0.03f;

    private readonly Figure figure = new();
    private (int Pose, int Revision)? traced;

    private protected Collider2D()
    {
    }

    /// <summary>Moves the shape within its node.</summary>
    public Vec2 Offset { get; set => Revise(ref field, value); }

    /// <summary>The nearest body on this node or above it.</summary>
    public Body2D? Body => Node.FindAbove<Body2D>();

    public override Bounds Bounds => Figure is { IsEmpty: false } shape
        ? Bounds.FromCorners(shape.Min.WithZ(Node.Z), shape.Max.WithZ(Node.Z))
        : new(Node.Position, Vec3.Zero);

    internal override Body? NearestBody => Body;
    internal SolverCollider Solver { get; } = new();

    /// <summary>The shape in the world, as of this moment.</summary>
    internal Figure Figure
    {
        get
        {
            if (traced != (Node.PoseVersion, Revision))
            {
                Trace(figure, Placement.Of(Node).Shifted(Offset));
                traced = (Node.PoseVersion, Revision);
            }
            return figure;
        }
    }

    /// <summary>Whether a world point is inside. A collider that is switched off contains nothing.</summary>
    public bool Contains(Vec2 point) => IsRunning && Covers(point) && IsPresent;

    /// <summary>Like <see cref="Contains"/>, but asks the shape alone, enabled or not.</summary>
    public bool Covers(Vec2 point) => Figure.Contains(point);

    /// <summary>The shape's nearest world point: the given one if it is inside.</summary>
    public Vec2 ClosestPoint(Vec2 point) => Figure.ClosestTo(point);

    /// <summary>The gap between the two shapes, enabled or not; 0 when they overlap.</summary>
    public float DistanceTo(Collider2D other) => Figure.DistanceTo(other.Figure);

    /// <summary>Whether both are switched on and overlap or rest against each other.</summary>
    public bool IsTouching(Collider2D other) =>
        IsRunning && other.IsRunning && Figure.Overlaps(other.Figure, IsTrigger || other.IsTrigger ? 0 : TouchGap)
        && IsPresent && other.IsPresent;

    /// <summary>The other colliders that overlap this shape now. Clears and fills <paramref name="into"/> if given.</summary>
    public List<Collider2D> Overlapping(int layers = Layers.All, bool triggers = true, List<Collider2D>? into = null)
    {
        var found = Physics.AllIn(Figure, layers, triggers, into);
        found.Remove(this);
        return found;
    }

    /// <summary>
    /// The other colliders that this <see cref="IsTouching"/>. Clears and fills <paramref name="into"/> if given.
    /// </summary>
    public List<Collider2D> Touching(int layers = Layers.All, bool triggers = true, List<Collider2D>? into = null)
    {
        var found = Physics.AllIn(Figure, layers, triggers, into, TouchGap);
        for (var i = found.Count - 1; i >= 0; i--)
        {
            if (found[i] == this || !IsTouching(found[i]))
                found.RemoveAt(i);
        }
        return found;
    }

    protected override void OnEnabled() => World.Get<Space2D>().Add(this);

    protected override void OnDisabled()
    {
        Solver.Release();
        World.Get<Space2D>().Remove(this);
    }

    internal abstract void Trace(Figure into, in Placement placement);
    internal abstract void Build(SolverShapes into, in Placement placement);

    internal override bool Intersects(Collider other) => Figure.Overlaps(((Collider2D)other).Figure);

    internal override void Tell(Component listener, ContactPhase phase, in Meeting meeting) =>
        listener.Hear(phase, meeting.Key.IsTrigger, new Contact2D(
            this, (Collider2D)meeting.Second, meeting.Point.XY, meeting.Normal.XY, meeting.Velocity.XY));

    /// <summary>An estimate of the contact between two overlapping shapes that the solver does not see.</summary>
    internal Meeting MeetingWith(Collider2D other)
    {
        var point = ClosestPoint(other.ClosestPoint(Bounds.Center.XY));
        var normal = (Bounds.Center - other.Bounds.Center).XY.Normalized;
        return new(this, other, point, normal, (other.Body?.Velocity ?? Vec2.Zero) - (Body?.Velocity ?? Vec2.Zero));
    }

    /// <summary>The local box of what the node draws, for shapes that were given no size.</summary>
    private protected Rect? DrawnArea() =>
        Node.Find<Renderer>()?.LocalBounds.Rect is { Width: > 0, Height: > 0 } area ? area : null;
}
