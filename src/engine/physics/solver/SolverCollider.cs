using Dynamics = nkast.Aether.Physics2D.Dynamics;

namespace Quorrel.Engine;

/// <summary>Keeps the solver's copy of one solid collider in step with it.</summary>
internal sealed class SolverCollider
{
    private Dynamics.Fixture[] fixtures = [];
    private SolverBody? host;
    private SolverBody? standIn;
    private (int Revision, int Layer, int Rules) builtFor;
    private Placement builtAt;

    public void Mirror(Collider2D collider, Body2D? body, Space2D space)
    {
        if (collider.IsTrigger || body is { Solver: null })
        {
            Release();
            return;
        }

        if (body is not null && standIn is not null)
            Release();
        var target = body?.Solver ?? (standIn ??= new(space.Solver, collider.Node));
        standIn?.Follow(collider.Node);

        var placement = target.PlacementOf(collider.Node);
        var state = (collider.Revision, collider.Node.Layer, space.Rules.Revision);
        // builtAt stays that of the last build, so small drifts add up until they force a rebuild.
        if (target == host && state == builtFor && placement.IsNear(builtAt))
            return;

        host?.Detach(fixtures);
        fixtures = FixturesOf(collider, placement);
        target.Attach(fixtures);
        (host, builtFor, builtAt) = (target, state, placement);
    }

    public void Release()
    {
        // builtFor keeps its old value: the null host alone makes the next Mirror rebuild.
        host?.Detach(fixtures);
        standIn?.Remove();
        (host, standIn, fixtures) = (null, null, []);
    }

    private static Dynamics.Fixture[] FixturesOf(Collider2D collider, in Placement placement)
    {
        SolverShapes shapes = [];
        collider.Build(shapes, placement.Shifted(collider.Offset));
        return [.. shapes.Select(shape => new Dynamics.Fixture(shape)
        {
            Tag = collider,
            Friction = collider.Friction,
            Restitution = collider.Bounciness,
        })];
    }
}
