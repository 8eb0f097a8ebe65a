namespace Fennick;

/// <summary>Zooms an orthographic camera in on a place, and back to how it stood at the end of the first frame.</summary>
public abstract class CameraZoom : XarBehaviour
{
    /// <summary>Left out, it is the main camera.</summary>
    public Camera cam = null!;

    public required float focusSize;
    public float focusTime = 0.5f;
    public float outFocusTime = 0.5f;
    public Ease easeFocus = Ease.InOutSine;
    public Ease easeOutFocus = Ease.InOutSine;
    public bool isBlocking;

    /// <summary>Raised on arriving.</summary>
    public Callbacks onFocus = [];

    /// <summary>Raised on being asked to leave.</summary>
    public Callbacks onOutFocus = [];

    private Shot? home;
    private Tween? _focusSequence;

    public float FocusTime => focusTime;

    public void SetBlock(bool block) => isBlocking = block;

    protected override void OnCreated() => cam ??= Camera.Main;
    protected override void OnFirstFrame() => this.WaitOneFrame(() => NoteHome());

    /// <param name="angle">Null leaves the camera's turn alone.</param>
    protected void ZoomIn(Vec2 place, float? angle)
    {
        NoteHome();
        Glide(new(focusSize, place.WithZ(cam.Node.Z), angle), 0, focusTime, easeFocus).OnComplete(onFocus.Invoke);
    }

    protected void ZoomOut(float delay, bool turns)
    {
        _focusSequence?.Kill();
        onOutFocus.Invoke();
        var shot = NoteHome();
        Glide(turns ? shot : shot with { Angle = null }, delay, outFocusTime, easeOutFocus);
    }

    private Shot NoteHome()
    {
        cam ??= Camera.Main;
        return home ??= new(cam.Size, cam.Node.Position, cam.Node.LocalAngle);
    }

    private Tween Glide(Shot shot, float delay, float time, Ease ease)
    {
        _focusSequence?.Kill();
        var glide = Tween.Sequence(this)
            .Wait(delay)
            .Append(cam.SizeTo(shot.Size, time).Ease(ease))
            .Join(cam.Node.MoveTo(shot.Position, time).Ease(ease));
        if (shot.Angle is { } angle)
            glide.Join(cam.Node.LocalRotateTo(angle, time).Ease(ease));
        return _focusSequence = glide;
    }

    private readonly record struct Shot(float Size, Vec3 Position, float? Angle);
}
