namespace Vantosh.Levels.CleanCarpet;

/// <summary>The rubber broom, which rakes the hair out of the pile; its strokes puff while it is the tool to use.</summary>
public class ToolCleanCarpetRubberBroom : ToolCleanCarpetPainting
{
    public PlayFxOnTransformMove? fxMove;

    protected override void OnSetUp()
    {
        base.OnSetUp();
        fxMove?.Enabled = false;
    }

    protected override void OnUsableModifierChanged()
    {
        base.OnUsableModifierChanged();
        fxMove?.Enabled = IsUsable;
    }

    protected override void OnCompleted()
    {
        base.OnCompleted();
        fxMove?.Enabled = false;
    }
}
