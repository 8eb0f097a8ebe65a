/*
 * Carries the bottle from pick-up to a scripted pour that moves the level on. Letting go in the
 * right step near the basin or the hand starts one tween sequence: the bottle moves to its pouring
 * spot, the drop falls, the stain and waters fade, and only then does the step change. OnInit must
 * run before the first pick-up, because the way back relies on the position and orders it stores.
 */
namespace Orvick.Plovar.HandClean;

/// <summary>The disinfectant: tipped over the basin, one drop falls in, tints the water, and shows up the hangnails.</summary>
public sealed class Disinfectant : HandTool
{
    private const float SpreadTime = 5;

    /// <summary>How much the disinfectant tints the water.</summary>
    private const float TintedWater = 0.5882353f;

    public LevelStep levelStep = LevelStep.Disinfectant, nextLevelStep = LevelStep.Tweezer;
    public float anglePick = 40;
    public required Node minPosDrop, maxPosDrop;
    public Vec3 dropPos;
    public required Node drop;
    public Vec3 targetPosDrop;
    public required SpriteRenderer stain;
    public float stainScale = 3;
    public required SpriteRenderer oldWater, water;

    public void OnInit() => Remember();

    public override void MouseDown(PointerEvent eventData)
    {
        if (PickUp(eventData))
            Node.RotateTo(anglePick, 0.15f);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (!LetGo())
            return;
        var at = Node.Position;
        var (min, max) = (minPosDrop.Position, maxPosDrop.Position);
        var overBasin = min.X <= at.X && at.X <= max.X && min.Y <= at.Y && at.Y <= max.Y;
        // Near the hand counts as much as over the basin, so a release outside the box can still
        // pour; one near neither goes back without a frown.
        if (!overBasin && !Level.IsInHandZone(at))
            MoveToInit();
        else if (!Level.IsStep(levelStep))
        {
            Level.ShowEmoji(false, 0);
            MoveToInit();
        }
        else
            OnDrop();
    }

    private void MoveToInit()
    {
        Lower();
        Node.MoveTo(initPos, 1);
        Node.RotateTo(0, 1);
    }

    private void OnDrop()
    {
        var level = Level;
        level.isStopTime = true;
        // Nothing else may be done with it meanwhile.
        SetTouchable(false);
        // Runs for 8 seconds in all: 1 to move, 1 to fall, 5 to spread and 1 to wait.
        Tween.Sequence(this)
            .Append(Node.MoveTo(dropPos, 1))
            .Append(() =>
            {
                // Detached first, or the drop would travel home with the bottle.
                drop.SetParent(null);
                drop.Active = true;
                MoveToInit();
            })
            .Append(drop.ScaleTo(1, 1))
            .Join(drop.MoveTo(targetPosDrop, 1).Ease(Ease.InQuad))
            .Append(() =>
            {
                AudioManager.PlaySFX(level.waterPlopSfx);
                drop.Destroy();
                stain.Node.Active = true;
                // The hand fades for the same 5 seconds before it switches the hangnails on, so
                // they show by the time the step changes.
                level.EnableHangnails();
            })
            .Append(stain.Node.ScaleTo(stainScale, SpreadTime))
            .Join(stain.FadeTo(0, SpreadTime))
            .Join(oldWater.FadeTo(0, SpreadTime))
            .Join(water.FadeTo(TintedWater, SpreadTime))
            .Append(() => level.ShowEmoji(true, 0))
            .Wait(1)
            .Append(() =>
            {
                stain.Node.Destroy();
                level.OnBasinMoveToInit();
                level.ChangeStep(nextLevelStep);
                SetTouchable(true);
            });
    }

    private void SetTouchable(bool on)
    {
        if (Node.Get<Collider2D>() is { } col)
            col.Enabled = on;
    }
}
