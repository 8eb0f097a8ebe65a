/*
 * Handlers for the socket, the bin, the bulbs and the wall switch, which advance the level only
 * when _currentLevelState is the one they serve. The old bulb is placed, screwed in and switched
 * on, then burns out; it is switched off, unscrewed and thrown away. The new bulb goes through
 * placing, screwing and switching on in the same way, and lighting it ends the game. Slot dragging
 * and the switch are turned on and off along the way, so that the player has the right controls
 * for each step.
 */
namespace Quorrel.Levels.DragSlot;

// What each step waits for.
public sealed partial class QuorrelLevel82
{
    /// <summary>
    /// Null when the socket is empty or holds anything but these two.
    /// </summary>
    private LightBulb? BulbInSocket => _lightBulbSlot.CurrentDraggable == _lightBulbDraggable ? _lightBulb
        : _lightBulbSlot.CurrentDraggable == _newLightBulbDraggable ? _newLightBulb
        : null;

    private void LightBulbSlot_OnChangeCurrentDraggable(Draggable? oldDraggable, Draggable? newDraggable)
    {
        var bulb = _currentLevelState switch
        {
            LevelState.Place => _lightBulb,
            LevelState.PlaceNew => _newLightBulb,
            _ => null,
        };
        if (newDraggable is null || bulb is null)
            return;

        // The bulb passes from being carried between slots to being turned in the socket: the slot
        // controller lets go, and the bulb's own dragging takes over.
        _dragController.SetControl(false);
        _physics2DRaycaster.SendsPointerEvents = true;
        _lightSwitch.Enabled = true;
        bulb.Draggable = true;
        GoToNextState(true);
    }

    private void TrashBinSlot_OnChangeCurrentDraggable(Draggable? oldDraggable, Draggable? newDraggable)
    {
        if (newDraggable is null || _currentLevelState != LevelState.ThrowAway)
            return;

        this.PlaySoundOneShot(_trashAudioClip);
        _lightBulbDraggable.Collider2D.Enabled = false;
        // The sinking waits for the drop, and the handler removes itself first so that it runs
        // once.
        _lightBulbDraggable.OnDrop.Add(SinkIntoBin);
        GoToNextState(true);
        _newLightBulbDraggable.CanBeDragged = true;
        _hint = _hint3Sprite;

        void SinkIntoBin()
        {
            _lightBulbDraggable.OnDrop.Remove(SinkIntoBin);
            _lightBulbDraggable.Node.LocalMoveYTo(BinDepth, 0.3f).Ease(Ease.InCubic);
        }
    }

    private void LightBulb_OnScrewing(bool value) => Screwing.Follow(this, _screwLightBulbAudioClip, value);

    private void LightBulb_OnTargetReached()
    {
        this.PlaySoundOneShot(_reachTargetAudioClip);
        Haptics.Play(HapticPattern.Success);
        // The chime and the buzz come whenever a bulb is fully in, but only the two plug-in states
        // move the level on.
        var bulb = _currentLevelState switch
        {
            LevelState.PlugIn => _lightBulb,
            LevelState.PlugInNew => _newLightBulb,
            _ => null,
        };
        if (bulb is null)
            return;

        bulb.Draggable = false;
        GoToNextState(true);
    }

    private void LightBulb_OnOriginReached()
    {
        if (_currentLevelState != LevelState.PlugOut)
            return;

        _lightBulb.Draggable = false;
        _lightSwitch.Enabled = false;
        GoToNextState(true);
        // The state has moved on already, yet the bulb cannot be carried, nor the bin take it,
        // until a second has passed.
        Tween.Sequence(this).Wait(1).Append(() =>
        {
            _dragController.SetControl(true);
            _trashBinSlot.Collider2D.Enabled = true;
        });
    }

