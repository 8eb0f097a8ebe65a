namespace Alvenor;

/// <summary>
/// A button that floats over the home and opens the pet mode. It shows once the pet data is loaded, and only if the
/// pet room is open. It can be dragged anywhere within a margin of the canvas and then glides to the nearer side; a
/// press held for half a second or longer counts as a drag and opens nothing. A heart beside it beckons until the pet
/// mode has been opened once in the run. It stays hidden while the pet mode shows, whose own bar leads on from there.
/// </summary>
public sealed class UIAccessibilityPetButton : Component, IPressListener, IDragListener
{
    private const float ShowTime = 0.25f, GlideTime = 0.2f, HeartFrameTime = 0.1f;

    public required UiRect rectTf;
    public required Node objectHeart;
    public required UiImage imgEmojii;
    public required Button btnPet;
    public required Sprite[] emojiHeart;
    public float offSetMaxBoundY = 100;
    public float offSetMinBoundY = 200;
    public float offSetDistance = 10;
    public float timePressButton = 0.5f;
    public required UiCanvas canvas;
    public Callbacks OnClickPetMode { get; } = [];

    private Vec2 minCanvasBound, maxCanvasBound;
    private float timeCDPressButton;
    private bool isCDPress;
    private bool canOpenPetMode;
    private readonly float _scaleOpen = 0.6f;
    private bool isLoaded, isOverPetMode;
    private Tween? scaling;

    /// <summary>Whether the heart still beckons: true until the pet mode is first opened in the run.</summary>
    public static bool isShowEmojiHeart
    {
        get => World.Get<HeartState>().IsShown;
        set => World.Get<HeartState>().IsShown = value;
    }

    protected override void OnCreated()
    {
        btnPet.Clicked.Add(OnOpenPetMode);
        Node.LocalScale = Vec3.Zero;
        StartRoutine(ShowWhenLoaded());
    }

    protected override void OnFirstFrame()
    {
        if (isShowEmojiHeart)
            StartRoutine(AnimateHeart());
        timeCDPressButton = 0;
        var area = canvas.Rect.Area;
        (minCanvasBound, maxCanvasBound) = (area.Min, area.Min + area.Size);
        AutioFit();
    }

    protected override void OnFrame()
    {
        if (!isCDPress)
            return;
        timeCDPressButton += GameTime.Delta;
        if (timeCDPressButton >= timePressButton)
            canOpenPetMode = false;
    }

    public void OnPointerDown(PointerEvent pointer) => (isCDPress, canOpenPetMode, timeCDPressButton) = (true, true, 0);

    public void OnDrag(PointerEvent pointer)
    {
        var parent = rectTf.Node.Parent!.Rect;
        var moved = parent.ScreenToLocal(pointer.Position) - parent.ScreenToLocal(pointer.Position - pointer.Delta);
        var goal = rectTf.AnchoredPosition + moved;
        rectTf.AnchoredPosition = (
            Math.Clamp(goal.X, minCanvasBound.X + offSetDistance, maxCanvasBound.X - offSetDistance),
            Math.Clamp(goal.Y, MinY, MaxY));
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        isCDPress = false;
        AutioFit();
    }

    /// <summary>Glides to the nearer side; one exactly in the middle goes to the nearer end instead.</summary>
    public void AutioFit()
    {
        var (x, y) = rectTf.AnchoredPosition;
        if (x < 0)
            x = minCanvasBound.X + offSetDistance;
        else if (x > 0)
            x = maxCanvasBound.X - offSetDistance;
        else if (y < 0)
            y = MinY;
        else if (y > 0)
            y = MaxY;
        rectTf.AnchoredMoveTo((x, y), GlideTime);
    }

    public void OnOpenPetMode()
    {
        if (!canOpenPetMode)
            return;
        Log.Info("onClickPetMode");
        objectHeart.Active = false;
        isShowEmojiHeart = false;
        OnClickPetMode.Invoke();
    }

    /// <summary>Hides the button while the pet mode shows, and brings it back after.</summary>
    public void ShowOverPetMode(bool isPetMode)
    {
        isOverPetMode = isPetMode;
        ScaleToState();
    }

    private void ScaleToState()
    {
        scaling?.Kill();
        var isShown = isLoaded && !isOverPetMode && PetSysManager.Instance.IsPetRoomUnlocked();
        scaling = Node.ScaleTo(isShown ? _scaleOpen : 0, ShowTime).Ease(Ease.OutBack).RealTime();
    }

    private float MinY => minCanvasBound.Y + offSetDistance + offSetMinBoundY;

    private float MaxY => maxCanvasBound.Y - offSetDistance - offSetMaxBoundY;

    private IEnumerator ShowWhenLoaded()
    {
        // The pet manager may not exist yet, or not at all: that is as good as its data not being loaded.
        while (!PetSysManager.IsExistInstance || !PetSysManager.Instance.DataManager.IsDataLoaded)
            yield return null;
        isLoaded = true;
        ScaleToState();
    }

    private IEnumerator AnimateHeart()
    {
        objectHeart.Active = true;
        for (var frame = 0; objectHeart.Active; frame = (frame + 1) % emojiHeart.Length)
        {
            imgEmojii.Sprite = emojiHeart[frame];
            yield return Wait.Seconds(HeartFrameTime);
        }
    }

    private sealed class HeartState
    {
        public bool IsShown { get; set; } = true;
    }
}
