/*
 * Switches the items off, then lets a routine wait firstDelay and show them in array order,
 * pausing delayNext after each. With showOnEnable it starts by itself in the first frame, or one
 * frame later with delayFirstFrame.
 */
namespace Fennick;

/// <summary>Shows props one after another. Those with no delay between them share one sound.</summary>
public class ShowObjectSequence : Component
{
    public required ShowObjectSequenceItem[] items;
    public float firstDelay;
    public bool showOnEnable = true;
    public bool delayFirstFrame;
    public bool hasSound;
    public Sound? soundOnShow;
    public Callbacks onComplete = [];

    private Routine? showing;

    public bool ShowOnEnable => showOnEnable;

    public void Show()
    {
        foreach (var item in items)
            item.effect.Node.Active = false;
        if (showing is not { IsDone: false })
            showing = StartRoutine(ShowInTurn());
    }

    protected override void OnFirstFrame()
    {
        if (showOnEnable && delayFirstFrame)
            this.WaitOneFrame(Show);
        else if (showOnEnable)
            Show();
    }

    private IEnumerator ShowInTurn()
    {
        yield return Wait.Seconds(firstDelay);
        var isHeard = true;
        foreach (var item in items)
        {
            item.effect.Show();
            if (hasSound && isHeard)
                AudioManager.PlaySFX(soundOnShow);
            // Decides about the next item: with delays of 0, 0.5 and 0, the first and third make a
            // sound and the second is silent.
            isHeard = item.delayNext > 0.0001f;
            yield return Wait.Seconds(item.delayNext);
        }
        // Follows the last item's delayNext, which can be over before that item has finished
        // sliding in.
        onComplete.Invoke();
    }
}

public record struct ShowObjectSequenceItem(ShowObjectEffect effect, float delayNext = 0);
