/*
 * Asks for a rating of one to five stars, saves it in Prefs and answers with a reply. Show picks
 * the layout and locks the close buttons, then hands over to the base popup, and UpdateOnShow
 * clears what an earlier showing left behind. A press on a star starts a selection, which OnFrame
 * follows until it ends in Apply or Cancel. _isSelecting and _selectedStarIndex carry that state
 * between them, and Apply starts Reply, which rearranges the panel. Add builds the nodes and wires
 * them into the component.
 */
namespace Quorrel.Cooking;

/// <summary>
/// The five-star rating prompt. The player presses a star and slides along the row; letting go inside the row rates,
/// anywhere else cancels. A rating that reaches the review threshold opens the store's review.
/// </summary>
public sealed class UIRateGameCooking : UIPopupHalfSizeCooking
{
    public const string KEY_INT_RATE = "Rated";
    public const string KEY_LOCALIZE_REPLY_RATE_1_2_3_STAR = "ReplyLowRate";
    public const string KEY_LOCALIZE_REPLY_RATE_4_STAR = "Reply4starRate";
    public const string KEY_LOCALIZE_REPLY_RATE_5_STAR = "Reply5starRate";

    public required UIRateGameStarButton[] _stars;
    public required Button _btnRateLater;
    public required UiRect _starContainer;
    public required Label _txtInstruct;
    public required Label _txtDescStar;
    public required Label _txtReply;
    public required Label _txtInstructTapToClose;
    public Node[] _objShowOnReplyLowRate = [];
    public Node[] _objShowOnReply4StarRate = [];
    public Node[] _objShowOnReply5StarRate = [];
    public float _scaleStarContainerOnDone = 0.6f;
    public Sound? _sfxChangeStar = Sounds.Ting;
    public HapticPattern _hapticChangeStar = HapticPattern.MediumImpact;

    private const float Height = 760;

    // A forced prompt has no "Later" button, so it is shorter; once rated, the smaller stars rise to where the words were
    // and the reply fills the rest.
    private static readonly Layout Asked = new(Height, StarsY: 45, DoneY: 180, DescY: -100, ReplyY: -68, ReplyHeight: 364);
    /// <summary>
    /// The panel is 170 shorter than Asked, so its top edge lies 85 nearer the centre. StarsY,
    /// DoneY and DescY are therefore each 85 lower (45 becomes -40, 180 becomes 95, -100 becomes
    /// -185), which keeps their distance from the top, and the reply loses the full 170 (364
    /// becomes 194). Change the height and these have to move with it.
    /// </summary>
    private static readonly Layout Forced = new(590, StarsY: -40, DoneY: 95, DescY: -185, ReplyY: -68, ReplyHeight: 194);

    private Layout _layout = Asked;

    private int _starTargetCanReview = 4;
    /// <summary>
    /// Zero-based, with -1 for no star; the saved rating is this plus one. It must be a valid index
    /// whenever _isSelecting is true, because OnFrame looks it up in _stars.
    /// </summary>
    private int _selectedStarIndex = -1;
    private bool _isSelecting;
    private SoundSource? _audioSource;

    public static bool IsRated => Prefs.GetInt(KEY_INT_RATE) > 1;

    /// <summary>
    /// Four stars count as well: a saved 4 passes and a saved 3 does not.
    /// </summary>
    public static bool IsRatedAbove4 => Prefs.GetInt(KEY_INT_RATE) > 3;

    public static string GetLocalizeKeyDescStar(int rateStar) => $"RateDesc{rateStar}";

    public void Show(bool isForceRate, int starTargetCanReview, Action? onClose)
    {
        _starTargetCanReview = starTargetCanReview;
        _btnRateLater.Node.Active = !isForceRate;
        // The layout has to be chosen before the base Show runs, since UpdateOnShow places the
        // stars by it.
        _layout = isForceRate ? Forced : Asked;
        _mainPanel.Height = _layout.Height;
        (_starContainer.AnchoredY, _txtDescStar.Rect.AnchoredY) = (_layout.StarsY, _layout.DescY);
        (_txtReply.Rect.AnchoredY, _txtReply.Rect.Height) = (_layout.ReplyY, _layout.ReplyHeight);
        // The close buttons stay locked until Apply unlocks them, so a forced prompt, which also
        // lacks the Later button, offers no button to leave by before a rating is given.
        foreach (var close in _btnsClose)
            close.Interactable = false;
        Show(onClose is null ? null : _ => onClose());
    }

