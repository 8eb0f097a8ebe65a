namespace Vantosh.Levels.PlaceBrick;

public enum BrickStatus
{
    /// <summary>Loose: the player may drag it.</summary>
    Draggable = 0,

    /// <summary>On the wall; it may be dragged off again.</summary>
    Attached = 1,

    /// <summary>Fixed: part of the base from the start, or frozen at the end.</summary>
    StaticEndGame = 2,
}
