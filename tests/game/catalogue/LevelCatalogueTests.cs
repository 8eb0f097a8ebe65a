/*
 * Checks that a level added to the catalogue can be loaded as a scene named after its number, and
 * that its number stays unique.
 */
using Quorrel.Game;

namespace Quorrel.Tests.Catalogue;

public class LevelCatalogueTests
{
    [Fact]
    public void A_level_loads_by_its_scene_name_and_its_number_cannot_be_taken_twice()
    {
        using var world = new TestWorld();
        LevelCatalogue.Add(new(7, "Seven", typeof(Signpost)) { On = Shelf.Event, List = "cook" });

        Scenes.Load("Level7");
        world.Step();

        Assert.NotNull(Scenes.FindNode("Seven"));
        Assert.Equal(["cook"], LevelCatalogue.Lists(Shelf.Event));
        Assert.Throws<InvalidOperationException>(() => LevelCatalogue.Add(new(7, "Another", typeof(Signpost))));
    }

    private sealed class Signpost : ILevelScene
    {
        /// <summary>
        /// Creating the node is enough to put it in the scene, where the test finds it by title.
        /// </summary>
        public void Build(LevelEntry level) => _ = new Node(level.Title);
    }
}
