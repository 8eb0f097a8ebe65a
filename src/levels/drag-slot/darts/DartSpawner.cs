/*
 * Keeps a pool of one player's darts and tracks the one last spawned, which stays CurrentDart
 * after it is thrown. The pool puts each pulled dart on Hold, so neither forces nor contacts
 * disturb the slide.
 */
namespace Brantle;

public sealed class DartSpawner : Component
{
    public const float SlideSeconds = 0.25f;

    public required Dart _prefab;
    public int _spawnAmount;
    public required Node _startSpawnPoint, _endSpawnPoint;

    private ObjectPool<Dart> _dartObjectPool = null!;

    public Dart? CurrentDart { get; private set; }

    /// <summary>Slides the next dart into the throwing position.</summary>
    public void Spawn(Action? onEnd)
    {
        var dart = CurrentDart = _dartObjectPool.Pull();
        // A reused dart may still hang on the board that caught it.
        dart.Node.SetParent(null);
        dart.Node.Rotation = Rotation.None;
        dart.Node.MoveTo(_endSpawnPoint.Position, SlideSeconds).From(_startSpawnPoint.Position)
            .Ease(Ease.OutSine).OnComplete(onEnd);
        dart.Fade(0, 1, SlideSeconds, Ease.OutSine);
    }

    protected override void OnCreated() =>
        _dartObjectPool = new(_prefab, onPull: dart => dart.Hold(), spawnAmount: _spawnAmount);
}
