using Quorrel.Cooking;

namespace Brimwell.Levels;

/// <summary>Opens a close-up's frame over a dimmed level and closes it again, as the cooking popups open, on real time.</summary>
public sealed class AninControlCookCloseupView : Component
{
    public required UiRect mainFrameTransform;

    /// <summary>Behind the frame; its picture is the dimming overlay.</summary>
    public required Button btnOverlay;

    public float alphaOverlay = 0.5f;
    public float durationOpen = 0.5f;
    public float durationClose = 0.25f;

    private UIAnimOpenCloseCooking Animation => field ??= Node.Add(new UIAnimOpenCloseCooking
    {
        mainFrameTransform = mainFrameTransform.Node,
        imgOverlay = btnOverlay.Image,
        alphaOverlay = alphaOverlay,
        durationOpen = durationOpen,
        durationClose = durationClose,
    });

    public void SetUp(bool isInitStateShow) => Animation.SetUp(isInitStateShow);

    public void ShowInstantly() => Animation.ShowInstantly();

    public void HideInstantly() => Animation.HideInstantly();

    /// <summary>When already shown it does nothing, and never calls back.</summary>
    public void PlayAnimShow(Action? onDone) => Animation.PlayAnimShow(onDone);

    /// <summary>When already hidden it does nothing, and never calls back.</summary>
    public void PlayAnimHide(Action? onDone) => Animation.PlayAnimHide(onDone);

    /// <summary>The animation's tuning; it has none beyond the fields above.</summary>
    public sealed class AnimConfig;
}
