/*
 * Counts the head's contacts until the match lights, times the burn and then sends the match away
 * and back. OnTriggerEntered sets IsFired, which lets OnFrame run the countdown; at zero OnFrame
 * resets the state and starts BurnOut. The fresh match is the same matchParent, moved to a new
 * start point and slid home.
 */
namespace Alvenor;

/// <summary>
/// The head of a match: struck often enough across something it lights, burns for a while, and then goes out; the
/// spent match is thrown away and a fresh one slides back in to be struck again.
/// </summary>
public sealed class MatchObject : Component
{
    public const string AnimDisable = "disable", AnimFire = "fire";

    public int countTriggerToFire = 5;
    public required Animator skeFire;
    public required Sound strikeSound, burnSound;
    public required ParticleEmitter vfxSpark;
    public float burnTimeValue = 2;
    public required Node matchParent;
    public float burnTimeCd;
    public required ParticleEmitter vfxSmoke;
    public required Node blackObject;
    public int countTrigger;
    public Vec3 initPosMatchParent;

    public bool IsFired { get; private set; }

    private Collider2D Head => Node.Get<Collider2D>();

    private Collider2D Body => matchParent.Get<Collider2D>();

    private DragMatch Drag => matchParent.Get<DragMatch>();

    protected override void OnFirstFrame()
    {
        vfxSpark.Stop();
        IsFired = false;
        skeFire.Play(AnimDisable);
        countTrigger = 0;
        burnTimeCd = burnTimeValue;
        blackObject.Active = false;
        // BurnOut brings the match back to this spot, wherever it was dragged in between.
        initPosMatchParent = matchParent.Position;
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        // The match's own stick overlaps its head, and touching it strikes nothing.
        if (IsFired || IsOwnMatch(other.Node))
            return;
        Haptics.Play(HapticPattern.MediumImpact);
        AudioManager.PlaySFX(strikeSound);
        vfxSpark.Play();
        // With a limit of 5, the first four contacts only spark, and the fifth also lights the
        // match.
        if (++countTrigger != countTriggerToFire)
            return;
        skeFire.Play(AnimFire);
        AudioManager.PlaySFX(burnSound);
        IsFired = true;
    }

    protected override void OnFrame()
    {
        if (!IsFired)
            return;
        burnTimeCd -= GameTime.Delta;
        if (burnTimeCd > 0)
            return;
        // Cleared before the routine starts, so that the next frame does not start a second one.
        IsFired = false;
        countTrigger = 0;
        burnTimeCd = burnTimeValue;
        StartRoutine(BurnOut());
    }

    private bool IsOwnMatch(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node == matchParent)
                return true;
        }
        return false;
    }

    private IEnumerator BurnOut()
    {
        skeFire.Play(AnimDisable);
        blackObject.Active = true;
        vfxSmoke.Play();
        yield return Wait.Seconds(1);

        // Colliders and dragging go off for the flight, so that the match strikes nothing and the
        // finger does not pull against the tweens.
        Head.Enabled = false;
        Body.Enabled = false;
        Drag.IsBlock = true;
        matchParent.RotateTo(180, 1).Ease(Ease.Linear);
        var away = matchParent.MoveTo(new Vec3(-8, -8, 0), 1).Ease(Ease.Linear);
        yield return Wait.Until(() => away.IsDone);

        blackObject.Active = false;
        vfxSmoke.Stop();
        Head.Enabled = true;
        // Only the move was awaited, so the turn may still be running; it has to end before the
        // pose is set by hand, or it could overwrite the angle.
        matchParent.KillTweens();
        (matchParent.Position, matchParent.Angle) = (new Vec3(9, -3.5f, 0), -55);
        var back = matchParent.MoveTo(initPosMatchParent, 2).Ease(Ease.Linear);
        yield return Wait.Until(() => back.IsDone);

        Body.Enabled = true;
        Drag.IsBlock = false;
    }
}
