namespace Alvenor;

/// <summary>
/// The frame around a room: an intro that zooms in and then opens the boxes, a test after every piece placed, and an
/// outro that moves and zooms out before the win. What the outro does is each room's own.
/// </summary>
public abstract class RoomLevel : LevelBase
{
    /// <summary>The widest screen, width over height, that takes a size unchanged.</summary>
    private const float DesignAspect = 0.5625f;

    public required PimRoomItem[] items;
    public required PimXmasCameraMove cam;
    public required PimOpenBox[] boxGifts;
    public float tarGetIntroCamOrthoSize = 9.98f;
    public float tarGetOutroCamOrthoSize = 13;
    public float introDuration = 1;
    public float outroDuration = 1;
    public Vec2 endPosOutro;

    /// <summary>A size for the screen: one narrower than 9:16 sees as much of the room's width as a 9:16 one.</summary>
    public static float SizeForScreen(float size, float aspect) => aspect >= DesignAspect ? size : size * DesignAspect / aspect;

    protected float ScreenSize(float size) => SizeForScreen(size, Screen.Size.X / Screen.Size.Y);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUp();
        StartRoutine(DOAnimIntro());
    }

    public void SetUp()
    {
        foreach (var item in items)
            item.OnFinish.Add(OnFinishItem);
    }

    /// <summary>The boxes that the intro keeps shut and then opens.</summary>
    protected virtual IEnumerable<PimOpenBox> IntroBoxes => boxGifts;

    public IEnumerator DOAnimIntro()
    {
        foreach (var box in IntroBoxes)
            box.IsBlock = true;
        var size = ScreenSize(tarGetIntroCamOrthoSize);
        yield return Wait.Seconds(1);
        cam.DOCamOrthographic(size, introDuration, OnDoneIntro);
    }

    public virtual void OnDoneIntro()
    {
        foreach (var box in IntroBoxes)
            box.IsBlock = false;
        cam.SetUp();
    }

    public virtual void OnFinishItem(PimRoomItem item)
    {
        if (!isEndingGame && items.All(each => each.IsCorrect))
            StartRoutine(DOAnimOutro());
    }

    /// <summary>The closing moves, which end with <see cref="EndGame"/>.</summary>
    public abstract IEnumerator DOAnimOutro();

    /// <summary>Starts the outro: the pieces are locked.</summary>
    protected void BeginOutro()
    {
        isEndingGame = true;
        BlockItems();
    }

    protected void BlockItems()
    {
        foreach (var item in items)
            item.BlockControl(true);
    }

    public override void EndGame()
    {
        cam.AllowMoveCamera = false;
        BlockItems();
        base.EndGame();
    }
}
