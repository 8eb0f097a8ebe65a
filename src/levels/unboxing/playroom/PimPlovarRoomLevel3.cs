namespace Alvenor;

/// <summary>
/// The playroom, in two parts: first the papers go in the bin while the box waits, then the room is furnished. At the
/// end day breaks outside, the curtains open and the cat comes in through the door.
/// </summary>
public sealed class PimPlovarRoomLevel3 : RoomLevel
{
    /// <summary>The hint of the papers, then of the furnishing; a phase not yet baked keeps the one before.</summary>
    public required Sprite[] hints;
    public required PimPaperTrash[] trashes;
    public required PimOpenBox box;
    public required Skeleton skeAnimBox;
    public required Node starEffect;
    public Sound? blinkSfx;
    public Vec2 endPosIntro;
    public required Skeleton catAnim;
    public required Node heartEffect;
    public required Node closeCurtain;
    public required Node openCurtain;
    public required Node windowDefault;
    public required Node windowEndGame;
    public required Node door;
    public Vec2 endPosDoor;
    public Sound? meowSfx;
    public Sound? doorSfx;
    public Sound? curtainSfx;

    /// <summary>The box waits for the papers.</summary>
    protected override IEnumerable<PimOpenBox> IntroBoxes => [];

    protected override void OnFirstFrame()
    {
        _hint = hints.FirstOrDefault();
        box.IsBlock = true;
        foreach (var trash in trashes)
        {
            trash.OnThrowTrash.Add(OnThrowTrash);
            trash.BlockControl(true);
        }
        base.OnFirstFrame();
    }

    /// <summary>The camera stays still while the papers are picked up.</summary>
    public override void OnDoneIntro()
    {
        foreach (var trash in trashes)
            trash.BlockControl(false);
    }

    public void OnThrowTrash()
    {
        if (!trashes.All(trash => trash.IsDone))
            return;
        _hint = hints.ElementAtOrDefault(1) ?? _hint;
        starEffect.Active = true;
        if (blinkSfx is not null)
            AudioManager.PlaySFX(blinkSfx, 1);
        skeAnimBox.Play(box.boxIdle, loop: true);
        StartRoutine(WakeBox());
    }

    private IEnumerator WakeBox()
    {
        yield return Wait.Seconds(1);
        cam.SetUp();
        cam.MoveCameraToPos(endPosIntro, introDuration, true);
        yield return Wait.Seconds(introDuration);
        box.IsBlock = false;
    }

    public override IEnumerator DOAnimOutro()
    {
        BeginOutro();
        cam.AllowMoveCamera = true;
        cam.MoveCameraToPos(endPosOutro, outroDuration, false);
        windowDefault.CrossFadeTo(windowEndGame, 0.8f);
        yield return Wait.Seconds(1);

        if (curtainSfx is not null)
            AudioManager.PlaySFX(curtainSfx, 1);
        closeCurtain.CrossFadeTo(openCurtain, 0.35f);
        yield return Wait.Seconds(1);

        if (doorSfx is not null)
            AudioManager.PlaySFX(doorSfx, 1);
        door.LocalMoveTo(endPosDoor, 0.2f);
        yield return Wait.Seconds(1);

        if (meowSfx is not null)
            AudioManager.PlaySFX(meowSfx, 1);
        catAnim.Node.Active = true;
        catAnim.Play("1start", loop: false);
        yield return Wait.Seconds(1);

        catAnim.Play("2loop", loop: true);
        heartEffect.Active = true;
        yield return Wait.Seconds(2);

        yield return Wait.Seconds(2);
        cam.DOCamOrthographic(ScreenSize(tarGetOutroCamOrthoSize), outroDuration);
        yield return Wait.Seconds(2);
        EndGame();
    }
}
