namespace Marrowin.Cooking;

/// <summary>One hint's lock on the debug panel: a padlock while the hint is locked, a dot once it is open.</summary>
public sealed class TestUI_Lock : Component
{
    private const float SelectTime = 0.2f, SelectedScale = 1.4f;
    private static readonly Color Dim = new(0.5f, 0.5f, 0.5f, 1);

    public required UiImage dotImg;
    public required UiImage lockImg;

    public bool IsLock => lockImg.Node.Active;

    public void OnLock()
    {
        lockImg.Node.Active = true;
        dotImg.Node.Active = false;
        lockImg.Color = Dim;
    }

    public void OnUnlock()
    {
        lockImg.Node.Active = false;
        dotImg.Node.Active = true;
    }

    public void Select()
    {
        lockImg.Color = Color.White;
        Node.ScaleTo(SelectedScale, SelectTime).Ease(Ease.OutBack);
    }

    public void Unselect()
    {
        Node.ScaleTo(1, SelectTime).Ease(Ease.OutBack);
        lockImg.Color = Dim;
    }
}
