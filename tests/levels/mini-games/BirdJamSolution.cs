namespace Quorrel.Levels.MiniGames;

public sealed class BirdJamSolution : Solution<BirdJamScene, LvBirdJam>
{
    private const int Perches = 6;

    protected override void Play(Hand hand, LvBirdJam level)
    {
        // Reads the queues and searches for an order of taps in which three alike always meet before the branch is full.
        List<BirdJamObject>[] queues = [level.listBird1, level.listBird2, level.listBird3, level.listBird4];
        var order = Plan(queues.Select(queue => queue.Select(bird => bird.birdType).ToArray()).ToArray(), new int[queues.Length], [], [])!;
        foreach (var (i, q) in order.Index())
        {
            var bird = queues[q].First(bird => !bird.IsBlocked);
            if (i < 3)
                hand.MarkHint();
            // Three alike fly off across the poles: a tap that lands on one of them passing over the bird is tried again.
            hand.Repeat(() => hand.Tap(bird, thenWait: 0.3f), until: () => bird.IsBlocked, 10);
        }
    }

    /// <summary>The taps left from here; what sits on the branch follows from how many of each queue are gone.</summary>
    private static List<int>? Plan(BirdJamType[][] queues, int[] taken, List<BirdJamType> branch, HashSet<string> tried)
    {
        if (queues.Select((queue, q) => queue.Length - taken[q]).Sum() == 0)
            return [];
        if (!tried.Add(string.Join(',', taken)))
            return null;
        for (var q = 0; q < queues.Length; q++)
        {
            if (taken[q] == queues[q].Length)
                continue;
            var kind = queues[q][taken[q]];
            List<BirdJamType> after = [.. branch, kind];
            if (after.Count(each => each == kind) >= 3)
                after.RemoveAll(each => each == kind);
            var last = queues.Select((queue, i) => queue.Length - taken[i]).Sum() == 1;
            if (after.Count >= Perches && !last)
                continue;
            taken[q]++;
            var rest = Plan(queues, taken, after, tried);
            taken[q]--;
            if (rest is not null)
                return [q, .. rest];
        }
        return null;
    }
}
