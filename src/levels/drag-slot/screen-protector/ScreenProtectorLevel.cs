/*
 * Runs a chain of steps in which each gesture unlocks the next. Peeling the old film calls
 * OnOldFilmPeeled, from which a subclass has the paw bring the new film; the seal can then be
 * dragged, and a drop near enough to the target snaps it there and frees it for peeling. Peeling
 * it calls OnSealPeeled, where the subclass switches on the colliders for rubbing, and finished
 * bubbles report to ScreenProtectorBubble_OnComplete. The film is a node apart from its seal, so
 * FollowSeal has to run whenever the seal moves or scales.
 */
namespace Quorrel.Levels.DragSlot;

/// <summary>
/// Peel the old film off a phone; a cat's paw brings the new one on its seal; lay it, peel the seal and rub the bubbles
/// out. The twins differ in the steps between and in a few distances, which they give.
/// </summary>
public abstract class ScreenProtectorLevel : BrantleLevelBase
{
    protected const string ShineColor = "_ShineColor", ShineLocation = "_ShineLocation";
    private const float PawTime = 1.25f, PawPause = 0.25f, PawBack = 0.75f, LiftTime = 0.1f, Lift = 1.025f;
    private const float PlaceTime = 0.2f, BubbleGrow = 0.5f, RubVolume = 0.25f, RubHapticSeconds = 99;

    public required Node _oldScreenProtectorTransform;
    public required ModifiedMeshFoldDraggable _oldScreenProtectorMeshFoldDraggable;
    public required Node _newScreenProtectorTransform, _newScreenProtectorSealTransform;
    public required DraggableObject _newScreenProtectorSealDraggableObject;
    public required ModifiedMeshFoldDraggable _newScreenProtectorSealMeshFoldDraggable;
    public required Node _newScreenProtectorTargetPointTransform, _catHandTransform;
    public required Material _newScreenProtectorMaterial;
    public required ScreenProtector _screenProtector;
    public required Sound _meowAudioClip;

    // The family's usual sounds; a film of another kind sets its own.
    public Sound _detachedAudioClip = Sounds.Peel, _pickAudioClip = Sounds.Pick, _dropAudioClip = Sounds.PutSoft;
    public Sound _smoothAudioClip = Sounds.Wipe, _shinyAudioClip = Sounds.Shine;

    /// <summary>
    /// The seal's resting scale, taken once on creation, so that repeated pick-ups never build on
    /// an already lifted size.
    /// </summary>
    private Vec3 _newScreenProtectorSealOriginScale;

    public abstract IReadOnlyList<ScreenProtectorBubble> Bubbles { get; }

    /// <summary>Where the paw and the seal stop, in their parents' y.</summary>
    protected abstract float PawY { get; }
    protected abstract float SealY { get; }
    protected abstract HapticPattern PeelHaptic { get; }

    private ModifiedMeshFoldDraggable Seal => _newScreenProtectorSealMeshFoldDraggable;

    protected override void OnCreated()
    {
        base.OnCreated();
        _oldScreenProtectorMeshFoldDraggable.onDetached.Add(OldScreenProtectorMeshFoldDraggable_onDetached);
        Seal.onDetached.Add(NewScreenProtectorSealMeshFoldDraggable_onDetached);
        var seal = _newScreenProtectorSealDraggableObject;
        seal.OnStartDrag.Add(NewScreenProtectorSealDraggableObject_OnStartDrag);
        seal.OnDrag.Add(NewScreenProtectorSealDraggableObject_OnDrag);
        seal.OnEndDrag.Add(NewScreenProtectorSealDraggableObject_OnEndDrag);
        _screenProtector.OnDrag.Add(ScreenProtectorBubble_OnDrag);
        // Bubbles must be filled by now and hold the same bubbles in OnDestroyed, where these
        // handlers are taken off.
        foreach (var bubble in Bubbles)
        {
            bubble.OnDrag.Add(ScreenProtectorBubble_OnDrag);
            bubble.OnComplete.Add(ScreenProtectorBubble_OnComplete);
        }
        _newScreenProtectorSealOriginScale = _newScreenProtectorSealTransform.LocalScale;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Puts the glint back to black at location 0, from where Shine runs it.
        _newScreenProtectorMaterial.Set(ShineColor, Color.Black);
        _newScreenProtectorMaterial.Set(ShineLocation, 0f);
        _oldScreenProtectorTransform.Active = _newScreenProtectorSealTransform.Active = true;
        // The seal starts doubly locked: it can be dragged only after the paw has brought it, and
        // peeled only after it has been laid. This level is the key of both locks, so it must also
        // be the one to remove them.
        _newScreenProtectorSealDraggableObject.isPreventDrag.AddModifier(this);
        Seal.IsPreventDrag.AddModifier(this);
        // The film and the bubbles stay out of reach until a subclass enables their colliders,
        // which Level129 does after the seal is off.
        _screenProtector.Collider2D.Enabled = false;
        foreach (var bubble in Bubbles)
        {
            bubble.SetActiveColliders(false);
            bubble.Node.Active = false;
        }
    }

