namespace Quorrel.Levels.DragSlot;

/// <summary>The case is open from the start, and a tool may be taken out again.</summary>
public sealed class Level291 : ToolSortLevel
{
    protected override void PrepareEndGame() =>
        EndAfter(Tween.Sequence(this).Wait(1).AppendShine(this, _objectMaterial, _shinyAudioClip).Wait(1));
}
