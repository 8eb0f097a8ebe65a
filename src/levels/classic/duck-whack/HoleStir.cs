using QellScripts;

namespace Quorrel.Levels.Classic;

/// <summary>
/// Looks only: rings stir the water in every hole still free, and a duck peeks out of it, so that the empty holes read as
/// where ducks come up, and stars burst from a duck the moment it is whacked.
/// </summary>
public sealed class HoleStir : Component
{
    private const float Pulse = 2.4f, Swell = 0.12f;

    public required Level54 level;
    public required Node[] holes;

    /// <summary>The rings of each hole, in the order of <see cref="holes"/>.</summary>
    public required Node[] rings;

    /// <summary>The duck hiding in each hole, in the same order, shown while the hole is free.</summary>
    public Node[] peeks = [];

    /// <summary>The duck slots, with the hit look as child 0.</summary>
    public required Node[] ducks;
    public required ParticleEmitter stars;

    /// <summary>From a duck's foot to where the stars burst.</summary>
    public required Vec2 head;

    private int whacked;

    protected override void OnFrame()
    {
        base.OnFrame();
        var time = GameTime.SinceSceneLoad;
        foreach (var (i, hole) in holes.Index())
        {
            var free = !level.IsInEndGameState && level.holeTf.Contains(hole) && !ducks.Any(duck => duck.Active && MathF.Abs(duck.X - hole.X) < 0.01f && duck.Y < hole.Y + 0.01f && duck.Y > hole.Y - 3.01f);
            rings[i].Active = free;
            if (i < peeks.Length)
                peeks[i].Active = free;
            if (free)
                rings[i].LocalScale = Vec3.All(1 + Swell * MathF.Sin(time * Pulse * MathF.Tau / 2 + i * 1.3f));
        }
        if (level.CountDuck > whacked)
        {
            whacked = level.CountDuck;
            if (ducks.FirstOrDefault(duck => duck.Active && duck.Children[0].Active) is { } hit)
                stars.PlayAt(hit.XY + head);
        }
    }
}
