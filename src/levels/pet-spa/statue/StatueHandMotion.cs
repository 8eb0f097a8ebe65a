namespace Vantosh.Levels.PaintStatue;

/// <summary>How the statue levels' brush and hand ease towards a pose on their canvas.</summary>
internal static class StatueHandMotion
{
    /// <param name="step">Frame time times 50, so that a speed of 0.1 closes a tenth of the gap in a fiftieth of a second.</param>
    public static void Follow(UiRect rect, Vec2 position, float angle, float speed, float step)
    {
        var k = Maths.Clamp01(speed * step);
        rect.AnchoredPosition += (position - rect.AnchoredPosition) * k;
        rect.Node.LocalRotation = Rotation.Lerp(rect.Node.LocalRotation, Rotation.FromAngle(angle), k);
    }
}
