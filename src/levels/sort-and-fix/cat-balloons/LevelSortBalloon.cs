namespace Fennick.LevelSortBalloon;

/// <summary>The player pumps the balloons up one by one, and ties each to a place that accepts it.</summary>
public sealed partial class LevelSortBalloon : XarLevelBase
{
    /// <summary>In the order they come to the nozzle. All but the first are shuffled.</summary>
    public required List<BalloonSnapObject> listBalls;

    public required ParticleEmitter particlePop;
    public required Sound sfxPop;
    public required Animator endGameAnimator;
    public AudioData catEndSound;

    private readonly HashSet<BalloonSnapPoint> _snapPoints = [];
    private SoundSource _audioSource = null!;

    /// <summary>Notes that a place lacks its balloon.</summary>
    public void AddCounter(BalloonSnapPoint place)
    {
        _snapPoints.Add(place);
        Log.Info($"AddCounter, Count: {_snapPoints.Count}");
    }

    public void RemoveCounter(BalloonSnapPoint place)
    {
        _snapPoints.Remove(place);
        Log.Info($"RemoveCounter, Count: {_snapPoints.Count}");
        if (_snapPoints.Count > 0)
            return;

        BlockPlayerInteractModifiers.AddModifier(Node);
        Log.Info("EndGame");
        endGameAnimator.Enabled = true;
        this.WaitToDo(catEndSound.Play, 1.5f);
        this.WaitToDo(EndGame, 2.5f);
    }

    /// <summary>Bursts a balloon, and leaves it limp and switched off.</summary>
    public void PopBall(BalloonSnapObject ball) => Burst(ball).OnComplete(() =>
    {
        ball.Node.LocalScale = (0.15f, 0.28f, 0.15f);
        _readyBall = false;
        Vanish(ball);
    });

    public void ExplodeBall(int index)
    {
        if (listBalls.ElementAtOrDefault(index) is { } ball)
            Burst(ball).Append(ball.Node.ScaleTo(new Vec3(0.1f, 0.2f, 0.1f), 0.1f)).OnComplete(() => Vanish(ball));
    }

    public void PlayPopEffect(Vec3 position) => particlePop.PlayAt(position.XY);

    public void CheckAllBallsHidden()
    {
        if (listBalls.TrueForAll(ball => !ball.Node.Active))
            EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _audioSource = Node.GetOrAdd<SoundSource>();
        XarUtilities.CreateBoundCollider(Node, colThickness: 20, zPosition: 0, Camera, xyScale: 20, offsetYDown: 1.5f);
        listBalls = [.. listBalls.Take(1), .. listBalls.Skip(1).OrderBy(_ => Rng.Value)];
    }

    private TweenSequence Burst(BalloonSnapObject ball) =>
        Tween.Sequence(ball).Append(ball.Node.ScaleTo(1.5f, 0.1f)).Append(() => _audioSource.PlayOnce(sfxPop));

    private void Vanish(BalloonSnapObject ball)
    {
        PlayPopEffect(ball.Node.Position);
        ball.Node.Active = false;
    }
}
