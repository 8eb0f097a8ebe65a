namespace HierarchyUISystem;

/// <summary>
/// Stacks elements in numbered layers. A hidden element leaves its layer late in the frame, and empty top layers go with it.
/// </summary>
public sealed partial class UIHierarchyManager : Component
{
    public string _managerNameId = "m";

    /// <summary>The parent of each layer's elements. The last serves all higher layers too.</summary>
    public required Node[] layerContainers;

    private readonly List<List<UIHierarchyElement>> _stackLayers = [];
    private readonly List<ElementShowData> _elementsToShowLateAtCurrentLayer = [];
    private readonly List<ElementShowData> _elementsToShowLateAtNextLayer = [];
    private readonly List<UIHierarchyElement> _elementsToClose = [];

    /// <summary>The manager's name and that of each layer's top element, as in "m_home_settings".</summary>
    public string GetPathId() => string.Join('_', _stackLayers
        .Select(layer => layer.FindLast(element => element.IsAlive())?.ElementNameId)
        .OfType<string>()
        .Prepend(_managerNameId));

    /// <param name="overrideLayer">Negative for the element's own layer.</param>
    /// <exception cref="InvalidOperationException">The element is in a layer already.</exception>
    public void ShowElement(
        UIHierarchyElement spawnedElement, UIHierarchySpawnMode spawnMode = default, Action? onDone = null,
        int overrideLayer = -1, bool isShowImmediate = false)
    {
        if (_stackLayers.Exists(layer => layer.Contains(spawnedElement)))
            throw new InvalidOperationException($"Element {spawnedElement.Node.Name} is already in stack!");

        spawnedElement.SetLayer(overrideLayer);
        var index = spawnedElement.LayerIndex;
        spawnedElement.SetTransformParent(layerContainers.GetElementClamp(index));
        var replaced = spawnMode == UIHierarchySpawnMode.Additive ? [] : TakeOut(index);
        if (spawnMode == UIHierarchySpawnMode.Replace && !isShowImmediate)
        {
            StartRoutine(HideThen(replaced, () => Push(spawnedElement, index, onDone, immediate: false)));
            return;
        }

        foreach (var old in replaced)
        {
            if (isShowImmediate)
                old.HideImmediate();
            else
                old.Hide();
        }
        Push(spawnedElement, index, onDone, isShowImmediate);
    }

    /// <summary>Shows on the top layer, late in this frame. A replacing mode drops the requests waiting for that layer.</summary>
    public void ShowElementAtCurrentLayer(
        UIHierarchyElement spawnedElement, UIHierarchySpawnMode spawnMode = default, Action? onDone = null,
        bool isShowImmediate = false) =>
        Enqueue(_elementsToShowLateAtCurrentLayer, new(_ => spawnedElement, spawnMode, onDone, isShowImmediate));

    /// <summary>As <see cref="ShowElementAtCurrentLayer"/>, on one new layer that all of this frame's requests share.</summary>
    public void ShowElementAtNextLayer(
        UIHierarchyElement spawnedElement, UIHierarchySpawnMode spawnMode = default, Action? onDone = null,
        bool isShowImmediate = false) =>
        Enqueue(_elementsToShowLateAtNextLayer, new(_ => spawnedElement, spawnMode, onDone, isShowImmediate));

    public void OnElementClosed(UIHierarchyElement element) => _elementsToClose.Add(element);

    protected override void OnLateFrame()
    {
        foreach (var closed in _elementsToClose)
        {
            // One that was replaced may be back on the stack by now.
            if (!closed.IsShowing || closed.HierarchyManager != this)
                _stackLayers.Find(layer => layer.Contains(closed))?.Remove(closed);
        }
        _elementsToClose.Clear();
        while (_stackLayers is [.., []])
            _stackLayers.RemoveAt(_stackLayers.Count - 1);

        var top = Math.Max(0, _stackLayers.Count - 1);
        Serve(_elementsToShowLateAtCurrentLayer, top);
        Serve(_elementsToShowLateAtNextLayer, top + 1);
    }

    private static IEnumerator HideThen(List<UIHierarchyElement> replaced, Action show)
    {
        foreach (var old in replaced)
        {
            old.OrNull()?.Hide();
            yield return null;
        }
        while (replaced.Exists(old => old.IsAlive() && old.IsShowing))
            yield return null;
        yield return null;
        show();
    }

    private static Task<UIHierarchyElement?> Enqueue(List<ElementShowData> queue, ElementShowData request)
    {
        var dropped = request.SpawnMode == UIHierarchySpawnMode.Additive ? [] : Drain(queue);
        queue.Add(request);
        foreach (var each in dropped)
            each.Served.SetResult(null);
        return request.Served.Task;
    }

    private static ElementShowData[] Drain(List<ElementShowData> queue)
    {
        ElementShowData[] requests = [.. queue];
        queue.Clear();
        return requests;
    }

    private void Serve(List<ElementShowData> queue, int layer)
    {
        foreach (var request in Drain(queue))
        {
            UIHierarchyElement? element = null;
            Guarded.Run(() =>
            {
                element = request.ElementFor(layer);
                ShowElement(element, request.SpawnMode, request.OnDone, layer, request.IsShowImmediate);
            });
            request.Served.SetResult(element);
        }
    }

    private void Push(UIHierarchyElement element, int layer, Action? onDone, bool immediate)
    {
        LayerAt(layer).Add(element);
        if (immediate)
        {
            element.ShowImmediateBySystem(this, OnElementClosed);
            onDone?.Invoke();
        }
        else
        {
            element.ShowBySystem(this, OnElementClosed, onDone);
        }
    }

    private List<UIHierarchyElement> TakeOut(int layer)
    {
        var elements = LayerAt(layer).FindAll(element => element.IsAlive());
        LayerAt(layer).Clear();
        return elements;
    }

    private List<UIHierarchyElement> LayerAt(int index)
    {
        while (_stackLayers.Count <= index)
            _stackLayers.Add([]);
        return _stackLayers[index];
    }

    /// <param name="ElementFor">Gives the element to show on a layer, making it if need be.</param>
    private sealed record ElementShowData(
        Func<int, UIHierarchyElement> ElementFor, UIHierarchySpawnMode SpawnMode, Action? OnDone, bool IsShowImmediate)
    {
        public TaskCompletionSource<UIHierarchyElement?> Served { get; } = new();
    }
}