    private void LightSwitch_OnValueChanged(bool value)
    {
        // The first report is silent, with no click or buzz, but the rest of the handler still
        // acts on its value.
        if (_isFirstTime)
        {
            _isFirstTime = false;
        }
        else
        {
            this.PlaySoundOneShot(_switchAudioClip);
            Haptics.Play(HapticPattern.SoftImpact);
        }

        var bulb = BulbInSocket;
        if (!value)
        {
            // A bulb can be turned only while the switch is off; switching on locks it again
            // below.
            bulb?.Draggable = true;
            this.StopSound(_electricSparksAudioClip);
            _electricVFX.Stop();
            if (_currentLevelState == LevelState.TurnOff)
            {
                GoToNextState(true);
                _lightBulb.Draggable = true;
            }
            return;
        }

        bulb?.Draggable = false;
        // The right state is not enough: the expected bulb must be in the socket and screwed fully
        // in. Any other switching on, such as with an empty socket, makes sparks that loop until
        // the switch goes off.
        if (_currentLevelState == LevelState.TurnOn && bulb == _lightBulb && _lightBulb.HasReachedTarget())
        {
            // The switch stays dead through the flicker, and BurnOut revives it so that the player
            // can turn it off.
            _lightSwitch.Enabled = false;
            GoToNextState(true);
            BurnOut();
        }
        else if (_currentLevelState == LevelState.TurnOnNew && bulb == _newLightBulb && _newLightBulb.HasReachedTarget())
        {
            _lightSwitch.Enabled = false;
            GoToNextState(true);
            PrepareEndGame();
        }
        else
        {
            this.PlaySound(_electricSparksAudioClip, Level69.SparksVolume, loop: true);
            _electricVFX.Play();
        }
    }

    /// <summary>A held thing brought back to the socket out of its turn gets a frown.</summary>
    private void ActionDetector_OnTriggerEnter2D(EventTriggerZone zone, Node other)
    {
        if (_currentLevelState == LevelState.ThrowAway && other == _lightBulbDraggable.Node && _lightBulbDraggable.IsDragging)
            _emojiControl.ShowNegative(0);
    }

    private void BurnOut()
    {
        var flicker = Tween.Sequence(this).Append(() => SetActiveLightBulb(_lightBulb, true));
        // Each dip is half a second bright and one second dim, so three take 4.5 seconds. The bulb
        // dies at 5.5, and the new things start to rise at 6 and are in place at 7. Each pass has
        // its own alpha, so the delayed calls keep their values.
        foreach (var alpha in new[] { 0.5f, 0.25f, 0.125f })
        {
            flicker.Wait(0.5f).Append(() => _glowVFX.SetStartColorAlpha(alpha))
                .Wait(1).Append(() => _glowVFX.SetStartColorAlpha(1));
        }
        flicker.Wait(1)
            .Append(() =>
            {
                SetActiveLightBulb(_lightBulb, false);
                _lightBulbDraggable.GetSpriteRenderer().Sprite = _brokenLightBulbSprite;
                this.PlaySoundOneShot(_lightOutAudioClip);
                _sparkleHitVFX.Node.Active = true;
                _lightSwitch.Enabled = true;
            })
            .Wait(0.5f)
            .Append(_scene3TF.MoveYTo(0, 1).Ease(Ease.OutCubic))
            .Append(() => _hint = _hint2Sprite);
    }

    private void PrepareEndGame()
    {
        SetControls(false);
        isStopTime = isEndingGame = true;
        SetActiveLightBulb(_newLightBulb, true);
        // This sequence runs beside the one below: the quack comes at 1.25 seconds and the game
        // ends at 2.1.
        Tween.Sequence(this).Wait(1.25f).Append(() => this.PlaySoundOneShot(_cuteAnimalAudioClip));
        DuckDance.Of(this, _duckTransform);
        Tween.Sequence(this).Wait(2.1f).Append(() =>
        {
            this.StopSound(_lightBuzzAudioClip);
            isEndingGame = false;
            EndGame();
        });
    }
}
