namespace Quorrel.Levels.DragSlotTwo;

/// <summary>One side of the rope: its taps, the way it pulls, where it wins, its tally and its team.</summary>
public sealed class PlayerConfig
{
    public required TapController TapController;
    public Vec2 TugDirection;
    public required Node WinPoint;
    public required TextRenderer ScoreText;
    public ThrowKnife2PResultScreen? ResultScreen;
    public required List<TugOfWarPlayer> TugOfWarPlayerList;
    public required ParticleEmitter WinVFX;
}
