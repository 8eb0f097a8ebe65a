namespace Quorrel.Game;

/// <summary>Covers the screen and holds the pointer off while something is awaited.</summary>
public sealed class UIWaitLoading : SceneSingleton<UIWaitLoading>
{
    public required Graphic _raycastBlocker;
    public required UIAnimOpenClose _animLoading;

    /// <summary>Adds the overlay to the scene being built, on a canvas of its own.</summary>
    public static UIWaitLoading Create(int order = 200)
    {
        var canvas = UiCanvas.Overlay("Wait", order);
        var group = canvas.AddGroup("Overlay", Place.Fill());
        var blocker = group.AddBox(Palette.Dim, Place.Fill());
        var animation = group.Node.Add(new UIAnimOpenClose { mainFrameTransform = Spinner.AddTo(group), alphaGroup = group });
        return canvas.Node.Add(new UIWaitLoading { _raycastBlocker = blocker, _animLoading = animation });
    }

    public void Show()
    {
        _animLoading.PlayAnimShow();
        _raycastBlocker.BlocksPointer = true;
    }

    public void Hide()
    {
        _animLoading.PlayAnimHide();
        _raycastBlocker.BlocksPointer = false;
    }

    protected override void OnFirstFrame()
    {
        _animLoading.HideInstantly();
        _raycastBlocker.BlocksPointer = false;
    }
}
