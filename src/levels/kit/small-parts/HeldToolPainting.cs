namespace Quorrel.Kit;

public static class HeldToolPainting
{
    /// <summary>Lets a dragged tool paint, and play its loop, only while it is held.</summary>
    public static Level127DraggableObject PaintsWhileHeld(this Level127DraggableObject tool, Painter painter, SoundSource? loop = null)
    {
        painter.Enabled = false;
        tool.startDragEvents.Add(() =>
        {
            painter.Enabled = true;
            loop?.Play();
        });
        tool.endDragEvents.Add(() =>
        {
            painter.Enabled = false;
            loop?.Stop();
        });
        return tool;
    }
}
