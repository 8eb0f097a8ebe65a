namespace Quorrel.Engine;

internal sealed class StorageState : EngineModule
{
    private const float FlushInterval = 3;

    private (DataFolder Root, DataFolder Main, DataFolder Cooking)? folders;
    private float nextFlush = GameTime.RealNow + FlushInterval;

    // Modules stop from the last to the first, so this one still saves what the others write as they stop.
    public override int Order => int.MinValue;

    public DataFolder? Current { get; set; }

    public SaveHealth Health { get; private set; } = new();

    public (DataFolder Root, DataFolder Main, DataFolder Cooking) Folders =>
        folders ?? throw new InvalidOperationException("This world has no data folder: call Storage.Open first.");

    public void Open(string root, IFileSystem files)
    {
        Flush();
        Current = null;
        Health = new SaveHealth();
        folders = (new(root, files, Health), new(Path.Join(root, "main"), files, Health),
            new(Path.Join(root, "cooking"), files, Health));
    }

    public void Flush()
    {
        folders?.Root.Flush();
        folders?.Main.Flush();
        folders?.Cooking.Flush();
        SaveWriter.WaitForPending();
    }

    /// <summary>Hands what has changed to the writer's thread, so that the frame does not wait for the disk.</summary>
    public void FlushLater()
    {
        folders?.Root.FlushLater();
        folders?.Main.FlushLater();
        folders?.Cooking.FlushLater();
    }

    public override void OnLateFrame()
    {
        if (GameTime.RealNow < nextFlush)
            return;
        nextFlush = GameTime.RealNow + FlushInterval;
        FlushLater();
    }

    public override void OnStopped() => Flush();
}
