using Dellamy.Game.LevelMKT;

namespace Quorrel.Levels.TouchGames;

[Level(1505, "Seventy slices", On = Shelf.Event, List = EventIds.Cook)]
public sealed class CucumberChopScene : LevelScene
{
    private const float FirstEntranceX = 5.1f;

    protected override void Build()
    {
        Stage("kitchen", cameraSize: 10).Node.Y = -3.2f;
        // Under the window, clear of where the knife waits.
        Decor("tools/bowl", at: (0.4f, -3.1f), scale: 1.3f);
        // The radish a little smaller, its leaves clear below the towel's fringe and its root clear of the tomato.
        Decor("food/radish", at: (4.5f, -3.3f), scale: 0.95f, angle: -35);
        Decor("food/tomato", at: (3.05f, -3.4f), scale: 1.2f);
        // A little inside both sides of the screen.
        Decor("board", at: (0, -6.4f), scale: 0.94f);
        Onlooker(at: (3.1f, -12.5f), scale: 1.55f);
        // The count of slices cut is the HUD's, under the stars, rather than a sign in the kitchen to touch.
        var counter = HudCount("slices", Picture("food/cucumber-slice"));

        var knife = Sprite("knife", at: (-6, 0.01f), order: 5)
            .With(new BoxShape { Size = (0.1f, 3), Offset = (0, -1.8f) })
            .Add(new SliceControl { sfxSlice = Sounds.Chop });
        // The knife waits flat against a magnet strip on the tiles, across its blade just below the bolster.
        Decor("knife-rack", at: knife.Node.XY + (1.55f, 0), scale: 0.8f);

        // The first time it slides only the last bit of its way, so it opens on the board rather than hanging off its
        // end; each fresh cucumber after a miss comes the whole way from off the screen.
        var cucumber = Sprite("cucumber", CucumberMove.Entrance with { X = FirstEntranceX }, order: 2);
        cucumber.With(new BoxShape { Size = (8.2f, 2), Offset = (-3.6f, 0), IsTrigger = true }).Marked("Cucumber");
        cucumber.Add(new CucumberMove
        {
            tture2D = Texture.From(Picture("cucumber")),
            sprCucumber = cucumber,
            cucumberChildrentSlice = Slice(),
            knife = knife,
            tmpCounter = counter,
            audioClips = [Sounds.Slide, Sounds.Whoosh],
        });
        // A tap anywhere chops; the hand taps the cucumber, which is what a player means to cut.
        ShowMove(Point(0.6f, -6.4f));
    }

    private SpriteRenderer Slice()
    {
        var slice = SpriteTemplate("cucumber", order: 1);
        var face = Sprite("cucumber", at: (0.045f, 0), scale: 0.97f, parent: slice);
        face.Material = new(Shaders.FlatFill);
        face.Material.Set("_FillColor", (Color)"#E3F5C4");
        return slice.With(new CutFace { Face = face, Juice = Effect(ParticlePresets.Splash("#B5DDA0")) });
    }
}
