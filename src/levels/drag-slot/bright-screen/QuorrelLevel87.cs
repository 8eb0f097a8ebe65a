/*
 * Runs the film change as a line of states that GoToNextState moves forward one at a time. Peeling
 * the old film arms the sponge, the cleaned grime arms the towel, and the dried screen wakes the
 * dust for the sticker. When the last speck is gone the paw brings the new film, whose seal is
 * laid and peeled before the bubbles are pressed out. A trigger zone over the phone compares what
 * enters with the current state and shows a cross face for the wrong thing.
 */
namespace Quorrel.Levels.DragSlot;

/// <summary>
/// The screen film change with the screen cleaned first: wash it, dry it and lift the dust with a sticker. Each state
/// is the level's step, and a tool brought in at the wrong time gets a cross face.
/// </summary>
public sealed class QuorrelLevel87 : ScreenProtectorLevel
{
    private const float ZonePause = 1.5f, PawDelay = 0.5f;

    public required List<ScreenProtectorBubble> _screenProtectorBubbleList;
    public float _fitNewScreenProtectorMaxDistance = 0.2f;
    public required SpriteRenderer _screenSpriteRenderer;
    public required DirtyLayer _dirtyLayer1, _dirtyLayer2;
    public required DraggableObject _dustAbsorberDraggableObject;
    public required List<Collider2D> _dustCollider2DList;
    public required EventTriggerZone _actionDetector;
    public required EmojiControl _emojiControl;
    public float _fitDustAbsorberMaxDistance = 0.1f;

    private LevelState _currentLevelState;
    private bool _isFinished;

    /// <summary>
    /// The order is the order of play, since GoToNextState simply adds one. The numbers also go to
    /// SetStep, from RemoveOldProtector as 1 to Done as 8, so a state put in between shifts the
    /// steps after it.
    /// </summary>
    public enum LevelState
    {
        None,
        RemoveOldProtector,
        CleanWithWater,
        Dry,
        RemoveDust,
        InsertNewProtector,
        RemoveNewProtectorSeal,
        RemoveBubbles,
        Done,
    }

    public LevelState CurrentLevelState => _currentLevelState;
    public override IReadOnlyList<ScreenProtectorBubble> Bubbles => _screenProtectorBubbleList;

    protected override float PawY => -1;
    protected override float SealY => -1.15f;
    protected override HapticPattern PeelHaptic => HapticPattern.MediumImpact;

    private IEnumerable<DraggableObject> Tools =>
        [_dirtyLayer1.CleanObjDraggable, _dirtyLayer2.CleanObjDraggable, _dustAbsorberDraggableObject];

    public void OnDirtyLayer1Cleaned()
    {
        SetDirtyLayerControl(_dirtyLayer1, false);
        SetDirtyLayerControl(_dirtyLayer2, true);
        GoToNextState();
    }

    public void OnDirtyLayer2Cleaned()
    {
        SetDirtyLayerControl(_dirtyLayer2, false);
        // The sticker's drop handler does not look at the state. The specks' colliders, off since
        // the first frame, come on only here, once the screen is dry.
        _dustCollider2DList.ForEach(dust => dust.Enabled = true);
        GoToNextState();
    }

    public void PlayPickSound() => this.PlaySoundOneShot(_pickAudioClip);
    public void PlayDropSound() => this.PlaySoundOneShot(_dropAudioClip);
    public void PlayDetachedSound() => this.PlaySoundOneShot(_detachedAudioClip);

    /// <summary>While on, the tool paints from its pick-up to its drop.</summary>
    public void SetDirtyLayerControl(DirtyLayer dirtyLayer, bool value)
    {
        var (painter, tool) = (dirtyLayer.CleanObjHitThrough, dirtyLayer.CleanObjDraggable);
        // Removing first means that arming a tool twice still leaves one pair of handlers. It
        // works because both calls take their methods from the same DirtyLayer instance, so the
        // delegates compare equal.
        tool.OnStartDrag.Remove(dirtyLayer.Enable);
        tool.OnEndDrag.Remove(dirtyLayer.Disable);
        if (value)
        {
            tool.OnStartDrag.Add(dirtyLayer.Enable);
            tool.OnEndDrag.Add(dirtyLayer.Disable);
        }
        // Off even when arming: the painter waits for the next pick-up, so a tool already in the
        // hand must be put down and taken again before it wipes.
        painter.Enabled = false;
    }

