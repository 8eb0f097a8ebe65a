using Vantosh.Levels.CleanCarpet;

namespace Quorrel.Levels.PetSpa;

public sealed class CleanCarpetSolution : Solution<CleanCarpetScene, LevelCleanCarpet>
{
    protected override void Play(Hand hand, LevelCleanCarpet level)
    {
        // Once the rug has landed, a drag up the screen unrolls it.
        hand.Wait(1.8f);
        hand.Press(Aim.OnScreen((540, 500)));
        hand.MarkHint();
        hand.MoveTo(Aim.OnScreen((540, 1500)), speed: 700);
        hand.Release();
        hand.WaitUntil(() => level.carpetWrapControl.IsDone && level.State == LevelCleanCarpet.CleanState.Unwrapped, 10);

        var carpet = level.carpet;
        while (level.CurrentTool is { } tool)
        {
            hand.WaitUntil(() => tool.Node.IsActiveInScene && !tool.DragControl.IsPreventDrag.Value, 10);
            hand.Wait(0.3f);
            var before = level.CurrentToolIndex;
            if (before == 1)
                hand.MarkThumbnail();
            hand.Press(tool);
            if (before is 0 or 2)
                hand.MarkHint();
            for (var pass = 0; pass < 4 && level.CurrentToolIndex == before && !IsDone(tool, carpet); pass++)
                Sweep(hand, carpet, pass);
            hand.Release();
            hand.WaitUntil(() => level.CurrentToolIndex > before, 3);
        }
        hand.WaitUntil(() => level.IsInEndGameState, 10);
    }

    // What the hand can see: the blower's dirt all gone, the bottle all over, a painting tool's layer almost clear.
    private static bool IsDone(ToolCleanCarpetAbstract tool, Carpet carpet) => tool switch
    {
        ToolCleanCarpetDirtBlower blower => blower.Dirt.All(dirt => dirt.IsBlowed),
        ToolCleanCarpetBottle bottle => bottle.NumVisited == bottle.numDivision.X * bottle.numDivision.Y,
        _ => carpet.ChannelCounter.Ratio <= 0.015f,
    };

    /// <summary>Back and forth across the rug, row by row, each pass a little offset from the last.</summary>
    private static void Sweep(Hand hand, Carpet carpet, int pass)
    {
        var area = CleanCarpetScene.Boundary;
        var y = CleanCarpetScene.DragHeight;
        const float rows = 9;
        for (var row = 0; row <= rows; row++)
        {
            var z = area.Y + 0.2f + (area.Height - 0.4f) * ((row + (pass % 2) * 0.5f) / (rows + 0.5f));
            var (from, to) = row % 2 == 0 ? (area.X + 0.1f, area.X + area.Width - 0.1f) : (area.X + area.Width - 0.1f, area.X + 0.1f);
            hand.MoveTo((Vec3)(from, y, z), speed: 1500);
            hand.MoveTo((Vec3)(to, y, z), speed: 1100);
        }
    }
}
