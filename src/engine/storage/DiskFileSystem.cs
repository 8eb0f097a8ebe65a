/*
 * Carries out on the real disk the steps SafeFile builds a save from: write a temporary file, then
 * rename it into place.
 */
using System.Text;

namespace Quorrel.Engine;

/// <param name="isDurable">Whether writes wait for the disk, which a throwaway folder can do without.</param>
internal sealed class DiskFileSystem(bool isDurable) : IFileSystem
{
    public string? Read(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (IOException e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            // Only absence gives null; other failures are thrown, and SafeFile then refuses to
            // write over the file.
            return null;
        }
    }

    public void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(Encoding.UTF8.GetBytes(text));
        // When durable, waits for the system's buffers to reach the disk, ahead of SafeFile's
        // rename.
        stream.Flush(isDurable);
    }

    public void Replace(string source, string target, string backup) =>
        File.Replace(source, target, backup, ignoreMetadataErrors: true);

    public void Move(string source, string target) => File.Move(source, target);

    public bool Exists(string path) => Path.Exists(path);

    public void Delete(string path)
    {
        // File.Delete throws when the folder is missing.
        if (File.Exists(path))
            File.Delete(path);
    }
}
