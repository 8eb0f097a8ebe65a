namespace Utilities;

/// <summary>Loads one asset for each of the owner's keys, however often it is asked, and releases them all together.</summary>
public sealed class AddressableHandlerControl<TKey, T> where TKey : notnull where T : class
{
    private readonly Dictionary<TKey, AssetHandle<T>> _dictCustomHandler = [];

    /// <summary>The asset first asked for under this key; null if it failed to load.</summary>
    public async Task<T?> Load(TKey key, string assetKey)
    {
        if (!_dictCustomHandler.TryGetValue(key, out var handle))
            _dictCustomHandler[key] = handle = Assets.Load<T>(assetKey);
        return await handle;
    }

    /// <summary>For the owner's destruction: the cache is not to be used afterwards.</summary>
    public void ReleaseAll()
    {
        foreach (var handle in _dictCustomHandler.Values)
            handle.Release();
    }
}

/// <summary>Loads each asset once, and releases them all together.</summary>
public sealed class AddressableAssetHandlerControl<T> where T : class
{
    private readonly AddressableHandlerControl<string, T> _dictKeyStrHandler = new();

    /// <summary>Null if the asset failed to load.</summary>
    public Task<T?> Load(string key) => _dictKeyStrHandler.Load(key, key);

    /// <inheritdoc cref="AddressableHandlerControl{TKey, T}.ReleaseAll"/>
    public void ReleaseAll() => _dictKeyStrHandler.ReleaseAll();
}
