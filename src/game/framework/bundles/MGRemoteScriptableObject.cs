namespace Quorrel.Game;

/// <summary>A configuration record that starts as its type's initial values, and that a download may replace.</summary>
public abstract class MGRemoteScriptableObject<T> : IShared where T : MGRemoteScriptableObject<T>, new()
{
    public static T instance { get => World.Get<Slot>().Value; set => World.Get<Slot>().Value = value; }

    /// <param name="fileName">Empty for the type's name.</param>
    public static void LoadRemoteConfig(string fileName = "")
    {
        var name = (fileName is "" ? typeof(T).Name : fileName) + (MGDebugSetup.isServerTest ? "Test" : "");
        MGRemoteSOManager.Instance.Download<T>(name, result => instance = result ?? instance);
    }

    public void ExportToClipboard()
    {
        var json = GameJson.Write((T)this);
        Log.Info($"Exporting {typeof(T).Name}: \n{json}");
        Device.Clipboard = json;
    }

    private sealed class Slot
    {
        public T Value { get; set; } = new();
    }
}
