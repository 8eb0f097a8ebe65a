namespace Quorrel.Engine;

/// <summary>
/// A saved file that holds the old text or the new whatever fails, never a mixture. The previous copy is kept as
/// <c>name.bak</c>, and text that does not parse as <c>name.damaged-N</c>. Get one from <see cref="Storage.File"/>.
/// </summary>
public sealed class SafeFile
{
    private readonly IFileSystem files;
    private readonly SaveHealth? health;
    private bool isProtected;

    internal SafeFile(string path, IFileSystem files, SaveHealth? health = null)
    {
        Path = path;
        this.files = files;
        this.health = health;
    }

    public string Path { get; }

    /// <summary>Whether there is anything to load, sound or not.</summary>
    public bool Exists
    {
        get
        {
            SaveWriter.WaitForPending();
            return files.Exists(Path) || files.Exists(BackupPath);
        }
    }

    private string BackupPath => Path + ".bak";

    /// <summary>Replaces the file's text. A failure is logged, answers false and leaves the old text.</summary>
    public bool Write(string text)
    {
        SaveWriter.WaitForPending();
        return WriteNow(text);
    }

    /// <summary>Replaces the file's text on the writer's thread, and then tells whether that worked.</summary>
    internal void WriteLater(string text, Action<bool> written) => SaveWriter.Add(() => written(WriteNow(text)));

    private bool WriteNow(string text)
    {
        if (isProtected)
        {
            Log.Warning($"Not saving {Path}: it could not be read, and may hold newer progress.");
            health?.Report(SaveNotice.SavingFails);
            return false;
        }

        var temporary = Path + ".tmp";
        try
        {
            files.Write(temporary, text);
            if (files.Exists(Path))
                files.Replace(temporary, Path, BackupPath);
            else
                files.Move(temporary, Path);
            return true;
        }
        catch (Exception e) when (IsFileFailure(e))
        {
            Log.Error($"Could not save {Path}: {e.Message}");
            health?.Report(SaveNotice.SavingFails);
            return false;
        }
    }

    /// <summary>Reads the file, or else its previous copy. Trouble is logged and reported, never thrown.</summary>
    /// <param name="parse">Turns text into data, and rejects it by throwing or answering null. It may be called twice.</param>
    public LoadResult<T> Load<T>(Func<string, T?> parse) where T : class
    {
        SaveWriter.WaitForPending();
        isProtected = false;
        string? problem = null;
        try
        {
            if (files.Read(Path) is { } text && Parse(Path, text, parse, ref problem) is { } value)
                return new(LoadStatus.Loaded, value);

            if (files.Read(BackupPath) is { } previous && Parse(BackupPath, previous, parse, ref problem) is { } recovered)
            {
                Write(previous);
                health?.Report(SaveNotice.Recovered);
                return new(LoadStatus.Recovered, recovered, problem);
            }

            return new(problem is null ? LoadStatus.Missing : LoadStatus.Damaged, null, problem);
        }
        catch (Exception e) when (IsFileFailure(e))
        {
            isProtected = true;
            Log.Error($"Could not read {Path}: {e.Message}");
            return new(LoadStatus.Unreadable, null, e.Message);
        }
    }

    /// <summary>Removes the file and its previous copy. A failure is logged and answers false.</summary>
    public bool Delete()
    {
        SaveWriter.WaitForPending();
        try
        {
            files.Delete(BackupPath);
            files.Delete(Path);
            isProtected = false;
            return true;
        }
        catch (Exception e) when (IsFileFailure(e))
        {
            Log.Error($"Could not delete {Path}: {e.Message}");
            return false;
        }
    }

    private T? Parse<T>(string source, string text, Func<string, T?> parse, ref string? problem) where T : class
    {
        var reason = "It holds no data.";
        try
        {
            if (parse(text) is { } value)
                return value;
        }
        catch (Exception e)
        {
            reason = e.Message;
        }

        problem ??= reason;
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{Path}.damaged-{n}").First(name => !files.Exists(name));
        files.Move(source, aside);
        Log.Warning($"{source} is damaged and was kept as {aside}. {reason}");
        return null;
    }

    private static bool IsFileFailure(Exception e) => e is IOException or UnauthorizedAccessException;
}
