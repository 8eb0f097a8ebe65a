namespace Utilities;

/// <summary>Something that a <see cref="DraggableGroupLayerControl"/> can bring to the front.</summary>
public interface IDraggableLayerBehaviour
{
    Callbacks<IDraggableLayerBehaviour> onDragStart { get; }

    /// <summary>Raised when the drag ends.</summary>
    Callbacks<IDraggableLayerBehaviour> onEndStart { get; }

    void SetSortOrder(int value);
    void SetZPosition(float value);
}
