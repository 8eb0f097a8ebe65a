namespace Utilities;

/// <summary>Makes a looping sound, such as scrubbing, follow how fast the pointer moves inside an area.</summary>
public sealed class AdjustVolumeByTouchSpeed : Component, IGizmoSource
{
    /// <summary>Only its volume is set; the level starts the loop.</summary>
    public required SoundSource audioSource;

    /// <summary>The area is in fractions of the screen, not in world units.</summary>
    public bool useViewportSpace;
    public Rect affectArea = new(0, 0, 1, 1);
    public float speedMultiplier = 0.001f;

    /// <summary>Volume by speed times <see cref="speedMultiplier"/>. The default is full at one screen width a second.</summary>
    public Curve volumeMapCurve = Curve.Linear((0, 0), (0.001f, 1));

    /// <summary>The fraction of the way to the wanted volume that each frame covers.</summary>
    public float lerpVolume = 0.1f;

    private Vec2 previousMousePosition;

    /// <summary>The last frame's speed, in screen widths a second.</summary>
    public float totalSpeed { get; private set; }

    public void DrawGizmos() =>
        GizmoUtility.DrawRect(affectArea.InWorld(useViewportSpace), Color.Green);

    protected override void OnEnabled()
    {
        audioSource.Volume = 0;

        // Levels enable this in mid-drag, when the last position seen may be from an earlier stroke.
        previousMousePosition = Input.Pointer;
    }

    protected override void OnDisabled() => audioSource.Volume = 0;

    protected override void OnFrame()
    {
        if (GameTime.Scale <= 0 || GameTime.Delta <= 0)
        {
            totalSpeed = audioSource.Volume = 0;
            return;
        }

        var isStroking = Input.PointerHeld && !Input.PointerPressed
            && affectArea.Contains(useViewportSpace ? Input.Pointer / Screen.Size : Input.PointerInWorld);
        totalSpeed = isStroking ? Vec2.Distance(Input.Pointer, previousMousePosition) / Screen.Width / GameTime.Delta : 0;
        previousMousePosition = Input.Pointer;
        audioSource.Volume = Maths.Lerp(audioSource.Volume, volumeMapCurve.At(totalSpeed * speedMultiplier), lerpVolume);
    }
}
