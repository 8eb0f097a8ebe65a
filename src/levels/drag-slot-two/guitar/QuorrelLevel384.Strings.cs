/*
 * Covers the second half of the level, from fitting new strings to closing the case. The box
 * tosses out coils, the rack swaps each for a string drawn on the guitar, and a full rack starts
 * the move to the zoomed guitar. There the player turns the current peg and tests it with the
 * pluck button until position and target agree, and NextString moves on. The last string in tune
 * sends the guitar back and brings in the case. Each stage calls GoToNextStep before its animation
 * starts, so handlers of the old stage are already shut out while things move.
 */
namespace Quorrel.Levels.DragSlotTwo;

// New strings, tuning them peg by peg, and the case.
public sealed partial class QuorrelLevel384
{
    private const float LandTime = 0.5f, LandSpread = 2, PegTime = 0.15f, PegStep = 0.015f, LightTime = 1;

    private void StringBox_OnClick()
    {
        // Coils come only during the stringing step, and an empty queue means all have been
        // tossed.
        if (CurrentLevelStep != LevelStep.ReplaceNewStrings || _availableNewStringDraggableQueue.Count == 0)
            return;
        _stringBoxButton.Node.PunchScale(Vec3.All(-0.15f), 0.2f, 2, 1);
        this.PlaySoundOneShot(_tapAudioClip);
        var piece = _availableNewStringDraggableQueue.Dequeue();
        // Off during the flight, so the coil can't be taken in mid-air; the tween's end turns it
        // on again.
        piece.Enabled = false;
        piece.Node.Active = true;
        piece.Node.SetParent(null);
        var landing = _newStringSpawnPoint.Position + (Rng.InCircle * LandSpread).WithZ(0);
        // Keeps the coil's own Z, because the landing point is only meant to choose a place on the
        // bench.
        piece.Node.MoveTo(landing with { Z = piece.Node.Position.Z }, LandTime).Ease(Ease.InSine).OnComplete(() => piece.Enabled = true);
        if (_availableNewStringDraggableQueue.Count == 0)
            _stringBoxButton.OnClick.Remove(StringBox_OnClick);
    }

    private void NewStringSlot_OnChange(Draggable piece)
    {
        if (CurrentLevelStep != LevelStep.ReplaceNewStrings)
            return;
        this.PlaySoundOneShot(_stringAudioClip);
        Haptics.Play(HapticPattern.LightImpact);
        piece.Node.Active = false;
        // The piece's index in the slot's list picks the drawn string, so that list and the drawn
        // strings must agree in order.
        _newAppliedStringGOList[_newStringSlot.CurrentDraggableList.IndexOf(piece)].Active = true;
        if (_newStringSlot.IsAnyAlignedPointLeft)
            return;
        // The rack is a child of the guitar, so it is shut off before the guitar grows and moves.
        _newStringSlot.Collider2D.Enabled = false;
        // Its strings are drawn on the guitar now; the place itself goes with them.
        _newStringSlot.Node.Active = false;
        GoToNextStep(true);
        var guitar = _guitarDraggable.Node;
        Tween.Sequence(this)
            .Append(_cleanStepTF.MoveYTo(8, 1).Ease(Ease.InSine))
            .Append(() => _cleanStepTF.Active = false)
            .Append(guitar.MoveTo(_guitarZoomPoint.Position, 1).Ease(Ease.OutBack))
            .Join(guitar.ScaleTo(Vec3.All(3), 1).Ease(Ease.OutSine))
            .Append(_tunerTF.MoveYTo(2, 0.5f).Ease(Ease.OutSine))
            .OnComplete(() =>
            {
                // Moves the index from -1 to 0, which shows the first peg. Until then the step is
                // already TuneStrings with no string chosen, which is why the pluck handler also
                // checks for a negative index.
                NextString();
                _testButton.Node.Active = true;
                _hint = _hint2Sprite;
            });
    }

    private void NextString()
    {
        _currentTuneIndex++;
        for (var i = 0; i < _tuneButtonList.Count; i++)
            _tuneButtonList[i].Node.Active = i == _currentTuneIndex;
    }

    /// <summary>A peg turns its string one position, the way that reaches the target without passing it by.</summary>
    private void TuneButton_OnClick(int index)
    {
        // Each string turns one way only, chosen by whether its target is odd or even, and
        // positions wrap round. With five positions, target 3 and current 1, the clicks give 0, 4
        // and then 3.
        this.PlaySoundOneShot(_tapAudioClip);
        Haptics.Play(HapticPattern.LightImpact);
        var direction = _targetTuneValueList[index] % 2 != 0 ? -1 : 1;
        // Adding the level count first keeps the sum from going negative, since % in C# keeps the
        // sign: (0 - 1 + 5) % 5 is 4.
        _currentTuneValueList[index] = (_currentTuneValueList[index] + direction + _maxTuneLevel) % _maxTuneLevel;
        var x = PegStep * direction * (_tuneButtonSpriteRendererList[index].FlipX ? -1 : 1);
        // After a full round the peg returns to where it began: four clicks shift it by 0.015
        // each, and the fifth by -4 times that.
        if (++_currentTuneClickList[index] == _maxTuneLevel)
        {
            _currentTuneClickList[index] = 0;
            x *= 1 - _maxTuneLevel;
        }
        // The button and its renderer may share one node; Distinct keeps that node from being
        // moved twice.
        foreach (var node in new[] { _tuneButtonList[index].Node, _tuneButtonSpriteRendererList[index].Node }.Distinct())
            node.MoveXTo(node.Position.X + x, PegTime);
    }

