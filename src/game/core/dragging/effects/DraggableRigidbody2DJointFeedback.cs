/*
 * Hooks the inherited pick and release feedback to a jointed draggable's start and end events on
 * the first frame.
 */
namespace Utilities;

/// <inheritdoc/>
public sealed class DraggableRigidbody2DJointFeedback : BodyDragFeedback
{
    public required DraggableRigidbody2DJoint draggableObject;

    public void OnStartDrag(DraggableRigidbody2DJoint body) => PlayPick();
    /// <summary>
    /// The body's speed at this call sets the release volume.
    /// </summary>
    public void OnEndDrag(DraggableRigidbody2DJoint body) => PlayRelease(body.Rb);

    protected override void OnFirstFrame()
    {
        draggableObject.OnStartDrag.Add(OnStartDrag);
        draggableObject.OnEndDrag.Add(OnEndDrag);
    }
}
