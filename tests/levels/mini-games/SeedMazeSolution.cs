/*
 * Turns the scene into a grid of whole cells counted from where the hamster starts, and plays the
 * maze on that grid. Play maps walls and seeds to cells, then asks Route for the next slides and
 * swipes them, moving its own cell along with each stop. Route sees only cells, so that cell must
 * agree with where the hamster really rests.
 */
namespace Quorrel.Levels.MiniGames;

/// <summary>
/// Reads the maze off the screen, then again and again takes the fewest swipes that run the hamster over a seed still
/// there, each swipe once it has come to rest.
/// </summary>
public sealed class SeedMazeSolution : Solution<SeedMazeScene, LvMuncher>
{
    private const float Cell = 0.6f;
    private static readonly (Direction Way, int Dx, int Dy)[] Ways = [(Direction.Left, -1, 0), (Direction.Right, 1, 0), (Direction.Up, 0, 1), (Direction.Down, 0, -1)];

    protected override void Play(Hand hand, LvMuncher level)
    {
        var hamster = level.muncherController.Node;
        // The start is cell (0, 0), so with cells of 0.6 a wall 1.8 to the left is (-3, 0).
        // Rounding absorbs small offsets.
        var origin = hamster.XY;
        (int, int) CellOf(Vec2 at) => ((int)MathF.Round((at.X - origin.X) / Cell), (int)MathF.Round((at.Y - origin.Y) / Cell));
        var walls = Scenes.All<BoxShape>().Select(wall => CellOf(wall.Node.XY)).ToHashSet();
        var seeds = Scenes.All<MuncherFood>().ToDictionary(seed => CellOf(seed.Node.XY));

        var here = (0, 0);
        var swipes = 0;
        while (seeds.Values.Any(seed => !seed.IsEaten))
        {
            // Rebuilt for each route, so seeds eaten in passing are not sought again.
            var left = seeds.Where(pair => !pair.Value.IsEaten).Select(pair => pair.Key).ToHashSet();
            foreach (var (way, stop) in Route(here, walls, left))
            {
                hand.Swipe((0, -3.6f), Directions.GetVectorDirection(way) * 0.8f, hint: swipes++ is 0 or 6 or 12);
                var target = origin + new Vec2(stop.Item1, stop.Item2) * Cell;
                // A distance of 0.25 is under half a cell, so a neighbouring cell does not count
                // as the stop. The ending level also releases the wait, as the hamster may then
                // not get there.
                hand.WaitUntil(() => Vec2.Distance(hamster.XY, target) < 0.25f || level.isEndingGame);
                hand.Wait(0.1f);
                here = stop;
            }
        }
    }

    /// <summary>The fewest slides, each to the wall, from here along which some seed still lies.</summary>
    private static List<(Direction, (int, int))> Route((int, int) from, HashSet<(int, int)> walls, HashSet<(int, int)> seeds)
    {
        var routes = new Dictionary<(int, int), List<(Direction, (int, int))>> { [from] = [] };
        var queue = new Queue<(int, int)>([from]);
        while (queue.TryDequeue(out var at))
        {
            foreach (var (way, dx, dy) in Ways)
            {
                var (stop, eats) = (at, false);
                // Slides on until the next cell is a wall, so the maze must be closed all round
                // for this loop to end.
                while (!walls.Contains((stop.Item1 + dx, stop.Item2 + dy)))
                {
                    stop = (stop.Item1 + dx, stop.Item2 + dy);
                    eats |= seeds.Contains(stop);
                }
                if (stop == at)
                    continue;
                var route = routes[at].Append((way, stop)).ToList();
                if (eats)
                    return route;
                // The search goes breadth first, so the first route to a stop is a shortest one.
                // Refusing later ones also keeps it from going round in circles.
                if (routes.TryAdd(stop, route))
                    queue.Enqueue(stop);
            }
        }
        throw new InvalidOperationException("No seed can be reached.");
    }
}
