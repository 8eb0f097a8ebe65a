namespace Utilities;

/// <summary>Blends a draggable's sprite between a placed look and a dragging look. Offsets are in the world.</summary>
public sealed class DraggableObjectEffect : Component
{
    public required DraggableObject _draggableObject;

    /// <summary>On a child of the draggable, since it is moved.</summary>
    public required SpriteRenderer spriteRenderer;
    public float lerpSpeed = 0.2f;

    /// <summary>How long the blend runs after a change. The sprite then stays as far as it got.</summary>
    public float durationLerp = 0.25f;

    public Vec3 offsetPlaced;
    public float rotationPlaced;
    public Color colorPlaced = Color.White;
    public float scalePlaced = 1;

    public Vec3 offsetDragging;
    public float rotationDragging;
    public Color colorDragging = Color.White;
    public float scaleDragging = 1;

    private float _timeStartLerp;
    private Vec3 _originScale;
    private (Vec3 Offset, float Angle, Color Color, float Scale) desired;

    public void OnStartDrag()
    {
        _timeStartLerp = GameTime.Now;
        desired = (offsetDragging, rotationDragging, colorDragging, scaleDragging);
    }

    public void OnEndDrag()
    {
        _timeStartLerp = GameTime.Now;
        desired = (offsetPlaced, rotationPlaced, colorPlaced, scalePlaced);
    }

    protected override void OnCreated()
    {
        _draggableObject.OnStartDrag.Add(OnStartDrag);
        _draggableObject.OnEndDrag.Add(OnEndDrag);
        _originScale = spriteRenderer.Node.LocalScale;
        OnEndDrag();
        Blend(1);
    }

    protected override void OnFrame()
    {
        if (GameTime.Now < _timeStartLerp + durationLerp)
            Blend(lerpSpeed * GameTime.Delta * 50);
    }

    private void Blend(float share)
    {
        var look = spriteRenderer.Node;
        look.Position = Vec3.Lerp(look.Position, _draggableObject.Node.Position + desired.Offset, share);
        look.LocalScale = Vec3.Lerp(look.LocalScale, _originScale * desired.Scale, share);
        look.LocalRotation = Rotation.Lerp(look.LocalRotation, Rotation.FromAngle(desired.Angle), share);
        spriteRenderer.Color = Color.Lerp(spriteRenderer.Color, desired.Color, share);
    }
}
