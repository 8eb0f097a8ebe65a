namespace Utilities;

/// <inheritdoc/>
public sealed class DraggableObjectFeedback : BodyDragFeedback
{
    public required DraggableRigidbody2D box;

    /// <summary>Each knock draws a pitch from X to Y, which stays on the source.</summary>
    public Vec2 sfxCollideRandomPitch = Vec2.One;

    public void OnStartDrag() => PlayPick();
    public void OnEndDrag() => PlayRelease(box.Rb);

    protected override void OnFirstFrame()
    {
        box.OnStartDrag.Add(OnStartDrag);
        box.OnEndDrag.Add(OnEndDrag);
    }

    protected override void OnContactBegan(Contact2D contact)
    {
        audioSource?.Pitch = sfxCollideRandomPitch.GetRandomWithin();
        base.OnContactBegan(contact);
    }
}
