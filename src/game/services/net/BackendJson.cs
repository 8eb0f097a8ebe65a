using System.Text.Json;
using System.Text.RegularExpressions;

namespace ZorvClientExample.ZorvServer;

/// <summary>The backend's wire format.</summary>
public static partial class BackendJson
{
    public const string PushProfile = "pushPrf";
    public const string ReadProfile = "readPrf";
    public const string ReadBoard = "readLdb";

    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    /// <summary>The present, as profiles carry it.</summary>
    public static long Now => (long)(WallClock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;

    public static string Write(object model) => JsonSerializer.Serialize(model, model.GetType(), Format);

    /// <summary>The body as a <typeparamref name="T"/>, or null when it is none.</summary>
    public static T? Read<T>(string body) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(body, Format);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The country code in a geolocation answer, or null.</summary>
    public static string? ReadCountry(string body) => Read<Location>(body)?.country is { Length: > 0 } code ? code : null;

    /// <summary>A body fit for the log: a player's id is also their password.</summary>
    public static string WithoutIds(string body) => IdMember().Replace(body, "\"id\":\"***\"").Replace(Device.InstallId, "***");

    [GeneratedRegex("""
        "id"\s*:\s*"[^"]+"
        """)]
    private static partial Regex IdMember();

    private sealed record Location(string? country);
}