    protected override void OnDestroyed()
    {
        _oldScreenProtectorMeshFoldDraggable.onDetached.Remove(OldScreenProtectorMeshFoldDraggable_onDetached);
        Seal.onDetached.Remove(NewScreenProtectorSealMeshFoldDraggable_onDetached);
        var seal = _newScreenProtectorSealDraggableObject;
        seal.OnStartDrag.Remove(NewScreenProtectorSealDraggableObject_OnStartDrag);
        seal.OnDrag.Remove(NewScreenProtectorSealDraggableObject_OnDrag);
        seal.OnEndDrag.Remove(NewScreenProtectorSealDraggableObject_OnEndDrag);
        _screenProtector.OnDrag.Remove(ScreenProtectorBubble_OnDrag);
        foreach (var bubble in Bubbles)
        {
            bubble.OnDrag.Remove(ScreenProtectorBubble_OnDrag);
            bubble.OnComplete.Remove(ScreenProtectorBubble_OnComplete);
        }
        // The rubbing haptic is asked for 99 seconds at a time, so it could outlast a level that
        // closes in the middle of a rub.
        Haptics.StopContinuous();
        base.OnDestroyed();
    }

    /// <summary>After the old film: the next step.</summary>
    protected abstract void OnOldFilmPeeled();

    /// <summary>Whether a seal dropped this far from its place goes there.</summary>
    protected abstract bool CanPlace(float distance);

    /// <summary>
    /// An optional step: it runs when the seal has snapped into place and the bubbles are starting
    /// to grow.
    /// </summary>
    protected virtual void OnSealPlaced()
    {
    }

    /// <summary>After the seal: the rubbing begins.</summary>
    protected abstract void OnSealPeeled();

    /// <summary>
    /// Comes once per report from a bubble that has finished shrinking, so an override has to look
    /// at the others itself before it ends the level.
    /// </summary>
    protected abstract void ScreenProtectorBubble_OnComplete();

    /// <summary>The paw brings the new film, which may then be dragged.</summary>
    protected void GiveNewScreenProtector()
    {
        var paw = _catHandTransform;
        // Read before the paw moves, as the height it goes back to.
        var pawStart = paw.LocalY;
        Tween.Sequence(this)
            .Append(paw.LocalMoveYTo(PawY, PawTime).Ease(Ease.OutSine))
            .Append(() => this.PlaySoundOneShot(_meowAudioClip))
            .Wait(PawPause)
            .Append(paw.LocalMoveYTo(pawStart, PawBack).Ease(Ease.InSine));
        // Runs beside the paw's sequence with the same 1.25 seconds and easing, so the film seems
        // to be carried in. Dragging opens when it arrives, while the paw still has its pause and
        // its 1 second or so of leaving ahead.
        _newScreenProtectorSealTransform.LocalMoveYTo(SealY, PawTime).Ease(Ease.OutSine)
            .OnUpdate(FollowSeal)
            .OnComplete(() => _newScreenProtectorSealDraggableObject.isPreventDrag.RemoveModifier(this));
    }

    protected void PlayPeelFeedback()
    {
        this.PlaySoundOneShot(_detachedAudioClip);
        Haptics.Play(PeelHaptic);
    }

    protected void SetBubbleCollidersActive(bool value)
    {
        foreach (var bubble in Bubbles)
            bubble.SetActiveColliders(value);
    }

    /// <summary>One sequence: glint on the film, then what the twin adds.</summary>
    protected TweenSequence Shine(float start)
    {
        // With a start of 1, the glint crosses from 1 to 2 seconds, is white by 1.1 and fades from
        // 1.9 to 2. The sequence is returned so a subclass can insert more at times counted from
        // its beginning, as Level129 does with its win at 3.
        var material = _newScreenProtectorMaterial;
        return Tween.Sequence(this)
            .Insert(start, () => this.PlaySoundOneShot(_shinyAudioClip))
            .Insert(start, material.FloatTo(this, ShineLocation, 1, 1))
            .Insert(start, material.ColorTo(this, ShineColor, Color.White, 0.1f))
            .Insert(start + 0.9f, material.ColorTo(this, ShineColor, Color.Black, 0.1f));
    }

