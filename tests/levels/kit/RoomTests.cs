using System.Reflection;

namespace Quorrel.Kit.Tests;

public sealed class RoomTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_room_name_is_a_variant_of_a_room_sheet()
    {
        var names = typeof(Rooms).GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (string)field.GetValue(null)!).ToList();
        Assert.NotEmpty(names);
        foreach (var name in names)
        {
            var (sheet, variant) = (name.Split('/')[0], name.Split('/')[1]);
            Assert.True(sheet.StartsWith("room-", StringComparison.Ordinal) && Art.Sheet(sheet).Has(variant), $"There is no room '{name}'.");
        }
    }

    [Fact]
    public void A_scene_set_in_a_room_stands_things_at_its_places()
    {
        Scenes.Register("room-bench", () => ((ILevelScene)new Bench()).Build(KitBench.Entry));
        Scenes.Load("room-bench");
        game.Run(0.1f);
        // The kitchen's worktop mark is drawn at (300, 720) of its 600 by 1040 units, whose middle is at the camera.
        var place = Scenes.FindNode("worktop")!.Position;
        Assert.Equal(0, place.X, 0.001f);
        Assert.Equal(-2, place.Y, 0.001f);
    }

    private sealed class Bench : LevelScene
    {
        protected override void Build()
        {
            Room(Rooms.KitchenEvening);
            Group("worktop").LocalPosition = Anchor("worktop");
        }
    }
}
