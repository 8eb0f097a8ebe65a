/*
 * Ties the brush control to the tool's life: the brushes go on at pick-up if it is the tool's turn
 * and off at put-down, and completion comes from the brush control's counter.
 */
namespace Vantosh.Levels.CleanCarpet;

/// <summary>What the carpet tools that paint share: they paint only while held and usable, and watch their own layer.</summary>
public abstract class ToolCleanCarpetPainting : ToolCleanCarpetAbstract
{
    public required ToolCarpetCleanBrushControl brushControl;

    protected override void OnSetUp()
    {
        base.OnSetUp();
        brushControl.SetUp(_carpet, _floor);
        brushControl.DisableBrush();
    }

    protected override void OnStartShow()
    {
        base.OnStartShow();
        brushControl.DisableBrush();
    }

    protected override void OnUsableModifierChanged()
    {
        base.OnUsableModifierChanged();
        // The carpet's counters are shared by the painting tools, so they are set up for this one
        // when its turn starts.
        if (IsUsable)
            brushControl.SetUpCounter();
    }

    protected override void OnStartUse()
    {
        base.OnStartUse();
        if (IsUsable)
            brushControl.EnableBrush();
    }

    protected override void OnStopUse()
    {
        base.OnStopUse();
        brushControl.DisableBrush();
    }

    protected override bool IsComplete() => brushControl.IsComplete;
}
