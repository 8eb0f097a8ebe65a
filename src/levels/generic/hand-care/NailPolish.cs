/*
 * Paints only while its own step is current; the level watches how much bare nail is left and
 * moves on once the brush is up.
 */
namespace Orvick.Plovar.HandClean;

/// <summary>The nail polish brush, which paints the clean nails.</summary>
public sealed class NailPolish : HandTool
{
    public LevelStep step = LevelStep.Nail, nextStep = LevelStep.Done;
    public float anglePick = -40;
    public required ToolPainter hitThrough;

    public void OnInit()
    {
        Remember();
        hitThrough.Enabled = false;
        // StopPainting does nothing while play is blocked, so a stroke cut off then would leave
        // this set and hold up the step.
        Level.onBlockPlayerInteractChanged.Add(() => Level.IsMouseDown = false);
    }

    public override void MouseDown(PointerEvent eventData)
    {
        if (StartPainting(eventData, step, hitThrough))
            Node.RotateTo(anglePick, 0.15f);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (!StopPainting(step, hitThrough))
            return;
        GoHome();
        Node.RotateTo(0, 0.5f);
    }
}
