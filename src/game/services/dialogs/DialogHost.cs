namespace Quorrel.Game;

/// <summary>Places templates on a screen's dialog panel. There is no queue: dialogs stack as their loads complete.</summary>
public abstract class DialogHost<TSelf> : Component where TSelf : DialogHost<TSelf>
{
    /// <summary>Null while its screen is not loaded.</summary>
    public static TSelf? instance => World.Get<InstanceSlot<TSelf>>().Value;

    /// <summary>Covers the screen and receives the dialogs.</summary>
    public required Node trPanel;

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
        var placed = template.Copy(parent ?? trPanel);
        return placed as T ?? placed.Find<T>();
    }

    protected async void Open<T>(string key, Action<T> show) where T : class
    {
        if (await ShowDialog<T>(key) is { } dialog)
            show(dialog);
    }

    protected void Open(string key, params object?[] args) => Open<DialogBase>(key, dialog => dialog.Show(args));

    protected override void OnCreated() => World.Get<InstanceSlot<TSelf>>().Value = (TSelf)this;

    protected override void OnDestroyed() => World.Get<InstanceSlot<TSelf>>().Release(this);
}
