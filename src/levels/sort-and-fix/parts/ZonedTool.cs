namespace Fennick;

/// <summary>A tool that always goes home, and whose zone is tested against its node or its working end.</summary>
public abstract class ZonedTool : ReturningTool
{
    public Rect triggerZone = new(-1, -1, 2, 2);
    public bool triggerByHitThroughPoint;
    public Node? hitThroughPoint;

    protected override bool IsInZone => triggerZone.Contains((triggerByHitThroughPoint ? hitThroughPoint! : Node).XY);

    protected override void OnLetGo()
    {
        GoHome();
        onMouseUpEvent.Invoke();
    }
}
