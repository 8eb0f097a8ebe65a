using System.Reflection;
using System.Reflection.Metadata;
using System.Runtime.Loader;
using System.Text.Json;

namespace Quorrel.Game;

/// <summary>
/// Loads each family's code, and its solutions' where a tool plays them, in a context of its own, and lets it go once no
/// loaded scene holds any of it: a long game would otherwise keep the code and type data of every level that it played. A
/// family that code in the default context refers to, as its own tests do, stays in the default context.
/// </summary>
public static class FamilyContexts
{
    private const string Families = "Quorrel.Levels.";
    private const string Solutions = ".Tests";

    private static readonly Dictionary<string, Family> Live = [];

    // The JSON library's own way to forget classes, which it offers for code changed while running.
    private static readonly Lazy<MethodInfo?> JsonCacheClearing = new(() => typeof(JsonSerializer).Assembly
        .GetCustomAttributes<MetadataUpdateHandlerAttribute>()
        .Select(handler => handler.HandlerType.GetMethod("ClearCache", BindingFlags.Public | BindingFlags.Static, [typeof(Type[])]))
        .FirstOrDefault(method => method is not null));

    public static Type TypeOf(string assembly, string name) => Load(assembly).GetType(name, throwOnError: true)!;

    /// <summary>A family's or its solutions' assembly from the family's context; any other from the default one.</summary>
    public static Assembly Load(string name)
    {
        var family = name.EndsWith(Solutions, StringComparison.Ordinal) ? name[..^Solutions.Length] : name;
        lock (Live)
        {
            if (!Live.TryGetValue(family, out var context))
            {
                if (!IsFamily(family) || IsReferenced(family))
                    return Assembly.Load(name);
                Live[family] = context = new Family(family);
            }
            return context.LoadFromAssemblyName(new(name));
        }
    }

    /// <summary>
    /// Lets go of each family whose code no component of a loaded scene has. Its state in the world goes with it; the runtime
    /// frees the code once nothing refers to it any more.
    /// </summary>
    public static void LetGoUnused()
    {
        HashSet<AssemblyLoadContext?> used =
            [.. Scenes.Nodes(includeInactive: true).SelectMany(node => node.Components).Select(ContextOf)];
        List<Family> unused;
        lock (Live)
        {
            unused = [.. Live.Values.Where(context => !used.Contains(context))];
            foreach (var context in unused)
                Live.Remove(context.Name!);
        }
        if (unused.Count > 0)
            ForgetInJson();
        foreach (var context in unused)
        {
            World.Forget(type => Belongs(type, context));
            context.Unload();
        }
    }

    // The JSON library keeps what it worked out for reading each class, the family's own among them, in a cache of the whole
    // process that forgets an entry only when it next reads something after the entry's second is up; until then the
    // family's code stays, for as long as dozens of levels. Told of no classes in particular, it empties the whole cache,
    // which it fills again as it reads a class for the first time.
    private static void ForgetInJson() => JsonCacheClearing.Value?.Invoke(null, [null]);

    private static AssemblyLoadContext? ContextOf(Component component) => AssemblyLoadContext.GetLoadContext(component.GetType().Assembly);

    // One of the assemblies that the catalogue reads levels from.
    private static bool IsFamily(string name) =>
        name.StartsWith(Families, StringComparison.Ordinal) && File.Exists(Path.Combine(AppContext.BaseDirectory, $"{name}.dll"));

    private static bool IsReferenced(string family) => AssemblyLoadContext.Default.Assemblies.Any(assembly =>
        assembly.GetName().Name == family || assembly.GetReferencedAssemblies().Any(reference => reference.Name == family));

    // Made of the context's code, such as a level's class or a list of them.
    private static bool Belongs(Type type, AssemblyLoadContext context) =>
        AssemblyLoadContext.GetLoadContext(type.Assembly) == context
        || (type.HasElementType && Belongs(type.GetElementType()!, context))
        || Array.Exists(type.GenericTypeArguments, argument => Belongs(argument, context));

    private sealed class Family(string name) : AssemblyLoadContext(name, isCollectible: true)
    {
        // Its solutions come with it, as they refer to its classes; all else is shared from the default context.
        protected override Assembly? Load(AssemblyName assembly) =>
            assembly.Name == Name || assembly.Name == Name + Solutions
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{assembly.Name}.dll"))
                : null;
    }
}
