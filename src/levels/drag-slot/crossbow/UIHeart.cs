namespace Brantle;

/// <summary>A full heart over an empty one.</summary>
public sealed class UIHeart : Component
{
    public required Node _activeTF;

    public void SetActive(bool value) => _activeTF.Active = value;
}
