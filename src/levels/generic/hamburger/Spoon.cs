/*
 * Fills with salt when its tip is dragged close to tfTarget, and pours it when let go with the tip
 * in the pan over a patty that can take salt. The pour is a tween sequence of move and tip,
 * falling salt, then meat.AddSeasoning. isScooped links the two halves: set in MouseDrag, required
 * by OnDrop and cleared after the pour.
 */
namespace Orvick.Cooking.RM_Hamburger;

/// <summary>The salt spoon: scooped in the salt bowl, then tipped over the flipped patty.</summary>
public sealed class Spoon : ItemCooking
{
    public required Sprite spDropSalt;
    public required Node tfPosScoop, tfTarget;
    public required SpriteRenderer sprSalt, sprSaltDrop;
    public float distanceCheck = 0.5f;
    public float anglePick = 45;
    public float angleDropSalt = 100;
    public required Node tfPreDrop;
    public float timeMoveToPreDrop = 0.5f, timeDrop = 1;
    public required Meat meat;

    private bool isScooped;

    public bool IsScooped => isScooped;

    public override int SortingOrder
    {
        get => base.SortingOrder;
        set
        {
            base.SortingOrder = value;
            // Both salt sprites stay one layer above the spoon whenever its order changes.
            sprSalt.SortingOrder = sprSaltDrop.SortingOrder = value + 1;
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        restRotation = Node.LocalEuler;
        sprSalt.Enabled = sprSaltDrop.Enabled = false;
    }

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsPressBlocked)
            return;
        // The standard turn is left out because the spoon takes its own tilt below.
        StandardPick(eventData, rotate: false);
        Node.RotateTo(new Vec3(0, 180, anglePick), 0.15f);
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (!isHeld || IsPressBlocked)
            return;
        FollowPointer(eventData);
        if (!isScooped && Vec2.Distance(tfPosScoop.XY, tfTarget.XY) < distanceCheck)
        {
            isScooped = true;
            sprSalt.Enabled = true;
            AudioManager.PlaySFX(Sounds.Sprinkle, 0.7f);
        }
    }

    protected override void OnDrop()
    {
        var level = Level;
        // The tip, not the spoon's centre, must be in the pan. A miss goes home with isScooped
        // untouched, so the salt need not be scooped again.
        if (!level.IsInPan(tfPosScoop.Position) || !isScooped || !meat.CanAddSeasoning || level.ItemOnStove != meat || meat.BlockAddSalt)
        {
            GoHome();
            return;
        }
        blockInteract = true;
        var normal = spr.Sprite;
        // The spoon first tips over while moving; only then do the sprites switch and the dropped
        // salt fade for timeDrop seconds. The meat is seasoned after the fade.
        Tween.Sequence(this)
            .Append(Node.MoveTo(tfPreDrop.Position with { Z = Node.Z }, timeMoveToPreDrop))
            .Join(Node.RotateTo(new Vec3(0, 180, angleDropSalt), timeMoveToPreDrop))
            .Append(() =>
            {
                spr.Sprite = spDropSalt;
                sprSalt.Enabled = false;
                sprSaltDrop.Enabled = true;
                level.PlayEff(SeasoningType.Salt, tfPosScoop);
            })
            .Join(sprSaltDrop.FadeTo(0, timeDrop))
            .Append(() =>
            {
                meat.AddSeasoning(SeasoningType.Salt);
                // The next pour needs a new scoop.
                isScooped = false;
                sprSaltDrop.Enabled = false;
                // The fade left the sprite at alpha 0, so its colour is restored for the next
                // pour, after it has been hidden.
                sprSaltDrop.Color = Color.White;
            })
            .OnComplete(() =>
            {
                blockInteract = false;
                OnResetInit();
            });
    }
}
