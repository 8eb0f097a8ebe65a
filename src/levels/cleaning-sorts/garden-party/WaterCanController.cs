/*
 * Splits the work between the finger and the frame. MouseDrag moves the can and records in
 * isWatering1 and isWatering2 which bed it stands over; OnFrame turns those flags into sound,
 * tilt, water and a falling countdown. A countdown that runs out marks its bed done for good: the
 * first bed starts GrowUp, the second switches on objectToEnables. MouseUp clears the flags, then
 * sends the can home or, with both beds done, puts it away and raises OnCompleteWatering.
 */
namespace Alvenor;

/// <summary>
/// The watering can: held over a bed whose plants are all in, it tips and pours, and once it has poured there long enough
/// the bed grows. Let go after both beds are done, it is put away.
/// </summary>
public sealed class WaterCanController : PimEventTriggerBehaviour
{
    public required SoundSource audioSource;
    public required Sound wateringSfx;
    public required SpriteRenderer sprite;
    public required Vec2 sizeInit, sizeIncrease, initPos;
    public required Sound pickSfx, placeSfx;
    public required ParticleEmitter vfxWater;

    public required Collider2D collRange1;
    /// <summary>
    /// Every item here must be done before the first bed takes water; an empty array counts as all
    /// done.
    /// </summary>
    public required TreeItemController[] needWateringItems1;
    public required Node[] growUpTrees;
    public required SpriteRenderer spriteGrowUpTree;
    public required float endPosYGrowUpTree;
    public float valueToCDWatering1 = 2;

    public required Collider2D collRange2;
    public required TreeItemController[] needWateringItems2;
    public float valueToCDWatering2 = 2;
    public required Node[] objectToEnables;

    private bool isWatering1, isDoneWatering1, isWatering2, isDoneWatering2, isRotateWhileWatering;
    /// <summary>
    /// Seconds of pouring left for each bed. A release does not refill them; the next drag that
    /// finds the can off the bed does.
    /// </summary>
    private float cdWatering1, cdWatering2;
    private Vec3 mOffset;

    public Callbacks OnCompleteWatering { get; } = [];

    public bool IsDone { get; private set; }

    public bool IsBlocked { get; set; }

    protected override void OnFirstFrame()
    {
        cdWatering1 = valueToCDWatering1;
        cdWatering2 = valueToCDWatering2;
        (audioSource.Clip, audioSource.Loop) = (wateringSfx, true);
        // Starting silent matters, since OnFrame reads IsPlaying to tell whether a pour has to be
        // started or stopped.
        audioSource.Stop();
        vfxWater.Stop();
    }

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        SortDrag.Answer(pickSfx);
        Node.ScaleTo(new Vec3(sizeIncrease.X, sizeIncrease.Y, 0), 0.3f);
        // The counter is shared with the garden things, so the can goes above the one picked last,
        // and the next one picked goes above the can.
        sprite.SortingOrder = ++TreeItemController.maxLayer;
        mOffset = Node.Position - GetMouseWorldPos();
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        // The move comes first because Check tests the can's new position against both beds.
        Node.Position = SortDrag.ScreenClamp(GetMouseWorldPos() + mOffset);
        (isWatering1, cdWatering1) = Check(isDoneWatering1, collRange1, needWateringItems1, cdWatering1, valueToCDWatering1);
        (isWatering2, cdWatering2) = Check(isDoneWatering2, collRange2, needWateringItems2, cdWatering2, valueToCDWatering2);
    }

    /// <summary>Whether a bed is being watered now; away from it, its countdown starts again from full.</summary>
    private (bool Watering, float Countdown) Check(bool isDone, Collider2D range, TreeItemController[] needs, float countdown, float full)
    {
        // A finished bed reports no watering, so the can stops pouring over it at the next drag,
        // not in the frame when the countdown ran out.
        if (isDone)
            return (false, countdown);
        var watering = SortDrag.Inside(range, Node.Position) && needs.All(item => item.IsDone);
        // With a full time of 2, pouring for 1.5 seconds leaves 0.5, and a single drag outside the
        // bed puts it back to 2.
        return (watering, watering ? countdown : full);
    }

    protected override void OnFrame()
    {
        if (!isWatering1 && !isWatering2)
        {
            // The flag lets the can be turned upright once, rather than starting a new turn in
            // each idle frame.
            if (isRotateWhileWatering)
            {
                isRotateWhileWatering = false;
                Node.RotateTo(0, 0.3f);
            }
            if (audioSource.IsPlaying)
            {
                audioSource.Stop();
                vfxWater.Stop();
            }
            return;
        }
        if (!audioSource.IsPlaying)
            audioSource.Play();
        // The order of the tests counts: time is taken off only while watering, and the done flag,
        // read last, lets GrowUp start once even though the countdown may run on below zero.
        if (isWatering1 && (cdWatering1 -= GameTime.Delta) <= 0 && !isDoneWatering1)
        {
            isDoneWatering1 = true;
            StartRoutine(GrowUp());
        }
        if (isWatering2 && (cdWatering2 -= GameTime.Delta) <= 0 && !isDoneWatering2)
        {
            isDoneWatering2 = true;
            foreach (var thing in objectToEnables)
                thing.Active = true;
        }
        if (!isRotateWhileWatering)
        {
            isRotateWhileWatering = true;
            // Water comes only when the tilt has finished, 0.3 seconds after the sound.
            Node.RotateTo(60, 0.3f).OnComplete(() => vfxWater.Play());
        }
    }

    private IEnumerator GrowUp()
    {
        foreach (var tree in growUpTrees)
            tree.MoveYTo(endPosYGrowUpTree, 1);
        // Matches the one second of the rise above, so the sprite fades in once the trees are up;
        // change both together.
        yield return Wait.Seconds(1);
        spriteGrowUpTree.FadeTo(1, 1);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        // Without this OnFrame would still see a pour and start the sound again in the next frame.
        isWatering1 = isWatering2 = false;
        audioSource.Stop();
        vfxWater.Stop();
        SortDrag.Answer(placeSfx);
        Node.RotateTo(0, 0.3f);
        Node.ScaleTo(new Vec3(sizeInit.X, sizeInit.Y, 0), 0.3f);
        if (!isDoneWatering1 || !isDoneWatering2)
        {
            // Blocked on the way home so that a new grab cannot pull against the move; arriving
            // lifts the block.
            IsBlocked = true;
            Node.MoveTo(initPos.WithZ(0), 0.3f).OnComplete(() => IsBlocked = false);
            return;
        }
        ThrowAway();
        // Set before the callbacks run, so a listener that reads it finds true, though the can is
        // still on its way out.
        IsDone = true;
        OnCompleteWatering.Invoke();
    }

    /// <summary>Puts the can away, off the top right of the garden.</summary>
    public void ThrowAway() => Node.MoveTo(new Vec3(20, 15, 0), 1);
}
