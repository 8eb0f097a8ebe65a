namespace Quorrel.Engine;

/// <summary>The few file operations that saving needs, so that a test can fail each in turn.</summary>
internal interface IFileSystem
{
    /// <summary>The file's text, or null when there is no such file.</summary>
    string? Read(string path);

    /// <summary>Writes the whole file and returns once it is on the disk.</summary>
    void Write(string path, string text);

    /// <summary>Renames <paramref name="source"/> over <paramref name="target"/>, whose old content becomes the backup.</summary>
    void Replace(string source, string target, string backup);

    /// <summary>Renames a file to a name that is free.</summary>
    void Move(string source, string target);

    bool Exists(string path);

    void Delete(string path);
}
