namespace Orvick.Christmas.SortStore;

/// <summary>
/// The gift box that floats down under its balloon. Once it has landed, the first tap lifts its lid and every later
/// tap pops one decoration out; the last one sends the empty box away.
/// </summary>
public sealed class BoxSpawnXmas : PellinDraggable
{
    public const string ANIM_CAP = "capBox";

    public required Animator anim;
    public required SpriteRenderer sprFront, sprNap;
    public required Collider2D col, colNap;

    /// <summary>What a tap punches.</summary>
    public required Node body;

    public required Node balloon;
    public Vec3 targetPos;

    /// <summary>How long the balloon takes to set the box down.</summary>
    public float descentSeconds = 5;
    public bool isOpened, canSpawnItem;
    public TweenSequence? sequence;

    private static Level429 Level => Level429.Ins;

    public void OnInit(int order)
    {
        sprFront.SortingOrder = order;
        sprNap.SortingOrder = order + 1;
        var level = Level;
        // The clock waits while the box is still on its way down.
        level.StopTimeCounterModifiers.AddModifier(this);
        var top = Camera.Main.Size + 10;
        sequence = Tween.Sequence(this)
            .Append(Node.MoveTo(targetPos, descentSeconds).Ease(Ease.OutQuad))
            .Append(() =>
            {
                canSpawnItem = true;
                AudioManager.PlaySFX(level.dropSfx);
                balloon.SetParent(null);
                balloon.MoveYTo(top, 5).Ease(Ease.OutQuad);
                level.StopTimeCounterModifiers.RemoveModifier(this);
            })
            .Wait(5)
            .Append(() =>
            {
                if (!isOpened)
                    Node.ShakeRotation(2, 1, 10, 90, fadeOut: true).Forever(LoopMode.Incremental);
            });
    }

    public override void MouseDown(PointerEvent eventData)
    {
        var level = Level;
        if (level.IsBlocked || !canSpawnItem)
            return;
        if (!isOpened)
        {
            isOpened = true;
            Node.KillTweens();
            Node.LocalEuler = Vec3.Zero;
            colNap.Destroy();
            anim.Play(ANIM_CAP);
            return;
        }
        AudioManager.PlaySFX(level.tapSfx);
        level.SpawnItem();
        body.KillTweens();
        body.LocalScale = Vec3.One;
        body.PunchScale(0.05f, 0.1f, 1, 0.5f);
    }

    /// <summary>The box is empty: it hops and drops out of the view.</summary>
    public void DestroyCol()
    {
        col.Destroy();
        var fall = -5 - Camera.Main.Size;
        Tween.Sequence(this)
            .Append(Node.MoveYTo(Node.Y + 1, 0.2f).Ease(Ease.OutQuad))
            .Append(Node.MoveYTo(fall, 0.4f).Ease(Ease.InQuad));
    }
}
