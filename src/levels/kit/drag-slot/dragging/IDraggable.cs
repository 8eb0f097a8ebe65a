namespace Brantle;

/// <summary>What a <see cref="BaseDragController"/> can pick up.</summary>
public interface IDraggable
{
    bool CanBeDragged { get; set; }

    /// <summary>Of several things under the pointer, the one whose renderer sorts highest is picked.</summary>
    SpriteRenderer GetSpriteRenderer();
}
