/*
 * Checks that uncollected suns go away at the win. One test feeds the level suns by hand to reach
 * the exact count, and the other plays it through.
 */
namespace Quorrel.Levels.Classic;

public class SunflowersTests
{
    [Fact]
    public void Suns_still_hanging_at_the_win_fade_away_once_the_hundredth_is_gathered_and_not_before()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1633)!);
        var level = Level111.Instance;
        var prefab = level.flowers[0].sunPrefab;
        // Takes a sun from the pool and starts it at the third flower, without counting it as
        // gathered.
        Level111Sun Shed()
        {
            var sun = ObjectPoolDictArray.Instance.GetGameObject(prefab)!;
            sun.OnInit(level.flowers[2].Node.Position);
            return sun;
        }
        var hanging = new[] { Shed(), Shed() };
        game.Run(1);
        for (var gathered = 0; gathered < 99; gathered++)
            level.AddSun(Shed());
        // After 99 suns, waiting out a whole fade proves that the hanging pair stays fully opaque;
        // the same wait after the hundredth must remove them.
        game.Run(Level111.LeftoverFade + 0.1f);
        Assert.False(level.isEndingGame);
        Assert.All(hanging, sun => Assert.Equal((true, 1f), (sun.Node.IsActiveInScene, sun.Node.Get<SpriteRenderer>().Alpha)));
        level.AddSun(Shed());
        Assert.True(level.isEndingGame);
        game.Run(Level111.LeftoverFade + 0.1f);
        Assert.All(hanging, sun => Assert.False(sun.Node.IsActiveInScene));
    }

    [Fact]
    public void No_sun_stands_over_the_garden_once_it_is_won_even_from_flowers_still_in_bloom()
    {
        using var game = new GameSession();
        var entry = LevelCatalogue.Find(1633)!;
        game.Open(entry);
        Sweep.Solve(game, entry);
        Assert.True(Level111.Instance.isEndingGame);
        // Six checks at half-second steps catch a sun that appears late.
        for (var waited = 0f; waited < 3; waited += 0.5f)
        {
            game.Run(0.5f);
            Assert.DoesNotContain(Scenes.All<Level111Sun>(), sun => sun.Node.IsActiveInScene && !sun.isComplete);
        }
    }
}
