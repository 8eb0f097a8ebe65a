/*
 * Fills the bowl with portions, judges the mix and lets the player stir it. Portions arrive by the
 * spoon or from a container through Pours and Pour; both ways lead to DropIngredientInBowl and
 * then CheckBowlCondition, which compares _ingredientInsideBowlList with the known recipes. A
 * closed bowl, marked by _isBowlFull, takes nothing more until it is tipped over the bin, unless
 * it holds the target recipe, which moves the level on. Spoon2_OnDragging then counts the stirring
 * time in _mixTimer and blends the portions through Dissolve.
 */
namespace Quorrel.Levels.DragSlotTwo;

// Mixing the cleaner in the bowl, and stirring it.
public sealed partial class QuorrelLevel406
{
    private const float ToCutTime = 0.1f, CutTime = 0.5f, StirStep = 0.1f;

    private (Draggable Bottle, Node Cap, Draggable Liquid, MixtureIngredientType Type)[] Bottles =>
    [
        (_colaBottleDraggable, _capColaBottleGO, _colaDraggable, MixtureIngredientType.Cola),
        (_vinegarBottleDraggable, _capVinegarBottleGO, _vinegarDraggable, MixtureIngredientType.Vinegar),
        (_wineBottleDraggable, _capWineBottleGO, _wineDraggable, MixtureIngredientType.Wine),
    ];

    /// <summary>
    /// Gives the first portion of the kind, or null if there is none. Where a kind has several
    /// portions, the lookup by collider is the one that tells them apart.
    /// </summary>
    public MixtureIngredient? GetIngredientByType(MixtureIngredientType type) =>
        _ingredientList.Find(ingredient => ingredient.IngredientType == type);

    public MixtureIngredient? GetIngredientByCollider2D(Collider2D col2D) =>
        _ingredientList.Find(ingredient => ingredient.Draggable.Collider2D == col2D);

    private void Spoon2Grabber_OnGrabObject(Collider2D col2D)
    {
        this.PlaySoundOneShot(_grabAudioClip);
        col2D.Node.Get<SpriteRenderer>().SortingOrder = _spoon2Draggable.GetSpriteRenderer().SortingOrder + 1;
    }

    private void Spoon2_OnBeginDrag()
    {
        if (_spoon2Grabber.HasAnyObject())
            _spoon2Grabber.GetLastObject().Node.Get<SpriteRenderer>().SortingOrder += Draggable.TempOrderIncrement;
    }

    private void Spoon2_OnBeginDrop()
    {
        if (!_spoon2Grabber.HasAnyObject())
            return;
        // Takes back the raise from Spoon2_OnBeginDrag, wherever the spoon is let go. The bin is
        // tried before the bowl; away from both, or over a full bowl, the spoon keeps its portion.
        _spoon2Grabber.GetLastObject().Node.Get<SpriteRenderer>().SortingOrder -= Draggable.TempOrderIncrement;
        if (_trashBinWall.CheckOverlapWithDraggable(_spoon2GrabberDraggable))
        {
            this.PlaySoundOneShot(_trashAudioClip);
            var ingredient = GetIngredientByCollider2D(_spoon2Grabber.DropLastObject()!)!;
            DropDraggableInTrashBin(ingredient.Draggable, ingredient.ReturnToParent);
        }
        else if (_bowlDraggable.CheckOverlapWithDraggable(_spoon2GrabberDraggable) && !_isBowlFull)
        {
            var ingredient = GetIngredientByCollider2D(_spoon2Grabber.DropLastObject()!)!;
            this.PlaySoundOneShot(_dropAudioClip);
            DropIngredientInBowl(ingredient);
            CheckBowlCondition();
        }
    }

    private void Bottle_OnBeginDrop(Node cap, Draggable liquid, MixtureIngredientType type)
    {
        // The cap goes back on whether or not anything is poured.
        cap.Active = true;
        if (Pours(liquid))
            Pour(liquid, type, _waterPouringAudioClip);
    }

    private void Lemon_OnBeginDrop()
    {
        if (!Pours(_lemonWaterDraggable))
            return;
        Pour(_lemonWaterDraggable, MixtureIngredientType.Lemon, _lemonSqueezingAudioClip);
        // The lemon keeps its squeezed look until the bowl is emptied, when Bowl_OnBeginDrop puts
        // the normal sprite back.
        _lemonDraggable.GetSpriteRenderer().Sprite = _usedLemonSprite;
    }

    private void Garlic_OnBeginDrop()
    {
        if (Pours(_garlicPiecesDraggable))
            Pour(_garlicPiecesDraggable, MixtureIngredientType.Garlic, _dropAudioClip);
    }

    /// <summary>A container gives its portion only while the cleaner is being made, once, and into a bowl that takes it.</summary>
    private bool Pours(Draggable content) =>
        CurrentLevelStep == LevelStep.TakeIngredient && !_isBowlFull
        && content.Node.Parent == GetIngredientByCollider2D(content.Collider2D)?._parentTF
        && _bowlDraggable.CheckOverlapWithDraggable(content);

