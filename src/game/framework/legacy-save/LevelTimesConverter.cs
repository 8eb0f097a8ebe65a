/*
 * Reads level times with the serializer's usual dictionary handling but writes them by hand, so 12
 * seconds is stored as 12.0 and 12.5 as 12.5.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorrel.Game;

/// <summary>The legacy save spells a whole number of seconds with its point, as 12.0.</summary>
internal sealed class LevelTimesConverter : JsonConverter<Dictionary<int, float>>
{
    /// <summary>
    /// Doesn't call itself, because the converter is attached to one property and not registered in
    /// the options.
    /// </summary>
    public override Dictionary<int, float>? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<Dictionary<int, float>>(ref reader, options);

    public override void Write(Utf8JsonWriter writer, Dictionary<int, float> value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        foreach (var (level, seconds) in value)
        {
            writer.WritePropertyName(level.ToString(CultureInfo.InvariantCulture));
            // Written raw, since the writer's own number method would drop the ".0".
            writer.WriteRawValue(seconds.ToString(float.IsInteger(seconds) ? "F1" : "R", CultureInfo.InvariantCulture));
        }
        writer.WriteEndObject();
    }
}
