namespace Quorrel.Levels.Classic;

/// <summary>
/// The cat's paw rides at the row's left end and is drawn only while the row is near its resting place: pushing a row in,
/// or giving a solved one its first shove out. Further right its long arm would sweep across the whole card.
/// </summary>
public sealed class PushingPaw : Component
{
    /// <summary>How far right of its resting place the row may be while the paw still shows, past its overshoot.</summary>
    private const float Overshoot = 1;

    public required SpriteRenderer picture;

    protected override void OnLateFrame() => picture.Enabled = Node.Parent!.Position.X <= Overshoot;
}
