using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorrel.Engine;

/// <summary>
/// Readies the JSON serializer on another thread. Its first uses cost a sixth of a second, which would otherwise fall on
/// the way to the first frame, where the preferences and the saves are read.
/// </summary>
public static class JsonWarmUp
{
    private static Task? warmUp;

    public static void Start() => warmUp ??= Task.Run(static () =>
    {
        try
        {
            // Options of its own, so that none that the game reads with is touched from here: what this readies, the compiled
            // code and the serializer's own tables, is shared by all.
            var options = new JsonSerializerOptions
            {
                IncludeFields = true,
                RespectNullableAnnotations = true,
                NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            };
            var text = JsonSerializer.Serialize(new Sample { Inner = new() }, options);
            JsonSerializer.Deserialize<Sample>(text, options);
        }
        catch (Exception)
        {
            // The first real read reports whatever is wrong with the serializer.
        }
    });

    /// <summary>The kinds of member that the stored files are made of.</summary>
    private sealed class Sample
    {
        public int Whole = 1;
        public long Long = 2;
        public float Fraction = 0.5f;
        public double Double = 0.25;
        public bool Flag = true;
        public string Text = "text";
        public DateTime Moment = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        public LogLevel Kind = LogLevel.Warning;
        public int[] Array = [1];
        public List<int> Numbers = [1];
        public List<string> Texts = ["text"];
        public Dictionary<string, int> Wholes = new() { ["key"] = 1 };
        public Dictionary<string, float> Fractions = new() { ["key"] = 1 };
        public Dictionary<string, string> Words = new() { ["key"] = "text" };
        public Dictionary<int, int> ByNumber = new() { [1] = 1 };
        public Sample? Inner { get; set; }
    }
}
