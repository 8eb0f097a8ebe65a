/*
 * Runs the repair as a chain of steps: a callback from the scene's objects finishes one step, and
 * the action queued in InitStepActions unlocks the objects of the next. Glass, mice and parts are
 * counted by taking them out of lists that the scene fills as it builds. Switching on does not
 * win; NewAntennaController calls EndGame when the antenna is let go near its target angle.
 */
namespace Fennick.LevelFixTV;

/// <summary>Tape the wire, clear out glass, mice and dust, fit the parts and switch on. The antenna decides the win.</summary>
public sealed class LevelFixTV : StepByStepLevel
{
    public required Node tv;

    /// <summary>The local pose of <see cref="ChangeTVPosAndRot"/>.</summary>
    public Vec3 tvPos, tvRot;

    /// <summary>For the clearing out, the parts, and the tuning.</summary>
    public Sprite[] hintList = [];
    public required SpriteRenderer wireRenderer;
    public required Sprite wireTapedSprite;
    public required Node electricEffect, hurtZone;
    public required Tweezers tweezers;

    /// <summary>Each of these lists holds what is still to do.</summary>
    public required List<TweezerObject> glasses;
    public required List<ThrowObject> mouse;
    public required List<NSnapObject> snapObjects;

    public required DrawTarget dust;
    public required Vec2 dustTarget;
    public List<OnTransformGoToAffectZone> checkAffects = [];
    public required List<NSnapPoint> snapPoints;
    public required Node buttonOn;

    public void TapeTheWire()
    {
        wireRenderer.Sprite = wireTapedSprite;
        electricEffect.Active = false;
        FinishStep();
    }

    public void OnGlassRemoved(TweezerObject glass)
    {
        glass.Enabled = false;
        // Remove returns false for a shard already counted, so a repeated call cannot finish the
        // step twice.
        if (!glasses.Remove(glass) || glasses.Count > 0)
            return;
        AllowTweezers(false);
        hurtZone.Active = false;
        FinishStep();
    }

    public void OnMouseTaken(ThrowObject mouseObj)
    {
        mouseObj.Enabled = false;
        if (mouse.Remove(mouseObj) && mouse.Count == 0)
            FinishStep();
    }

    public void CheckItemAttached(NSnapObject item)
    {
        if (!snapObjects.Remove(item) || snapObjects.Count > 0)
            return;
        _hint = hintList.ElementAtOrDefault(2);
        FinishStep();
    }

    public void TurnOnTV()
    {
        buttonOn.Active = false;
        DoneStep();
    }

    public void ChangeTVPosAndRot() =>
        Tween.Sequence(this).Append(tv.LocalMoveTo(tvPos, 0.2f)).Join(tv.LocalRotateTo(tvRot, 0.2f));

    /// <summary>
    /// Taping needs no action, so PickGlass belongs to step 1 and the button to step 5, in line
    /// with the step numbers the scene gives its guides and cloth.
    /// </summary>
    protected override void InitStepActions() =>
        AddStepActions(PickGlass, TakeMice, WipeDust, FitParts, () => buttonOn.Active = true);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _hint = hintList.ElementAtOrDefault(0);
    }

    private void AllowTweezers(bool isAllowed)
    {
        tweezers.canTriggerZone = isAllowed;
        tweezers.SetNotMoveBack(isAllowed);
    }

    private void PickGlass()
    {
        AllowTweezers(true);
        // The scene builds the shards with component and collider off, so they cannot be pulled
        // out before this step.
        glasses.ForEach(glass => glass.Enabled = glass.Col.Enabled = glass.canSnap = true);
    }

    private void TakeMice()
    {
        foreach (var each in mouse.Where(each => each.IsAlive()))
            each.Enabled = each.Col.Enabled = true;
    }

    private void WipeDust()
    {
        Log.Info("Start step 3");
        dust.Active(setCounterEvent: false);
        dust.ChangeCounterEvent(dustTarget, OnDustClean, delayAfterFrame: true);
    }

    private void OnDustClean()
    {
        // Clears what is left once the target is reached; DeActive is passed as a callback, not
        // called here.
        dust.EraseAll(dust.DeActive);
        DoneStep();
    }

    private void FitParts()
    {
        _hint = hintList.ElementAtOrDefault(1);
        // The scene builds its places with isSnap true, and this opens them. The watchers that
        // report a part brought in too early must go off too, or fitting it would count as a wrong
        // step.
        snapPoints.ForEach(place => place.ForceChangeSnap(false));
        checkAffects.ForEach(watcher => watcher.Enabled = false);
    }
}
