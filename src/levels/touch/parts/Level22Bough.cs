/*
 * Keeps its node swaying by up to one degree either way.
 */
namespace Dellamy.Game.Level3;

public sealed class Level22Bough : Component
{
    protected override void OnFirstFrame() => Node.Sway(1).Ease(Ease.InOutQuad).Forever();
}
