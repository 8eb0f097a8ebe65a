/*
 * Runs a loop of taking the open doll's head off, dropping the next smaller doll and fitting it.
 * Clip events call GrabDoll and ReleaseDoll, and the latter unlocks input; a tap locks it again
 * and drops currentDoll. The doll judges its own landing, then calls either GetNewDollDrop and
 * PutDoll, or GrabOutSight for a miss. Once the smallest is in, CloseDolls puts the heads back
 * from the innermost open doll outwards and ends the game.
 */
namespace Quorrel.Levels.Classic;

/// <summary>Drop each doll from a sweeping hand into the open one on the table. A cat's paw sees to the heads and the misses.</summary>
public sealed class Level79 : LevelBase
{
    private const float TravelTime = 0.5f;
    private const float Away = 10;

    /// <summary>Smallest first; the last starts on the table.</summary>
    public required List<Lv79_Doll> prefabsDoll;
    public required Node dollSpawnPos, container, headPosInHandCat;

    /// <summary>Moves the paw, with the clips "TakeOff" and "Wear".</summary>
    public required ClipPlayer anim;
    public required Lv79_Drop handDropDoll;
    public required SortingGroup catHand;
    public required ParticleEmitter StarEff;
    public required Sound putDoll, dropOnTable, dropSpx;
    public required SoundSource colSpx;

    private readonly Stack<Lv79_Doll> dolls = [];
    private Lv79_Doll currentDoll = null!;
    private int currentIdx;
    private float initDropPosY;

    public static Level79 Instance => (Level79)instance;

    /// <summary>The doll that the next one must go into.</summary>
    public Lv79_Doll CurrentDollContainer { get; private set; } = null!;
    public Node Target => CurrentDollContainer.target;

    /// <summary>The last doll is in.</summary>
    public bool IsBlocked { get; private set; }
    public bool IsLockInput { get; private set; } = true;

    private Node Hand => handDropDoll.Node;

    public void GrabDoll()
    {
        var head = CurrentDollContainer.head;
        // The sign flips on both grabs, so an order of 13 becomes -13 when the head comes off and
        // 13 again when it goes back on.
        head.SortingOrder = -head.SortingOrder;
        head.Node.SetParent(headPosInHandCat);
        if (!IsBlocked)
            head.Node.LocalPosition = Vec3.Zero;
    }

    public void ReleaseDoll()
    {
        AudioManager.PlaySFX(dropOnTable, 0.5f);
        CurrentDollContainer.head.Node.SetParent(CurrentDollContainer.initHeadPos);
        if (IsBlocked)
            CurrentDollContainer.head.Node.LocalPosition = Vec3.Zero;
        // This also sets the hand sweeping again. While the dolls are being closed it has no such
        // effect, because IsBlocked still holds both input and hand.
        IsLockInput = false;
    }

    public void PlayEff() => StarEff.PlayAt(Target.XY);

    public void PutDoll()
    {
        // The index is already -1 once the smallest doll has been spawned, so that one is never
        // pushed and no head is put back on it. This runs after the short fitting tween, before
        // BringNextDoll replaces currentDoll.
        if (currentIdx >= 0)
            dolls.Push(CurrentDollContainer = currentDoll);
    }

    public void GetNewDollDrop() => StartRoutine(BringNextDoll());

    public void GrabOutSight(Lv79_Doll doll) => StartRoutine(Fetch(doll));

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        initDropPosY = Hand.Y;
        Hand.XY = (handDropDoll.RandomX, Away);
        dolls.Push(CurrentDollContainer = prefabsDoll[^1].Copy(container));
        container.X = Rng.Chance(0.5f) ? Away : -Away;
        // The last doll is on the table, so four dolls give 2 here, and the spawn below uses it
        // and leaves 1.
        currentIdx = prefabsDoll.Count - 2;
        SpawnDollDrop();
        MoveHand(initDropPosY);
        container.MoveXTo(0, TravelTime).Linear().OnComplete(() => anim.Play("TakeOff"));
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsLockInput || IsBlocked || !IsAllowInteract || !Input.PointerPressed || Input.IsPointerOverUi)
            return;

        // Locking stops the sweep as well, which leaves the hand's position to the MoveHand tweens
        // until the next unlock.
        IsLockInput = true;
        AudioManager.PlaySFX(dropSpx, 0.5f);
        currentDoll.Drop();
    }

    private void SpawnDollDrop() => currentDoll = prefabsDoll[currentIdx--].Copy(dollSpawnPos);

    private Tween MoveHand(float y) => Hand.MoveYTo(y, TravelTime).Linear();

    private IEnumerator BringNextDoll()
    {
        yield return MoveHand(Away);
        if (currentIdx < 0)
        {
            yield return CloseDolls();
            yield break;
        }

        SpawnDollDrop();
        yield return MoveHand(initDropPosY);
        anim.Play("TakeOff");
    }

    private IEnumerator CloseDolls()
    {
        IsBlocked = true;
        catHand.SortingOrder = -100;
        while (dolls.TryPop(out var doll))
        {
            // The clip's events act on CurrentDollContainer, so it must be set before the clip
            // plays.
            CurrentDollContainer = doll;
            yield return Wait.Seconds(anim.Play("Wear").Duration + 0.1f);
        }
        EndGame();
    }

    private IEnumerator Fetch(Lv79_Doll doll)
    {
        // The paw is the same node that hangs under the clip-driven arm, so it is borrowed here
        // and must be put back at local zero before the next clip.
        var (paw, side) = (catHand.Node, doll.Node.X > 0 ? Away : -Away);
        // A quick miss can come to rest while the paw is still on its way out.
        yield return Wait.While(() => anim.IsPlaying);
        (paw.XY, paw.Euler) = ((side, doll.Node.Y), (0, side > 0 ? 0 : 180, 0));
        yield return paw.MoveTo(doll.Node.XY, TravelTime).Linear();
        doll.Node.SetParent(headPosInHandCat);
        paw.MoveXTo(side, TravelTime).Linear();
        // Paw and hand leave together over the same time, so both are away when the doll changes
        // hands.
        yield return MoveHand(Away);

        Hand.X = handDropDoll.RandomX;
        // The same doll is hung up again with its flags cleared, so currentDoll and currentIdx
        // stay as they were.
        doll.HangFrom(dollSpawnPos);
        (paw.LocalPosition, paw.Euler) = (Vec3.Zero, Vec3.Zero);
        yield return MoveHand(initDropPosY);
        IsLockInput = false;
    }
}
