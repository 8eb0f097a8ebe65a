namespace HierarchyUISystem;

/// <summary>
/// A screen, panel or popup, shown by its owner or by a <see cref="UIHierarchyManager"/>. Showing what is shown, or hiding
/// what is hidden, plays nothing and never calls back. The close callback runs as a hide begins, not when it ends.
/// </summary>
public abstract class UIHierarchyElement : Component
{
    /// <summary>Its name in <see cref="UIHierarchyManager.GetPathId"/>.</summary>
    public string _elementNameId = "e";

    public int _defaultLayerIndex;

    private int _layer = -1;
    private State _state;
    private Action<UIHierarchyElement>? _onClosed;

    private enum State
    {
        None,
        Showing,
        Hiding,
    }

    public string ElementNameId => _elementNameId;

    public int LayerIndex => _layer >= 0 ? _layer : _defaultLayerIndex;

    public bool IsShowing => _state == State.Showing;

    /// <summary>Null when it was shown on its own.</summary>
    public UIHierarchyManager? HierarchyManager { get; private set; }

    /// <summary>Overrides the default layer; a negative index does not.</summary>
    public void SetLayer(int layerIndex) => _layer = layerIndex;

    public void ResetLayer() => _layer = -1;

    public void Show(Action<UIHierarchyElement>? onClosed = null, Action? onDoneAnim = null)
    {
        ResetLayer();
        ShowBySystem(null, onClosed, onDoneAnim);
    }

    public void ShowImmediate(Action<UIHierarchyElement>? onClosed = null)
    {
        ResetLayer();
        ShowImmediateBySystem(null, onClosed);
    }

    public void Hide(Action? onDoneAnim = null)
    {
        if (!Enter(State.Hiding))
            return;
        HideElement(onDoneAnim);
        _onClosed?.Invoke(this);
    }

    public void HideImmediate()
    {
        if (!Enter(State.Hiding))
            return;
        HideElementImmediate();
        _onClosed?.Invoke(this);
    }

    internal void ShowBySystem(UIHierarchyManager? manager, Action<UIHierarchyElement>? onClosed, Action? onDoneAnim)
    {
        RegisterBySystem(manager, onClosed);
        if (Enter(State.Showing))
            ShowElement(onDoneAnim);
    }

    internal void ShowImmediateBySystem(UIHierarchyManager? manager, Action<UIHierarchyElement>? onClosed)
    {
        RegisterBySystem(manager, onClosed);
        if (Enter(State.Showing))
            ShowElementImmediate();
    }

    internal void RegisterBySystem(UIHierarchyManager? manager, Action<UIHierarchyElement>? onClosed) =>
        (HierarchyManager, _onClosed) = (manager, onClosed);

    internal virtual void SetTransformParent(Node parent) => Node.SetParent(parent);

    /// <summary>Activates the node and starts the show animation, at whose end it calls back.</summary>
    protected abstract void ShowElement(Action? onDoneAnim);

    /// <summary>Starts the hide animation, and calls back once the element is out of sight.</summary>
    protected abstract void HideElement(Action? onDoneAnim);

    protected abstract void ShowElementImmediate();

    protected abstract void HideElementImmediate();

    private bool Enter(State state)
    {
        var isNew = _state != state;
        _state = state;
        return isNew;
    }
}
