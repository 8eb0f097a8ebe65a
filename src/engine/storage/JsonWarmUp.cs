using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quorrel.Engine;

/// <summary>
/// Readies the JSON serializer, and the reading of given types, on other threads. Its first uses cost a sixth of a second,
/// which would otherwise fall on the way to the first frame, where the preferences and the saves are read.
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

    /// <summary>
    /// Works out on another thread how the options read the types and all that they hold, and compiles the readers that
    /// were made for them. A type read first costs up to a twentieth of a second, mostly in compiling readers made for its
    /// enums and other values, which would otherwise fall on the frame that reads it.
    /// </summary>
    public static Task Prepare(JsonSerializerOptions options, params Type[] types) => Task.Run(() =>
    {
        try
        {
            // As the first read or write would: the options then work out types by reflection.
            options.MakeReadOnly(populateMissingResolver: true);
        }
        catch (InvalidOperationException)
        {
            return Task.CompletedTask;
        }
        HashSet<Type> seen = [];
        // Taken in the order given, so that what is read first is ready first.
        Stack<Type> next = new(types.Reverse());
        List<Type> readers = [];
        while (next.TryPop(out var type))
        {
            if (!seen.Add(type) || InfoOrNull(options, type) is not { } info)
                continue;
            readers.Add(info.Converter.GetType());
            if (info.KeyType is { } key)
                next.Push(key);
            if (info.ElementType is { } element)
                next.Push(element);
            foreach (var property in info.Properties)
                next.Push(property.PropertyType);
        }
        return CodeWarmer.Warm(readers, typeof(object));
    });

    // A type that cannot be read is reported by whoever reads it.
    private static JsonTypeInfo? InfoOrNull(JsonSerializerOptions options, Type type)
    {
        try
        {
            return options.GetTypeInfo(type);
        }
        catch (Exception)
        {
            return null;
        }
    }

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