    protected override void SetUp()
    {
        base.SetUp();
        _audioSource = Node.Add<SoundSource>();
        foreach (var (index, star) in _stars.Index())
        {
            // The index given here must equal the star's place in _stars, because OnFrame uses
            // star.Index to look stars up in the array again.
            star.SetUp(index);
            star.onPointerDown.Add(pressed =>
            {
                Select(pressed.Index);
                _isSelecting = true;
            });
        }
        _btnRateLater.Clicked.Bind(() =>
        {
            // Later saves 0, which also replaces a rating saved before, so IsRated and
            // IsRatedAbove4 are both false afterwards.
            Prefs.SetInt(KEY_INT_RATE, 0);
            Prefs.Save();
            Hide();
        });
    }

    protected override void UpdateOnShow()
    {
        AdsManagerCooking.instance?.HidenMrec();
        (_selectedStarIndex, _isSelecting) = (-1, false);
        // Reply shrinks and raises the row and Apply disables it, so a prompt shown a second time
        // needs all three undone.
        _starContainer.Node.LocalScale = Vec3.One;
        _starContainer.AnchoredY = _layout.StarsY;
        _starContainer.Node.Get<UiGroup>()?.Interactable = true;
        (_txtInstruct.Node.Active, _txtDescStar.Node.Active, _txtReply.Node.Active, _txtInstructTapToClose.Node.Active) = (true, true, false, false);
        _txtDescStar.Text = "";
        foreach (var star in _stars)
            star.DeactiveStar();
        foreach (var shown in _objShowOnReplyLowRate.Concat(_objShowOnReply4StarRate).Concat(_objShowOnReply5StarRate))
            shown.Active = false;
    }

    protected override void OnFrame()
    {
        if (!_isSelecting)
            return;
        // The whole row counts as inside, gaps between the stars included. A pointer that leaves
        // it cancels at once, without waiting for release, and a new press on a star is needed to
        // start again.
        var isInside = _starContainer.ScreenArea.Contains(Input.Pointer);
        if ((Input.PointerHeld || Input.PointerPressed) && !Input.PointerReleased && isInside)
        {
            var nearest = _selectedStarIndex;
            foreach (var star in _stars)
            {
                // The strict comparison starts from the current star, so a pointer exactly midway
                // between two keeps the one already chosen. Select then runs only on a real
                // change, and the sound and haptic do not repeat every frame.
                if (Distance(star) < Distance(_stars[nearest]))
                    nearest = star.Index;
            }
            if (nearest != _selectedStarIndex)
                Select(nearest);
        }
        else if (Input.PointerReleased && isInside)
        {
            Apply();
        }
        else
        {
            Cancel();
        }

        // Only the horizontal distance counts, so sliding up or down within the row changes
        // nothing. Screen positions are compared, so this also holds when the row runs the other
        // way.
        float Distance(UIRateGameStarButton star) => Math.Abs(star.Node.Rect.ScreenArea.Center.X - Input.Pointer.X);
    }

    private void Select(int index)
    {
        _selectedStarIndex = index;
        foreach (var star in _stars)
        {
            // Lights the chosen star and those before it: index 2 lights stars 0, 1 and 2 and
            // shows the text of RateDesc3.
            if (star.Index <= index)
                star.ActiveStar();
            else
                star.DeactiveStar();
        }
        _txtDescStar.Text = CookingGameConstants.GetLocalize(GetLocalizeKeyDescStar(index + 1));
        if (_audioSource is not null)
        {
            // The pitch rises in even steps of 0.175, from 0.8 at the first star to 1.5 at the
            // fifth.
            _audioSource.Pitch = 0.8f + 0.7f * index / 4;
            _audioSource.PlayOnce(_sfxChangeStar);
        }
        Haptics.Play(_hapticChangeStar);
    }

    /// <summary>
    /// Nothing is saved and the close buttons stay locked, so the prompt waits for another press.
    /// </summary>
    private void Cancel()
    {
        _isSelecting = false;
        _selectedStarIndex = -1;
        foreach (var star in _stars)
            star.DeactiveStar();
        _txtDescStar.Text = "";
        Haptics.Play(HapticPattern.MediumImpact);
    }

