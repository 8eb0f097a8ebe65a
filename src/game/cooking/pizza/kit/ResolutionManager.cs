namespace Quorrel.Cooking.Pizza;

/// <summary>
/// The kitchen camera's size in world units, and a call when it changes. The game always sees one screen shape, so it
/// changes only when a camera's size does.
/// </summary>
public sealed class ResolutionManager : Singleton<ResolutionManager>
{
    public readonly Callbacks onResolutionChange = [];

    public float CamWidth { get; private set; }

    public float CamHeight { get; private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        OnResolutionChange();
    }

    public void OnResolutionChange()
    {
        CamHeight = 2 * (Camera.MainOrNull?.Size ?? 5);
        CamWidth = CamHeight * Screen.Aspect;
        onResolutionChange.Invoke();
    }
}
