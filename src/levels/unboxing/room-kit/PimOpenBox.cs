namespace Alvenor;

/// <summary>
/// A closed carton that each tap shakes open: an event in the unpacking clip throws out the next piece of the current
/// wave to a random spot in view. Emptied, it folds up and goes.
/// </summary>
public class PimOpenBox : PimEventTriggerBehaviour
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
    public required PimXmasCameraMove cam;
    public required Collider2D coll2d;
    public Sound? pushItemSfx;

    /// <summary>Its local y is the lower edge of the landing area.</summary>
    public required Node startTf;

    /// <summary>
    /// Scenery that a piece should not come to rest on, in the world: the wall over a worktop, where a piece would hang on
    /// the tiles or stand on the sill as if it were put away. A draw there counts as one over another piece.
    /// </summary>
    public Rect[] keepOff = [];
    public required Skeleton skeBoxAnim;
    public string boxIdle = "idle";
    public string boxUnpack = "unpack";
    public string boxUnpackClick = "unpack-click";
    public string boxDoneLoop = "done";
    public string boxEnd = "end";

    /// <summary>Draws of a landing point before the clearest is taken: a crowded worktop leaves few clear spots for a big piece.</summary>
    private const int LandingDraws = 200;

    /// <summary>Screen pixels at the top that the bar of buttons owns.</summary>
    private const float TopBar = 200;

    /// <summary>How much worse a share of a piece out of sight is than the same share over another: far, as it fails the eye.</summary>
    private const float OutOfSight = 1000;

    /// <summary>How long a piece is taken to be in flight to its landing point.</summary>
    private const float InFlight = 0.5f;

    private readonly List<(PimRoomItem Item, Vec2 At, float When)> thrown = [];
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
    /// Throws out the first piece of a wave to a random point of the landing area: the view less the margins at the sides,
    /// from the floor up to halfway up the view's upper half. A point where the piece would cover a piece still waiting to
    /// be taken, a place, the carton or the screen's edge is drawn again, and the clearest draw is kept, so that a finger
    /// takes the piece it meant and every place stays in sight. A wave with nothing left throws nothing.
    /// </summary>
    public void PushItem(List<PimRoomItem> items)
    {
        if (items.Count == 0)
            return;
        var camera = Camera.Main;
        var center = camera.Node.XY;
        var (size, aspect) = (camera.Size, Screen.Size.X / Screen.Size.Y);
        var area = Rect.FromCorners(
            (center.X - size * aspect + marginLeft, startTf.LocalY + marginBottom),
            (center.X + size * aspect - marginRight, center.Y + size * 0.5f));
        var item = items[0];
        var keepClear = KeptClear(item);
        var view = camera.View;
        var seen = Rect.FromCorners(view.Min, (view.Right, view.Top - TopBar / Screen.Size.Y * view.Height));
        var (spot, least) = (Vec2.Zero, float.MaxValue);
        for (var draw = 0; draw < LandingDraws && least > 0; draw++)
        {
            var at = new Vec2(Rng.Range(area.Left, area.Right), Rng.Range(area.Bottom, area.Top));
            var landed = Landed(item, at);
            // Cut by the screen's edge or under the bar is worse than lying over another: it cannot be seen whole.
            var over = keepClear.Sum(other => Places.OverlapArea(landed, other)) + OutOfSight * (Area(landed) - Places.OverlapArea(landed, seen));
            if (over < least)
                (spot, least) = (at, over);
        }
        item.OnPush(spot, 0.3f);
        thrown.Add((item, spot, GameTime.Now));
        items.RemoveAt(0);
    }

    /// <summary>
    /// What a piece should not land on: the pieces waiting to be taken, or in flight to where they will wait, the places
    /// in sight, the carton while it holds more, and the scenery kept off.
    /// </summary>
    private List<Rect> KeptClear(PimRoomItem item)
    {
        thrown.RemoveAll(landing => landing.Item.IsCorrect || !landing.Item.Node.IsActiveInScene);
        List<Rect> kept = [.. Scenes.All<PimRoomItem>()
            .Where(other => other != item && other.IsFloating && other.sprite.IsRunning).Select(other => other.sprite.Bounds.Rect)];
        kept.AddRange(thrown.Where(landing => !landing.Item.IsFloating && GameTime.Now - landing.When < InFlight)
            .Select(landing => Landed(landing.Item, landing.At)));
        // A place already taken shows the piece on it, not its ghost.
        var taken = Scenes.All<PimRoomItem>().Where(other => other.IsCorrect)
            .SelectMany(other => other.Node.IsActiveInScene ? [other.Node.XY]
                : other.placeholders.Where(place => place.IsActiveInScene).Select(place => place.XY)).ToList();
        kept.AddRange(Scenes.All<PlaceMark>().Select(mark => mark.Node.Find<Renderer>())
            .Where(ghost => ghost is { IsRunning: true }).Select(ghost => ghost!.Bounds.Rect)
            .Where(ghost => !taken.Any(ghost.Contains)));
        if (RemainingCount > 1)
            kept.Add(skeBoxAnim.Bounds.Rect);
        kept.AddRange(keepOff);
        return kept;
    }

    /// <summary>Where a piece covers once it lies at a point, grown to its size and at its tilt.</summary>
    private static Rect Landed(PimRoomItem item, Vec2 at)
    {
        var local = item.RestArea;
        var (sin, cos) = MathF.SinCos(item.Node.LocalAngle * Maths.ToRadians);
        Vec2[] corners = [local.Min, local.Max, (local.Left, local.Top), (local.Right, local.Bottom)];
        var turned = corners.Select(corner => at + new Vec2(corner.X * cos - corner.Y * sin, corner.X * sin + corner.Y * cos)).ToList();
        return Rect.FromCorners(turned.Aggregate(Vec2.Min), turned.Aggregate(Vec2.Max));
    }

    private static float Area(Rect rect) => rect.Width * rect.Height;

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
            // Emptied, it takes no more taps; the last piece may lie over it while it folds, and a press there is that piece's.
            IsBlock = true;
            coll2d.Enabled = false;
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