    private void Apply()
    {
        var stars = _selectedStarIndex + 1;
        // Ending the selection here stops OnFrame from applying or cancelling again on the next
        // frame.
        _isSelecting = false;
        Prefs.SetInt(KEY_INT_RATE, stars);
        Prefs.Save();
        _starContainer.Node.Get<UiGroup>()?.Interactable = false;
        foreach (var close in _btnsClose)
            close.Interactable = true;
        StartRoutine(Reply(stars));
        // The rating is reported only when a level controller exists; it has been saved by now
        // either way. Outside an event the event id is sent as an empty string.
        if (LevelPlayControlCooking.instance is { } host)
            TrackingManagerCooking.instance?.RateStars(host.LevelIndexPlaying, stars, host.EventPlaying?.Id ?? "");
        Haptics.Play(HapticPattern.Selection);
    }

    private IEnumerator Reply(int stars)
    {
        // The review is started on its own timer, 0.2 seconds on, and the reply does not wait for
        // its result. If no review service is available, the reply appears alone.
        if (stars >= _starTargetCanReview && OutsideServices.Current.Review is { IsAvailable: true } review)
            this.WaitToDoUnscaled(() => review.Launch().RunWithLogException(), 0.2f);
        yield return Wait.RealTime(0.5f);
        _starContainer.Node.LocalScale = Vec3.One * _scaleStarContainerOnDone;
        _starContainer.AnchoredY = _layout.DoneY;
        (_btnRateLater.Node.Active, _txtInstruct.Node.Active, _txtDescStar.Node.Active) = (false, false, false);
        // One to three stars share the low reply through the default arm.
        var (key, shown) = stars switch
        {
            5 => (KEY_LOCALIZE_REPLY_RATE_5_STAR, _objShowOnReply5StarRate),
            4 => (KEY_LOCALIZE_REPLY_RATE_4_STAR, _objShowOnReply4StarRate),
            _ => (KEY_LOCALIZE_REPLY_RATE_1_2_3_STAR, _objShowOnReplyLowRate),
        };
        _txtReply.Text = CookingGameConstants.GetLocalize(key);
        foreach (var node in shown)
            node.Active = true;
        (_txtReply.Node.Active, _txtInstructTapToClose.Node.Active) = (true, true);
    }

    /// <summary>A hidden prompt on a canvas that covers the screen.</summary>
    public static UIRateGameCooking Add(Component parent) =>
        CookingPopupLayout.Add(parent, "Rate", "RateTitle", Height, (anim, panel, close) =>
        {
            var instruct = panel.AddBody("RateInstruct", Place.Top(0, -170, 760, 110));
            var row = panel.AddGroup("Stars", Place.Center(0, Asked.StarsY, 760, 170));
            var stars = Enumerable.Range(0, 5).Select(i =>
            {
                // Five slots of 152 fill the row's 760, and 76 is half a slot, giving positions
                // 76, 228, 380, 532 and 684.
                var slot = row.AddRect($"Star {i + 1}", Place.Left(76 + i * 152, 0, 150, 150));
                slot.AddIcon(Icons.StarEmpty, Place.Fill()).BlocksPointer = true;
                // The lit star lies over the empty one and is the only part switched, so the empty
                // star remains visible when the light goes out.
                var lit = slot.AddIcon(Icons.Star, Place.Fill());
                lit.Node.Active = false;
                return slot.Node.Add(new UIRateGameStarButton { _objsShowOnActive = [lit.Node] });
            }).ToArray();
            // The stars count up the way the language reads.
            row.FacingReading();
            var desc = panel.AddHeading("", Place.Center(0, Asked.DescY, 760, 90));
            var reply = panel.AddBody("", Place.Center(0, Asked.ReplyY, 760, Asked.ReplyHeight));
            var tapToClose = panel.AddSmall("RateTapToClose", Place.Bottom(0, 60, 700, 60));
            var later = panel.AddTextButton("Later", "RateLater", Place.Bottom(0, 120, 420, 120), hue: Hue.Grey);
            return new UIRateGameCooking
            {
                _animOpenClose = anim,
                _mainPanel = panel,
                _btnsClose = [close],
                _stars = stars,
                _btnRateLater = later,
                _starContainer = row.Rect,
                _txtInstruct = instruct,
                _txtDescStar = desc,
                _txtReply = reply,
                _txtInstructTapToClose = tapToClose,
                _mrecPos = MrecPosCooking.None,
            };
        }, hue: Hue.Yellow).Popup;

    /// <summary>The panel's height and where its stars, their words and the reply sit, by the panel's centre.</summary>
    private readonly record struct Layout(float Height, float StarsY, float DoneY, float DescY, float ReplyY, float ReplyHeight);
}
