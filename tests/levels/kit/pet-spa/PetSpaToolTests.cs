/*
 * Checks what a comb does after it is let go, with its return switched on and off. The pet has a
 * single state as both start and finish and no jobs, just enough for the tool's SetUp, and the
 * drag is simulated by invoking the draggable's events around a direct change of position.
 */
using Vantosh.Levels.PetSpa;

namespace Quorrel.Kit.Tests;

public sealed class PetSpaToolTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tool_let_go_glides_back_where_it_lay_only_when_it_is_made_to(bool returns)
    {
        var pet = new Node("pet");
        var state = pet.Add(new PetSpaState());
        var spa = pet.Add(new PetToSpa { initState = state, finishState = state, _transitions = [] });
        var node = new Node("comb") { Position = (1, 2, 0) };
        var drag = node.Add(new DraggableObject());
        var comb = node.Add(new ToolPetSpaComb { _draggable = drag, returnsHomeWhenLetGo = returns });
        world.Run(0.05f);
        comb.SetUp(spa);

        drag.OnStartDrag.Invoke();
        node.Position = (-2, -1, 0);
        drag.OnEndDrag.Invoke();
        world.Run(0.1f);
        // A tenth of a second after release it is still away from home in both cases, which rules
        // out an instant jump back.
        Assert.NotEqual((Vec2)(1, 2), node.Position.XY);
        world.Run(1);

        Assert.Equal(returns ? (1, 2) : (-2, -1), (node.Position.X, node.Position.Y));
    }
}
