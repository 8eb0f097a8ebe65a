/*
 * Listens to the counted pipes and runs the ending once they all fit. Handlers are added on
 * creation; each pipe then reports its random starting turn and every later press, and
 * CheckAllPipes looks at the whole set each time. When all fit, it locks them and calls OnSolved,
 * from which a subclass gets to PlayWaterAndFish. That timeline fills the tank, drops the fish and
 * finally calls the base class's EndGame.
 */
namespace Quorrel.Levels.DragSlot;

/// <summary>
/// Turn the pipes until water can run: the tank fills, a cat's paw drops a fish in, and the fish swims.
/// The twins differ in which pieces count, and in where the fish lands.
/// </summary>
public abstract class PipeLevel : BrantleLevelBase
{
    public List<Pipe> _pipeList = [];
    public required ParticleEmitter _waterFlowVFX, _waterSplashVFX;
    public required Node _waterTankTransform, _catHandTransform, _startPoint, _endPoint, _fishTransform;
    /// <summary>
    /// How far the water is lowered at the start, and raised again by the ending.
    /// </summary>
    public float _waterTankYOffset = 4;
    public required Sound _rotateAudioClip, _waterFlowAudioClip, _finishAudioClip, _catAudioClip, _dropIntoWaterAudioClip;

    /// <summary>The pieces whose turns decide the win.</summary>
    protected abstract IReadOnlyList<Pipe> CountedPipes { get; }

    /// <summary>
    /// World y at which the falling fish stops; the splash is timed to that moment.
    /// </summary>
    protected abstract float FishDepth { get; }
    protected abstract float FishSwimX { get; }

    protected override void OnCreated()
    {
        base.OnCreated();
        // CountedPipes must already be filled here and give the same pipes in OnDestroyed, or some
        // handlers would stay attached.
        foreach (var pipe in CountedPipes)
        {
            pipe.OnRotate.Add(PlayRotateSound);
            pipe.OnCurrentDirectionIndexChanged.Add(CheckAllPipes);
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _waterFlowVFX.Node.Active = _waterSplashVFX.Node.Active = false;
        _waterTankTransform.LocalY -= _waterTankYOffset;
        _catHandTransform.Position = _startPoint.Position;
    }

    protected override void OnDestroyed()
    {
        foreach (var pipe in CountedPipes)
        {
            pipe.OnRotate.Remove(PlayRotateSound);
            pipe.OnCurrentDirectionIndexChanged.Remove(CheckAllPipes);
        }
        base.OnDestroyed();
    }

    /// <summary>The solved puzzle's ending, after which <see cref="BrantleLevelBase.EndGame"/> wins.</summary>
    protected void PlayWaterAndFish()
    {
        isStopTime = isEndingGame = true;
        // The water was lowered on the first frame, so adding the offset brings it back to its
        // laid-out height: with 4, from y - 4 to y.
        var tankY = _waterTankTransform.LocalY;
        // The water rises from 2.5 to 4.5 seconds, the paw arrives at 5.5 and the fish lands at 6.
        // The fish must leave its parent before the paw draws back at 6, or it would be carried
        // off with it. The win follows half a second after the paw is gone.
        var ending = Tween.Sequence(this)
            .Insert(0.5f, () => this.PlaySoundOneShot(_finishAudioClip))
            .Insert(1, () => this.PlaySound(_waterFlowAudioClip, 0.75f, loop: true))
            .Insert(1.5f, () => _waterFlowVFX.Node.Active = true)
            .Insert(2.5f, _waterTankTransform.LocalMoveYTo(tankY + _waterTankYOffset, 2).Ease(Ease.OutSine))
            .Insert(3, () => _waterFlowVFX.Stop())
            .Insert(4.5f, () =>
            {
                this.StopSound(_waterFlowAudioClip);
                this.PlaySoundOneShot(_catAudioClip, 0.75f);
            })
            .Insert(4.5f, _catHandTransform.MoveTo(_endPoint.Position, 1).Ease(Ease.OutSine))
            .Insert(5.5f, () => _fishTransform.SetParent(null))
            .Insert(5.5f, _fishTransform.MoveYTo(FishDepth, 0.5f).Ease(Ease.InSine))
            .Insert(6, () =>
            {
                _waterSplashVFX.Node.Active = true;
                _waterSplashVFX.Play();
                this.PlaySoundOneShot(_dropIntoWaterAudioClip);
                Swim();
            })
            .Insert(6, _catHandTransform.MoveTo(_startPoint.Position, 1).Ease(Ease.OutSine))
            .Wait(0.5f)
            .Append(() =>
            {
                isEndingGame = false;
                // Calls the base version on purpose: Level209 overrides EndGame to start this very
                // ending, so a virtual call would play it again.
                base.EndGame();
            });
    }

    private void Swim()
    {
        // The fish swims between where it fell and FishSwimX. The 0.2 second waits at both ends
        // leave it standing while TurnAround, just as long, turns it.
        var lap = Tween.Sequence(_fishTransform)
            .Wait(0.2f)
            .Append(_fishTransform.MoveXTo(FishSwimX, 1).Ease(Ease.InOutSine))
            .Wait(0.2f)
            .OnLoop(TurnAround);
        lap.Forever(LoopMode.Yoyo);
    }

    private void TurnAround()
    {
        // Turning on from the current angle lets one method serve both ends; only Y changes, X and
        // Z are kept.
        var from = _fishTransform.LocalEuler.Y;
        Tween.Value(_fishTransform, from, from + 180, 0.2f, y => _fishTransform.LocalEuler = _fishTransform.LocalEuler with { Y = y })
            .Ease(Ease.InCirc);
    }

    private void PlayRotateSound() => this.PlaySoundOneShot(_rotateAudioClip, 0.5f);

    private void CheckAllPipes()
    {
        // A pipe updates IsCorrectRotation before it reports, so the answer is current. One that
        // has not been dealt its turn yet still reads false and holds the win back.
        if (isEndingGame || !CountedPipes.All(pipe => pipe.IsCorrectRotation))
            return;

        // Locked before the ending starts, so that no press can undo the solution while the water
        // runs.
        foreach (var pipe in CountedPipes)
            pipe.CanRotate = false;
        OnSolved();
    }

    /// <summary>Starts the ending, each twin in its own way.</summary>
    protected abstract void OnSolved();
}
