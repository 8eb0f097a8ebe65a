namespace Quorrel.Game;

/// <summary>Makes the edge collider on its node a closed rectangle with round corners, on request.</summary>
public sealed class RoundedRectangleColliderCreator : Component
{
    public float width = 1;
    public float height = 2;
    public int cornerPointCount = 10;

    /// <summary>The radius of the corners, as far as the sides allow.</summary>
    public float roundness = 0.5f;

    public void Create() => CreateRoundedRectangle(width, height, cornerPointCount, roundness);

    public void CreateRoundedRectangle(float width, float height, int cornerPointCount, float roundness)
    {
        if (cornerPointCount < 1)
        {
            Log.Error($"{Node.Name}: a rounded corner needs at least one point.");
            return;
        }

        var radius = MathF.Min(roundness, MathF.Min(width, height) / 2);
        var centres = Rect.Around(Vec2.Zero, (width - 2 * radius, height - 2 * radius)).GetCorners();
        List<Vec2> ring = [];
        for (var corner = 0; corner < centres.Length; corner++)
        {
            for (var i = 0; i < cornerPointCount; i++)
            {
                var share = cornerPointCount > 1 ? i / (cornerPointCount - 1f) : 0.5f;
                ring.Add(centres[corner] + Vec2.FromAngle(90 * (corner + share)) * radius);
            }
        }
        Node.GetOrAdd<EdgeShape>().Points = [.. ring, ring[0]];
    }
}
