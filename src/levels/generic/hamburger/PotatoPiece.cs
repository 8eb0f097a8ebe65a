/*
 * Moves a raw stick from its plate into a free place in the pan, then fries it there frame by
 * frame. The cooked sprite fades in over the raw one with the time fried, and IsCookDone then lets
 * Skimmer lift the piece.
 */
namespace Orvick.Cooking.RM_Hamburger;

/// <summary>A stick of potato, fried golden in the pan and scooped out with the skimmer.</summary>
public sealed class PotatoPiece : ItemCooking
{
    public required SpriteRenderer sprCooked;
    public float timeCook = 4;

    private float timer;

    public HolderPotatoPiece? HolderPotato { get; set; }

    public override int SortingOrder
    {
        get => base.SortingOrder;
        set => base.SortingOrder = sprCooked.SortingOrder = value;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        sprCooked.Color = Color.White.WithAlpha(0);
    }

    protected override void OnDrop()
    {
        var level = Level;
        if (GetHolderNearest() is not { } slot || !level.IsCanPutInPan)
        {
            GoHome();
            return;
        }
        blockInteract = true;
        slot.OnItemJoin(this, () =>
        {
            level.SetHintt(5);
            level.OnPutPotato(this);
            AudioManager.PlaySFX(Sounds.Sizzle, 0.5f);
            // The plate is freed only when the piece has joined the pan; Skimmer skips a piece
            // whose HolderPotato is still set.
            if (HolderPotato is { } plate)
                plate.ItemIn = null;
            HolderPotato = null;
        });
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var level = Level;
        // Frying pauses while the stove is off or the level is blocked, and the time already
        // gained is kept.
        if (level.IsBlocked || CurrentHolder is null || !level.IsStoveOn || timer >= timeCook)
            return;
        timer += GameTime.Delta;
        if (timer > timeCook)
        {
            timer = timeCook;
            IsCookDone = true;
        }
        // With timeCook 4, two seconds of frying give an alpha of 0.5; the cap above keeps it from
        // passing 1.
        sprCooked.Alpha = timer / timeCook;
    }
}
