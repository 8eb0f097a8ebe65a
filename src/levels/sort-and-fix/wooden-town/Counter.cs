/*
 * Each enabling restarts the countdown from count, and the frames take off their time until it
 * reaches zero and onEndCount runs. CanCounting(false) pauses it and keeps the time left.
 */
namespace Fennick.LevelWoodSort;

/// <summary>Counts down in a label, as "(3)", from each time that it is switched on.</summary>
public sealed class Counter : XarBehaviour
{
    public required Label text;
    public required float count;
    public Callbacks onEndCount = [];

    private bool isCounting;
    private float countDown;
    private bool _canCounting = true;

    public void CanCounting(bool value) => _canCounting = value;

    protected override void OnEnabled()
    {
        isCounting = true;
        Show(count);
    }

    protected override void OnFrame()
    {
        if (!isCounting || !_canCounting)
            return;
        Show(countDown - GameTime.Delta);
        isCounting = countDown > 0;
        if (!isCounting)
            onEndCount.Invoke();
    }

    private void Show(float seconds)
    {
        countDown = seconds;
        // The label rounds, so with 0.4 s left it shows (0) while counting goes on.
        text.Text = $"({Maths.RoundToInt(seconds)})";
    }
}
