/*
 * Turns a sideways drag over a floor's band into lifting or lowering that floor's BoxHolder. A
 * press stores the start point, each drag passes the whole offset from that point, not the last
 * step, to ChangeBoxHolder, and the release ends the swipe. isRotating ties these together: drags
 * count only while it is set, and a dragged item or onBlockChanged clears it.
 */
namespace Orvick.Halloween.MCR;

/// <summary>A band of the pumpkin that turns under a sideways swipe: far either way lifts its shutter, a little lowers it.</summary>
public sealed class RotatePumpkin : Component
{
    public const string ANIM_LEFT = "-left", ANIM_MID = "-mid", ANIM_RIGHT = "-right";

    public required Animator anim;
    public required string pumpkinFloor;
    public required BoxHolder boxHolder;
    public float thresholdRotate = 0.75f;
    public required SoundSource rotSfx;
    public bool isRotating;
    public Vec3 startPos, endPos, prevPos, delta;

    private static LevelMCR Level => LevelMCR.Ins;

    private static Vec3 Pointer => Input.PointerInWorld.WithZ(-1);

    protected override void OnFirstFrame() => Level.onBlockChanged.Add(() => isRotating = false);

    protected override void OnPointerPressed()
    {
        if (Level.IsBlocked || isRotating)
            return;
        isRotating = true;
        startPos = prevPos = Pointer;
    }

    protected override void OnPointerDragged()
    {
        if (Level.IsBlocked || !isRotating)
            return;
        endPos = Pointer;
        delta = endPos - startPos;
        if (MathF.Abs(endPos.X - prevPos.X) >= 0.01f && !rotSfx.IsPlaying)
            rotSfx.Play();
        ChangeBoxHolder(delta.X);
        prevPos = endPos;
    }

    protected override void OnPointerReleased()
    {
        if (!Level.IsBlocked)
            isRotating = false;
    }

    protected override void OnLateFrame()
    {
        if (Level.itemDragging is not null)
            isRotating = false;
    }

    public void ChangeBoxHolder(float d)
    {
        if (MathF.Abs(d) < 0.1f)
            return;
        // At the default threshold, 0.8 or -0.8 lifts, 0.3 either way lowers and 0.05 returned
        // above. This runs during the drag, so a swipe heading for 0.8 can call GoDown on its way.
        if (d > thresholdRotate)
        {
            anim.Play(pumpkinFloor + ANIM_RIGHT);
            boxHolder.GoUp();
        }
        else if (d < -thresholdRotate)
        {
            anim.Play(pumpkinFloor + ANIM_LEFT);
            boxHolder.GoUp();
        }
        else
        {
            anim.Play(pumpkinFloor + ANIM_MID);
            boxHolder.GoDown();
        }
        // Each call past 0.1 schedules its own stop; further movement in OnPointerDragged starts
        // the sound again.
        StartRoutine(StopSoundLater());
    }

    private IEnumerator StopSoundLater()
    {
        yield return Wait.RealTime(0.333f);
        rotSfx.Stop();
    }
}
