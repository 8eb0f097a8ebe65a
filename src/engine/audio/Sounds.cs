namespace Quorrel.Engine;

/// <summary>The bank of effects and instruments in content/sounds. It never changes, so all worlds share it.</summary>
public static partial class Sounds
{
    private static readonly Recipe Placeholder = Recipe.ParseAll("", "missing 0.1\n sine 440")[0];

    private static readonly Lazy<Dictionary<string, Recipe>> Recipes = new(ReadRecipes);
    private static readonly Dictionary<string, Sound> Clips = [];
    private static readonly Dictionary<string, Instrument> Instruments = [];

    internal static IEnumerable<string> Names => Recipes.Value.Keys;

    /// <summary>The sound with a name such as "put-soft". An unknown name is logged as an error and gives a blip.</summary>
    public static Sound Named(string name) => Make(Clips, name, static recipe => new Sound(recipe.Name, recipe));

    /// <summary>Any sound of the bank as an instrument, its own pitch counting as middle C.</summary>
    public static Instrument InstrumentNamed(string name) => Make(Instruments, name, static recipe => new Instrument(recipe));

    internal static Recipe? FindRecipe(string name) => Recipes.Value.GetValueOrDefault(name);

    private static T Make<T>(Dictionary<string, T> made, string name, Func<Recipe, T> make)
    {
        if (made.TryGetValue(name, out var known))
            return known;
        if (FindRecipe(name) is { } recipe)
            return made[name] = make(recipe);
        Log.Error($"There is no sound '{name}' in content/sounds.");
        return make(Placeholder);
    }

    private static Dictionary<string, Recipe> ReadRecipes()
    {
        Dictionary<string, Recipe> recipes = [];
        foreach (var path in Content.List("sounds", "*.txt"))
        {
            try
            {
                foreach (var recipe in Recipe.ParseAll(path, Content.ReadText(path)))
                {
                    if (!recipes.TryAdd(recipe.Name, recipe))
                        Log.Error($"{path}: the bank already has a sound '{recipe.Name}'.");
                }
            }
            catch (Exception error) when (error is FormatException or IOException)
            {
                Log.Exception(error);
            }
        }
        return recipes;
    }
}
