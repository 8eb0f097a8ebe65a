namespace Quorrel.Engine;

public sealed class AnimatorState(string name, Clip clip, float speed) : IShared
{
    public string Name => name;

    public Clip Clip => clip;

    public float Speed => speed;

    /// <summary>Seconds that one pass takes at the state's own speed.</summary>
    public float Length => clip.Duration / MathF.Abs(speed);

    internal List<StateBehaviour> Behaviours { get; } = [];
}
