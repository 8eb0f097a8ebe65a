namespace Quorrel.Levels.DragSlotTwo;

/// <summary>Something a pass can be aimed at.</summary>
public interface ITargetable
{
    bool CanBeTargeted { get; set; }
    bool IsTargeted { get; set; }
    SpriteRenderer GetSpriteRenderer();
    Vec3 GetWorldPosition();
}
