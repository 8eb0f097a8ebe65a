namespace Quorrel.Engine;

/// <summary>
/// Where saves live. The main game and the cooking mode use some of the same file names and preference keys, so each
/// has a folder.
/// </summary>
public static class Storage
{
    private static StorageState State => World.Get<StorageState>();

    /// <summary>The folder that holds the other two, and the files that both modes share.</summary>
    public static DataFolder Root => State.Folders.Root;

    public static DataFolder Main => State.Folders.Main;

    public static DataFolder Cooking => State.Folders.Cooking;

    /// <summary>The folder of the mode being played, which <see cref="File"/> and <see cref="Prefs"/> use.</summary>
    public static DataFolder Current
    {
        get => State.Current ?? Main;
        set => State.Current = value;
    }

    /// <summary>A file of the current folder, whether or not it exists.</summary>
    public static SafeFile File(string name) => Current.File(name);

    /// <summary>Keeps this world's saves under <paramref name="root"/>.</summary>
    /// <param name="isThrowaway">Spares writes the wait for the disk.</param>
    public static void Open(string root, bool isThrowaway = false) =>
        State.Open(Path.GetFullPath(root), new DiskFileSystem(isDurable: !isThrowaway));

    /// <summary>The next trouble with saving that the player has not been told of, if any; each kind comes once a run.</summary>
    public static SaveNotice? TakeNotice() => State.Health.Take();

    /// <summary>Writes every preference store that has changed.</summary>
    public static void Flush() => State.Flush();
}
