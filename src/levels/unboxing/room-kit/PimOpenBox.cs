namespace Alvenor;

/// <summary>
/// A closed carton that each tap shakes open: an event in the unpacking clip throws out the next piece of the current
/// wave to a random spot in view. Emptied, it folds up and goes.
/// </summary>
public class PimOpenBox : PimEventTriggerMonoBehavior
{
    public const string EVENT_NAME = "item-out";

    public List<PimRoomItem> firstList = [];
    public List<PimRoomItem> secondList = [];
    public List<PimRoomItem> thirdList = [];
    public List<PimRoomItem> finalList = [];

    /// <summary>Whether the last wave comes out in the order the scene gives.</summary>
    public bool isShuffleFinalList = true;

    /// <summary>Whether it sways from the start, or only once the level wakes it.</summary>
    public bool isPlayAnimIdleFirstTime = true;
    public float marginLeft = 1;
    public float marginRight = 1;
    public float marginBottom = 2;
    public float marginTop;
    public required PimXmasCameraMove cam;
    public required Collider2D coll2d;
    public Sound? pushItemSfx;

    /// <summary>
    /// Where pieces land, as offsets from the middle of the view, and the tilt each lands at, for a room too full for random
    /// landings: each piece takes the first not held by a piece still waiting to be taken, and once all are held it lands
    /// as if there were none.
    /// </summary>
    public (Vec2 At, float Tilt)[] landingSpots = [];

    /// <summary>
    /// Spots kept each for one piece, a big one that fits no other: it always lands on its own, and no other piece lands
    /// there, so a small thing never comes down over it, and it never over a small thing's place.
    /// </summary>
    public Dictionary<PimRoomItem, int> keptSpots = [];

    /// <summary>Its local y is the lower edge of the landing area.</summary>
    public required Node startTf;
    public required Skeleton skeBoxAnim;
    public string boxIdle = "idle";
    public string boxUnpack = "unpack";
    public string boxUnpackClick = "unpack-click";
    public string boxDoneLoop = "done";
    public string boxEnd = "end";

    private const int LandingTries = 6;
    private const float ClearEnough = 1.4f;

    private readonly List<(PimRoomItem Item, Vec2 At, int Spot)> thrown = [];
    private bool isOpen;

    public bool IsBlock { get; set; }

    /// <summary>Raised once it has emptied and gone.</summary>
    public Callbacks OnDoneAll { get; } = [];

    /// <summary>How many pieces are still inside.</summary>
    public int RemainingCount => Lists.Sum(list => list.Count);

    private IEnumerable<List<PimRoomItem>> Lists => [firstList, secondList, thirdList, finalList];

    protected override void OnCreated()
    {
        foreach (var list in Lists)
        {
            foreach (var item in list)
                item.BlockControl(true);
            if (list != finalList || isShuffleFinalList)
                list.Shuffle();
        }
        SetUp();
    }

    public void SetUp()
    {
        if (isPlayAnimIdleFirstTime)
            skeBoxAnim.Play(boxIdle, loop: true);
        skeBoxAnim.Event.Add(TrackOpenBox);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (!IsBlock && !cam.IsCameraMove)
            OnClickBox();
    }

    public void OnClickBox()
    {
        PlaySoundAndVibrate();
        if (isOpen)
        {
            skeBoxAnim.Clear();
            skeBoxAnim.Play(boxUnpackClick, loop: false);
            return;
        }
        isOpen = true;
        skeBoxAnim.Play(boxUnpack, loop: false);
        StartRoutine(IEDelayFirstOpen());
    }

    /// <summary>
    /// Throws out the first piece of a wave, to its first free landing spot if it has them, else to a random point of the
    /// landing area clear of the pieces still waiting to be taken, or the clearest of a few, so that no piece lands on
    /// another and a finger takes the one it meant. A wave with nothing left throws nothing.
    /// </summary>
    public void PushItem(List<PimRoomItem> items)
    {
        if (items.Count == 0)
            return;
        var camera = Camera.Main;
        var center = camera.Node.XY;
        var (size, aspect) = (camera.Size, Screen.Size.X / Screen.Size.Y);
        thrown.RemoveAll(landing => landing.Item.IsCorrect || !landing.Item.Node.Active);
        // A piece moved off its spot and let go elsewhere leaves the spot free.
        bool Holds((PimRoomItem Item, Vec2 At, int Spot) landing, int spot) => landing.Spot == spot
            && (!landing.Item.IsFloating || Vec2.Distance(landing.Item.Node.XY, center + landingSpots[spot].At) < ClearEnough / 2);
        var free = keptSpots.TryGetValue(items[0], out var kept) ? kept : Enumerable.Range(0, landingSpots.Length)
            .Where(i => !keptSpots.ContainsValue(i)).FirstOrDefault(i => !thrown.Any(landing => Holds(landing, i)), -1);
        if (free >= 0)
        {
            items[0].Node.RotateTo(landingSpots[free].Tilt, 0.3f);
            Throw(items, center + landingSpots[free].At, free);
            return;
        }
        var spot = Vec2.Zero;
        var clearance = float.NegativeInfinity;
        for (var i = 0; i < LandingTries; i++)
        {
            var x = Rng.Range(center.X - size * aspect + marginLeft, center.X + size * aspect - marginRight);
            var y = Rng.Range(startTf.LocalY + marginBottom, center.Y + size * 0.5f - marginTop);
            var clear = thrown.Select(landing => Vec2.Distance(landing.Item.IsFloating ? landing.Item.Node.XY : landing.At, (x, y)))
                .DefaultIfEmpty(float.PositiveInfinity).Min();
            if (clear > clearance)
                (spot, clearance) = ((x, y), clear);
            // Clear enough: drawing on would only push pieces out to the edges.
            if (clearance >= ClearEnough)
                break;
        }
        Throw(items, spot, -1);
    }

    private void Throw(List<PimRoomItem> items, Vec2 spot, int fixedSpot)
    {
        items[0].OnPush(spot, 0.3f);
        thrown.Add((items[0], spot, fixedSpot));
        items.RemoveAt(0);
    }

    public void OnDisAppear() => StartRoutine(Disappear());

    public virtual void PlaySoundAndVibrate()
    {
        Haptics.Play(HapticPattern.MediumImpact);
        if (pushItemSfx is not null)
            AudioManager.PlaySFX(pushItemSfx, 1);
    }

    private void TrackOpenBox(string eventName)
    {
        if (eventName == EVENT_NAME)
            StartRoutine(IEClickBox());
    }

    private IEnumerator IEClickBox()
    {
        if (IsBlock)
            yield break;
        PushItem(Lists.FirstOrDefault(list => list.Count > 0) ?? finalList);

        // Empty only when every wave is: a short last wave never strands the pieces of the others.
        if (RemainingCount == 0)
        {
            IsBlock = true;
            yield return Disappear();
        }
    }

    private IEnumerator IEDelayFirstOpen()
    {
        coll2d.Enabled = false;
        yield return Wait.Seconds(1);
        coll2d.Enabled = true;
    }

    private IEnumerator Disappear()
    {
        skeBoxAnim.Play(boxDoneLoop, loop: false);
        yield return Wait.Seconds(0.5f);
        skeBoxAnim.Play(boxEnd, loop: false);
        yield return Wait.Seconds(1);
        Node.Active = false;
        OnDoneAll.Invoke();
    }
}
