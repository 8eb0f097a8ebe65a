using Dellamy.Game.Level36;

namespace Quorrel.Levels.TouchGames;

[Level(1541, "Cat cabins")]
public sealed class StackingCabinsScene : LevelScene
{
    private const float CabinHeight = 2, Ground = -6.1f, TopTrack = Ground - Level36.StopHeight + 2 * CabinHeight;

    private static readonly string[] Pictures = ["cabin-round", "cabin-arch", "cabin-wide"];

    // Each place is its cabin's hollow pressed into the backboard, drawn in the board's own tans: a tinted copy of the
    // cabin let its dark door and outline through and read as a murky cabin.
    private static readonly string[] Hollows = ["place-round", "place-arch", "place-wide"];

    protected override void Build()
    {
        Stage("catroom", cameraSize: 8);
        // Wholly on the rug's left end, between the scratching post's foot and the tower and clear of both; a ball of
        // yarn beside it would crowd that small room.
        Decor("bowl", at: (-2.72f, Ground - 0.48f), scale: 0.9f);

        var stage = Group("Stage");
        // The tower's legs run down past the bottom track, so the lowest cabin stands on its foot rail, not over it.
        Shadow((0, Ground - 1.3f), width: 3.6f, stage);
        Decor("tower", at: (0, Ground + 5.55f), parent: stage);

        // One track a cabin, each a cabin's height below the last: locked at the top, they stand one on another,
        // as they did at the bottom.
        for (var i = 0; i < 3; i++)
        {
            var track = Group($"track{i + 1}", at: (0, TopTrack - i * CabinHeight), stage);
            PlacePicture(Hollows[i], at: (0, Level36.LockHeight), parent: track);
            var cabin = Sprite(Pictures[i], at: (0, Level36.StopHeight), order: 3 - i, parent: track).Marked(Level36.CabinNames[i]);
            cabin.Add(new BoxShape()).Pickable();
        }

        var cat = Puppet(CatRig.Sitting(), at: (2.78f, Ground), parent: stage);
        cat.Node.LocalScale = Vec3.All(1.25f);
        Shadow((2.6f, Ground), width: 2.1f, stage);

        stage.Add(new Level36
        {
            audioClips = [Sounds.Slide, Sounds.Bump, Sounds.MeowHappy],
            catSke = cat,
        });
        ShowMove(stage.FindChild("track1")!.FindChild(Level36.CabinNames[0])!, Point(0, 1.5f)).StrokeSeconds = 0.25f;
    }
}