    private void TestButton_OnClick()
    {
        if (CurrentLevelStep != LevelStep.TuneStrings || _currentTuneIndex < 0)
            return;
        var index = _currentTuneIndex;
        var (current, target) = (_currentTuneValueList[index], _targetTuneValueList[index]);
        _newAppliedStringGOList[index].PunchPosition((0.01f, 0, 0), 0.5f, 25, 1);
        ShowLights(current, target);
        // The pitch tells how far off the string is: target 3 and current 1 give 1.05, and a
        // string in tune plays at exactly 1.
        SoundAudioSource.Pitch = 1 + 0.025f * (target - current);
        this.PlaySoundOneShot(_tuneAudioClipList[index]);
        Haptics.Play(HapticPattern.MediumImpact);
        _shockwaveVFX.Play();
        if (current != target)
            return;
        // Before the last string, success only moves on to the next peg; the step itself changes
        // once all are in tune.
        if (index < _tuneButtonList.Count - 1)
        {
            this.PlaySoundOneShot(_correctAudioClip);
            NextString();
            return;
        }
        _testButton.OnClick.Remove(TestButton_OnClick);
        _testButton.Node.Active = false;
        foreach (var peg in _tuneButtonList)
            peg.Node.Active = false;
        GoToNextStep(true);
        var guitar = _guitarDraggable.Node;
        // Undoes the zoom in reverse order, then brings in the case. The guitar can be dragged
        // only at the very end, when there is a place to put it.
        Tween.Sequence(this)
            .Wait(1)
            .Append(_tunerTF.MoveYTo(10, 0.5f).Ease(Ease.InSine))
            .Append(guitar.MoveTo(_originGuitarPosition, 1).Ease(Ease.InBack))
            .Join(guitar.ScaleTo(Vec3.One, 1).Ease(Ease.InSine))
            .Append(_packStepTF.MoveTo(Vec3.Zero, 0.5f).Ease(Ease.OutSine))
            .OnComplete(() => _guitarDraggable.Collider2D.Enabled = _guitarDraggable.Enabled = true);
    }

    /// <summary>The tuner lights the middle, strongly, for a string in tune, and a light to one side as far as it is off.</summary>
    private void ShowLights(int current, int target)
    {
        var m = _maxTuneLevel;
        // The difference is taken round the circle of positions and centred on the middle light.
        // With five lights, current 1 and target 3 light number 0, while current 4 and target 0
        // light number 1, one step to the left. The added m keeps the sum positive.
        var lit = (m + m / 2 + current - target) % m;
        for (var i = 0; i < _lightIndicatorSRList.Count; i++)
            _lightIndicatorSRList[i].Sprite = i != lit ? _noLightSprite : lit == m / 2 ? _strongLightSprite : _weakLightSprite;
        _tuneText.Text = _nodes[_currentTuneIndex];
        // Stops the earlier timer, or a quick second pluck would have its reading blanked too
        // soon.
        _lightRoutine?.Stop();
        _lightRoutine = this.WaitToDo(() =>
        {
            foreach (var light in _lightIndicatorSRList)
                light.Sprite = _noLightSprite;
            _tuneText.Text = "";
        }, LightTime);
    }

    /// <summary>Which tuner light is lit for a string, counting from the flat side; the middle one is in tune.</summary>
    public int LitLight(int index) => (_maxTuneLevel + _maxTuneLevel / 2 + _currentTuneValueList[index] - _targetTuneValueList[index]) % _maxTuneLevel;

    /// <summary>The guitar's size in its case, where it fits the hollow.</summary>
    private const float InCase = 0.8f;

    private void CaseSlot_OnChange(Draggable? now)
    {
        // The event also comes for other changes of the slot, such as null when it empties, and
        // those are ignored.
        if (now != _guitarDraggable || CurrentLevelStep != LevelStep.PutInCase)
            return;
        // With both colliders off, the guitar can't be taken out again while the lid closes.
        _caseSlot.Collider2D.Enabled = _guitarDraggable.Collider2D.Enabled = false;
        GoToNextStep(true);
        // Shown full size on the bench, the guitar is drawn larger than the case's hollow: it settles down into it.
        _guitarDraggable.Node.ScaleTo(Vec3.All(InCase), 0.3f).Ease(Ease.OutSine);
        EndAfter(Tween.Sequence(this)
            .Wait(0.5f)
            .Append(_topCaseTF.MoveTo(Vec3.Zero, 0.5f).Ease(Ease.OutSine))
            .Append(_topCaseTF.ScaleTo(Vec3.All(0.5f), 0.5f).Ease(Ease.OutSine))
            .Append(() =>
            {
                _smokeVFX.Node.Active = true;
                _smokeVFX.Play();
                this.PlaySoundOneShot(_poofAudioClip);
            })
            .Wait(1));
    }
}
