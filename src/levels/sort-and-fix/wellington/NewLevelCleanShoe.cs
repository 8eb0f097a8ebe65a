namespace Fennick.LevelCleanShoe;

/// <summary>The story of <see cref="LevelCleanShoe"/> on the step machine. Letting a tool go starts the next step.</summary>
public sealed class NewLevelCleanShoe : StepByStepLevel
{
    /// <summary>For the washing, the sole, and the drying.</summary>
    public Sprite[] hintList = [];
    public required DrawTarget foamSpongeMask, brushFoamMask, glueMask;

    /// <summary>The ranges in which a layer counts as laid on.</summary>
    public required Vec2 foamRange, brushRange, glueRange;

    /// <summary>The ranges in which the foam counts as rinsed.</summary>
    public required Vec2 nextFoamRange, nextBrushRange;

    /// <summary>The dirt that the sponge and the brush take off.</summary>
    public required Node dustFx1, dustFx2;
    public required Brush water;
    public required InteractObject glueInteract;
    public required Node shoeOldTex, shoeNewTex;
    public required SpriteRenderer glueDoneTex;
    public required SnapPoint glueSnapPoint;
    public required SnapObject shoeSnapObject;

    public void OnInteractGlueDone()
    {
        shoeOldTex.Active = glueMask.Node.Active = false;
        shoeNewTex.Active = glueDoneTex.Node.Active = true;
        _hint = hintList.ElementAtOrDefault(2);
        FinishStep();
    }

    public void OnDryGlueDone() => glueDoneTex.FadeTo(0, 0.5f).OnComplete(() =>
    {
        glueDoneTex.Node.Active = false;
        DoneStep();
    });

    public void OnShoeAttachDone() => FinishStep();

    protected override void InitStepActions() => AddStepActions(
        () => Rinse(foamSpongeMask, nextFoamRange),
        () => LayOn(brushFoamMask, brushRange, () => dustFx2.Active = false),
        () => Rinse(brushFoamMask, nextBrushRange),
        () => LayOn(glueMask, glueRange, glueMask.DeActive, nextHint: 1),
        () => glueInteract.Node.Active = true,
        () => glueSnapPoint.ForceChangeSnap(false),
        () => shoeSnapObject.Enabled = true,
        OnEndGame);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _hint = hintList.ElementAtOrDefault(0);
        LayOn(foamSpongeMask, foamRange, () => dustFx1.Active = false);
    }

    private void LayOn(DrawTarget layer, Vec2 range, Action filled, int nextHint = 0)
    {
        layer.Node.Active = true;
        layer.Active(setCounterEvent: false);
        layer.ChangeCounterEvent(range, Finish, delayAfterFrame: true);

        void Finish()
        {
            layer.FillAll(filled);
            DoneStep();
            _hint = hintList.ElementAtOrDefault(nextHint);
        }
    }

    private void Rinse(DrawTarget foam, Vec2 range)
    {
        water.Target = foam.PaintableTexture;
        foam.ChangeCounterEvent(range, () =>
        {
            foam.EraseAll(() =>
            {
                foam.DeActive();
                foam.Node.Active = false;
            });
            DoneStep();
        });
    }
}
