namespace Orvick.Plovar.HandClean;

/// <summary>The spatula with the mixed cream, which rubs it onto the hand.</summary>
public sealed class MixCream : HandTool
{
    public LevelStep step = LevelStep.MixCream, nextStep = LevelStep.Basin;
    public required SpriteRenderer spr;

    /// <summary>What paints through it onto the hand.</summary>
    public required ToolPainter hitThrough;

    public void OnInit()
    {
        Remember();
        Node.Active = false;
        hitThrough.Enabled = false;
        Level.onBlockPlayerInteractChanged.Add(() => Level.IsMouseDown = false);
    }

    public void Show() => Node.Active = true;

    public override void MouseDown(PointerEvent eventData) => StartPainting(eventData, step, hitThrough);

    public override void MouseUp(PointerEvent eventData)
    {
        if (!StopPainting(step, hitThrough))
            return;
        Node.Position = initPos;
        Lower();
    }
}
