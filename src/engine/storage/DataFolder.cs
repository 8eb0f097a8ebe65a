namespace Quorrel.Engine;

/// <summary>A folder of saved files with a preference store of its own.</summary>
public sealed class DataFolder
{
    private readonly Dictionary<string, SafeFile> opened = [];
    private readonly IFileSystem files;
    private readonly SaveHealth? health;
    private PreferenceStore? preferences;

    internal DataFolder(string path, IFileSystem files, SaveHealth? health = null)
    {
        Path = path;
        this.files = files;
        this.health = health;
    }

    public string Path { get; }

    public PreferenceStore Prefs => preferences ??= new PreferenceStore(File("prefs.json"));

    /// <summary>The file of that name, whether or not it exists. A leading slash is ignored.</summary>
    public SafeFile File(string name)
    {
        name = name.TrimStart('/');
        if (!opened.TryGetValue(name, out var file))
            opened[name] = file = new SafeFile(System.IO.Path.Join(Path, name), files, health);
        return file;
    }

    internal void Flush() => preferences?.Save();

    internal void FlushLater() => preferences?.SaveLater();
}
