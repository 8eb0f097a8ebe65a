namespace Fennick;

/// <summary>A painted layer with what measures it: switched on for a step, armed with a range, and finished for the player.</summary>
public class DrawTarget : Component
{
    public const int FRAME_WAIT = 10;

    public required PaintableTexture paintableTexture;
    public PaintCounter? changeCounter;
    public CounterEvent? changeCounterEvent;

    private Routine? arming;

    public PaintableTexture PaintableTexture => paintableTexture;

    /// <summary>The same layer, as the switch that lets brushes reach it.</summary>
    public PaintableTexture Paintable => paintableTexture;

    public float Ratio => changeCounterEvent?.Ratio ?? 0;

    public void Active(bool setCounterEvent = true) => Switch(true, setCounterEvent);

    /// <summary>The layer still shows, but takes no paint and raises nothing.</summary>
    public void DeActive() => Switch(false, false);

    /// <summary>Replaces all callbacks by one, for the ratio's entering a range.</summary>
    /// <param name="delayAfterFrame">Waits <see cref="FRAME_WAIT"/> frames before the range is first tested.</param>
    public void ChangeCounterEvent(Vec2 newRange, Action? onInsideAction, bool delayAfterFrame = false)
    {
        if (changeCounterEvent is not { } watcher)
            return;
        arming?.Stop();
        watcher.Enabled = false;
        watcher.Entered.Clear();
        watcher.Range = newRange;
        if (delayAfterFrame)
            arming = this.WaitFrames(Arm, FRAME_WAIT);
        else
            Arm();

        void Arm()
        {
            if (onInsideAction is not null)
                watcher.Entered.Add(onInsideAction);
            watcher.Enabled = true;
        }
    }

    /// <summary>Replaces the callback that gets the ratio in every frame.</summary>
    public void OnRatioChangedAction(Action<float>? action) => changeCounterEvent?.OnRatioChanged = action;

    /// <summary>Brings in the whole of the layer's picture.</summary>
    public void FillAll(Action? callback = null, float completeDuration = 1) =>
        StartRoutine(PaintFinish.Fill(paintableTexture, completeDuration, callback));

    /// <summary>Fades the layer out, leaving its paint and so its ratio as they are.</summary>
    public void EraseAll(Action? callback = null, float completeDuration = 1) =>
        StartRoutine(PaintFinish.Erase(paintableTexture, completeDuration, callback));

    private void Switch(bool paints, bool watches)
    {
        paintableTexture.Enabled = paints;
        changeCounter?.Enabled = paints;
        changeCounterEvent?.Enabled = watches;
    }
}
