namespace HierarchyUISystem;

/// <summary>A popup that is merely switched on and off. With no animation to end, it never calls back.</summary>
public class UIHierarchyPopupBase : Component
{
    public void Show(Action? onDoneAnim = null) => Node.Active = true;

    public void Hide(Action? onDoneAnim = null) => Node.Active = false;
}
