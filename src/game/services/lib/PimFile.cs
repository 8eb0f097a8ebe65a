using System.Text;
using System.Text.Json;

namespace Quorrel.Game;

/// <summary>A type that <see cref="PimFile"/> stores.</summary>
public interface IPimObject
{
    /// <summary>Fills a new object with its starting values.</summary>
    void Default();
}

/// <summary>
/// One object per type, in the current data folder. The JSON is mixed with the install id, so a file is no plain text
/// and reads back only where it was written. This deters editing; it is not encryption.
/// </summary>
public static class PimFile
{
    private const string IdLetter = "Q";
    private const string Pair = "--";
    private const string Marker = "~";

    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    public static string GetPath(string sClassName) => FileOf(sClassName).Path;

    public static void SaveLocal<T>(T o) where T : class, IPimObject
    {
        var id = Device.InstallId;
        var inner = ToBase64(JsonSerializer.Serialize(o, Format) + id);
        FileOf(typeof(T).Name).Write(ToBase64(inner.Replace(IdLetter, id).Replace(Pair, Marker)));
    }

    /// <summary>The stored object, or else a new one with its defaults. The task is always complete.</summary>
    public static Task<T> GetDataLocal<T>() where T : class, IPimObject, new()
    {
        var data = FileOf(typeof(T).Name).Load(Decode<T>).Value;
        if (data is null)
        {
            data = new T();
            data.Default();
        }

        return Task.FromResult(data);
    }

    private static T? Decode<T>(string text) where T : class
    {
        var id = Device.InstallId;
        var signed = FromBase64(FromBase64(text).Replace(Marker, Pair).Replace(id, IdLetter));
        return signed.EndsWith(id, StringComparison.Ordinal) ? JsonSerializer.Deserialize<T>(signed[..^id.Length], Format) : null;
    }

    private static SafeFile FileOf(string className) => Storage.File(ToBase64(className) + ".data");

    private static string ToBase64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    private static string FromBase64(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));
}
