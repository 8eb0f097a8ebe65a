/*
 * Times the pauses between bursts in OnFrame and sends idle slots up through TryPop, after which
 * each duck rises and sinks by its own tween sequence. A tap reaches ClickDuck, which swings the
 * slot's mallet and, while canClick is set, knocks the duck back and takes its hole out of play.
 * Hit or missed, a duck ends in ResetDuck, which frees the slot and starts the pause again. The
 * arrays share the slot's index, while holeTf and maskHole share a hole index and must lose
 * entries together. OnFirstFrame has to fill the arrays before ClickDuck can run.
 */
namespace QellScripts;

/// <summary>Ducks pop out of free holes in bursts; a whack knocks one back and uses up its hole. Enough whacks win.</summary>
public sealed class Level54 : LevelBase
{
    private const float HiddenDepth = 2, RiseDepth = 1.5f, SinkDepth = 3;
    private const float RiseTime = 0.25f, SinkTime = 0.5f, KnockTime = 0.1f, ResetTime = 0.5f;
    /// <summary>
    /// SetOrders counts up from these, so a slot's two looks get 101 and 102, or 151 and 152. The
    /// hole windows in DuckWhackScene span orders 100 to 200, and both pairs must stay within that
    /// to be cut off at the lip.
    /// </summary>
    private const int NormalOrder = 101, FrontOrder = 151;

    /// <summary>Seconds the mallet rests on the duck after its blow, and then takes to fade away, rather than waiting whole until the hole is reset.</summary>
    private const float MalletRest = 0.15f, MalletFade = 0.25f;

    public int target = 10;

    /// <summary>The slots; each has child 0 for the hit look and child 1 for the normal one.</summary>
    public required Node[] duck;
    public required Node hammerFrefab;
    public required Sound throwHammer, pongHammer;
    public required SoundSource audioSourceHammer;

    /// <summary>Left standing in a hole that has been hit, and in every hole at <see cref="ShowAllDucks"/>.</summary>
    public required Node duckPrefab;
    public required List<Node> holeTf;
    public required SoundSource audioSource;
    public float reloadTime = 3;

    private float _reloadTime;
    private int countDuck;
    private Node[] hammer = [];
    private Node[][] duckState = [];
    /// <summary>
    /// Empty until OnFirstFrame, hence the length check in CanClick. startDuck holds from the pop
    /// until ResetDuck has finished; canClick holds for at most 0.75 s, the last 0.25 s of the rise
    /// and the 0.5 s sink.
    /// </summary>
    private bool[] startDuck = [], canClick = [];
    private Node?[] currentHole = [];
    private List<Node> maskHole = [];
    private TweenSequence?[] sequences = [];

    public int CountDuck => countDuck;

    /// <summary>Whether a slot's duck is up and can be hit.</summary>
    public bool CanClick(int index) => index < canClick.Length && canClick[index];

    public void ClickDuck(int index)
    {
        if (isEndingGame || !startDuck[index] || currentHole[index] is not { } hole)
            return;

        var slot = duck[index];
        if (!hammer[index].Active)
            Swing(index, hole);
        if (!canClick[index])
            return;

        // Cleared before the knock, so that a second tap within its 0.1 s cannot score again.
        // Killing the sequence also drops its last step, which would start a second ResetDuck.
        canClick[index] = false;
        sequences[index]?.Kill();
        slot.MoveYTo(hole.Y, KnockTime).OnComplete(() =>
        {
            ChangeStateDuck(index, 1);
            countDuck++;
            audioSource.Play();
            if (countDuck >= target)
                EndGame();
            _reloadTime = 0;
            // The index is looked up only now, because another duck's hit may have shortened the
            // list since this one popped.
            var k = holeTf.IndexOf(hole);
            maskHole[k].Active = false;
            holeTf.RemoveAt(k);
            maskHole.RemoveAt(k);
            StartRoutine(ResetDuck(index));
            duckPrefab.Copy(at: slot.Position);
        });
    }

    public void ShowAllDucks() => StartRoutine(ShowAllDucksCoroutine());

    public void ChangeStateDuck(int index, int state)
    {
        foreach (var (i, look) in duckState[index].Index())
            look.Active = i == state;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var count = duck.Length;
        (startDuck, canClick, currentHole) = (new bool[count], new bool[count], new Node?[count]);
        // The children are swapped here, so state 0 is the normal look (child 1) and state 1 the
        // hit look (child 0).
        duckState = [.. duck.Select(slot => new[] { slot.Children[1], slot.Children[0] })];
        hammer = [.. duck.Select(_ => hammerFrefab.Copy(at: Vec3.Zero, rotation: Rotation.None))];
        sequences = new TweenSequence?[count];
        foreach (var (slot, swing) in duck.Zip(hammer))
            (slot.Active, swing.Active) = (false, false);
        maskHole = [.. holeTf.Select(hole => hole.FindBelow<SpriteMask>(includeInactive: true)!.Node)];
        foreach (var mask in maskHole)
            mask.Active = false;
        _reloadTime = 0;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isEndingGame)
            return;

