using Vantosh.Levels.PaintFlag;

namespace Quorrel.Levels.PetSpa;

public sealed class PaintFlagTests
{
    [Theory]
    [InlineData(0, 3, 0)]
    [InlineData(2, 3, 2)]
    [InlineData(3, 3, 2)]   // a pack longer than its lists plays the last list, and does not read past the end
    [InlineData(7, 1, 0)]
    [InlineData(-1, 3, 0)]
    public void A_pack_level_plays_a_list_that_exists(int playing, int count, int expected) =>
        Assert.Equal(expected, LevelPaintFlagSpecial.ConfigIndex(playing, count));

    [Fact]
    public void Each_colour_mark_lies_in_its_part_clear_of_the_parts_over_it_and_of_the_emblems()
    {
        foreach (var design in FlagDesign.All)
            for (var i = 0; i < design.Parts.Length; i++)
            {
                var mark = design.MarkOf(i);
                Assert.True(design.Parts[i].Area.Contains(mark), $"{design.Name} {i}");
                Assert.DoesNotContain(design.Parts.Skip(i + 1), later => later.Area.Contains(mark));
                Assert.All(design.Emblems, emblem => Assert.True(Vec2.Distance(emblem.Home, mark) > 0.4f, $"{design.Name} {i}"));
            }
    }
}
