namespace Quorrel.Home;

// Newly won stars fly from their level to the counter.
public sealed partial class UIHomeQuorrel
{
    public required UiRect _starFlyContainer;
    public required Node _starEndPos;
    public float _durationStarFly = 0.5f;
    public Curve _easeStarPositionFly = Curve.Smooth((0, 0), (1, 1));
    public Curve _easeStarScaleFly = Curve.Constant(1);

    /// <summary>Raised as each star lands, with its event, or null for a normal level.</summary>
    public Callbacks<HomeTabType, QuorrelEventSO?> onStarFlyDone { get; } = [];

    /// <summary>A switch of tabs lands the star at once.</summary>
    /// <param name="onCompleted">Gets the star, back under its own parent.</param>
    public void SpawnStarFly(
        QuorrelEventSO? eventSO, UiRect star, Vec2 startPosition, float delay, Action<UiRect>? onCompleted) =>
        StartRoutine(FlyStar(eventSO, star, startPosition, delay, onCompleted));

    private IEnumerator FlyStar(QuorrelEventSO? eventSO, UiRect star, Vec2 start, float delay, Action<UiRect>? onCompleted)
    {
        var parent = star.Node.Parent;
        star.Node.SetParent(_starFlyContainer);
        star.Node.Active = false;

        // It would be over before the curtain has opened.
        yield return Wait.While(() => TransitionManager.IsRunning);
        yield return Wait.RealTime(delay);
        star.Node.Active = true;
        for (var time = 0f; time < _durationStarFly && !_isTabTransitioning; time += GameTime.RealDelta)
        {
            Pose(time / _durationStarFly);
            yield return Wait.Frame;
        }
        Pose(1);
        star.Node.SetParent(parent);
        onCompleted?.Invoke(star);
        onStarFlyDone.Invoke(eventSO is null ? HomeTabType.NORMAL : HomeTabType.EVENT, eventSO);

        void Pose(float share)
        {
            star.Node.XY = Vec2.Lerp(start, _starEndPos.XY, Math.Clamp(_easeStarPositionFly.At(share), 0, 1));
            star.Node.LocalScale = Vec3.One * _easeStarScaleFly.At(share);
        }
    }
}
