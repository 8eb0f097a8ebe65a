namespace Brantle;

/// <summary>A UI element or collider that reports clicks.</summary>
public sealed class InteractableArea : Component, IClickListener
{
    public bool Interactable { get; set; } = true;
    public Callbacks OnClick { get; } = [];

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            OnClick.Invoke();
    }
}
