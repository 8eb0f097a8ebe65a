namespace Orvick.Plovar.HandClean;

/// <summary>The basin of water that the hand soaks in: once to be disinfected, and once more to come out clean.</summary>
public sealed class Basin : HandTool
{
    private const float SoakMove = 0.5f, WaterTime = 10;

    private static readonly Color DirtyWater = "#4A3B30";

    public LevelStep levelStep = LevelStep.Basin, nextLevelStep = LevelStep.Disinfectant;
    public Vec3 movePos;
    public required SpriteRenderer oldWater, water;
    public bool blockInteract;

    public void OnInit() => Remember();

    public override void MouseDown(PointerEvent eventData)
    {
        if (!blockInteract)
            PickUp(eventData);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (blockInteract || !LetGo())
            return;
        if (!Level.IsInHandZone(Node.Position))
        {
            GoHome();
            return;
        }
        if (!Level.IsStep(levelStep))
        {
            Level.ShowEmoji(false, 0);
            GoHome();
            return;
        }
        var second = nextLevelStep == LevelStep.Nail;
        Node.MoveTo(movePos, SoakMove).OnComplete(() =>
        {
            blockInteract = true;
            if (!second)
            {
                Level.ChangeStep(LevelStep.Disinfectant);
                nextLevelStep = LevelStep.Nail;
                return;
            }
            Level.isStopTime = true;
            Level.OnWhiteHand();
            OnWaterBlack();
        });
    }

    /// <summary>The soak takes the dirt off the hand and into the water; then the basin goes back and clears.</summary>
    private void OnWaterBlack() =>
        oldWater.ColorTo(DirtyWater, WaterTime).OnComplete(() =>
        {
            Level.ShowEmoji(true, 0);
            Node.MoveTo(initPos, SoakMove).OnComplete(() =>
            {
                Level.isStopTime = false;
                Lower();
                Level.ChangeStep(LevelStep.Nail);
                oldWater.ColorTo(Color.White, WaterTime);
            });
        });

    /// <summary>Back from the first soak; the disinfectant clears from the water.</summary>
    public void MoveToInit()
    {
        blockInteract = false;
        Node.MoveTo(initPos, SoakMove).OnComplete(() =>
        {
            Level.isStopTime = false;
            Lower();
            water.FadeTo(0, WaterTime);
            oldWater.FadeTo(1, WaterTime);
        });
    }
}
