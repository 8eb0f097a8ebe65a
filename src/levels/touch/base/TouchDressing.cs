using Dellamy.Game;

namespace Quorrel.Levels.TouchGames;

public static class TouchDressing
{
    /// <summary>Puts the node on the layer from which a touch level picks, under the name that its rules go by.</summary>
    public static T Pickable<T>(this T part, string? name = null) where T : Component =>
        part.Marked(name, layer: PommerLevelBase.TouchLayer);
}
