namespace Quorrel.Levels.PetSpa;

public sealed class FrostWindowTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_bedrooms_own_window_hides_behind_the_curtains_of_the_frosted_one()
    {
        game.Open(LevelCatalogue.Find(1403)!);
        game.Run(0.1f);
        var curtains = Scenes.All<SpriteRenderer>().Single(picture => picture.Sprite?.Name == "curtains").Bounds.Rect;
        // The bedroom's window and its curtains span 324 to 544 across and 108 to 344 down its 600 by 1040 units, whose
        // middle is at the camera; a glimpse of it above the frosted window made two windows of one.
        var room = new Rect(0.24f, 1.76f, 2.2f, 2.36f);
        Assert.True(curtains.Left <= room.Left && curtains.Right >= room.Right && curtains.Bottom <= room.Bottom && curtains.Top >= room.Top,
            $"The curtains at {curtains} leave part of the bedroom's window at {room} in sight.");
    }
}
