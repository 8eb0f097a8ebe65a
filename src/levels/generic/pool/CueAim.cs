namespace Orvick;

/// <summary>
/// Pull back from the cue ball to aim, and let go to shoot: the cue slides back and the arrow stretches with the pull,
/// and the view widens so that the whole shot shows.
/// </summary>
public abstract class CueAim : Component
{
    public const float WeakestPull = 0.3f, StrongestPull = 3, ShortestPull = 0.1f;

    public required Camera cam;
    public float maxForce = 500;

    /// <summary>Points along +x, and is stretched to show the strength.</summary>
    public required SpriteRenderer imgArrow;

    /// <summary>Turns to the aim, with <see cref="imgCue"/> below it.</summary>
    public required Node cue;
    public required Node imgCue;

    public Vec2 direct, startPos, endPos;
    public float rate, angle, distance;
    public float initCamSize;

    /// <summary>Nothing blocks play and every ball rests.</summary>
    protected abstract bool IsIdle { get; }
    protected abstract bool IsMouseDown { get; set; }

    /// <summary>How much wider the view gets for each unit of pull.</summary>
    protected abstract float ZoomPerPull { get; }

    protected abstract void Shoot(Vec2 force);

    protected override void OnFirstFrame() => imgArrow.Node.Active = imgCue.Active = false;

    protected override void OnPointerPressed()
    {
        if (!IsIdle || IsMouseDown)
            return;
        IsMouseDown = true;
        Haptics.Play(HapticPattern.MediumImpact);
        (startPos, direct, distance) = (PellinUtilities.GetMouseWorldPos(0).XY, Vec2.Zero, 0);
    }

    protected override void OnPointerDragged()
    {
        if (!IsIdle || !IsMouseDown)
            return;
        imgArrow.Node.Active = imgCue.Active = true;
        endPos = PellinUtilities.GetMouseWorldPos(0).XY;
        direct = startPos - endPos;
        distance = direct.Length;
        rate = Maths.Clamp(distance, WeakestPull, StrongestPull);
        imgCue.LocalY = -(rate - WeakestPull);
        imgArrow.Size = imgArrow.Size with { X = rate * 3 / 2 };
        angle = direct == Vec2.Zero ? 0 : Vec2.AngleBetween((0, 1), direct);
        var z = direct.X > 0 ? -angle : angle;
        cue.Angle = z;
        imgArrow.Node.Angle = z + 90;
        cam.Size = initCamSize + (rate - WeakestPull) * ZoomPerPull;
    }

    protected override void OnPointerReleased()
    {
        if (!IsIdle || !IsMouseDown)
            return;
        IsMouseDown = false;
        cam.SizeTo(initCamSize, 0.5f).Linear();
        imgArrow.Node.Active = false;
        var (pull, power) = (direct, rate);
        var shoots = distance >= ShortestPull;
        imgCue.LocalMoveYTo(0, 0.15f).Linear().OnComplete(() =>
        {
            Haptics.Play(HapticPattern.MediumImpact);
            if (shoots)
                Shoot((pull.Length <= 0.00001f ? Vec2.Zero : pull.Normalized) * power * maxForce);
            imgCue.Active = false;
        });
    }
}
