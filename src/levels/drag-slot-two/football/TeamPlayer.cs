namespace Quorrel.Levels.DragSlotTwo;

/// <summary>A teammate: the one holding the ball can be dragged from, and those of the next row can be aimed at.</summary>
public sealed class TeamPlayer : FootballPlayer, IDraggable, ITargetable
{
    public required Node _dragGO, _targetGO, _targetIndicatorGO;

    public bool CanBeDragged
    {
        get;
        set
        {
            field = value;
            UpdateVisual();
        }
    }

    public bool CanBeTargeted
    {
        get;
        set
        {
            field = value;
            UpdateVisual();
        }
    }

    public bool IsTargeted
    {
        get;
        set
        {
            field = value;
            UpdateVisual();
        }
    }

    public SpriteRenderer GetSpriteRenderer() => _spriteRenderer;

    public Vec3 GetWorldPosition() => Node.Position;

    protected override void OnFirstFrame() => UpdateVisual();

    private void UpdateVisual()
    {
        _dragGO.Active = CanBeDragged;
        _targetGO.Active = CanBeTargeted;
        _targetIndicatorGO.Active = IsTargeted;
    }
}
