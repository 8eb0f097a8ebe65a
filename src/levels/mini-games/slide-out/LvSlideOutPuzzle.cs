namespace Alvenor;

/// <summary>
/// A picture of pieces that fly together, then leave one by one: a tapped piece slides out its own way when nothing is in
/// its path, up to the piece in its way when there is a gap, and only shakes when that piece is right beside it.
/// </summary>
public sealed class LvSlideOutPuzzle : LevelExtraBase
{
    private const float RayLength = 20, LeaveTime = 0.5f, CloseUpTime = 0.25f, ShakeTime = 0.5f, FirstWait = 0.3f, SettleWait = 1.3f, FadeShare = 0.5f;

    /// <summary>The eases a piece may fly in with, besides the usual one.</summary>
    private static readonly Ease[] FlyEases =
        [Ease.Linear, Ease.InSine, Ease.OutSine, Ease.InOutSine, Ease.InQuad, Ease.OutQuad, Ease.InOutQuad, Ease.InCubic, Ease.OutCubic];

    public required SlideOutPuzzleItem[] slideOutPuzzleItems;
    public required Sound pickSfx;
    public required Vec3 endPosUp, endPosDown, endPosLeft, endPosRight;

    private int layer, maxLayer;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        layer = Layers.Mask("Alvenor");
        SetUpItems();
    }

    public void SetUpItems()
    {
        foreach (var item in slideOutPuzzleItems)
            item.OnClick.Add(OnClickItem);
        maxLayer = slideOutPuzzleItems.Length;
        // The cover over the opening lifts onto the picture whole and its pieces free to tap.
        TransitionManager.OpeningSetsIn(FirstWait + SettleWait);
        StartRoutine(IEDelayStart());
    }

    private IEnumerator IEDelayStart()
    {
        foreach (var item in slideOutPuzzleItems)
            item.IsBlocked = true;
        yield return Wait.Seconds(FirstWait);
        foreach (var item in slideOutPuzzleItems)
        {
            var pick = Rng.Range(0, FlyEases.Length + 1);
            var ease = pick == 0 ? Tween.DefaultEase : FlyEases[pick - 1];
            item.Node.MoveTo((item.EndPos.X, item.EndPos.Y, 0), Rng.Range(0.5f, 1.1f)).Ease(ease);
        }
        yield return Wait.Seconds(SettleWait);
        foreach (var item in slideOutPuzzleItems)
            item.IsBlocked = false;
    }

    public static Vec2 GetVectorDirection(Direction direction) => Directions.GetVectorDirection(direction);

    public Vec3 GetEndPos(Node transform, Direction direction) => direction switch
    {
        Direction.Left => (endPosLeft.X, transform.Y, 0),
        Direction.Right => (endPosRight.X, transform.Y, 0),
        Direction.Up => (transform.X, endPosUp.Y, 0),
        Direction.Down => (transform.X, endPosDown.Y, 0),
        _ => transform.Position,
    };

    public void OnClickItem(SlideOutPuzzleItem item)
    {
        if (!IsAllowInteract)
            return;
        item.spriteBG.SortingOrder = ++maxLayer;
        AudioManager.PlaySFX(pickSfx);
        var way = GetVectorDirection(item.direction);
        var hits = Physics.AllOnRay(item.Node.XY, way, RayLength, layer).OrderBy(hit => hit.Distance).ToList();
        var blocker = hits.FirstOrDefault(hit => hit.Node != item.Node).Collider?.Node;
        if (blocker is null)
        {
            item.IsBlocked = item.IsCorrect = true;
            item.DisableCollider();
            item.Node.MoveTo(GetEndPos(item.Node, item.direction), LeaveTime);
            // Gone by the time it would cross the bar at the top, as it leaves the board.
            item.spriteBG.FadeTo(0, LeaveTime * FadeShare);
            CheckWin();
        }
        // A piece that stopped short of its blocker lies a whole cell from it, give or take rounding.
        else if (Vec2.Distance(item.Node.XY, blocker.XY) > item.distanceBetweenItems + 0.01f)
        {
            item.IsBlocked = true;
            var stop = blocker.XY - way * item.distanceBetweenItems;
            item.Node.MoveTo((stop.X, stop.Y, blocker.Z), CloseUpTime).OnComplete(() => item.IsBlocked = false);
        }
        else
            item.Node.ShakeRotation(10, ShakeTime).OnComplete(() => item.Node.LocalRotation = Rotation.None);
    }

    public void CheckWin()
    {
        if (slideOutPuzzleItems.All(item => item.IsCorrect))
            EndGame();
    }

    public override void EndGame()
    {
        foreach (var item in slideOutPuzzleItems)
            item.IsBlocked = true;
        base.EndGame();
    }
}