    private void Pour(Draggable content, MixtureIngredientType type, Sound sound)
    {
        this.PlaySoundOneShot(sound);
        // White is also where Dissolve starts its blend, so the colour does not jump when stirring
        // begins. ReturnToParent restores the resting colour.
        content.GetSpriteRenderer().Color = Color.White;
        DropIngredientInBowl(GetIngredientByType(type)!);
        CheckBowlCondition();
    }

    private void KeepScissorsTogether() =>
        _otherHalfScissorsSpriteRenderer.SortingOrder = _scissorsDraggable.GetSpriteRenderer().SortingOrder;

    /// <summary>Scissors let go across the closed bag cut it open along its top.</summary>
    private void Scissors_OnBeginDrop()
    {
        KeepScissorsTogether();
        if (_bakingSodaTapped || !_scissorsDraggable.CheckOverlapWithDraggable(_bakingSodaBagDraggable))
            return;
        _scissorsDraggable.ExitSlot();
        // Dragging stays off until the snap animation is over, so the player cannot pull the
        // scissors away from the tween or start a second cut before the bag counts as open.
        _scissorsDraggable.CanBeDragged = false;
        Tween.Sequence(this)
            .Append(_scissorsDraggable.Node.MoveTo(_startCuttingPoint.Position, ToCutTime))
            .Append(() =>
            {
                _scissorsAnimation.Play(loop: true);
                this.PlaySound(_cuttingAudioClip, 0.5f, loop: true);
            })
            .Append(_scissorsDraggable.Node.MoveTo(_endCuttingPoint.Position, CutTime))
            .OnComplete(() =>
            {
                _scissorsAnimation.Stop();
                this.StopSound(_cuttingAudioClip);
                _scissorsDraggable.EnterSlot(_originScissorsSlot!);
                _scissorsDraggable.PlaySnapAnimation(() => _scissorsDraggable.CanBeDragged = true);
                // The cut ends in the same handler as a click on the bag, so opening it has one
                // path.
                BakingSodaButton_OnClick();
            });
    }

    /// <summary>The soda shows only once the bag is cut, so that the cut is plain to see.</summary>
    public void UpdateBakingSodaVisual()
    {
        _bakingSodaButton.SpriteRenderer!.Sprite = _bakingSodaTapped ? _openedBakingSodaSprite : _closedBakingSodaSprite;
        GetIngredientByType(MixtureIngredientType.BakingSoda)!.Draggable.Node.Active = _bakingSodaTapped;
    }

    public void BakingSodaButton_OnClick()
    {
        // Removed before the flag is toggled, so a later click cannot close the bag again.
        _bakingSodaButton.OnClick.Remove(BakingSodaButton_OnClick);
        _bakingSodaTapped = !_bakingSodaTapped;
        UpdateBakingSodaVisual();
        this.PlaySoundOneShot(_pickAudioClip);
        Haptics.Play(HapticPattern.LightImpact);
        GetIngredientByType(MixtureIngredientType.BakingSoda)!.Draggable.Collider2D.Enabled = _bakingSodaTapped;
    }

    public void DropIngredientInBowl(MixtureIngredient ingredient)
    {
        var node = ingredient.Draggable.Node;
        ingredient.Draggable.GetSpriteRenderer().SortingOrder = _bowlDraggable.GetSpriteRenderer().SortingOrder + 1;
        // A portion in the bowl is out of play for colliders; ReturnToParent turns its collider
        // back on.
        ingredient.Draggable.Collider2D.Enabled = false;
        // Hanging under the holder makes the portion turn with the stirring. It also marks a
        // container as spent, because Pours wants the content to be under its own _parentTF.
        node.SetParent(_bowlHolderSortingGroup.Node);
        node.LocalPosition = Vec3.Zero;
        _ingredientInsideBowlList.Add(ingredient);
    }

    /// <summary>
    /// Runs after every portion, so the first recipe matched closes the bowl. If one recipe has two
    /// portions and another has the same two plus a third, putting in those two first ends the mix
    /// at two.
    /// </summary>
    public void CheckBowlCondition()
    {
        if (IsMatchAnyMixtureRecipe(out var recipe))
        {
            _isBowlFull = true;
            MoveEmoji(_bowlActionDetector);
            // Recipes are compared by reference, so the target must be the same object as the one
            // in _mixtureRecipeSOList. Any other known cleaner counts as a wrong one and has to be
            // tipped out.
            if (recipe != _targetMixtureRecipeSO)
            {
                _emojiControl.ShowNegative(0);
                return;
            }
            // The right mix can no longer be dragged to the bin, and the spoon stops grabbing so
            // that it is free for stirring.
            SetDraggable(_bowlDraggable, false);
            GoToNextStep(true);
            _spoon2Grabber.Enabled = false;
        }
        else if (_ingredientInsideBowlList.Count == _maxIngredientInBowl)
        {
            _isBowlFull = true;
            MoveEmoji(_bowlActionDetector);
            _emojiControl.ShowNegative(0);
        }
    }

