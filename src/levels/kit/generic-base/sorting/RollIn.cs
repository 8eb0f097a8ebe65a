namespace Orvick;

/// <summary>How the sorting levels' trolleys, trays, carts and bags come in as the level opens.</summary>
public static class RollIn
{
    /// <summary>The usual time from the edge of the view to the stop.</summary>
    public const float Seconds = 1.5f;

    /// <summary>
    /// Brings the thing to its stop at <paramref name="x"/>, slowing as it comes unless given another ease, and has the
    /// cover over the opening lift onto it standing there with all it carries.
    /// </summary>
    public static ValueTween<float> RollTo(this Node node, float x, float seconds = Seconds, Ease? ease = null)
    {
        TransitionManager.OpeningSetsIn(seconds);
        return node.MoveXTo(x, seconds).Ease(ease ?? Ease.OutQuad);
    }
}
