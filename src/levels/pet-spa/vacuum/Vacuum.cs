/*
 * Turns drag and trigger events into calls on the pieces. IsCanSuck decides whether a piece may
 * start to tremble or be pulled in: the vacuum must be dragged and no piece stuck. FollowCanSuck
 * has to run after a change to either condition, or the trembling zone would not switch with it. A
 * piece's own routine reports through CauseStuck and ReleaseStuck when it jams and comes free.
 */
namespace Vantosh.Levels.Lv19;

/// <summary>The vacuum cleaner: held, it hums, makes the pieces near its nozzle tremble and pulls in those under it.</summary>
public sealed class Vacuum : Component
{
    public required DraggableObject Draggable;
    public float maxVibrateDistance = 1;
    public Curve vibrateAmpOverDistance = Curve.Linear((0, 0.06f), (1, 0.01f));
    public LoopVibrateHaptic? loopVibrateHaptic;
    public SoundSource? audioSourceVacuum;
    public SoundSource? audioSourceStuck;
    public Fennick.PairFloat sfxStuckRandomPitchRange = (0.9f, 1.1f);
    public Sound[] audioStuck = [];
    public required ForwardTriggerEvent zoneTriggerSuck;
    public required ForwardTriggerEvent zoneTriggerVibrate;
    public float offsetPositionYVacuumTipCenter;
    public float vacuumTipWidth = 1;
    public Vec2 rotateAnchor = (0, -1);

    private readonly List<Trash> _stuckedTrashes = [];

    public bool IsUsing { get; private set; }

    public bool IsCanSuck => IsUsing && _stuckedTrashes.Count == 0;

    public Vec2 TipPosition => (Node.Position.X, Node.Position.Y + offsetPositionYVacuumTipCenter);

    public void SetUp()
    {
        IsUsing = false;
        _stuckedTrashes.Clear();
        Draggable.OnStartDrag.Add(OnStartDragVacuum);
        Draggable.OnEndDrag.Add(OnEndDragVacuum);
        SetStuckHaptic(false);
        // Stay rather than enter, so a piece already under the nozzle is taken when a drag starts
        // or a stuck piece comes free.
        zoneTriggerSuck.onTriggerStay.Add(OnTriggerStaySuckZone);
        zoneTriggerVibrate.onTriggerEnter.Add(other => { if (IsCanSuck) other.Node.Find<Trash>()?.StartVibrate(); });
        zoneTriggerVibrate.onTriggerExit.Add(other => other.Node.Find<Trash>()?.EndVibrate());
        FollowCanSuck();
    }

    public void CauseStuck(Trash trash)
    {
        _stuckedTrashes.Add(trash);
        SetStuckHaptic(true);
        if (audioSourceStuck is not null && audioStuck.Length > 0)
        {
            audioSourceStuck.Pitch = sfxStuckRandomPitchRange.Pick();
            audioSourceStuck.PlayOnce(Rng.Pick(audioStuck));
        }
        FollowCanSuck();
    }

    public void ReleaseStuck(Trash trash)
    {
        _stuckedTrashes.Remove(trash);
        // Pieces already on their way in still arrive after the first has jammed, so several can
        // be stuck; the buzz lasts until the last is out.
        if (_stuckedTrashes.Count == 0)
            SetStuckHaptic(false);
        FollowCanSuck();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Points local up away from rotateAnchor: straight above it the direction is at 90
        // degrees, giving an angle of 0. On the anchor itself there is no direction, and the angle
        // stays as it was.
        var up = (Node.Position.XY - rotateAnchor).Normalized;
        if (up != Vec2.Zero)
            Node.Angle = up.Angle - 90;
    }

    private void OnStartDragVacuum()
    {
        IsUsing = true;
        audioSourceVacuum?.Play();
        FollowCanSuck();
    }

    private void OnEndDragVacuum()
    {
        IsUsing = false;
        foreach (var trash in _stuckedTrashes)
            trash.Node.SetParent(null);
        // Emptied so that the next drag can suck at once; a piece still rattling calls
        // ReleaseStuck later, which finds nothing to remove.
        _stuckedTrashes.Clear();
        audioSourceVacuum?.Stop();
        FollowCanSuck();
    }

    private void OnTriggerStaySuckZone(Collider2D other)
    {
        if (!IsCanSuck || other.Node.Find<Trash>() is not { } trash)
            return;
        // Keeps the piece's sideways place but within the nozzle's mouth: with a width of 1, local
        // x 0.8 becomes 0.5.
        var x = Math.Clamp(Node.ToLocal(trash.Node.Position).X, -vacuumTipWidth / 2, vacuumTipWidth / 2);
        trash.StartSucked((x, offsetPositionYVacuumTipCenter, 0));
    }

    private void FollowCanSuck() => zoneTriggerVibrate.Node.Active = IsCanSuck;

    private void SetStuckHaptic(bool on)
    {
        if (loopVibrateHaptic is not null)
            loopVibrateHaptic.Enabled = on;
    }
}
