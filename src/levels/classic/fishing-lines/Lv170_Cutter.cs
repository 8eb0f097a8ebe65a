namespace Quorrel.Levels.Classic;

/// <summary>The swipe, which cuts the first thing in its way if that is a line.</summary>
public sealed class Lv170_Cutter : Component
{
    public required TrailRenderer trailRenderer;

    protected override void OnFrame()
    {
        if (!Input.PointerHeld || !LevelBase.instance.IsAllowInteract)
            return;

        var oldPos = Node.XY;
        Node.XY = Input.PointerInWorld;
        if (Input.PointerPressed)
            trailRenderer.Clear();
        else if (Physics.Line(oldPos, Node.XY, triggers: false)?.Node.Find<Lv170_Rope>() is { } segment)
            Level170.Instance.OnCutted(segment);
    }
}
