namespace Quorrel.Levels.DragSlot;

public sealed class PipeTankSolution : Solution<PipeTankScene, Level209>
{
    protected override void Play(Hand hand, Level209 level) => PipeHand.TurnAll(hand, level._pipeList);
}

public sealed class GardenPipesSolution : Solution<GardenPipesScene, QuorrelLevel84>
{
    protected override void Play(Hand hand, QuorrelLevel84 level) => PipeHand.TurnAll(hand, level._rightPipeList);
}

internal static class PipeHand
{
    /// <summary>Taps each piece on the water's way until it fits, with a look at it after every quarter turn.</summary>
    public static void TurnAll(Hand hand, IReadOnlyList<Pipe> pipes)
    {
        hand.Wait(0.5f);
        var first = pipes.First(pipe => !pipe.IsCorrectRotation);
        hand.Press(first);
        hand.MarkHint();
        hand.Release();
        hand.Wait(0.35f);
        foreach (var pipe in pipes)
        {
            while (!pipe.IsCorrectRotation)
            {
                hand.Tap(pipe.Node);
                hand.Wait(0.35f);
            }
        }
    }
}
