namespace Quorrel.Game;

/// <summary>
/// A component that is found or made on first use: an active one in the scenes, else a copy of the template registered
/// under its type's name, else a bare one.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    public static T Instance
    {
        get
        {
            InitInstance();
            return _instance!;
        }
    }

    public static bool instanceExists => _instance.IsAlive();

    protected static T? _instance
    {
        get => World.Get<InstanceSlot<T>>().Value;
        set => World.Get<InstanceSlot<T>>().Value = value;
    }

    private static string MadeName => "(singleton)" + typeof(T).FullName;

    public static void InitInstance()
    {
        if (instanceExists)
            return;
        // Hooks wait until the slot is filled, so that they can ask for the instance too.
        using var building = World.Building();
        _instance = Scenes.Find<T>() ?? CopyTemplate() ?? MakeBare();
    }

    private static T? CopyTemplate()
    {
        if (!Assets.Exists(typeof(T).Name) || Assets.Find<Node>(typeof(T).Name)?.Find<T>() is not { } template)
            return null;
        var copy = template.Copy();
        copy.Node.Name = MadeName;
        return copy;
    }

    private static T MakeBare()
    {
        Log.Info($">> Instantiating Singleton: {typeof(T).Name}\n{Environment.StackTrace}");
        // Not a new() constraint, which would bar classes with required members.
        return new Node(MadeName).Add(Activator.CreateInstance<T>());
    }
}
