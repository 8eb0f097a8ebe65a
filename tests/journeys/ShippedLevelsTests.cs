using System.Reflection;

namespace Quorrel.Journeys;

public class ShippedLevelsTests
{
    [Fact]
    public void The_catalogue_holds_every_level_that_a_class_of_the_level_assemblies_is_marked_with()
    {
        var marked = Directory.GetFiles(AppContext.BaseDirectory, "Quorrel.Levels.*.dll")
            .Where(file => !file.EndsWith(".Tests.dll", StringComparison.Ordinal))
            .SelectMany(file => Assembly.Load(Path.GetFileNameWithoutExtension(file)).GetTypes())
            .SelectMany(type => type.GetCustomAttributes<LevelAttribute>().Select(mark => (mark.Number, type)))
            .OrderBy(level => level.Number)
            .ToList();

        Assert.True(marked.Count > 300, $"only {marked.Count} marked levels were found");
        Assert.Equal(marked, LevelCatalogue.Shipped.Select(level => (level.Number, level.SceneType)));
    }
}
