/*
 * Checks that leaving a level for the home scene lets go of what it held: its registered template,
 * its rules object and the images rasterised for its pictures. Each test catalogues a small scene,
 * opens it, confirms that the thing is there, then loads home and looks again.
 */
using System.Runtime.CompilerServices;

namespace Quorrel.Kit.Tests;

public sealed class LevelTeardownTests
{
    private const string SpareKey = "teardown-test/spare";

    [Fact]
    public void A_template_that_a_level_registered_goes_with_it_and_no_longer_holds_the_level()
    {
        using var game = new GameSession();
        var entry = new LevelEntry(9914, "Teardown", typeof(SpareScene));
        LevelCatalogue.Add(entry);
        game.Open(entry);
        // Only a weak reference comes back, so the test itself does not keep the level alive.
        var level = MakeAndWatch();

        Scenes.Load(GameConsts.HomeSceneName);
        game.Run(1);

        Assert.False(Assets.Exists(SpareKey));
        // Forces a collection, since an unreferenced object otherwise stays until the runtime
        // chooses to collect it. A template still registered would hold the rules through its
        // lambda.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(level.IsAlive);
    }

    [Fact]
    public void The_room_that_a_level_stood_in_is_not_kept_as_pixels_once_it_ends()
    {
        using var game = new GameSession();
        var entry = new LevelEntry(9915, "Room", typeof(RoomScene));
        LevelCatalogue.Add(entry);
        game.Open(entry);
        var room = Art.Get(Rooms.Kitchen);
        var shown = room.ImageFor(Sprite.UnitsPerWorldUnit);
        // Asking twice gives the same image, so it is kept while the level stands. Without this, a
        // new image afterwards would prove nothing.
        Assert.Same(shown, room.ImageFor(Sprite.UnitsPerWorldUnit));

        Scenes.Load(GameConsts.HomeSceneName);
        game.Run(1);

        // Made again, since the one shown in the level went with it.
        Assert.NotSame(shown, room.ImageFor(Sprite.UnitsPerWorldUnit));
    }

    [Fact]
    public void The_plain_shapes_that_a_level_masked_its_rain_with_are_not_kept_as_pixels_once_it_ends()
    {
        using var game = new GameSession();
        var entry = new LevelEntry(9916, "Masked", typeof(MaskedScene));
        LevelCatalogue.Add(entry);
        game.Open(entry);
        game.Run(0.5f);
        // The size a cover over the top of the screen is rasterised at.
        var (square, disc) = (Sprite.White.ImageFor(700), Sprite.Disc.ImageFor(300));
        // Shows that the image is kept during the level, so that a different one below means it
        // was dropped.
        Assert.Same(square, Sprite.White.ImageFor(700));

        Scenes.Load(GameConsts.HomeSceneName);
        game.Run(1);

        Assert.NotSame(square, Sprite.White.ImageFor(700));
        Assert.NotSame(disc, Sprite.Disc.ImageFor(300));
    }

    // Apart, so that no reference to the level lingers in the test's own frame.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference MakeAndWatch()
    {
        // Makes sure that the template was registered at all; otherwise its absence later would
        // pass for a clean-up.
        Assert.NotNull(Assets.Find<Node>(SpareKey));
        return new(Scenes.Find<SpareRules>());
    }

    private sealed class SpareScene : LevelScene
    {
        protected override void Build()
        {
            Stage(Backdrops.Counter);
            var rules = Root.Add(new SpareRules());
            // Refers to the rules, as a level's own templates do through the scene that builds them.
            RegisterTemplate(SpareKey, template => template.AddChild(rules.Node.Name));
        }
    }

    private sealed class RoomScene : LevelScene
    {
        protected override void Build()
        {
            Room(Rooms.Kitchen);
            Root.Add(new SpareRules());
        }
    }

    private sealed class MaskedScene : LevelScene
    {
        protected override void Build()
        {
            Stage(Backdrops.Counter);
            var cover = Group("cover", (0, 4));
            // Stretches the plain white square into a wide cover, 12 by 3, so the level really
            // uses the shape as a mask.
            cover.LocalScale = (12, 3, 1);
            cover.Add(new SpriteMask { Sprite = Quorrel.Engine.Sprite.White });
            Root.Add(new SpareRules());
        }
    }

    /// <summary>
    /// A type of its own, by which the first test can find this level's rules.
    /// </summary>
    private sealed class SpareRules : LevelBase;
}
