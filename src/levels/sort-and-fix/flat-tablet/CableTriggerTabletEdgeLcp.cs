/*
 * Knocks a tagged plug that enters this trigger 0.7 down, with its input off until the move ends;
 * one flag, shared by all plugs, ignores further hits meanwhile.
 */
namespace Fennick.LevelChargePhone;

/// <summary>The tablet's edge, which knocks a plug back that misses its port.</summary>
public sealed class CableTriggerTabletEdgeLcp : XarBehaviour
{
    private const float Knock = 0.7f, KnockTime = 0.3f;

    public AudioData triggerSound;
    public List<string> cableTag = [];

    private readonly Dictionary<Collider2D, MoveConstraintCollider?> _colliderToMoveConstraintCollider = [];
    private bool _isTriggerHappen;
    private Tween? _triggerTween;

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (_isTriggerHappen || !cableTag.Contains(other.Node.Tag))
            return;
        // A null result is stored too, so a tagged collider with no constraint above it is
        // searched for only once.
        if (!_colliderToMoveConstraintCollider.TryGetValue(other, out var plug))
            _colliderToMoveConstraintCollider[other] = plug = other.Node.FindAbove<MoveConstraintCollider>();
        if (plug is not null)
            Bump(plug);
    }

    private void Bump(MoveConstraintCollider plug)
    {
        _isTriggerHappen = true;
        plug.CanInput(false);
        triggerSound.Play();
        _triggerTween?.Kill();
        _triggerTween = plug.Node.MoveYTo(plug.Node.Y - Knock, KnockTime);
        _triggerTween.OnUpdate(() =>
        {
            // A port can lock the plug mid-knock and start moving it to its seat; this move must
            // then stop, or both would drive the position. Input stays off here.
            if (!plug.isLock)
                return;
            _triggerTween.Kill();
            _isTriggerHappen = false;
        }).OnComplete(() =>
        {
            plug.CanInput(true);
            _isTriggerHappen = false;
        });
    }
}
