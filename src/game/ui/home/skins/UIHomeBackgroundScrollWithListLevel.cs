namespace Quorrel.Home;

/// <summary>Scenery that an animator brings in and out, with pieces that follow the scrolling of the level list.</summary>
public sealed class UIHomeBackgroundScrollWithListLevel : UIHomeBackgroundAbstract
{
    private const float FadeSeconds = 0.35f;
    private const float RestingDistanceSquared = 0.1f;
    private const float LerpStepsPerSecond = 50;

    private static readonly StateGraph Fades = new(
        new Clip("ShowFirstTime", FadeSeconds).Fade("", 0, 1),
        new Clip("Show", FadeSeconds).Fade("", 0, 1),
        new Clip("Hide", FadeSeconds).Fade("", 1, 0));

    public ObjectMoveBySlider[] objectMoveBySliders = [];
    public bool isCalculateFromOriginPos = true;
    public float lerpSpeedMoveBySlider = 0.5f;

    /// <summary>Hidden until the first animated show.</summary>
    public Node[] disabledObjsOnInit = [];

    public required Animator animatorUI;
    public string animShowFirstTime = "ShowFirstTime";
    public string animShow = "Show";
    public string animHide = "Hide";
    public float durationShowFirstTime = 1;
    public float durationShow = 1;
    public float durationHide = 1;

    private Routine? playing;

    /// <summary>Makes the root of a template a full-screen background that fades as a whole. Add the scenery to it.</summary>
    public static UIHomeBackgroundScrollWithListLevel AddFading(Node root)
    {
        // A little longer than the clips, so that their last frame is shown before the animator stops.
        const float Seconds = FadeSeconds + 0.05f;
        root.Rect.Place = Place.Fill();
        root.Add<UiGroup>();
        return root.Add(new UIHomeBackgroundScrollWithListLevel
        {
            animatorUI = root.Add(new Animator { Graph = Fades, Enabled = false }),
            durationShowFirstTime = Seconds,
            durationShow = Seconds,
            durationHide = Seconds,
        });
    }

    public override void ShowFirstTime(Action? onDone = null) => Appear(animShowFirstTime, durationShowFirstTime, onDone);

    public override void Show(Action? onDone = null) => Appear(animShow, durationShow, onDone);

    public override void ShowImmediate() => SetStill(isActive: true);

    public override void Hide(Action? onDone = null) => Play(animHide, durationHide, onDone, isActiveAfter: false);

    public override void HideImmediate() => SetStill(isActive: false);

    /// <summary>Eases the pieces one step towards their places. They stand still while the animator has them.</summary>
    /// <param name="listPosition">From 0 at the list's end to 1 at its top.</param>
    public void UpdateOnListScroll(float listPosition)
    {
        if (animatorUI.Enabled)
            return;
        var share = Math.Clamp(lerpSpeedMoveBySlider * GameTime.RealDelta * LerpStepsPerSecond, 0, 1);
        foreach (var group in objectMoveBySliders)
        {
            var offset = Vec2.Up * group.mappingListPositionNormToAnchoredPosY.At(listPosition);
            for (var i = 0; i < group.rectTransforms.Length; i++)
            {
                var way = group.originAnchoredPos[i] + offset - group.rectTransforms[i].AnchoredPosition;
                if (Vec2.Dot(way, way) > RestingDistanceSquared)
                    group.rectTransforms[i].AnchoredPosition += way * share;
            }
        }
    }

    protected override void OnSetUp()
    {
        foreach (var group in objectMoveBySliders)
        {
            var kept = isCalculateFromOriginPos ? Vec2.One : Vec2.Right;
            group.originAnchoredPos = [.. group.rectTransforms.Select(piece => piece.AnchoredPosition * kept)];
        }
        foreach (var piece in disabledObjsOnInit)
            piece.Active = false;
    }

    private void Appear(string state, float duration, Action? onDone)
    {
        foreach (var piece in disabledObjsOnInit)
            piece.Active = true;
        Play(state, duration, onDone, isActiveAfter: true);
    }

    private void Play(string state, float duration, Action? onDone, bool isActiveAfter)
    {
        SetStill(isActive: true);
        animatorUI.Enabled = true;
        animatorUI.Play(state);
        playing = this.WaitToDo(Finish, duration);

        void Finish()
        {
            playing = null;
            SetStill(isActiveAfter);
            onDone?.Invoke();
        }
    }

    private void SetStill(bool isActive)
    {
        playing?.Stop();
        Node.Active = isActive;
        animatorUI.Enabled = false;
    }

    public sealed class ObjectMoveBySlider
    {
        public required UiRect[] rectTransforms;
        public required Curve mappingListPositionNormToAnchoredPosY;
        public Vec2[] originAnchoredPos = [];
    }
}
