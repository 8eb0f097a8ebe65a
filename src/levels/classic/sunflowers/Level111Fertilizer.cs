namespace Quorrel.Levels.Classic;

/// <summary>Feeds every flower that it is dragged over. It is out of sight until the second round.</summary>
public sealed class Level111Fertilizer : Component
{
    public required Node blinker;
    public required Level127DraggableObject draggable;

    public void Highlight() => blinker.Active = true;
    public void TurnOffHightLight() => blinker.Active = false;

    public void OnAppear()
    {
        (Node.LocalPosition, Node.Active) = ((5, -0.17f), true);
        draggable.CancelDragging();
    }

    protected override void OnFirstFrame() => Node.Active = false;

    protected override void OnTriggerEntered(Collider2D other) => other.Node.Find<Level111SunFlower>()?.Fertilized();
}
