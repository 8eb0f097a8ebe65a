namespace Quorrel.Engine;

/// <summary>Steps everything that plays clips: after the frame's hooks and tweens, before its late hooks.</summary>
internal sealed class AnimationRunner : EngineModule
{
    private readonly List<IAnimated> players = [];
    private readonly List<IAnimated> stepping = [];

    public override int Order => 10;

    public static float Delta(bool realTime) => realTime ? GameTime.RealDelta : GameTime.Delta;

    // Animators go first, so that a skeleton shows in this very frame the state that its animator chose.
    public void Add(IAnimated player) => players.Insert(player is Animator ? 0 : players.Count, player);

    public void Remove(IAnimated player) => players.Remove(player);

    public override void OnFrame()
    {
        stepping.AddRange(players);
        foreach (var player in stepping)
        {
            try
            {
                if (player.IsRunning)
                    player.Animate();
            }
            catch (Exception error)
            {
                Log.Exception(error, player);
            }
        }

        stepping.Clear();
    }
}

internal interface IAnimated
{
    bool IsRunning { get; }

    void Animate();
}