    public bool IsMatchAnyMixtureRecipe(out MixtureRecipeSO? recipe)
    {
        recipe = _mixtureRecipeSOList.Find(known => known.IsMatching(_ingredientInsideBowlList));
        return recipe is not null;
    }

    private void Bowl_OnBeginDrag() => RaiseBowlHolder();

    private void Bowl_OnDrop() => RaiseBowlHolder();

    /// <summary>
    /// The holder has its own sorting order, so it is matched to the bowl's both when a drag begins
    /// and when the bowl is dropped. An empty bowl has nothing to keep in line.
    /// </summary>
    private void RaiseBowlHolder()
    {
        if (_ingredientInsideBowlList.Count > 0)
            _bowlHolderSortingGroup.SortingOrder = _bowlDraggable.GetSpriteRenderer().SortingOrder;
    }

    /// <summary>Tipped over the bin, the bowl empties: every portion goes back where it came from.</summary>
    private void Bowl_OnBeginDrop()
    {
        if (_ingredientInsideBowlList.Count == 0 || !_trashBinWall.CheckOverlapWithDraggable(_bowlDraggable))
            return;
        this.PlaySoundOneShot(_trashAudioClip);
        // Goes from the end so that RemoveAt does not shift the portions still to come: three
        // portions leave as 2, 1, 0.
        for (var i = _ingredientInsideBowlList.Count - 1; i >= 0; i--)
        {
            var ingredient = _ingredientInsideBowlList[i];
            _ingredientInsideBowlList.RemoveAt(i);
            DropDraggableInTrashBin(ingredient.Draggable, () =>
            {
                ingredient.ReturnToParent();
                if (ingredient.IngredientType == MixtureIngredientType.Lemon)
                    _lemonDraggable.GetSpriteRenderer().Sprite = _normalLemonSprite;
            });
        }
        // The list is already empty, so the bowl opens again here without waiting for the
        // callbacks. A container still cannot pour until its own portion is back home.
        _isBowlFull = false;
    }

    /// <summary>Stirring turns the bowl's contents and dissolves the dry portions, only while the spoon really moves in it.</summary>
    private void Spoon2_OnDragging()
    {
        if (CurrentLevelStep != LevelStep.Mix || !_bowlDraggable.CheckOverlapWithDraggable(_spoon2GrabberDraggable))
            return;
        var position = _spoon2Draggable.Node.Position;
        // Measured from the last move that counted, not from the last frame, so slow stirring adds
        // up: with steps of 0.04, the moves at 0.04 and 0.08 are skipped and the one at 0.12
        // counts.
        if (Vec3.Distance(position, _lastSpoon2Position) < StirStep)
            return;
        this.PlaySound(_mixingAudioClip, 0.2f, loop: true);
        var holder = _bowlHolderSortingGroup.Node;
        // The contents turn one way for a move to the right and the other way for a move to the
        // left; a purely vertical move counts as right.
        var way = position.X - _lastSpoon2Position.X >= 0 ? 1 : -1;
        holder.LocalEuler = holder.LocalEuler with { Z = holder.LocalEuler.Z + way * _mixMultiplier * GameTime.Delta };
        Dissolve(Math.Clamp(_mixTimer / _targetMixTime, 0, 1));
        // Only the frames that get this far add their time, so holding the spoon still does not
        // bring the mix closer to _targetMixTime.
        _mixTimer += GameTime.Delta;
        if (_mixTimer < _targetMixTime)
        {
            _lastSpoon2Position = position;
            return;
        }
        _spoon2GrabberDraggable.Node.Active = false;
        this.StopSound(_mixingAudioClip);
        // The call above used the timer from before this frame's time was added, so it may stop
        // short of 1; this one finishes the blend.
        Dissolve(1);
        MoveEmoji(_bowlActionDetector);
        GoToNextStep(true);
        _hint = _hint4Sprite;
    }

    /// <summary>The dry portions vanish into the liquid ones, which take on the cleaner's colour.</summary>
    private void Dissolve(float done)
    {
        // Works from the total progress and not from the last frame, so repeating a value changes
        // nothing. At 0.25 a dry portion has alpha 0.75, and a liquid one is a quarter of the way
        // from white to the recipe's colour.
        foreach (var ingredient in _ingredientInsideBowlList)
        {
            var sprite = ingredient.Draggable.GetSpriteRenderer();
            if (ingredient.IsDry)
                sprite.Alpha = 1 - done;
            else
                sprite.Color = Color.Lerp(Color.White, _targetMixtureRecipeSO.MixtureColor, done);
        }
    }
}
