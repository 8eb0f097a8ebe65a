/*
 * Soaps a SoapBubbleZone when the nozzle's trigger meets it, with a punch of the bottle's scale on
 * success. Apart from that, OnFrame turns the bottle to no rotation in the hand and back to its
 * resting one out of it.
 */
namespace Vantosh.Levels.PetSpa;

/// <summary>The soap bottle: its nozzle puts the first soap on each patch it touches, and its fill shows what is left.</summary>
public sealed class ToolPetSpaSoapBottle : ToolPetSpaAbstract
{
    public required ForwardTriggerEvent _forwardTriggerEvent;
    public float _lerpSpeedBottleToOriginRotation = 0.5f;
    public float durationScaleOnSuccess = 0.5f;
    public float strengthScaleOnSuccess = 0.1f;
    public SpriteRenderer? fillRenderer;
    public float fillMaxHeight = 5;

    private Rotation _BottleOriginRotation;
    private Tween? _tweenScaleOnSuccess;

    public void SetFillProgress(float progress)
    {
        // At 0.25 of a full height of 5 the fill stands 1.25 high; the caller keeps progress
        // within 0 to 1.
        if (fillRenderer is not null)
            fillRenderer.Size = new Vec2(fillRenderer.Size.X, fillMaxHeight * progress);
    }

    protected override void OnSetup()
    {
        _BottleOriginRotation = Node.Rotation;
        _forwardTriggerEvent.onTriggerEnter.Add(OnNozzleEnter);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var target = IsUsing ? Rotation.None : _BottleOriginRotation;
        // At 50 frames a second, a speed of 0.5 closes half the remaining turn each frame; the
        // clamp keeps a long frame from overshooting.
        Node.Rotation = Rotation.Lerp(Node.Rotation, target, Maths.Clamp01(_lerpSpeedBottleToOriginRotation * GameTime.Delta * 50));
    }

    private void OnNozzleEnter(Collider2D other)
    {
        if (other.Node.Find<SoapBubbleZone>() is not { } zone || !zone.AddInitSoap())
            return;
        _tweenScaleOnSuccess?.Complete();
        _tweenScaleOnSuccess = Node.PunchScale(Vec3.One * strengthScaleOnSuccess, durationScaleOnSuccess, 10, 1);
    }
}
