/*
 * Keeps the list of pieces still on the floor and ends the level when it is empty. On the first
 * frame it readies the vacuum, then gives each piece that vacuum and a callback. A swallowed piece
 * calls back, which takes it off the list and sends a bulge down the pipe; the call that empties
 * the list also starts the wait for the finish.
 */
namespace Vantosh.Levels.Lv19;

/// <summary>Vacuum every piece off the floor; each one runs as a bulge along the hose to the bin, and letting go at the end wins.</summary>
public sealed class Level0019 : LevelBase
{
    public required Vacuum vacuum;
    public SoundSource? audioSource;
    public ParticleEmitter? vfxCleanSparkling;
    public required Node pinchTemplate;
    public float durationPinchInPipeMove = 1;
    public Curve pinchSizeCurve = Curve.Linear((0, 1), (1, 0));
    public required VacuumPipe pipe;

    private List<Trash> _trashes = [];

    public int TrashLeft => _trashes.Count;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        vacuum.SetUp();
        _trashes = [.. Scenes.All<Trash>()];
        foreach (var trash in _trashes)
            trash.SetUp(vacuum, OnSucked);
    }

    private void OnSucked(Trash trash)
    {
        audioSource?.PlayOnce(trash.sfxSucked);
        _trashes.Remove(trash);
        StartRoutine(Pinch(trash.sizePinchInPipe));
        if (_trashes.Count == 0)
            StartRoutine(EndWait());
    }

    private IEnumerator Pinch(float size)
    {
        if (ObjectPoolDictArray.Instance.GetGameObject(pinchTemplate) is not { } bulge)
            yield break;
        bulge.LocalAngle = Rng.Range(0f, 360f);
        var start = GameTime.Now;
        while (true)
        {
            var p = (GameTime.Now - start) / durationPinchInPipeMove;
            // The path is read anew each frame, so the bulge stays on the hose while the vacuum
            // drags it about.
            bulge.Position = pipe.Path.PointAt(Maths.Clamp01(p));
            bulge.LocalScale = Vec3.All(size * pinchSizeCurve.At(p));
            yield return null;
            if (p >= 1)
                break;
        }
        ObjectPoolDictArray.Instance.ReleaseGameObject(bulge);
    }

    private IEnumerator EndWait()
    {
        // The last piece can go in while the vacuum is still held, so the win waits for the drag
        // to end.
        while (vacuum.IsUsing)
            yield return null;
        vfxCleanSparkling?.Play();
        vacuum.Draggable.isPreventDrag.AddModifier(this);
        EndGame();
    }
}
