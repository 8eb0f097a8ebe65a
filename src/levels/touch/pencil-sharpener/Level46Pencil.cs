/*
 * Carries one pencil through sharpening, with PencilStatus deciding both what it may do and how it
 * looks. OnDrag marks it selected if the hole is free, OnMove shifts it, and OnFrame watches the
 * tip until it is close enough to start IntoHole, which runs the trip in and out. Each status
 * change goes through SetPencilStatus, which also reports it to Level46 under index, so
 * PencilConfig must have given the pencil its index first.
 */
namespace Dellamy.Game.Level46;

/// <summary>A pencil, whose node is its tip. Pushed tip first into the sharpener's hole, it comes out sharp.</summary>
public sealed class Level46Pencil : Component
{
    public const string RestingPlaceName = "img_sharpenerPage_bg";

    /// <summary>
    /// HoleReachSquared is compared with a squared length, so the tip must come within about 0.17
    /// units of posTargetHolo.
    /// </summary>
    private const float HoleReachSquared = 0.03f, HoleHeight = 5.21f, Depth = 2;

    public required Node trTarget;
    public required SpriteRenderer srPencil;
    public required Node gobHeaderPencil;
    public required SpriteRenderer srPencialShaDow;

    /// <summary>The shadow in every status but <see cref="PencilStatus.StaticCompleted"/>, and in that one.</summary>
    public required Vec2[] sizeShadowPencil;
    public required SpriteMask smPencil;

    /// <summary>The mask's place before sharpening is done, and after.</summary>
    public required float[] maskPencilPosX;
    public required Sound pencilDrag, pencilDrop;

    public Vec2 posTargetHolo = (-2.2f, 5.2f);

    public bool isPencialSelected { get; private set; }
    public PencilStatus pencilStatus { get; private set; }
    public int index { get; private set; }

    private static Level46 Level => Level46.Instance;

    public void SetPenCilIndex(int index) => this.index = index;

    public void SetPencilStatus(PencilStatus pencilStatus)
    {
        this.pencilStatus = pencilStatus;
        Level.SetPencilStatus(index, pencilStatus);
        GetAndApplyMaskConfig();
    }

    /// <summary>
    /// The status is read when the delay ends, not when this is called, so after two quick changes
    /// both calls apply the later one.
    /// </summary>
    public void GetAndApplyMaskConfig() => Tween.After(this, 0.05f, () =>
    {
        var m = Level.GetMaskConfigByStatus(pencilStatus);
        srPencil.SortingOrder = m.layerOrder;
        gobHeaderPencil.Active = m.isHeaderPencil;
        srPencil.Masking = m.spriteMaskInteraction;
        gobHeaderPencil.Get<SpriteRenderer>().SortingOrder = m.layerOrder;
        (smPencil.FrontOrder, smPencil.BackOrder) = (m.sortingOrder[0], m.sortingOrder[1]);
        srPencialShaDow.ColorTo(m.colorShadowPencil, 0.01f);
        srPencialShaDow.Size = sizeShadowPencil[pencilStatus == PencilStatus.StaticCompleted ? 1 : 0];
        // Relies on the order of PencilStatus: GoingHolo still takes place 0, while HoloOuting and
        // the completed ones take place 1, where the mask covers the flat end.
        smPencil.Node.LocalX = maskPencilPosX[pencilStatus > PencilStatus.GoingHolo ? 1 : 0];
    }, realTime: false);

    public void OnDrag()
    {
        // While the hole is taken only the sound plays; isPencialSelected stays false, so OnFrame
        // cannot send a second pencil in.
        if (Level.isHoloFree)
        {
            switch (pencilStatus)
            {
                case PencilStatus.Static:
                    SetPencilStatus(PencilStatus.Selected);
                    break;
                case PencilStatus.HoloCompleted:
                    SetPencilStatus(PencilStatus.HoloCompleted);
                    break;
                case PencilStatus.Selected or PencilStatus.StaticCompleted or PencilStatus.SelectedCompleted:
                    SetPencilStatus(PencilStatus.SelectedCompleted);
                    break;
            }

            isPencialSelected = true;
        }

        AudioManager.PlaySFX(pencilDrag);
    }

    public void OnMove(Vec3 pos) => Node.Position += pos;

    public void OnDrop()
    {
        isPencialSelected = false;
        // A blunt pencil falls back to Static and can be tried again; one that has been through
        // the hole becomes StaticCompleted, which OnFrame ignores.
        SetPencilStatus(pencilStatus is PencilStatus.Static or PencilStatus.Selected ? PencilStatus.Static : PencilStatus.StaticCompleted);
        AudioManager.PlaySFX(pencilDrop);
    }

    protected override void OnFirstFrame() => Tween.After(this, 0.1f, () => SetPencilStatus(PencilStatus.Static), realTime: false);

    protected override void OnFrame()
    {
        if (isPencialSelected && Level.isHoloFree && pencilStatus is PencilStatus.Static or PencilStatus.Selected
            && (trTarget.XY - posTargetHolo).LengthSquared <= HoleReachSquared)
            StartRoutine(IntoHole());
    }

    private IEnumerator IntoHole()
    {
        // Cleared before the first wait, or OnFrame could start this routine again on the next
        // frame.
        isPencialSelected = false;
        SetPencilStatus(PencilStatus.GoingHolo);
        Level.PencilGoingToHolo();
        // Kept so that the way out ends where the way in began: entering at x = -1.8, the pencil
        // goes to -3.8 and returns to -1.8.
        var startX = Node.X;
        Node.MoveYTo(HoleHeight, 0.2f);
        Node.MoveXTo(startX - Depth, 0.5f);
        yield return Wait.Seconds(3.2f);

        SetPencilStatus(PencilStatus.HoloOuting);
        Node.MoveXTo(startX, 0.5f);
        yield return Wait.Seconds(0.5f);

        SetPencilStatus(PencilStatus.HoloCompleted);
        Level.PencilQuitingHolo();
        Node.SetParent(Scenes.FindNode(RestingPlaceName));
    }
}
