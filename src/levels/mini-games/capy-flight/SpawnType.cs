namespace Alvenor;

/// <summary>Whether fish come one at a time or in a small group.</summary>
public enum SpawnType
{
    Single = 0,
    Random = 1,
}
