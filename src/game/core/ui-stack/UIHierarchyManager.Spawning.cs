/*
 * Copies elements from templates, given directly or by key, and passes them to ShowElement or to
 * the two late queues. Requests by key go through Load, which shares one asset handle and one
 * living element per key, while a template given directly is copied for each request. The late
 * variants queue only a function from layer to element, so the copy is made when OnLateFrame
 * serves the queue and the layer is known.
 */
namespace HierarchyUISystem;

// Elements made from templates. A template given by key is loaded once, and its one element is reopened while it lives.
// A task gives null when its element is of another type, or when a replacing request dropped it from its queue.
public sealed partial class UIHierarchyManager
{
    private readonly Dictionary<string, ElementAddressableData> _dictAddressableKeyToElementsData = [];

    public T SpawnElement<T>(
        T template, UIHierarchySpawnMode spawnMode = default, Action? onDone = null, int overrideLayer = -1,
        bool isShowImmediate = false) where T : UIHierarchyElement
    {
        var element = Create(template, overrideLayer);
        ShowElement(element, spawnMode, onDone, overrideLayer, isShowImmediate);
        return element;
    }

    public async Task<T?> SpawnElementAtCurrentLayer<T>(
        T template, UIHierarchySpawnMode spawnMode = default, Action? onDone = null, bool isShowImmediate = false)
        where T : UIHierarchyElement =>
        await Enqueue(_elementsToShowLateAtCurrentLayer, new(CopierOf(template), spawnMode, onDone, isShowImmediate)) as T;

    public async Task<T?> SpawnElementAtNextLayer<T>(
        T template, UIHierarchySpawnMode spawnMode = default, Action? onDone = null, bool isShowImmediate = false)
        where T : UIHierarchyElement =>
        await Enqueue(_elementsToShowLateAtNextLayer, new(CopierOf(template), spawnMode, onDone, isShowImmediate)) as T;

    /// <summary>
    /// The element is shown before the cast, so one of another type still appears although the
    /// caller gets null. While the key's element is in a layer, ShowElement throws, and the
    /// returned task carries the exception.
    /// </summary>
    public async Task<T?> SpawnElement<T>(
        string key, UIHierarchySpawnMode spawnMode = default, Action? onDone = null, int overrideLayer = -1,
        bool isShowImmediate = false) where T : UIHierarchyElement
    {
        var element = (await Load(key))(overrideLayer);
        ShowElement(element, spawnMode, onDone, overrideLayer, isShowImmediate);
        return element as T;
    }

    /// <summary>
    /// The load is awaited first, so the request takes its place in the queue, and a replacing one
    /// drops those waiting, only once the template is there.
    /// </summary>
    public async Task<T?> SpawnElementAtCurrentLayer<T>(
        string key, UIHierarchySpawnMode spawnMode = default, Action? onDone = null, bool isShowImmediate = false)
        where T : UIHierarchyElement =>
        await Enqueue(_elementsToShowLateAtCurrentLayer, new(await Load(key), spawnMode, onDone, isShowImmediate)) as T;

    public async Task<T?> SpawnElementAtNextLayer<T>(
        string key, UIHierarchySpawnMode spawnMode = default, Action? onDone = null, bool isShowImmediate = false)
        where T : UIHierarchyElement =>
        await Enqueue(_elementsToShowLateAtNextLayer, new(await Load(key), spawnMode, onDone, isShowImmediate)) as T;

    protected override void OnDestroyed()
    {
        foreach (var data in _dictAddressableKeyToElementsData.Values)
            data.Template.Release();
    }

    /// <summary>
    /// A negative layer falls back to the template's own. The index is clamped to the containers:
    /// with two of them, layer 3 is parented to container 1.
    /// </summary>
    private T Create<T>(T template, int layer) where T : UIHierarchyElement =>
        template.Copy(layerContainers.GetElementClamp(layer >= 0 ? layer : template.LayerIndex));

    private Func<int, UIHierarchyElement> CopierOf(UIHierarchyElement template) => layer => Create(template, layer);

    /// <summary>Loads a template and gives the way to its one element, for a layer.</summary>
    private async Task<Func<int, UIHierarchyElement>> Load(string key)
    {
        // The entry is stored before its load ends, so a second request for the key in the
        // meantime waits on the same handle.
        if (!_dictAddressableKeyToElementsData.TryGetValue(key, out var data))
            data = _dictAddressableKeyToElementsData[key] = new(Assets.Load<UIHierarchyElement>(key));
        if (!data.Template.IsDone)
            await this.After(data.Template);

        var template = data.Template.Result ?? throw new InvalidOperationException($"No element template '{key}'.");
        // The element is looked up when the function runs, not when Load returns, so of several
        // waiting requests the first makes it and the others get the same one. A living element is
        // returned whatever the layer, and ShowElement then moves it.
        return layer => data.SpawnedElement = data.SpawnedElement.OrNull() ?? Create(template, layer);
    }

    private sealed record ElementAddressableData(AssetHandle<UIHierarchyElement> Template)
    {
        public UIHierarchyElement? SpawnedElement { get; set; }
    }
}
