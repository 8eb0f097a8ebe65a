namespace Alvenor;

/// <summary>
/// A house of three floors, furnished one after another: each floor done brings the next floor's box. The outro starts
/// whichever floor's piece is placed last.
/// </summary>
public sealed class Level507 : RoomLevel
{
    /// <summary>The hint of the first floor, then of the rest; a phase not yet baked keeps the one before.</summary>
    public required Sprite[] hints;
    public required Node appearEffect;
    public required Node wallOn2ndFloor;
    public required Node boxBase;
    public Sound? popSfx;
    public required PimRoomItem[] items1;
    public required PimRoomItem[] items2;
    public required PimRoomItem[] items3;

    protected override IEnumerable<PimOpenBox> IntroBoxes => [boxGifts[0]];

    protected override void OnFirstFrame()
    {
        _hint = hints.FirstOrDefault();
        boxGifts[0].OnDoneAll.Add(OnEndPushAllItem);
        foreach (var item in items1)
            item.OnFinish.Add(OnDoneFloor1);
        foreach (var item in items2)
            item.OnFinish.Add(OnDoneMiddleFloor);
        base.OnFirstFrame();
    }

    public void OnEndPushAllItem() => boxBase.Active = false;

    public void OnDoneFloor1(PimRoomItem item)
    {
        if (items1.All(each => each.IsCorrect))
        {
            _hint = hints.ElementAtOrDefault(1) ?? _hint;
            StartRoutine(Reveal(boxGifts[1], wallOn2ndFloor));
        }
    }

    public void OnDoneMiddleFloor(PimRoomItem item)
    {
        if (items2.All(each => each.IsCorrect))
            StartRoutine(Reveal(boxGifts[2], null));
    }

    public override IEnumerator DOAnimOutro()
    {
        BeginOutro();
        var size = ScreenSize(tarGetOutroCamOrthoSize);
        yield return Wait.Seconds(1);
        cam.MoveCameraToPos(endPosOutro, outroDuration, false);
        yield return Wait.Seconds(3);
        cam.DOCamOrthographic(size, outroDuration, EndGame);
    }

    private IEnumerator Reveal(PimOpenBox box, Node? wall)
    {
        AudioManager.PlaySFX(popSfx, 1);
        Haptics.Play(HapticPattern.MediumImpact);
        appearEffect.Active = false;
        appearEffect.Position = box.Node.Position + new Vec3(0, 0.8f, -1);
        appearEffect.Active = true;
        // The next box grows out of the sparkle, and the floor's new wallpaper fades in over the bare wall.
        var size = box.Node.Scale;
        box.Node.Scale = size * 0.3f;
        box.Node.Active = true;
        box.Node.ScaleTo(size, 0.35f).Ease(Ease.OutBack);
        yield return Wait.Seconds(0.4f);
        wall?.FadeIn(0.6f);
    }
}
