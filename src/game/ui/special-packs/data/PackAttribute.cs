namespace Vantosh.SpecialLevels;

/// <summary>On a level's scene class: describes the pack that offers it, where the usual one will not do.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class PackAttribute : Attribute
{
    public PackAttribute()
    {
    }

    public PackAttribute(LevelType type) => Type = type;

    public LevelType? Type { get; }

    /// <summary>The pack's name, or its key in the string table.</summary>
    public string? Title { get; init; }

    /// <summary>How many boards a pack of one scene has.</summary>
    public int Levels { get; init; } = 1;
}
