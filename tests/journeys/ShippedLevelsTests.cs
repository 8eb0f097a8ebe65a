/*
 * Checks the shipped level catalogue against a reflection scan of the assemblies beside the tests:
 * one test compares the marks on the level classes, the other the solution of each scene. Both
 * scan through Scanned, in a load context of its own. Results are therefore matched by full type
 * name, since a class loaded in two contexts is two different types.
 */
using System.Reflection;
using System.Runtime.Loader;
using Vantosh.SpecialLevels;

namespace Quorrel.Journeys;

public class ShippedLevelsTests
{
    [Fact]
    public void The_catalogue_holds_every_level_that_a_class_of_the_level_assemblies_is_marked_with_as_it_is_marked()
    {
        var families = Directory.GetFiles(AppContext.BaseDirectory, "Quorrel.Levels.*.dll")
            .Where(file => !file.EndsWith(".Tests.dll", StringComparison.Ordinal));
        // A class gives one row per LevelAttribute, and the rows are compared by position, so the
        // catalogue has to run in number order too.
        var marked = Scanned(families, assembly => assembly.GetTypes()
            .SelectMany(type => type.GetCustomAttributes<LevelAttribute>().Select(mark =>
                (mark.Number, type.FullName!, mark.Title, mark.On, mark.List, mark.Variant, mark.Levels, mark.EndsEarly,
                    type.GetCustomAttribute<PackAttribute>() is { } pack ? (pack.Title, pack.Type, pack.Levels) : default))))
            .OrderBy(level => level.Number)
            .ToList();

        Assert.True(marked.Count > 300, $"only {marked.Count} marked levels were found");
        Assert.Equal(marked, LevelCatalogue.Shipped.Select(level =>
            (level.Number, level.SceneClass, level.Title, level.On, level.List, level.Variant, level.Levels, level.EndsEarly,
                level.Pack is { } pack ? (pack.Title, pack.Type, pack.Levels) : default)));
    }

    [Fact]
    public void Each_level_is_played_by_the_solution_that_a_reflection_scan_finds_for_its_scene()
    {
        // ToDictionary throws on a repeated key, so two solutions for one scene fail the test
        // here.
        var byScene = Scanned(Directory.GetFiles(AppContext.BaseDirectory, "Quorrel.*.Tests.dll"), assembly => assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.BaseType is { IsGenericType: true } solved
                && solved.GetGenericTypeDefinition() == typeof(Solution<,>))
            .Select(type => (Scene: type.BaseType!.GetGenericArguments()[0].FullName!, Solution: type.FullName)))
            .ToDictionary(found => found.Scene, found => found.Solution);

        Assert.True(byScene.Count > 300, $"only {byScene.Count} solutions were found");
        // A scene without a solution gives null on both sides and passes; only a disagreement
        // fails.
        Assert.All(LevelCatalogue.Shipped, level =>
            Assert.Equal(byScene.GetValueOrDefault(level.SceneClass), Solution.Find(level)?.GetType().FullName));
    }

    /// <summary>What a look over the assemblies finds, loaded in a context of their own that is let go after.</summary>
    private static List<T> Scanned<T>(IEnumerable<string> files, Func<Assembly, IEnumerable<T>> look)
    {
        var scan = new Scan();
        try
        {
            // The spread runs the whole lazy query here, before the finally block unloads the
            // context it loads from.
            return [.. files.Select(scan.LoadFromAssemblyPath).SelectMany(look)];
        }
        finally
        {
            scan.Unload();
        }
    }

    // The families' code, loaded apart so that it does not settle in the default context, where the game would keep using it.
    private sealed class Scan() : AssemblyLoadContext(isCollectible: true)
    {
        /// <summary>
        /// Null hands the name on to the default context, so shared types keep one identity and the
        /// typeof comparison above can match.
        /// </summary>
        protected override Assembly? Load(AssemblyName name) => name.Name!.StartsWith("Quorrel.Levels.", StringComparison.Ordinal)
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll"))
            : null;
    }
}
