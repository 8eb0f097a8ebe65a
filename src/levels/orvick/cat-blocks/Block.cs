namespace Orvick.Quorrel.XepMeo;

/// <summary>A cat curled into a block of cells. Its position is that of its shape's cell (0, 0), row 0 at the top.</summary>
public sealed class Block : PellinUnit, IPickedByLevel
{
    private const float ScaleSeconds = 0.15f;
    public static readonly Vec3 SIZE_INIT = Vec3.One, SIZE_PICK = Vec3.All(1.1f);

    public required SpriteRenderer spr;
    public required List<RowState> shape;

    /// <summary>The scale at which the block is drawn at rest.</summary>
    public float size = 1;

    /// <summary>True when the block cannot be picked.</summary>
    public bool BlockInteract { get; set; }

    public bool IsPickable => !BlockInteract;

    public int SortingOrder => spr.SortingOrder;

    public void SetSortingOrder(int index) => spr.SortingOrder = index;

    public void MouseDown(Vec2 position)
    {
        Haptics.Play(HapticPattern.MediumImpact);
        AudioManager.PlaySfx(Level173.Ins.pickSfx);
        Level173.Ins.PickBlock(this);
        TF.KillTweens();
        TF.ScaleTo(SIZE_PICK * size, ScaleSeconds);
    }

    public void MouseUp()
    {
        Haptics.Play(HapticPattern.MediumImpact);
        TF.KillTweens();
        TF.ScaleTo(SIZE_INIT * size, ScaleSeconds);
        Level173.Ins.CheckNearTarget(this);
    }
}
