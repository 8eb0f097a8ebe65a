namespace Alvenor;

/// <summary>A button of the board picker, with a video badge while its board is locked.</summary>
public sealed class ButtonUnlockMode : Component
{
    public required MapMode mapMode;
    public required Node iconAds;

    public Callbacks<MapMode> OnSelectMode { get; } = [];

    public void MouseDown() => OnSelectMode.Invoke(mapMode);

    public void SetUnlockMode(bool isUnlock) => iconAds.Active = !isUnlock;

    protected override void OnPointerPressed() => MouseDown();
}