    protected void StopPeeling()
    {
        // Ends a drag on either fold; Level129 calls it as its ending begins.
        _oldScreenProtectorMeshFoldDraggable.StopDragging();
        Seal.StopDragging();
    }

    /// <summary>
    /// Lets a subclass refuse a drop whatever its distance; by default nothing holds the seal back.
    /// </summary>
    protected virtual bool IsSealFree() => true;

    private void OldScreenProtectorMeshFoldDraggable_onDetached(ModifiedMeshFoldDraggable piece)
    {
        PlayPeelFeedback();
        OnOldFilmPeeled();
    }

    private void NewScreenProtectorSealMeshFoldDraggable_onDetached(ModifiedMeshFoldDraggable piece)
    {
        _newScreenProtectorSealDraggableObject.isPreventDrag.AddModifier(this);
        Seal.IsPreventDrag.RemoveModifier(this);
        PlayPeelFeedback();
        OnSealPeeled();
    }

    private void NewScreenProtectorSealDraggableObject_OnStartDrag()
    {
        // The lift is a growth of 2.5 percent. The film copies the scale on each update, or it
        // would stay smaller than its seal.
        _newScreenProtectorSealTransform.ScaleTo(_newScreenProtectorSealOriginScale * Lift, LiftTime).OnUpdate(FollowSeal);
        this.PlaySoundOneShot(_pickAudioClip);
    }

    private void NewScreenProtectorSealDraggableObject_OnDrag() => FollowSeal();

    private void NewScreenProtectorSealDraggableObject_OnEndDrag()
    {
        _newScreenProtectorSealTransform.ScaleTo(_newScreenProtectorSealOriginScale, LiftTime).OnUpdate(FollowSeal);
        this.PlaySoundOneShot(_dropAudioClip);
        // The check runs at once, beside the scaling back, and reads the film's position, which
        // the last drag step has brought level with the seal.
        CheckNewScreenProtectorSealPosition();
    }

    private void CheckNewScreenProtectorSealPosition()
    {
        // A drop that is refused here or by distance moves nothing: the seal stays where it was
        // let go and can be picked up again.
        if (!_oldScreenProtectorMeshFoldDraggable.IsDetached || !IsSealFree())
            return;

        var film = _newScreenProtectorTransform.Position;
        var target = _newScreenProtectorTargetPointTransform.Position;
        // The film's z is replaced by 0 but the target's is kept, so the distance is a flat one
        // only for a target at z 0. In Level129, set to 0.35 by its scene, a drop 0.3 away is
        // taken and one exactly 0.35 away is not.
        if (!CanPlace(Vec3.Distance((film.X, film.Y, 0), target)))
            return;

        // Locked before the snap, so the seal cannot be grabbed on its way and stays put while it
        // is peeled.
        _newScreenProtectorSealDraggableObject.isPreventDrag.AddModifier(this);
        _newScreenProtectorSealTransform.MoveTo(target, PlaceTime).OnUpdate(FollowSeal).OnComplete(() =>
        {
            Seal.IsPreventDrag.RemoveModifier(this);
            // Matches the film to the seal's final place before anything is built on it.
            FollowSeal();
            foreach (var bubble in Bubbles)
            {
                // Read before the tween starts the bubble from zero, since this is the size it
                // must grow back to; each bubble keeps its own.
                var scale = bubble.Node.LocalScale;
                bubble.Node.Active = true;
                bubble.Node.ScaleTo(scale, BubbleGrow).From(Vec3.Zero);
            }
            OnSealPlaced();
        });
    }

    private void FollowSeal()
    {
        // Local values are copied, so film and seal coincide only while their parents share the
        // same frame. Rotation is not copied.
        _newScreenProtectorTransform.LocalPosition = _newScreenProtectorSealTransform.LocalPosition;
        _newScreenProtectorTransform.LocalScale = _newScreenProtectorSealTransform.LocalScale;
    }

    /// <summary>
    /// Serves the film and all the bubbles with one sound and one haptic, so a stop reported by any
    /// of them ends both.
    /// </summary>
    private void ScreenProtectorBubble_OnDrag(bool isDragging)
    {
        if (isDragging)
        {
            this.PlaySound(_smoothAudioClip, RubVolume, loop: true);
            Haptics.PlayContinuous(0.1f, 0.1f, RubHapticSeconds);
        }
        else
        {
            this.StopSound(_smoothAudioClip);
            Haptics.StopContinuous();
        }
    }
}
