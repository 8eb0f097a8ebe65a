using System.Runtime.CompilerServices;

namespace Quorrel.Game;

/// <summary>
/// The whole registration of a level: put it on an <see cref="ILevelScene"/>. A class may carry several, one for each
/// <see cref="Variant"/> that it builds. Any level may also stand in the normal sequence.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class LevelAttribute(int number, string title, [CallerFilePath] string source = "") : Attribute
{
    /// <summary>The scene number. Each family owns a block of a hundred.</summary>
    public int Number => number;
    public string Title => title;

    public Shelf On { get; init; }

    /// <summary>The id of the event, pack or game on that shelf.</summary>
    public string List { get; init; } = "";

    /// <summary>Tells the scene which of its levels to build, counting from 0.</summary>
    public int Variant { get; init; }

    /// <summary>For a pet game that builds each of its levels in this one scene: how many there are.</summary>
    public int Levels { get; init; }

    /// <summary>
    /// It may rightly be won before the last move of a winning play, as a score game that ends on time or one with spare
    /// pieces: the sweep then lets a play that leaves out its end win it. Say why beside it.
    /// </summary>
    public bool EndsEarly { get; init; }

    /// <summary>The folder that holds the scene's source, and with it the level's art.</summary>
    internal (string Family, string Folder) Home => HomeOf(source.Split('/', '\\'));

    // A family may gather like levels in a folder of their own: src/levels/family/group/level/Scene.cs.
    private static (string Family, string Folder) HomeOf(string[] path) => path switch
    {
        [.., "src", "levels", var family, var group, var folder, _] => (family, $"{group}/{folder}"),
        [.., var family, var folder, _] => (family, folder),
        _ => ("", ""),
    };
}
