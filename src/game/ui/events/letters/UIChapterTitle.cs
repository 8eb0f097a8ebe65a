/*
 * Shows a chapter's title and flies the whole card upwards when the button is pressed. SetUp must
 * come first, as it supplies the action that FlyOut runs at the end of the flight.
 */
namespace Quorrel.Narrative;

/// <summary>A card that covers the screen until the player sends it away.</summary>
public sealed class UIChapterTitle : Component
{
    public required UiRect moveTransform;
    public required Label title;
    public required UiGradient background;
    public required Button buttonNext;
    public float anchoredPositionYEndFlyOut = 3500;
    public float durationFlyOut = 1.5f;
    public Ease easeFlyOut = Ease.InOutQuad;

    private Action? _onFlyOut;

    public void SetUp(VisualConfig config, Action onFlyOut)
    {
        (title.Text, background.Gradient, _onFlyOut) = (config.title, config.gradient, onFlyOut);
        buttonNext.Clicked.AddListenerOnce(FlyOut);
    }

    public void FlyOut()
    {
        // The flight takes 1.5 seconds by default, and a second press in that time would start
        // another.
        buttonNext.Interactable = false;
        AudioManager.PlaySFX(Sounds.Whoosh);
        moveTransform.AnchoredMoveYTo(anchoredPositionYEndFlyOut, durationFlyOut).Ease(easeFlyOut).OnComplete(_onFlyOut);
    }

    public sealed record VisualConfig(string title, Gradient gradient);
}
