/*
 * The level runs as a chain of unlocks on the new bandage, which starts with both its drag and its
 * fold locked. Detaching the old bandage sends the paw, holder and new bandage up, and the end of
 * that rise frees the fold. Peeling to the limit calls RemoveBandageFromHolder, which frees the
 * drag and locks the fold. A drop near enough to the target swaps the locks back, after which
 * SmoothNewBandage can end the game.
 */
namespace Quorrel.Levels.DragSlot;

/// <summary>
/// Peel the old bandage off the leg. A cat's paw brings a new one on its holder: peel it off the holder, lay it on the sore
/// place and smooth it down.
/// </summary>
public sealed class Level70 : BrantleLevelBase
{
    private const float GrowTime = 0.1f, SnapTime = 0.2f;

    public required Node _oldBandageTransform;
    public required ModifiedMeshFoldDraggable _oldBandageMeshFoldDraggable;
    public required Node _newBandageTransform;
    public required Utilities.DraggableObject _newBandageDraggableObject;
    public required ModifiedMeshFoldDraggable _newBandageMeshFoldDraggable;
    public required Node _newBandageTargetPointTransform;
    public required Node _completedNewBandageTransform;

    /// <summary>Rides up with the new bandage, and falls once the bandage is off it.</summary>
    public required Body2D _bandageHolderRigidbody2D;
    public required Node _legTransform;
    public required ParticleEmitter _sparklesVFX;
    public required Node _catHandTransform;

    /// <summary>How near its place the new bandage must be let go to stick there.</summary>
    public float _minDistance = 0.1f;
    public required Sound _detachedAudioClip, _pickAudioClip, _dropAudioClip, _hurtAudioClip, _meowAudioClip;
    public required Sound _sparklesAudioClip, _reliefAudioClip;

    private Vec3 _newBandageOriginScale;
    /// <summary>
    /// Set only when the snap onto the leg has finished, so a smoothing gesture reported earlier is
    /// ignored.
    /// </summary>
    private bool _isNewBandageInPlace;

    public bool IsNewBandageInPlace => _isNewBandageInPlace;

    /// <summary>For the peel that takes the new bandage off its holder.</summary>
    public void RemoveBandageFromHolder()
    {
        // The two locks trade places, so one touch can't both move the bandage and fold it. Each
        // lock is held under this level as its key, so it must be released with the same key.
        _newBandageDraggableObject.isPreventDrag.RemoveModifier(this);
        _newBandageMeshFoldDraggable.IsPreventDrag.AddModifier(this);
        // From here physics moves the holder; until now it only copied the bandage's position.
        _bandageHolderRigidbody2D.Simulated = true;
        this.PlaySoundOneShot(_detachedAudioClip);
        Haptics.Play(HapticPattern.HeavyImpact);
    }

    /// <summary>For the gesture that smooths the new bandage down, which only wins once it is on the leg.</summary>
    public void SmoothNewBandage()
    {
        if (_isNewBandageInPlace && !isEndingGame)
            EndGame();
    }

    public void CheckNewBandagePosition()
    {
        // The new bandage can't stick while the old one still covers the place.
        if (!_oldBandageMeshFoldDraggable.IsDetached)
            return;
        var target = _newBandageTargetPointTransform.Position;
        // Only the bandage's Z is flattened, so the target must itself lie at Z 0 or its depth
        // would add to the distance. With a limit of 0.9, a drop 0.5 across and 0.6 up is about
        // 0.78 away and sticks; one at exactly 0.9 does not.
        if (Vec3.Distance(_newBandageTransform.Position with { Z = 0 }, target) >= _minDistance)
            return;

        // Locked before the move starts, so the bandage can't be picked up again during the snap.
        _newBandageDraggableObject.isPreventDrag.AddModifier(this);
        _newBandageTransform.MoveTo(target, SnapTime).OnComplete(() =>
        {
            _isNewBandageInPlace = true;
            _newBandageMeshFoldDraggable.IsPreventDrag.RemoveModifier(this);
        });
    }

