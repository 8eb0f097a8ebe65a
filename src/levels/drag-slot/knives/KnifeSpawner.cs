namespace Brantle;

/// <summary>One player's knives: it brings the next into the throwing position, and can show the rest as a stack.</summary>
public sealed class KnifeSpawner : Component
{
    private const float SpawnSeconds = 0.25f;

    public required Knife _knifePrefab;
    public int _preloadAmount;
    public required Node _startSpawnPoint, _endSpawnPoint;
    public Vec3 _startEulerAngles;
    public Node? _reloadPoint;
    public float _reloadInRadius;
    public Vec3 _reloadEulerAngles;

    private readonly List<Knife> _createdKnifeList = [];
    private readonly Queue<Knife> _unusedKnifeQueue = [];
    private Knife? _spawnedKnife;
    private Tween? _spawnSequence;

    public Callbacks OnSpawn { get; } = [];

    public void Preload(int amount)
    {
        for (var i = 0; i < amount; i++)
            ReturnToPool(CreateNewInstance());
    }

    public void ReturnToPool(Knife knife)
    {
        if (_unusedKnifeQueue.Contains(knife))
            return;

        // A bounce that is still fading would take the knife back a second time, out of its next use.
        knife._spriteRenderer.KillTweens();
        (knife.Node.Active, knife.Enabled) = (false, true);
        _unusedKnifeQueue.Enqueue(knife);
    }

    public void SpawnKnife()
    {
        var knife = _spawnedKnife = GetInstance();
        Pose(knife, _startEulerAngles);
        _spawnSequence = Tween.Sequence(this)
            .Append(knife.Node.MoveTo(_endSpawnPoint.Position, SpawnSeconds).From(_startSpawnPoint.Position))
            .Join(knife._spriteRenderer.FadeTo(1, SpawnSeconds).From(0))
            .Ease(Ease.OutSine);
        OnSpawn.Invoke();
    }

    /// <summary>The knife that is waiting, or the one last thrown.</summary>
    public Knife? GetSpawnedKnife(bool forceCompleteAnim = false)
    {
        if (forceCompleteAnim && _spawnSequence is { IsPlaying: true })
            _spawnSequence.Complete();
        return _spawnedKnife;
    }

    /// <summary>Takes every knife back and lays out the next ones to be spawned, so that the stack shrinks with each.</summary>
    public void Reload(int amount)
    {
        if (amount < 1)
            return;

        Preload(amount - _createdKnifeList.Count);
        _createdKnifeList.ForEach(ReturnToPool);
        foreach (var knife in _unusedKnifeQueue.Take(amount))
        {
            knife.Node.SetParent(_reloadPoint);
            knife.Node.LocalPosition = Rng.InCircle * new Vec2(1, 0.5f) * _reloadInRadius;
            Pose(knife, _reloadEulerAngles);
            knife.Node.Active = true;
        }
    }

    protected override void OnCreated() => Preload(_preloadAmount);

    private Knife CreateNewInstance()
    {
        var knife = _knifePrefab.Copy();
        knife.Spawner = this;
        _createdKnifeList.Add(knife);
        return knife;
    }

    private Knife GetInstance()
    {
        var knife = _unusedKnifeQueue.TryDequeue(out var unused) ? unused : CreateNewInstance();
        knife.Node.SetParent(null);
        knife.Node.Active = true;
        return knife;
    }

    private void Pose(Knife knife, Vec3 angles) =>
        (knife.Node.Euler, knife.Node.LocalScale) = (angles, _knifePrefab.Node.LocalScale);
}
