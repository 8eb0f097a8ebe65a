using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Utilities;

/// <summary>The game's one JSON dialect: compact, member names exactly as declared, public fields included.</summary>
public static class GameJson
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        // Save files nest JSON in strings and spell a quote \", which the default encoder would not.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    /// <summary>Readies the reading of these types on other threads, before they are first read.</summary>
    public static Task Prepare(params Type[] types) => JsonWarmUp.Prepare(Compact, types);

    public static string Write<T>(T value, bool prettyPrint = false) =>
        JsonSerializer.Serialize(value, prettyPrint ? Indented : Compact);

    /// <summary>Members that the text lacks keep their initial values, unless they are constructor parameters.</summary>
    /// <exception cref="JsonException">The text is empty, null, malformed or of another shape.</exception>
    public static T Read<T>(string json) where T : class => ReadOrNull<T>(json) ?? throw new JsonException("Null json");

    /// <summary>As <see cref="Read"/>, but an empty text or a JSON null yields no record.</summary>
    public static T? ReadOrNull<T>(string? json) where T : class =>
        string.IsNullOrWhiteSpace(json) ? null : JsonSerializer.Deserialize<T>(json, Compact);
}
