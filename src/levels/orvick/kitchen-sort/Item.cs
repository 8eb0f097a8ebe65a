namespace Orvick.Quorrel.KitchenUtensil;

/// <summary>A thing the level picks up from under the pointer and puts into a box of its own, or lets fall.</summary>
public sealed class Item : PellinUnit, IPolledItem
{
    public const string ON_DROP_FAIL = "OnDropFail";
    private const float JumpSeconds = 0.05f, SettleSeconds = 0.15f, PickScale = 1.1f;

    /// <summary>The drawing order of the thing picked next.</summary>
    public static int maxLayer;

    public List<BoxHolder> boxHolders = [];
    public Holder? targetHolder;
    public Node? posCheck;
    public required SpriteRenderer spriteRenderer;
    public Body2D? rb;

    /// <summary>Placed by its check point rather than its middle.</summary>
    public bool isDepentPosCheck;
    public Sound? colliderSfx;
    public Sound? putSfx;

    /// <summary>Added to the pointer while it is carried.</summary>
    public Vec3 offset;
    public PellinLockObjectInScreen? lockObj;

    /// <summary>The ground has been heard since the last pick.</summary>
    public bool isSfxOn;

    public Holder? CurrentHolder { get; set; }
    public Vec3 CheckPoint => (posCheck ?? Node).Position;

    public int SortingOrder => spriteRenderer.SortingOrder;

    public void SetOrder(int order) => spriteRenderer.SortingOrder = order;

    public void MouseDown(Vec3 pos)
    {
        lockObj?.Enabled = true;
        Haptics.Play(HapticPattern.MediumImpact);
        isSfxOn = false;
        ClearHolder();
        SetOrder(maxLayer++);
        if (rb is not null)
        {
            rb.Kind = BodyKind.Kinematic;
            rb.Stop();
        }
        Node.KillTweens();
        Node.MoveTo(pos + offset, JumpSeconds);
        Node.RotateTo(Vec3.Zero, SettleSeconds);
        Node.ScaleTo(Vec3.All(PickScale), SettleSeconds);
    }

    public void SetPos(Vec3 pos) => Node.Position = pos + offset;

    public void MouseUp()
    {
        lockObj?.Enabled = false;
        Haptics.Play(HapticPattern.MediumImpact);
        CheckInBox();
    }

    public void CheckInBox()
    {
        if (PolledPick.BoxUnder<BoxHolder>(CheckPoint.XY, boxHolders.Contains) is { } box)
        {
            Node.ScaleTo(Vec3.One, SettleSeconds);
            box.OnItemJoin(this);
            return;
        }
        rb?.Kind = BodyKind.Dynamic;
        DropFailed();
    }

    /// <summary>The scene's own answer to a drop that was turned down, or the usual one.</summary>
    public void DropFailed() => PellinUtilities.CallMethodById(this, ON_DROP_FAIL, Level271.Ins.levelName);

    /// <summary>
    /// Goes to the place, or to its own when none is given and <paramref name="isSwapToTarget"/> says so, and is recorded
    /// there at once. A place that another thing holds turns it away, so no two share one.
    /// </summary>
    public void MoveToHolder(Holder? holder, bool audioPlay, bool isSwapToTarget)
    {
        if (holder is null && !isSwapToTarget)
            return;
        var destination = holder ?? targetHolder;
        if (destination is null || (destination.ItemInHolder is { } other && other != this))
        {
            DropFailed();
            return;
        }
        if (audioPlay)
            AudioManager.PlaySFX(putSfx);
        Node.MoveTo(MoveTargetPos(destination.Node.Position), SettleSeconds);
        destination.ItemInHolder = this;
        CurrentHolder = destination;
    }

    public Vec3 MoveTargetPos(Vec3 pos) => isDepentPosCheck && posCheck is not null ? pos - posCheck.LocalPosition : pos with { Z = Node.Z };

    public void ClearHolder()
    {
        CurrentHolder?.Release(this);
        CurrentHolder = null;
    }

    /// <summary>
    /// Stays where it was let go, tilted a little, and says so. Over another box it could pass for put away there, so
    /// once tilted it also shakes.
    /// </summary>
    public void OnDropFail()
    {
        SortIntoHolders.LeaveWhereLetGo(Node, overAPlace: PolledPick.BoxUnder<BoxHolder>(CheckPoint.XY) is not null);
    }

    /// <summary>Falls from where it was let go, and says so.</summary>
    public void OnDropFail_Utensil()
    {
        Node.ScaleTo(Vec3.One, SettleSeconds);
        rb?.Kind = BodyKind.Dynamic;
        Refusal.Play(Node, isGoingBack: true);
    }

    /// <summary>Falls in from above to a height, turning as it goes, after a short random pause, and lands with a sound.</summary>
    public async void OnDrop(float posY, float angle, float time, Sound? audioClip)
    {
        await this.Delay(Rng.Range(500, 1000) / 1000f);
        _ = Node.RotateTo(new Vec3(0, 0, angle), time);
        _ = Node.MoveYTo(posY, time).Ease(Ease.InQuad).OnComplete(() => AudioManager.PlaySFX(audioClip));
    }

    protected override void OnContactBegan(Contact2D contact)
    {
        if (isSfxOn || contact.OtherNode.Name != "Ground")
            return;
        isSfxOn = true;
        AudioManager.PlaySFX(colliderSfx);
    }
}
