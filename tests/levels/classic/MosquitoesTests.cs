namespace Quorrel.Levels.Classic;

public class MosquitoesTests
{
    [Fact]
    public void The_cloud_in_the_guiding_hand_stays_over_a_mosquito_as_it_flies()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1666)!);
        var mist = Scenes.Find<GuideHand>()!.Node.AllBelow<SpriteRenderer>().Single(picture => picture.Sprite!.Name.EndsWith("mist", StringComparison.Ordinal));
        var insects = Scenes.All<Level162Mosqitol>().ToList();
        var (shown, missed) = (0, 0);
        for (var frame = 0; frame < 6 * 60; frame++)
        {
            game.Run(1 / 60f);
            if (mist.Alpha < 1)
                continue;
            shown++;
            var cloud = mist.Bounds;
            missed += insects.Any(insect => cloud.Contains(insect.Node.Position with { Z = cloud.Center.Z })) ? 0 : 1;
        }

        Assert.True(shown > 60);
        Assert.Equal(0, missed);
    }

    [Fact]
    public void A_sprayed_mosquito_fades_as_it_drops_and_never_shows_past_the_screen_edge()
    {
        using var game = new GameSession();
        var entry = LevelCatalogue.Find(1666)!;
        game.Open(entry);
        var insects = Scenes.All<Level162Mosqitol>().ToList();
        var watch = Level162.Instance.Node.Add(new ShownPastTheEdge { insects = insects });
        Sweep.Solve(game, entry);
        game.Run(1);

        Assert.All(insects, insect => Assert.True(insect.isDead));
        Assert.Empty(watch.seen);
        Assert.All(insects.SelectMany(insect => insect.Node.AllBelow<SpriteRenderer>()), part => Assert.True(part.Alpha < 0.02f, $"{part.Node.Name} still shows."));
    }

    [Fact]
    public void A_mosquito_wanders_whole_on_the_screen_and_below_the_HUD()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1666)!);
        var insects = Scenes.All<Level162Mosqitol>().ToList();
        var view = Camera.Main.View;
        // The HUD's bar takes the top 200 of the screen's 1920 pixels.
        var below = view.Max.Y - view.Height * 200 / 1920;
        var strays = new List<string>();
        for (var frame = 0; frame < 15 * 60; frame++)
        {
            game.Run(1 / 60f);
            foreach (var part in insects.SelectMany(insect => insect.Node.AllBelow<SpriteRenderer>()))
            {
                var bounds = part.Bounds.Rect;
                if (!view.Contains(bounds.Min) || !view.Contains(bounds.Max) || bounds.Max.Y > below)
                    strays.Add($"{part.Node.Name} at {bounds} on frame {frame}");
            }
        }

        Assert.Empty(strays);
    }

    private sealed class ShownPastTheEdge : Component
    {
        public required List<Level162Mosqitol> insects;
        public readonly List<string> seen = [];

        protected override void OnLateFrame()
        {
            var view = Camera.Main.View;
            foreach (var insect in insects.Where(insect => insect.isDead))
                foreach (var part in insect.Node.AllBelow<SpriteRenderer>().Where(part => part.Alpha > 0.02f && !(view.Contains(part.Bounds.Rect.Min) && view.Contains(part.Bounds.Rect.Max))))
                    seen.Add($"{part.Node.Name} at {part.Bounds.Rect}");
        }
    }
}
