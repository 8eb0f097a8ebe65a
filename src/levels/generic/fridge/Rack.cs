/*
 * Takes a shelf out on a press and release during its step: it slides off towards the side it
 * already lies on and reports to Level442, which changes step once all racks are out.
 */
namespace Orvick.Plovar.CleanFridge;

/// <summary>A shelf of the fridge, taken out in its own step.</summary>
public sealed class Rack : ItemDrag
{
    public LevelStep step = LevelStep.Rack;
    public LevelStep nextStep;

    public bool IsOut { get; private set; }

    public override void MouseDown(PointerEvent eventData)
    {
        if (!Level.IsBlocked && Level.IsStep(step) && !IsOut)
            Level.ItemDragging = this;
    }

    public override void MouseUp(PointerEvent eventData)
    {
        var level = Level;
        if (level.IsBlocked || !level.IsStep(step) || IsOut)
            return;
        LetGo();
        AudioManager.PlaySFX(level.rackSfx, 0.1f);
        // Set before OnCheckRack, which counts this rack too.
        IsOut = true;
        level.OnCheckRack();
        Node.MoveXTo(Node.X > 0 ? 15 : -15, 0.5f).OnComplete(() => Node.Destroy());
    }
}