        // The pause counts only while no slot is out: with reloadTime at 3, a burst begins just
        // over 3 s after the last duck is put away.
        if (_reloadTime <= reloadTime)
        {
            if (!startDuck.Any(isOut => isOut))
                _reloadTime += GameTime.Delta;
            return;
        }

        // No more slots pop than whacks are still needed: at 8 of 10, only slots 0 and 1. The
        // timer stays past its limit until a hit or a reset, so idle slots toss again each frame.
        for (var i = 0; i < Math.Min(duck.Length, target - countDuck); i++)
        {
            if (Rng.Range(0, 2) == 1 && !startDuck[i] && holeTf.Count > 0)
                TryPop(i, Rng.Range(0, holeTf.Count));
        }
    }

    private void TryPop(int index, int k)
    {
        // An active window marks a hole already in use; the slot may try again on a later frame.
        if (maskHole[k].Active)
            return;

        var (slot, hole) = (duck[index], holeTf[k]);
        (currentHole[index], startDuck[index]) = (hole, true);
        ChangeStateDuck(index, 0);
        maskHole[k].Active = true;
        if (hole.Y == 0)
            SetOrders(slot, FrontOrder);
        slot.Position = hole.Position - Vec3.Up * HiddenDepth;
        slot.Active = true;

        var y = hole.Y;
        sequences[index]?.Kill();
        sequences[index] = Tween.Sequence(this)
            .Append(slot.MoveYTo(y - RiseDepth, RiseTime))
            .Append(() => canClick[index] = true)
            .Append(slot.MoveYTo(y, RiseTime))
            .Append(slot.MoveYTo(y - SinkDepth, SinkTime))
            .Append(() =>
            {
                canClick[index] = false;
                // A hole popped at index 4 stands at 3 if hole 1 was hit meanwhile, and is gone
                // from the list if it was itself used up.
                if (holeTf.IndexOf(hole) is >= 0 and var at)
                    maskHole[at].Active = false;
                StartRoutine(ResetDuck(index));
            });
    }

    private void Swing(int index, Node hole)
    {
        var swing = hammer[index];
        swing.Position = hole.Position + Vec3.Right * 2 + Vec3.Up * 2.2f;
        swing.Angle = 45;
        swing.Active = true;
        var look = swing.FindBelow<IFading>();
        // The last swing left the mallet faded to 0, so any running fade is stopped and the alpha
        // restored. The blow lands at 0.1 s and the fade ends at 0.5 s, before a hit duck's reset
        // at 0.6 s.
        if (look is Entity fading)
            fading.KillTweens();
        look?.Alpha = 1;
        audioSourceHammer.PlayOnce(throwHammer);
        swing.RotateTo(90, KnockTime).OnComplete(() =>
        {
            look?.FadeTo(0, MalletFade).Delay(MalletRest).Ease(Ease.InQuad);
            if (!canClick[index])
                return;
            audioSourceHammer.PlayOnce(pongHammer);
            Haptics.Play(HapticPattern.LightImpact);
        });
    }

    private IEnumerator ResetDuck(int index)
    {
        yield return Wait.Seconds(ResetTime);
        var slot = duck[index];
        // Read before currentHole is cleared below, as only a hole at height 0 had its duck moved
        // to the front orders.
        if (currentHole[index] is { Y: 0 })
            SetOrders(slot, NormalOrder);
        slot.Active = false;
        (canClick[index], startDuck[index], currentHole[index]) = (false, false, null);
        _reloadTime = 0;
        hammer[index].Active = false;
    }

    private IEnumerator ShowAllDucksCoroutine()
    {
        // Walks a copy, since a knock that finishes during the waits removes entries from both
        // lists.
        foreach (var (hole, mask) in holeTf.Zip(maskHole).ToList())
        {
            mask.Active = false;
            duckPrefab.Copy(at: hole.Position);
            yield return Wait.Seconds(0.2f);
        }
    }

    private static void SetOrders(Node slot, int first)
    {
        foreach (var (i, sprite) in slot.AllBelow<SpriteRenderer>(includeInactive: true).Index())
            sprite.SortingOrder = first + i;
    }
}
