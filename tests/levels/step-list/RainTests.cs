using Marrowin;

namespace Quorrel.Levels.StepList;

/// <summary>The party tables whose pieces rain in from above the screen.</summary>
public sealed class RainTests
{
    [Theory]
    [InlineData(1930)]
    [InlineData(1931)]
    public void The_falling_pieces_come_out_from_behind_a_garland_and_not_from_an_unseen_line(int number)
    {
        using var game = new GameSession();
        StepListLevel.OpenAt(game, number);
        // The cover over the top of the screen, which hides a piece until it has fallen past its lower edge.
        var cover = Scenes.All<SpriteMask>().Select(mask => mask.Node).Where(node => node.Name == "rain cover")
            .MaxBy(node => node.LocalScale.X)!;
        var edge = cover.Y - cover.LocalScale.Y / 2;
        var garland = Scenes.All<SpriteRenderer>().Single(look => look.Sprite?.Name.EndsWith("garland") == true);
        var box = garland.Bounds;
        var view = Camera.Main.View;
        var pixels = Texture.From(garland.Sprite!);
        int Column(float x) => (int)((x - box.Min.X) / box.Size.X * pixels.Width);
        // Each piece falls straight down from above its spot, so it comes out only over the columns it covers.
        var falling = Scenes.All<IFallsToSpot>(includeInactive: true).SelectMany(piece => piece.Node.AllBelow<SpriteRenderer>(includeInactive: true)).Select(look => look.Bounds).ToList();
        Assert.NotEmpty(falling);
        var (from, to) = (Column(falling.Min(b => b.Min.X)), Column(falling.Max(b => b.Max.X)));
        // Along the cover's edge, and a little below it, the garland is solid over every column a piece falls through, and it
        // ends inside the view rather than running off the sides.
        foreach (var below in new[] { 0f, 0.03f })
        {
            var row = (int)((box.Max.Y - (edge - below)) / box.Size.Y * pixels.Height);
            Assert.InRange(row, 0, pixels.Height - 1);
            var gaps = Enumerable.Range(from, to - from + 1).Count(x => pixels[x, row].A < 200);
            Assert.True(gaps == 0, $"{gaps} of the {to - from + 1} columns the pieces fall through are clear where they come out.");
            var solid = Enumerable.Range(0, pixels.Width).Where(x => pixels[x, row].A >= 200).ToList();
            var (left, right) = (box.Min.X + solid[0] * box.Size.X / pixels.Width, box.Min.X + (solid[^1] + 1) * box.Size.X / pixels.Width);
            Assert.True(left > view.Left && right < view.Right, $"The garland runs from {left:0.00} to {right:0.00}, off the view's sides.");
        }
    }

    public static TheoryData<int, int> Seeds()
    {
        var seeds = new TheoryData<int, int>();
        foreach (var number in new[] { 1930, 1931 })
            for (var seed = 1; seed <= 30; seed++)
                seeds.Add(number, seed);
        return seeds;
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void No_piece_comes_to_rest_with_its_middle_under_the_garland(int number, int seed)
    {
        using var game = new GameSession(seed);
        StepListLevel.OpenAt(game, number);
        game.Run(3);
        var garland = Scenes.All<SpriteRenderer>().Single(look => look.Sprite?.Name.EndsWith("garland") == true).Bounds;
        foreach (var piece in Scenes.All<ItemMovingBase>().Where(piece => piece.Node.Active))
            Assert.True(piece.Node.Y < garland.Min.Y, $"{piece.Node.Name} rests at y {piece.Node.Y:0.00}, under the garland from {garland.Min.Y:0.00}.");
    }
}