    public override void EndGame()
    {
        _newBandageMeshFoldDraggable.StopDragging();
        _newBandageTransform.Active = false;
        _completedNewBandageTransform.Active = true;
        _sparklesVFX.Node.Active = true;
        _sparklesVFX.Play();
        this.PlaySoundOneShot(_sparklesAudioClip);
        // While isEndingGame is set, further smoothing can't start the ending again.
        isStopTime = isEndingGame = true;
        Tween.Sequence(this).Wait(1.25f).Append(() => this.PlaySoundOneShot(_reliefAudioClip));
        // Both sequences start together, so the closing step comes 3.25 s after the win, 2 s after
        // the relief sound.
        Tween.Sequence(this).Wait(3.25f).Append(() =>
        {
            isEndingGame = false;
            base.EndGame();
        });
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _oldBandageMeshFoldDraggable.onDetached.Add(OldBandageMeshFoldDraggable_onDetached);
        _newBandageDraggableObject.OnStartDrag.Add(NewBandageDraggableObject_OnStartDrag);
        _newBandageDraggableObject.OnEndDrag.Add(NewBandageDraggableObject_OnEndDrag);
        // Kept from creation so that picking up again during a scale tween still grows from the
        // true size instead of compounding the 1.05.
        _newBandageOriginScale = _newBandageTransform.LocalScale;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _oldBandageTransform.Active = _newBandageTransform.Active = true;
        _completedNewBandageTransform.Active = _sparklesVFX.Node.Active = false;
        _newBandageDraggableObject.isPreventDrag.AddModifier(this);
        _newBandageMeshFoldDraggable.IsPreventDrag.AddModifier(this);
        _bandageHolderRigidbody2D.Simulated = false;
    }

    protected override void OnDestroyed()
    {
        _oldBandageMeshFoldDraggable.onDetached.Remove(OldBandageMeshFoldDraggable_onDetached);
        _newBandageDraggableObject.OnStartDrag.Remove(NewBandageDraggableObject_OnStartDrag);
        _newBandageDraggableObject.OnEndDrag.Remove(NewBandageDraggableObject_OnEndDrag);
        base.OnDestroyed();
    }

    private void OldBandageMeshFoldDraggable_onDetached(ModifiedMeshFoldDraggable draggable)
    {
        this.PlaySoundOneShot(_detachedAudioClip);
        Haptics.Play(HapticPattern.HeavyImpact);
        this.PlaySoundOneShot(_hurtAudioClip);
        _legTransform.PunchPosition((0, 0.25f, 0), 0.5f, vibrato: 2, elasticity: 1);

        // Read before the paw moves, as the second half of its trip returns to this height.
        var pawFrom = _catHandTransform.LocalPosition.Y;
        var holder = _bandageHolderRigidbody2D.Node;
        Tween.Sequence(this)
            .Wait(0.5f)
            .Append(_catHandTransform.LocalMoveYTo(3.65f, 1.25f).Ease(Ease.OutSine))
            .Append(() => this.PlaySoundOneShot(_meowAudioClip))
            .Wait(0.25f)
            .Append(_catHandTransform.LocalMoveYTo(pawFrom, 0.75f).Ease(Ease.InSine));
        // Same wait and rise time as the paw, so they come up together. Copying the local position
        // keeps the holder under the bandage only because both share a parent. The fold is freed
        // 1.75 s after the old bandage comes off, once the rise is over.
        Tween.Sequence(this)
            .Wait(0.5f)
            .Append(_newBandageTransform.LocalMoveYTo(3.8f, 1.25f).Ease(Ease.OutSine)
                .OnUpdate(() => holder.LocalPosition = _newBandageTransform.LocalPosition))
            .Append(() => _newBandageMeshFoldDraggable.IsPreventDrag.RemoveModifier(this));
    }

    private void NewBandageDraggableObject_OnStartDrag()
    {
        _newBandageTransform.ScaleTo(_newBandageOriginScale * 1.05f, GrowTime);
        this.PlaySoundOneShot(_pickAudioClip);
    }

    private void NewBandageDraggableObject_OnEndDrag()
    {
        _newBandageTransform.ScaleTo(_newBandageOriginScale, GrowTime);
        this.PlaySoundOneShot(_dropAudioClip);
        CheckNewBandagePosition();
    }
}
