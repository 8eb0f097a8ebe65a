namespace Quorrel.Engine;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it even after a crash.</summary>
public static class FolderLock
{
    /// <summary>Creates the folder if need be and takes it until the result is disposed.</summary>
    /// <exception cref="IOException">The folder is taken or cannot be written; the message is fit to show.</exception>
    public static IDisposable Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);

            // A lock file left by an earlier run would open even in a folder that takes no new files.
            File.Create(Path.Join(folder, $".probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new IOException($"The data folder {folder} cannot be written: {e.Message}", e);
        }

        try
        {
            return new FileStream(Path.Join(folder, ".lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException e)
        {
            throw new IOException($"The data folder {folder} cannot be written: {e.Message}", e);
        }
        catch (IOException e)
        {
            throw new IOException($"Another copy of the game is already using {folder}.", e);
        }
    }
}
