/*
 * Holds the jam's rules. SetUpBird puts the queues to sleep, wakes their front birds and hooks
 * each tap to OnBirdSelected, which wakes the next in the queue, enters the tapped bird in
 * birdInSlots, starts the flights and then merges. The bar changes at once while the tweens trail
 * it, so a win or a full branch is decided before the tapped bird lands.
 */
namespace Alvenor;

/// <summary>
/// Four queues of birds; the one awake at the front of each flies, when tapped, to a branch of six perches, beside its
/// kind. Three alike fly off. Every bird gone wins; a full branch starts again.
/// </summary>
public sealed class LvBirdJam : LevelBase
{
    private const int BarSize = 6;
    private const float PerchTime = 0.5f, LeaveTime = 3;
    private static readonly Vec3 FarAway = (15, 5, 0);

    public required List<BirdJamObject> listBird1, listBird2, listBird3, listBird4;
    public required SlotBird[] slotBirds;
    public required Sound pickSfx, wrongSfx;

    public List<BirdJamObject> listTotalBirds { get; } = [];
    private readonly MatchBar<BirdJamObject> birdInSlots = new(BarSize, (a, b) => a.birdType == b.birdType);

    private IEnumerable<List<BirdJamObject>> Queues => [listBird1, listBird2, listBird3, listBird4];

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUpBird();
    }

    /// <summary>
    /// Run it once: a second call would list the birds in listTotalBirds twice, and the count could
    /// then not reach zero.
    /// </summary>
    public void SetUpBird()
    {
        foreach (var queue in Queues)
        {
            foreach (var bird in queue)
            {
                bird.IsBlocked = true;
                bird.SetSleepAnim();
                bird.OnSlectBird.Add(OnBirdSelected);
            }
            // Each queue needs at least one bird, since its front is read without a check.
            queue[0].IsBlocked = false;
            queue[0].SetIdleAnim();
        }
        listTotalBirds.AddRange(Queues.SelectMany(queue => queue));
    }

    public void OnBirdSelected(BirdJamObject bird)
    {
        AudioManager.PlaySFX(pickSfx);
        var queue = Queues.First(queue => queue.Contains(bird));
        // Tapped birds stay in their queue's list, so the next one is always one index on: in a
        // queue of four, tapping index 0 wakes index 1, and tapping index 3 finds nobody to wake.
        if (queue.ElementAtOrDefault(queue.IndexOf(bird) + 1) is { } next)
        {
            next.IsBlocked = false;
            next.SetIdleAnim();
        }
        // BirdJamScene watches this count too: its 15 birds drop to 14 at the first tap, which
        // ends the opening hint.
        listTotalBirds.Remove(bird);
        if (birdInSlots.Insert(bird) < 0)
            return;

        MoveOneBirdToSlot(bird);
        MoveAllBirdToSlot(bird);
        // Merging comes before the check for a full bar, so a sixth bird that completes a three
        // frees its perches instead of restarting the level.
        MergeBird(bird);
        // A last bird that fills the branch has won: starting again would cut the win short.
        if (listTotalBirds.Count == 0)
            EndGame();
        else if (birdInSlots.IsFull)
        {
            AudioManager.PlaySFX(wrongSfx);
            Scenes.Load(Scenes.Active.Name);
        }
    }

    private void MoveOneBirdToSlot(BirdJamObject bird)
    {
        bird.SetFlyAnim();
        // Asked for before MergeBird takes the alike birds out of the bar, as is the perch index
        // below; the callback uses the flock only on landing.
        var flock = birdInSlots.AlikeTo(bird);
        bird.Node.MoveTo(slotBirds[birdInSlots.IndexOf(bird)].Node.Position, PerchTime).OnComplete(() =>
        {
            bird.Node.LocalEuler = (0, 180, 0);
            bird.SetIdleAnim();
            if (flock.Count < 3)
                return;
            foreach (var each in flock)
            {
                each.SetFlyAnim();
                each.Node.MoveTo(FarAway, LeaveTime).OnComplete(() => each.Node.Active = false);
            }
        });
    }

    private void MoveAllBirdToSlot(BirdJamObject bird)
    {
        foreach (var (slot, each) in birdInSlots.Placed)
        {
            if (each == bird)
                continue;
            // The tapped bird holds maxLayer itself, so its kind is drawn above it: after the
            // first tap it has 31 and they get 33.
            if (each.birdType == bird.birdType)
                each.mesh.SortingOrder = BirdJamObject.maxLayer + 2;
            each.Node.MoveTo(slotBirds[slot].Node.Position, PerchTime);
        }
    }

    /// <summary>
    /// Once alike birds have left the bar, those remaining are sent to the perches the bar now
    /// gives them.
    /// </summary>
    private void MergeBird(BirdJamObject bird)
    {
        if (birdInSlots.TakeAlike(bird).Count > 0)
            MoveAllBirdToSlot(bird);
    }
}
