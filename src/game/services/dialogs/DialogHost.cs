namespace Quorrel.Game;

/// <summary>Places templates on a screen's dialog panel. There is no queue: dialogs stack as their loads complete.</summary>
public abstract class DialogHost<TSelf> : Component where TSelf : DialogHost<TSelf>
{
    /// <summary>Null while its screen is not loaded.</summary>
    public static TSelf? instance => World.Get<InstanceSlot<TSelf>>().Value;

    /// <summary>Covers the screen and receives the dialogs.</summary>
    public required Node trPanel;

    // Dialogs open with a back ease, which overshoots by a tenth.
    private const float OpeningOvershoot = 1.1f;

    // The large pictures readied for a moment, whose rasters go with the screen: the next seldom shows them.
    private readonly List<UiImage> large = [];

    // A key stands for a copy on its way until the copy is made.
    private readonly Dictionary<string, Node?> ready = [];

    /// <summary>Places a copy of a template on top of the others, without showing it. Null when the load fails.</summary>
    public async Task<T?> ShowDialog<T>(string key, Node? parent = null) where T : class
    {
        var handle = Assets.Load<Node>(key);
        if (await handle is not { } template || IsDestroyed)
        {
            handle.Release();
            return null;
        }
        AddressableUtil.AddAOH(handle);
        var placed = (parent is null ? TakeReady(key) : null) ?? template.Copy(parent ?? trPanel);
        return placed as T ?? placed.Find<T>();
    }

    /// <summary>
    /// Builds a copy of a template hidden ahead, with its pictures rasterised, for the next dialog of it to be: one that
    /// grows in at a moment that matters, such as the win card, then costs its frames no copying and no rasters.
    /// </summary>
    public async void Ready(string key)
    {
        if (!ready.TryAdd(key, null))
            return;
        var handle = Assets.Load<Node>(key);
        // Taken meanwhile by a dialog that could not wait.
        if (await handle is not { } template || IsDestroyed || !ready.ContainsKey(key))
        {
            ready.Remove(key);
            handle.Release();
            return;
        }
        AddressableUtil.AddAOH(handle);
        Node copy;
        using (World.Building())
        {
            copy = template.Copy(trPanel);
            // Hidden before anything in it starts, as if it were still the template.
            copy.Active = false;
        }
        copy.PreparePictures(headroom: OpeningOvershoot, growing: Growing(copy));
        ready[key] = copy;
    }

    /// <summary>
    /// Readies the large pictures of a copy built by <see cref="Ready"/> too, those too large to hold while it waits: for a
    /// moment shortly before it is shown, such as the win of a level, whose card follows once the level has celebrated.
    /// </summary>
    public void ReadyLarge(string key)
    {
        if (!ready.TryGetValue(key, out var copy) || !copy.IsAlive())
            return;
        copy.PreparePictures(headroom: OpeningOvershoot, large: true, growing: Growing(copy));
        large.AddRange(copy.AllBelow<UiImage>(includeInactive: true).Where(image => !image.PreparedAhead));
    }

    // What the openings scale, where a dialog has them: the rays over a win card's veil never grow past their size.
    private static List<Node>? Growing(Node copy)
    {
        var frames = copy.AllBelow<UIAnimOpenClose>(includeInactive: true).Select(opening => opening.mainFrameTransform).ToList();
        return frames.Count > 0 ? frames : null;
    }

    private Node? TakeReady(string key)
    {
        if (!ready.Remove(key, out var copy) || !copy.IsAlive())
            return null;
        copy.SiblingIndex = int.MaxValue;
        copy.Active = true;
        return copy;
    }

    protected async void Open<T>(string key, Action<T> show) where T : class
    {
        if (await ShowDialog<T>(key) is { } dialog)
            show(dialog);
    }

    protected void Open(string key, params object?[] args) => Open<DialogBase>(key, dialog => dialog.Show(args));

    protected override void OnCreated() => World.Get<InstanceSlot<TSelf>>().Value = (TSelf)this;

    protected override void OnDestroyed()
    {
        World.Get<InstanceSlot<TSelf>>().Release(this);
        foreach (var image in large)
            image.Sprite?.ForgetRasters();
    }
}
