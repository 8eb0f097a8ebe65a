using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Quorrel.Playtest;

/// <summary>Plays a level as a person would. It may look at the scene to aim; it never calls the level or moves its objects.</summary>
public abstract class Solution
{
    // The solutions' classes are found in their assemblies' metadata, and only the one asked for is loaded: making each of
    // them to learn its scene would load every level class too, which a long run of the game never does.
    private static readonly Lazy<Dictionary<string, (string File, int Token)>> ByScene = new(() =>
        Directory.GetFiles(AppContext.BaseDirectory, "Quorrel.*.Tests.dll").SelectMany(DeclaredIn).ToDictionary());

    /// <summary>The class that holds the level's rules.</summary>
    public abstract Type RulesType { get; }

    public static Solution? Find(LevelEntry level) =>
        ByScene.Value.TryGetValue(level.SceneClass, out var found) ? Make(found) : null;

    /// <summary>Every such component of the loaded scenes, switched off or not, in the order of the scene's tree.</summary>
    protected static List<T> All<T>() where T : class => [.. Scenes.All<T>(includeInactive: true)];

    protected static T The<T>() where T : class =>
        Scenes.Find<T>(includeInactive: true) ?? throw new PlaytestException($"The scene has no {typeof(T).Name}.");

    protected static Node Named(string name) =>
        Scenes.FindNode(name, includeInactive: true) ?? throw new PlaytestException($"The scene has no '{name}'.");

    internal abstract void Play(Hand hand, Component rules);

    /// <summary>
    /// How long a thing rising at <paramref name="rise"/> under a pull of <paramref name="pull"/> takes to come down by
    /// <paramref name="drop"/>, for leading a throw or a jump as a player judges its fall; a height above its top gives the
    /// time to its top.
    /// </summary>
    protected static float FallTime(float rise, float pull, float drop) =>
        (rise + MathF.Sqrt(MathF.Max(0, rise * rise + 2 * pull * drop))) / pull;

    private static Solution Make((string File, int Token) found)
    {
        var type = FamilyContexts.Load(Path.GetFileNameWithoutExtension(found.File)).ManifestModule.ResolveType(found.Token);
        return (Solution)Activator.CreateInstance(type, nonPublic: true)!;
    }

    // The full name of each solution's scene, with its class's token: a class whose base is Solution<TScene, TLevel>.
    private static IEnumerable<KeyValuePair<string, (string, int)>> DeclaredIn(string file)
    {
        using var image = new PEReader(File.OpenRead(file));
        var metadata = image.GetMetadataReader();
        List<KeyValuePair<string, (string, int)>> found = [];
        foreach (var handle in metadata.TypeDefinitions)
        {
            var type = metadata.GetTypeDefinition(handle);
            if ((type.Attributes & TypeAttributes.Abstract) != 0 || type.GetGenericParameters().Count > 0
                || type.BaseType.Kind != HandleKind.TypeSpecification)
                continue;
            var blob = metadata.GetBlobReader(metadata.GetTypeSpecification((TypeSpecificationHandle)type.BaseType).Signature);
            if (blob.ReadSignatureTypeCode() != SignatureTypeCode.GenericTypeInstance
                || blob.ReadSignatureTypeCode() != SignatureTypeCode.TypeHandle
                || FullName(metadata, blob.ReadTypeHandle()) != typeof(Solution<,>).FullName
                || blob.ReadCompressedInteger() != 2
                || blob.ReadSignatureTypeCode() != SignatureTypeCode.TypeHandle)
                continue;
            found.Add(new(FullName(metadata, blob.ReadTypeHandle()), (file, MetadataTokens.GetToken(handle))));
        }
        return found;
    }

    // As Type.FullName writes it, with a plus before a nested class's name.
    private static string FullName(MetadataReader metadata, EntityHandle handle)
    {
        switch (handle.Kind)
        {
            case HandleKind.TypeReference:
                var reference = metadata.GetTypeReference((TypeReferenceHandle)handle);
                var name = metadata.GetString(reference.Name);
                return reference.ResolutionScope.Kind == HandleKind.TypeReference
                    ? $"{FullName(metadata, (EntityHandle)reference.ResolutionScope)}+{name}"
                    : Qualified(metadata.GetString(reference.Namespace), name);
            case HandleKind.TypeDefinition:
                var definition = metadata.GetTypeDefinition((TypeDefinitionHandle)handle);
                var own = metadata.GetString(definition.Name);
                return definition.GetDeclaringType() is { IsNil: false } outer
                    ? $"{FullName(metadata, outer)}+{own}"
                    : Qualified(metadata.GetString(definition.Namespace), own);
            default:
                return "";
        }
    }

    private static string Qualified(string space, string name) => space.Length == 0 ? name : $"{space}.{name}";
}

/// <inheritdoc/>
public abstract class Solution<TScene, TLevel> : Solution where TScene : ILevelScene where TLevel : Component
{
    public sealed override Type RulesType => typeof(TLevel);

    protected abstract void Play(Hand hand, TLevel level);

    internal sealed override void Play(Hand hand, Component rules) => Play(hand, (TLevel)rules);
}
