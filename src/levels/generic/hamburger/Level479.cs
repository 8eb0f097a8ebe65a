/*
 * Holds the state that the tools, the food, the pan and the dish share, and the operations they
 * call when one task affects another. Items reach it through Level479.Ins and record here what is
 * dragged, what is on the stove and which salad is current. Pouring ends in EnPan, which marks the
 * oil as full and starts the frying; from then on IsCanPutInPan lets one item at a time into the
 * pan. A change of the block set comes back through OnBlockInteract, which sends the dragged item
 * home.
 */
using Fennick;
using Fennick.Cooking;

namespace Orvick.Cooking.RM_Hamburger;

/// <summary>
/// A hamburger made in three places: the salads are cut on the board, the hot things cooked on the stove and carried
/// off on a dish, and the burger stacked on the table. The part that finishes a task moves the level on.
/// </summary>
public sealed partial class Level479 : PellinLevelBase<Level479>
{
    public required Node tfCam;
    public required Camera _cam;
    public required EmojiControl emoji;
    public float distanceCheck = 1;
    public required Pan pan;
    public required OilInPan oilInPan;
    public required Stove stove;
    public required Dish dish;
    public required ParticleEmitter effSalt, effPepper;
    public List<ParticleEmitter> effSkinPotato = [];
    public required SmokeFx smokeFx;
    public float timeCamMove = 1.2f;
    public required Node tfItemCooking, tfSItem;
    public int numItemCooking = 5;
    public List<PotatoPiece> potatoPieces = [];
    public List<SpawnSalad> spawnSalads = [];
    public float camSizeStepSort = 12;
    public List<Item> items = [];
    public List<Node> stepGos = [];
    public required SoundSource asFry;
    public required Sound dropOilSfx, eggCrackSfx, cutSfx, pressMeatSfx, dropPotatoSfx, sauceSfx, putPanSfx;
    public List<Sprite> hints = [];
    public required ActiveEatingScene activeEatingScene;
    public int currentItemCookingDone;

    /// <summary>The sorting order of the next thing picked up; it only grows.</summary>
    public int MAX_LAYER { get; set; } = 20;

    /// <summary>
    /// The latest smoke fade, kept so that the next one can stop it.
    /// </summary>
    private Tween? tween;

    public Salad? CurrentSalad { get; set; }
    public bool CanUseKnife { get; set; }
    public bool CanSriracha { get; set; }
    public bool CanSpawnSalad { get; set; }
    public bool IsFryingPotato { get; set; }
    public ItemCooking? ItemDragging { get; set; }
    public Item? ItemOnTop { get; set; }
    public ItemCooking? ItemOnStove { get; set; }
    public Vec3 PosPlateIn { get; set; }
    public bool IsStoveOn => stove.IsOn;
    /// <summary>
    /// The pan must be oiled and empty. ItemOnStove is filled by ItemCooking.OnPlateOut and emptied
    /// when the dish is sent away, so a second item is refused in between.
    /// </summary>
    public bool IsCanPutInPan => ItemOnStove is null && oilInPan.IsFullOil;

    /// <summary>Hands out the next pick-up order.</summary>
    public int NextLayer() => MAX_LAYER++;

    /// <summary>What every tool does as the finger takes it: a buzz, kept on the screen, drawn above the rest, stopped.</summary>
    public void Lift(Node tool, SpriteRenderer spr, PellinLockObjectInScreen? lockObj)
    {
        Haptics.Play(HapticPattern.MediumImpact);
        lockObj?.Enabled = true;
        spr.SortingOrder = NextLayer();
        tool.KillTweens();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The frying sound stays off until SetFrySfx finds both full oil and a lit stove.
        asFry.Enabled = false;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        OnInit();
    }

    private void OnInit()
    {
        onBlockPlayerInteractChanged.Add(OnBlockInteract);
        CanSpawnSalad = true;
        SetHintt(0);
    }