    public override void SetControls(bool active)
    {
        if (active)
        {
            foreach (var tool in Tools)
                tool.isPreventDrag.RemoveModifier(this);
            return;
        }

        StopPeeling();
        Haptics.StopContinuous();
        foreach (var tool in Tools)
            tool.isPreventDrag.AddModifier(this);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var tool in new[] { _dirtyLayer1.CleanObjDraggable, _dirtyLayer2.CleanObjDraggable })
        {
            tool.OnStartDrag.Add(PlayPickSound);
            tool.OnEndDrag.Add(PlayDropSound);
        }
        _dustAbsorberDraggableObject.OnStartDrag.Add(PlayDetachedSound);
        // The sticker gets no PlayDropSound of its own, as this handler plays it before looking
        // for dust.
        _dustAbsorberDraggableObject.OnEndDrag.Add(DustAbsorberDraggableObject_OnEndDrag);
        _actionDetector.OnGameObjectTriggerEnter2D.Add(ActionDetector_OnTriggerEnter2D);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The lit screen stays invisible until PrepareEndGame fades it in.
        _screenSpriteRenderer.Color = _screenSpriteRenderer.Color.WithAlpha(0);
        SetDirtyLayerControl(_dirtyLayer1, false);
        SetDirtyLayerControl(_dirtyLayer2, false);
        _dustCollider2DList.ForEach(dust => dust.Enabled = false);
        // Set directly and not through GoToNextState, so the level opens without a happy face and
        // without the pause in the trigger zone.
        _currentLevelState = LevelState.RemoveOldProtector;
        SetStep((int)_currentLevelState);
    }

    protected override void OnDestroyed()
    {
        foreach (var tool in new[] { _dirtyLayer1.CleanObjDraggable, _dirtyLayer2.CleanObjDraggable })
        {
            tool.OnStartDrag.Remove(PlayPickSound);
            tool.OnEndDrag.Remove(PlayDropSound);
        }
        _dustAbsorberDraggableObject.OnStartDrag.Remove(PlayDetachedSound);
        _dustAbsorberDraggableObject.OnEndDrag.Remove(DustAbsorberDraggableObject_OnEndDrag);
        _actionDetector.OnGameObjectTriggerEnter2D.Remove(ActionDetector_OnTriggerEnter2D);
        base.OnDestroyed();
    }

    protected override void OnOldFilmPeeled()
    {
        GoToNextState();
        SetDirtyLayerControl(_dirtyLayer1, true);
    }

    /// <summary>Only a seal with nothing else under it is laid; the detector over the phone does not count.</summary>
    protected override bool IsSealFree()
    {
        var seal = _newScreenProtectorSealDraggableObject.Node.Get<Collider2D>()!;
        var layers = BrantleLayer.GetPhysics2DLayerMask(seal.Node.Layer);
        // All is true for an empty result too, so a seal that touches nothing also counts as free.
        return seal.Overlapping(layers).All(other => other.Node == _actionDetector.Node);
    }

    protected override bool CanPlace(float distance) => distance <= _fitNewScreenProtectorMaxDistance;

    protected override void OnSealPlaced() => GoToNextState();

    protected override void OnSealPeeled()
    {
        GoToNextState();
        _screenProtector.Collider2D.Enabled = true;
        // The state is already RemoveBubbles here, but the bubbles' colliders wait two frames
        // after the film's own collider is switched on.
        this.WaitFrames(() => SetBubbleCollidersActive(true), 2);
    }

    protected override void ScreenProtectorBubble_OnComplete()
    {
        if (_isFinished)
            return;

        // Tested again after each completed bubble. Once true, the flag turns away further
        // completions, which would otherwise push the state past Done and start the ending twice.
        _isFinished = Bubbles.All(bubble => bubble.IsCompleted);
        if (!_isFinished)
            return;

        GoToNextState();
        PrepareEndGame();
    }

    private void PrepareEndGame()
    {
        SetControls(false);
        isStopTime = isEndingGame = true;
        // The fade starts at 3 seconds and lasts 1, so the screen is fully lit half a second
        // before EndGame at 4.5.
        Shine(1.5f)
            .Insert(3, _screenSpriteRenderer.FadeTo(1, 1))
            .Insert(4.5f, () =>
            {
                isEndingGame = false;
                EndGame();
            });
    }

    private void GoToNextState()
    {
        _currentLevelState++;
        SetStep((int)_currentLevelState);
        // The tool that finished a step is often still over the phone and is now the wrong one, as
        // the sponge is once the state becomes Dry. Resting the zone for 1.5 seconds spares it a
        // cross face.
        _actionDetector.Enabled = false;
        _emojiControl.ShowPositive(0);
        this.WaitToDo(() => _actionDetector.Enabled = true, ZonePause);
    }

    private void DustAbsorberDraggableObject_OnEndDrag()
    {
        PlayDropSound();
        var sticker = _dustAbsorberDraggableObject.Node;
        var overlaps = sticker.Get<Collider2D>()!.Overlapping(1 << BrantleLayer.Wall);
        // ToList settles the matches first, because the loop takes specks out of the very list the
        // filter reads.
        foreach (var dust in overlaps.Where(_dustCollider2DList.Contains).ToList())
        {
            // The distance counts depth as well. With a limit of 0.45, a sticker lying 0.3 in
            // front of a speck must come within about 0.34 of it across the screen, as 0.45² −
            // 0.3² is 0.1125.
            if (Vec3.Distance(dust.Node.Position, sticker.Position) > _fitDustAbsorberMaxDistance)
                continue;

            dust.Node.Active = false;
            _dustCollider2DList.Remove(dust);
        }
        if (_dustCollider2DList.Count > 0)
            return;

        // With no dust left, any later drop of the sticker would pass the count check and skip a
        // state, so the handler goes before the state moves.
        _dustAbsorberDraggableObject.OnEndDrag.Remove(DustAbsorberDraggableObject_OnEndDrag);
        GoToNextState();
        this.WaitToDo(GiveNewScreenProtector, PawDelay);
    }

    private void ActionDetector_OnTriggerEnter2D(EventTriggerZone zone, Node entering)
    {
        // States without a line here expect nothing, so whatever enters the zone during them gets
        // the cross face.
        var expected = _currentLevelState switch
        {
            LevelState.CleanWithWater => entering == _dirtyLayer1.CleanObjDraggable.Node,
            LevelState.Dry => entering == _dirtyLayer2.CleanObjDraggable.Node,
            LevelState.RemoveDust => entering == _dustAbsorberDraggableObject.Node,
            LevelState.InsertNewProtector => entering == _newScreenProtectorSealDraggableObject.Node,
            LevelState.RemoveBubbles => Bubbles.Any(bubble => bubble.Node == entering),
            _ => false,
        };
        if (!expected)
            _emojiControl.ShowNegative(0);
    }

    /// <summary>A cleaning tool and the painting it does while held.</summary>
    public new sealed record DirtyLayer(ToolPainter CleanObjHitThrough, DraggableObject CleanObjDraggable)
    {
        /// <summary>
        /// Named methods and not lambdas, so that SetDirtyLayerControl can take off the same
        /// handlers it put on.
        /// </summary>
        internal void Enable() => CleanObjHitThrough.Enabled = true;
        internal void Disable() => CleanObjHitThrough.Enabled = false;
    }
}
