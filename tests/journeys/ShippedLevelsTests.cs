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

    [Fact]
    public void Each_level_is_played_by_the_solution_that_a_reflection_scan_finds_for_its_scene()
    {
        var byScene = Directory.GetFiles(AppContext.BaseDirectory, "Quorrel.*.Tests.dll")
            .SelectMany(file => Assembly.Load(Path.GetFileNameWithoutExtension(file)).GetTypes())
            .Where(type => !type.IsAbstract && type.BaseType is { IsGenericType: true } solved
                && solved.GetGenericTypeDefinition() == typeof(Solution<,>))
            .ToDictionary(type => type.BaseType!.GetGenericArguments()[0]);

        Assert.True(byScene.Count > 300, $"only {byScene.Count} solutions were found");
        Assert.All(LevelCatalogue.Shipped, level => Assert.Equal(byScene.GetValueOrDefault(level.SceneType), Solution.Find(level)?.GetType()));
    }
}