    /// <summary>
    /// An index beyond the list, or an empty entry, keeps the hint already shown: with five hints,
    /// index 7 changes nothing.
    /// </summary>
    public void SetHintt(int index) => _hint = hints.ElementAtOrDefault(index) ?? _hint;

    public void EndStep(int index)
    {
        // A missing index or an area already destroyed is passed over, so ending a step twice does
        // no more than ending it once.
        if (stepGos.ElementAtOrDefault(index) is { IsDestroyed: false } area)
            area.Destroy();
    }

    public void ShowEmoji(bool isHappy, Vec3? position, float delay = 0)
    {
        // Without a position the emoji shows where it last stood; with one, it keeps its own Z and
        // takes only X and Y.
        if (position is { } at)
            emoji.Node.Position = at with { Z = emoji.Node.Z };
        if (isHappy)
            emoji.ShowPositive(delay);
        else
            emoji.ShowNegative(delay);
    }

    public void OnShowSmoke(float target, float duration)
    {
        // Two fades would both write SmokeVolume, so the old one is killed first. The new one
        // starts from the present volume: cut short at 0.4, the smoke goes on from 0.4 without a
        // jump.
        tween?.Kill();
        tween = Tween.Value(this, smokeFx.SmokeVolume, target, duration, value => smokeFx.SmokeVolume = value);
    }

    public void OnDisSmoke(float duration) => OnShowSmoke(0, duration);

    public void PlayEff(SeasoningType type, Node tf)
    {
        // Whatever is not salt gets the pepper effect.
        var effect = type == SeasoningType.Salt ? effSalt : effPepper;
        effect.Node.Position = tf.Position with { Z = effect.Node.Z };
        effect.Play();
    }

    public void OnPeel(Node tf)
    {
        foreach (var skin in effSkinPotato)
        {
            skin.Node.Position = tf.Position with { Z = skin.Node.Z };
            skin.Play();
        }
    }

    public void SetFrySfx()
    {
        var frying = oilInPan.IsFullOil && IsStoveOn;
        asFry.Enabled = frying;
        // A time scale of 0 holds the animation on its current frame, and 1 lets it go on from
        // there.
        pan.animPan.TimeScale = frying ? 1 : 0;
    }

    public void EnPan()
    {
        // This has to come before SetFrySfx and OnFryOil, since both results depend on IsFullOil.
        // With the stove off, the frying picture appears but stands still.
        oilInPan.IsFullOil = true;
        SetFrySfx();
        pan.OnFryOil(oilInPan.IsFullOil && IsStoveOn);
        oilInPan.spr.FadeTo(0, 0.5f);
    }

    public void OnPutPan()
    {
        tfItemCooking.MoveXTo(0, 1);
        tfSItem.MoveYTo(0, 1);
    }

    public void OnPutPotato(PotatoPiece piece)
    {
        // A piece is listed once however often it is reported, which keeps the count in
        // OnScoopPotato right.
        if (potatoPieces.Contains(piece))
            return;
        potatoPieces.Add(piece);
        IsFryingPotato = true;
    }

    public void OnScoopPotato(PotatoPiece piece)
    {
        if (!potatoPieces.Remove(piece))
            return;
        // With two pieces in and one scooped out, the count is 1 and frying goes on; it ends with
        // the last piece. While it lasts, Meat.OnDrop refuses the patty.
        IsFryingPotato = potatoPieces.Count > 0;
    }

    public bool IsInPan(Vec3 position) => pan.IsInPan(position);
    public bool IsInDish(Vec3 position) => dish.IsInDish(position);
    public void OnFlipPan(ItemCooking item, Action action1, Action action2) => pan.OnFlipPan(item, action1, action2);

    /// <summary>A change of the block set, either way, drops whatever is held.</summary>
    private void OnBlockInteract()
    {
        // Cleared even when ItemDragging is empty, because the peeler follows the finger only
        // while this is set. The knife and the peeler are not ItemDragging and go home through
        // their own handlers.
        IsMouseDown = false;
        if (ItemDragging is not { } item)
            return;
        item.ToggleLock(false);
        item.OnResetInit();
        ItemDragging = null;
    }
}
