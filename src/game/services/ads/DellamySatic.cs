namespace Dellamy.Game;

public static class DellamySatic
{
    /// <summary>The anchored position that a popup gives its main panel each time it opens.</summary>
    public static Vec2 vRectPanel => new(0, 80);
}
