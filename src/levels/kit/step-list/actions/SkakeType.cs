namespace Marrowin;

/// <summary>How hard a picture trembles: from a pan's faint sizzle to a heavy jolt.</summary>
public enum SkakeType
{
    None,
    Fry,
    Riped,
    Overripe,
    Griller,
    Heavy,
}
