/*
 * Moves the paw out to a random point and back as one tween, copying a mark into the scene at the
 * turn. Each mark stays listed from then until something enters it, which takes it off the list,
 * raises OnCleanStain and then removes its node. Callers start a reach with Move and can read
 * CanMove first, since Move itself does not wait for a running reach.
 */
namespace Fennick.LevelCleanClaw;

/// <summary>The paw: it reaches in to a random place, leaves a mark there, and draws back.</summary>
public sealed class CatClaw : XarBehaviour
{
    private const float MarkDepth = -2;

    public required CounterEvent pawDustPrefab;
    public required Node clawStainSpawnPoint;
    public required SpriteRenderer clawSpriteRenderer;
    public required Sprite[] clawSprite;

    /// <summary>Seconds each way.</summary>
    public required float timeMoveToStainPoint;
    public required AudioData[] meowSound;
    public SoundSource? dustCleanSound;
    public required Node xLeftBound, xRightBound, yTopBound, yBottomBound;

    /// <summary>The two tilts that it may take, in degrees.</summary>
    public PairFloat rotationBound;
    public Action? OnCleanStain;

    /// <summary>Whether a new <see cref="ClawStain"/> starts locked.</summary>
    public bool isLockStain;

    private readonly List<CounterEvent> _currentStains = [];
    private Tween? _moveTween;
    private Vec3 _initPosition;

    public IReadOnlyList<CounterEvent> ClawStains => _currentStains;
    public int CurrentActiveStain => _currentStains.Count;
    public Node ClawStainSpawnPoint => clawStainSpawnPoint;
    public bool CanMove => _moveTween is not { IsActive: true };

    /// <summary>Does nothing while the level's input is blocked.</summary>
    public void Move()
    {
        if (!LevelBase.instance.IsAllowInteract)
            return;
        clawSpriteRenderer.Sprite = Rng.Pick(clawSprite);
        var tilt = Rng.Pick([rotationBound.minValue, rotationBound.maxValue, 0]);
        // The paw leans to the side it reaches for: a tilt of -20 lands between xLeftBound and 0,
        // while 20 or 0 lands between 0 and xRightBound.
        var x = tilt < 0 ? Rng.Range(xLeftBound.X, 0) : Rng.Range(0, xRightBound.X);
        var target = new Vec3(x, Rng.Range(yBottomBound.Y, yTopBound.Y), 0);
        (Tf.Angle, Tf.Position) = (tilt, _initPosition);
        Rng.Pick(meowSound).Play();
        // A reach killed before its turn leaves no mark, as the mark is a step of the same
        // sequence.
        _moveTween?.Kill();
        _moveTween = Tween.Sequence(this)
            .Append(Tf.MoveTo(target, timeMoveToStainPoint).Linear())
            .Append(LeaveMark)
            .Append(Tf.MoveTo(_initPosition, timeMoveToStainPoint).Linear());
    }

    public void OnStainClean(CounterEvent mark)
    {
        // A mark can be entered again while it fades; only the first entry finds it listed, so it
        // is reported once.
        if (!_currentStains.Remove(mark))
            return;
        OnCleanStain?.Invoke();
        // The mark has already left the count here, though its picture lingers for 0.3 seconds.
        if (mark.Node.Find<Renderer>() is { } picture)
            picture.OwnMaterial.FadeTo(mark, 0, 0.3f).OnComplete(() => mark.Node.Destroy());
        else
            mark.Node.Destroy();
    }

    public void PlayCleanDustSound()
    {
        if (dustCleanSound is { IsPlaying: false })
            dustCleanSound.Play();
    }

    protected override void OnCreated() => _initPosition = Tf.Position;

    private void LeaveMark()
    {
        var mark = pawDustPrefab.Copy(at: clawStainSpawnPoint.XY.WithZ(MarkDepth), rotation: Tf.Rotation);
        _currentStains.Add(mark);
        mark.Entered.Add(() => OnStainClean(mark));
    }
}
