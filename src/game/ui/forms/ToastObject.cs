/*
 * Plays one notice from a single routine: slide and fade in, wait, then HideToast. Setting up
 * again restarts that routine, so one object can serve many notices. The text is kept as a
 * function, which a language change calls again.
 */
namespace Quorrel.Game;

/// <summary>One notice. It slides in, stays, slides out and deactivates itself, ready to be used again.</summary>
public sealed class ToastObject : UiComponent
{
    private const float SlideDuration = 0.25f;
    private const float EntryY = -515;
    private const float ExitY = 300;

    public required Label content;
    public required UiGroup cvg;
    public float duration;

    /// <summary>
    /// Starts as an empty text, so a language change before the first set-up has something to call.
    /// </summary>
    private Func<string> text = () => "";

    public void SetUpToast(string content, float duration, Color color) => SetUpToast(() => content, duration, color);

    /// <param name="content">Asked again when the language changes while the toast shows.</param>
    public void SetUpToast(Func<string> content, float duration, Color color)
    {
        text = content;
        WriteText();
        this.content.Color = color;
        this.duration = duration;
        Node.Active = true;
        // An earlier routine left running would reach its HideToast and cut the new notice short.
        StopAllRoutines();
        StartRoutine(ShowThenHide());
    }

    public void HideToast()
    {
        cvg.BlocksPointer = false;
        cvg.FadeTo(0, SlideDuration);
        // Going inactive at the end is what lets ToastManager find this toast and use it again.
        Rect.AnchoredMoveYTo(ExitY, SlideDuration).Ease(Ease.InBack).RealTime().OnComplete(() => Node.Active = false);
    }

    protected override void OnCreated() => Strings.LocaleChanged.Add(WriteText);

    protected override void OnDestroyed() => Strings.LocaleChanged.Remove(WriteText);

    private void WriteText() => content.Text = text().ToUpperInvariant();

    private IEnumerator ShowThenHide()
    {
        // Clears tweens of an earlier showing before new ones drive the same values.
        Node.KillTweens();
        cvg.KillTweens();
        cvg.BlocksPointer = true;
        cvg.FadeTo(1, SlideDuration).From(0);
        Rect.AnchoredMoveYTo(0, SlideDuration).From(EntryY).Ease(Ease.OutBack).RealTime();
        yield return Wait.Seconds(duration);
        HideToast();
    }
}
