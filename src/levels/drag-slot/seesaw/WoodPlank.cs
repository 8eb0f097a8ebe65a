/*
 * Weighs the left slot against a fixed right weight and moves the plank and the dial's needle to
 * match. Slot changes only update a running total and raise CanExitWaitState; the MainLoop routine
 * does the rest, reading the total, announcing a state, starting the tweens and waiting for that
 * flag. Once the weights are equal it goes through Balance to End and stops.
 */
namespace Quorrel.Levels.DragSlot;

/// <summary>
/// A plank on a pivot, with a fixed weight on its right end and a slot for several things on its left. It leans towards
/// the heavier side, the more the more uneven they are, and rocks gently once they weigh the same.
/// </summary>
public sealed class WoodPlank : Component
{
    public enum State { Start, LeanLeft, LeanRight, Balance, End }

    private const float NeedleTime = 0.3f, LeanTime = 0.3f, WobbleTime = 0.25f;

    /// <summary>Degrees of the gentle rocking. Its sign says which side is down: negative for the left.</summary>
    public float _seesawAngle = 1;
    public float _minLeanAngle = 6.75f;
    public float _maxLeanAngle = 7.25f;
    public required int _totalRightWeight;
    public required Slot _leftSlot;
    public required Node _indicatorTransform;

    private int _oldTotalLeftWeight, _currentTotalLeftWeight;

    public float SeesawAngle => _seesawAngle;
    public float MinLeanAngle => _minLeanAngle;
    public float MaxLeanAngle => _maxLeanAngle;
    public Callbacks<State> OnSwitchState { get; } = [];
    public bool CanExitMainLoop { get; set; }
    public bool CanExitWaitState { get; set; }

    protected override void OnCreated() => _leftSlot.OnChangeCurrentDraggableList.Add(LeftSlot_OnChange);

    protected override void OnFirstFrame()
    {
        _indicatorTransform.LocalRotation = Rotation.None;
        StartRoutine(MainLoop());
    }

    private void LeftSlot_OnChange(Draggable draggable)
    {
        _oldTotalLeftWeight = _currentTotalLeftWeight;
        var weight = draggable.Node.Find<Weight>()?.Value ?? 0;
        // The slot's list tells an arrival from a departure, so it must already be up to date when
        // this is called. The total is never recounted, so each change has to be reported once. A
        // thing without a Weight counts as 0 and doesn't wake the loop.
        _currentTotalLeftWeight += _leftSlot.CurrentDraggableList.Contains(draggable) ? weight : -weight;
        if (_currentTotalLeftWeight != _oldTotalLeftWeight)
            CanExitWaitState = true;
    }

    private IEnumerator MainLoop()
    {
        OnSwitchState.Invoke(State.Start);
        // The opening rock keeps one speed: 1 degree in 0.25 s, then 2 degrees back across in 0.5
        // s.
        yield return Turn(_seesawAngle, 0.25f);
        yield return Turn(-_seesawAngle, 0.5f);
        CanExitMainLoop = false;

        while (true)
        {
            // Tested before the weights, so once Balance has set the flag the next pass ends the
            // routine whatever the slot holds.
            if (CanExitMainLoop)
            {
                OnSwitchState.Invoke(State.End);
                var rock = _seesawAngle;
                Turn(-rock, 0.5f).OnComplete(() => Turn(rock, 0.5f).Forever(LoopMode.Yoyo));
                yield break;
            }

            // Equality comes first, which also keeps 0 against 0 out of the divisions below.
            if (_currentTotalLeftWeight == _totalRightWeight)
            {
                OnSwitchState.Invoke(State.Balance);
                _indicatorTransform.LocalRotateTo(0, NeedleTime).Linear();
                yield return Turn(_seesawAngle, LeanTime);
                CanExitMainLoop = true;
                yield return null;
                continue;
            }

            float rate;
            if (_currentTotalLeftWeight > _totalRightWeight)
            {
                _seesawAngle = -MathF.Abs(_seesawAngle);
                // The cast matters, since whole-number division would drop the fraction. With 10
                // against 8 the rate is 1 - 0.8 = 0.2.
                rate = 1 - (float)_totalRightWeight / _currentTotalLeftWeight;
                OnSwitchState.Invoke(State.LeanLeft);
            }
            else
            {
                _seesawAngle = MathF.Abs(_seesawAngle);
                rate = 1 - (float)_currentTotalLeftWeight / _totalRightWeight;
                OnSwitchState.Invoke(State.LeanRight);
            }

            // Needle and plank turn the opposite way to _seesawAngle's sign. An empty slot against
            // 8 gives rate 1, needle -90 and a plank rocking between -7.25 and -6.75 degrees; a
            // load of 10 gives needle 18 and 1.45 to 1.35.
            var needle = 90 * rate * (_seesawAngle <= 0 ? 1 : -1);
            _indicatorTransform.LocalRotateTo(needle, NeedleTime).Linear();
            var (least, most) = (-_seesawAngle * _minLeanAngle * rate, -_seesawAngle * _maxLeanAngle * rate);
            Tween? wobble = null;
            var lean = Turn(most, LeanTime).OnComplete(() => wobble = Turn(least, WobbleTime).Forever(LoopMode.Yoyo));

            // Nothing yields between reading the total and this line, and a change made earlier is
            // already in the total, so clearing the flag loses no drop.
            CanExitWaitState = false;
            while (!CanExitWaitState)
                yield return null;
            // The lean goes first, as its completion is what starts the wobble. If the load
            // changed within 0.3 s, wobble is still null.
            lean.Kill();
            wobble?.Kill();
            yield return null;
        }
    }

    private Tween Turn(float angle, float duration) => Node.LocalRotateTo(angle, duration).Linear();
}
