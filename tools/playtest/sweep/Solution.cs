using System.Reflection;

namespace Quorrel.Playtest;

/// <summary>Plays a level as a person would. It may look at the scene to aim; it never calls the level or moves its objects.</summary>
public abstract class Solution
{
    private static readonly Lazy<Dictionary<Type, Type>> ByScene = new(() =>
        Directory.GetFiles(AppContext.BaseDirectory, "Quorrel.*.Tests.dll")
            .SelectMany(file => Assembly.Load(Path.GetFileNameWithoutExtension(file)).GetTypes())
            .Where(type => !type.IsAbstract && !type.ContainsGenericParameters && type.IsAssignableTo(typeof(Solution)))
            .ToDictionary(type => Make(type).SceneType));

    /// <summary>The class that holds the level's rules.</summary>
    public abstract Type RulesType { get; }

    protected abstract Type SceneType { get; }

    public static Solution? Find(LevelEntry level) => ByScene.Value.TryGetValue(level.SceneType, out var type) ? Make(type) : null;

    /// <summary>Every such component of the loaded scenes, switched off or not, in the order of the scene's tree.</summary>
    protected static List<T> All<T>() where T : class => [.. Scenes.All<T>(includeInactive: true)];

    protected static T The<T>() where T : class =>
        Scenes.Find<T>(includeInactive: true) ?? throw new PlaytestException($"The scene has no {typeof(T).Name}.");

    protected static Node Named(string name) =>
        Scenes.FindNode(name, includeInactive: true) ?? throw new PlaytestException($"The scene has no '{name}'.");

    internal abstract void Play(Hand hand, Component rules);

    private static Solution Make(Type type) => (Solution)Activator.CreateInstance(type, nonPublic: true)!;
}

/// <inheritdoc/>
public abstract class Solution<TScene, TLevel> : Solution where TScene : ILevelScene where TLevel : Component
{
    public sealed override Type RulesType => typeof(TLevel);

    protected sealed override Type SceneType => typeof(TScene);

    protected abstract void Play(Hand hand, TLevel level);

    internal sealed override void Play(Hand hand, Component rules) => Play(hand, (TLevel)rules);
}
