namespace Quorrel.Game;

/// <summary>The events, for a level's <see cref="LevelAttribute.List"/>. Ids are saved, so they never change.</summary>
public static class EventIds
{
    public const string Halloween = "halloween";
    public const string Thanksgiving = "thanksgiving";
    public const string Christmas = "christmas";
    public const string NewYear = "new-year";
    public const string UnpackRoom = "unpack-room";
    public const string Cook = "cook";
    public const string Makeup = "makeup";
    public const string Valentine = "valentine";
}
