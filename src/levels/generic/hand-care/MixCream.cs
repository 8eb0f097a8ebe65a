namespace Orvick.Plovar.HandClean;

/// <summary>The spatula with the mixed cream, which rubs it onto the hand.</summary>
public sealed class MixCream : HandTool
{
    public LevelStep step = LevelStep.MixCream, nextStep = LevelStep.Basin;
    public required SpriteRenderer spr;

    /// <summary>What paints through it onto the hand.</summary>
    public required ToolPainter hitThrough;

    /// <summary>It lies tilted across the dish, and is held upright to rub.</summary>
    private float restAngle;

    public void OnInit()
    {
        Remember();
        restAngle = Node.LocalAngle;
        Node.Active = false;
        hitThrough.Enabled = false;
        Level.onBlockPlayerInteractChanged.Add(() => Level.IsMouseDown = false);
    }

    public void Show() => Node.Active = true;

    public override void MouseDown(PointerEvent eventData)
    {
        if (StartPainting(eventData, step, hitThrough))
            Node.LocalAngle = 0;
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (!StopPainting(step, hitThrough))
            return;
        Node.Position = initPos;
        Node.LocalAngle = restAngle;
        Lower();
    }
}
