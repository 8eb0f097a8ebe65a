namespace Quorrel.Game;

/// <summary>A level in a list: its picture over its stars, with a number in the corner and a lock.</summary>
public sealed class LevelCard : Button
{
    /// <summary>The size that shows a 3:4 picture undistorted. Three fit across the screen.</summary>
    public static readonly Vec2 UsualSize = (300, 460);

    public required UiImage Thumbnail { get; set; }
    public required Label Number { get; set; }
    public required StarRow Stars { get; set; }

    /// <summary>Darkens the picture and carries the padlock.</summary>
    public required Node Lock { get; set; }

    /// <summary>Only the look: a locked card can still be pressed, so that its screen can say why it is locked.</summary>
    public bool IsLocked { get => Lock.Active; set => Lock.Active = value; }
}
