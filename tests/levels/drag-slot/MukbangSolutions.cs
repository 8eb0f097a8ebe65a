namespace Quorrel.Levels.DragSlot;

public sealed class PicnicBitesSolution : Solution<PicnicBitesScene, Level84>
{
    /// <summary>Holds each piece at the mouth until the capybara has eaten it, and puts back what is left.</summary>
    protected override void Play(Hand hand, Level84 level)
    {
        foreach (var (index, food) in level._foodDraggableList.ToList().Index())
        {
            var plate = food.Node.XY;
            hand.Grab(food);
            hand.Carry(food, level._mouth);
            if (index == 0)
                hand.MarkHint();
            hand.WaitUntil(() => !level._foodDraggableList.Contains(food), what: $"{food} is eaten");
            if (food.Node.Active)
                hand.Carry(food, plate);
            hand.Release();
            hand.Wait(1.2f);
        }
    }
}

public sealed class DinnerSolution : Solution<DinnerScene, Level84_2>
{
    /// <summary>Taps for each move that waits for one, and keeps the finger down through the chewing.</summary>
    protected override void Play(Hand hand, Level84_2 level)
    {
        var face = level._faceSkeletonAnimation;
        var table = face.Node.Position.XY + (0, -2.2f);
        hand.WaitUntil(() => face.ClipName == MukbangFace.PlaceDish);
        hand.WaitUntil(() => face.ClipName == MukbangFace.Idle || face.Current() is { IsComplete: true });
        hand.Wait(0.2f);
        var isHinted = false;
        while (!level.isEndingGame)
        {
            hand.Press(table);
            if (!isHinted)
                hand.MarkHint();
            isHinted = true;
            hand.Wait(0.1f);
            hand.WaitUntil(() => face.Current() is { IsComplete: true } || level.isEndingGame, seconds: 8);
            hand.Release();
            hand.Wait(1.3f);
        }
    }
}
