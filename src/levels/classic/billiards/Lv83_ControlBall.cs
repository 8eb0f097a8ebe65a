namespace Quorrel.Levels.Classic;

/// <summary>Pull back from the white ball to aim, and let go to shoot.</summary>
public sealed class Lv83_ControlBall : Component
{
    private const float WeakestPull = 0.5f, StrongestPull = 2.5f;

    /// <summary>Seconds in which the cue fades where it struck, left behind as the ball runs off, rather than vanishing.</summary>
    private const float CueFade = 0.25f;

    public required Lv83_Ball lv83Ball;

    /// <summary>Points along +x, and is stretched to show the strength.</summary>
    public required SpriteRenderer imgArrow;

    /// <summary>Turns to the aim, with <see cref="imgCue"/> below it.</summary>
    public required Node cue;
    public required Node imgCue;
    public float maxForce = 300;

    private Vec2 startPos;
    private Vec2 direct;
    private bool isAiming;

    private static Level83 Level => Level83.Instance;
    private float Rate => Strength(direct.Length);

    /// <summary>How hard a pull of this length shoots, which is also how long the arrow is drawn.</summary>
    public static float Strength(float pull) => Maths.Clamp(pull, WeakestPull, StrongestPull);

    protected override void OnPointerPressed()
    {
        if (Level.IsBlocked || Level.IsMouseDown || !Level.IsShootingDone)
            return;

        Level.IsMouseDown = isAiming = true;
        Haptics.Play(HapticPattern.MediumImpact);
        (startPos, direct) = (Input.PointerInWorld, Vec2.Zero);
    }

    protected override void OnPointerDragged()
    {
        if (!isAiming)
            return;

        imgArrow.Node.Active = imgCue.Active = true;
        direct = startPos - Input.PointerInWorld;
        imgCue.LocalY = WeakestPull - Rate;
        imgArrow.Size = imgArrow.Size with { X = 2 * Rate };
        imgArrow.Node.Angle = direct == Vec2.Zero ? 90 : direct.Angle;
        cue.Angle = imgArrow.Node.Angle - 90;
    }

    protected override void OnPointerReleased()
    {
        if (!isAiming)
            return;

        isAiming = imgArrow.Node.Active = false;
        imgCue.LocalMoveYTo(0, 0.15f).Linear().OnComplete(() =>
        {
            Haptics.Play(HapticPattern.MediumImpact);
            Level.IsMouseDown = false;
            LeaveCue();
            lv83Ball.Shot(direct.Normalized * Rate * maxForce);
        });
    }

    /// <summary>The cue stays where it struck and fades, then goes back under the ball for the next shot.</summary>
    private void LeaveCue()
    {
        var ball = cue.Parent;
        cue.SetParent(null);
        imgCue.FadeOut(CueFade);
        this.WaitToDo(() =>
        {
            cue.SetParent(ball, keepWorldPose: false);
            (cue.LocalPosition, cue.LocalScale) = (Vec3.Zero, Vec3.One);
        }, CueFade + 0.05f);
    }
}
