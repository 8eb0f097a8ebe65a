using Vantosh.SpecialLevels.UI;

namespace Quorrel.Game;

/// <summary>The win and lose dialogs: a snapshot of the level under its stars, with the capybara beside it.</summary>
internal sealed class EndDialogLayouts
{
    private const float ButtonsY = 140;
    private const float SideX = 305;

    // Through the card's opening, the confetti and the stickers counted in.
    private const float RaysTurnFor = 4;

    // As long as the renderer waits before it keeps other still things as pixels.
    private const float VeilRestsFor = 1 / 6f;

    private readonly Popup popup;
    private readonly StarRow stars;
    private readonly UiImage window;
    private readonly UiImage picture;
    private readonly UIGoldReward reward;
    private readonly UIAnimOpenClose animation;
    private readonly Button home;

    private EndDialogLayouts(Node root, Hue hue, string capybaraClip)
    {
        root.Rect.Place = Place.Fill();
        popup = root.Rect.AddPopup("Popup", "", height: 1400, hue: hue);
        popup.Close.Node.Active = false;
        // Low enough to leave the counter room above it, once the dialog has raised it to the common position.
        var anchor = new Vec2(0.5f, 0.42f);
        Panel.Rect.Place = Panel.Rect.Place with { AnchorMin = anchor, AnchorMax = anchor };

        var photo = Panel.AddCard(Place.Top(0, -715, 630, 836));
        window = photo.AddBox(Color.White, Place.Center(0, 6, 576, 768));
        window.Node.Add<UiMask>();
        picture = window.AddTrim(Sprite.White, Place.Center());
        photo.AddTrim(Frames.Named("card-frame"), Place.Center(0, 6, 586, 778));
        stars = Panel.AddStars(Place.Top(0, -225, 0, 180), arched: true);
        Capybara.Create(Panel.AddStage(Place.Top(-305, -1150), 0.62f), clip: capybaraClip).RealTime = true;

        home = Panel.AddIconButton("Home", Icons.Home, Place.Bottom(ReadingOrder.AcrossReading(-SideX), ButtonsY, 150));
        reward = popup.Root.AddGoldReward(Place.Top(0, -106, 380, 100), source: photo, more: static () => { });
        animation = UIAnimOpenClose.AddTo(popup);
    }

    private UiImage Panel => popup.Panel;
    private Button More => reward.Node.FindBelow<Button>(includeInactive: true)!;

    public static void BuildWin(Node root)
    {
        var parts = new EndDialogLayouts(root, Hue.Green, CapybaraClips.Dance);
        var retry = parts.Panel.AddIconButton("Retry", Icons.Retry, Place.Bottom(ReadingOrder.AcrossReading(SideX), ButtonsY, 150), hue: Hue.Orange);
        var next = parts.Panel.AddTextButton("Next", "Next", Place.Bottom(0, ButtonsY, 410, 160), icon: Icons.Next);
        var gift = parts.Panel.AddImage(Frames.Burst, Place.Top(300, -1020, 250, 250)).AsButton("Blind box");
        parts.Celebrate();
        PackNoticeLayouts.AddUnlockNotice(parts.popup.Root);

        var dialog = root.Add(new DialogWinGameQuorrel
        {
            animOpenClose = parts.animation,
            rectPanel = parts.Panel.Rect,
            txtTitle = parts.popup.Title,
            imgPic = parts.picture,
            imgBgr = parts.window,
            mask = parts.window.Rect,
            btns = [parts.home, retry, next],
            _uiGoldRewardFly = parts.reward,
            _btnMoreSticker = parts.More,
            imgStars = parts.stars.Stars,
            _btnOpenBlindbox = gift,
            _skeletonGraphicBox = gift.AddIcon(Icons.BlindBox, Place.Center(0, 4, 170, 170)),
            _imgNotiBoxOpened = gift.AddIcon(Icons.TickGreen, Place.BottomRight(-50, 50, 100, 100)),
        });
        parts.home.Clicked.Bind(dialog.GoToHome);
        retry.Clicked.Bind(dialog.RetryLevel);
        next.Clicked.Bind(dialog.NextLevel);
    }

    public static void BuildLose(Node root)
    {
        var parts = new EndDialogLayouts(root, Hue.Blue, CapybaraClips.Sad);
        var skip = parts.Panel.AddIconButton("Skip", Icons.Skip, Place.Bottom(ReadingOrder.AcrossReading(SideX), ButtonsY, 150), hue: Hue.Orange);
        var retry = parts.Panel.AddTextButton("Retry", "Retry", Place.Bottom(0, ButtonsY, 410, 160), icon: Icons.Retry);

        var dialog = root.Add(new DialogLoseGameQuorrel
        {
            animOpenClose = parts.animation,
            rectPanel = parts.Panel.Rect,
            txtTitle = parts.popup.Title,
            imgPic = parts.picture,
            imgBgr = parts.window,
            mask = parts.window.Rect,
            btns = [parts.home, skip, retry],
            _uiGoldRewardFly = parts.reward,
            _btnMoreSticker = parts.More,
            btnSkip = skip,
        });
        parts.home.Clicked.Bind(dialog.GoToHome);
        skip.Clicked.Bind(dialog.SkipLevel);
        retry.Clicked.Bind(dialog.RetryLevel);
    }

    private void Celebrate()
    {
        // The veil and the rays over it each cover the screen: once they rest, the card fades in no more and the rays
        // stop turning, they are drawn as one kept picture, which is all that the frames of a card left open pay for them.
        var veil = popup.Root.AddRect("Veil", Place.Fill());
        veil.Node.SiblingIndex = popup.Dim.Node.SiblingIndex;
        popup.Dim.Node.SetParent(veil.Node, keepWorldPose: false);
        var rays = veil.AddIcon(Art.Get("effects/rays"), Place.Center(0, 200, 2000, 2000), Palette.Yellow.WithAlpha(0.45f));
        rays.Node.Add(new SlowTurn { RestsAfter = RaysTurnFor });
        veil.Node.Add(new GroupPicture { RestsFor = VeilRestsFor });
        // Some 4 MB at full size: readied with the card, it would be held through every level for its moment at the win.
        // It is made aside as the level is won instead, and goes with the level.
        rays.PreparedAhead = false;
        animation.vfxOpen = popup.Root.AddStage(Place.Center(0, 300), 1.3f).Add(ParticlePresets.Confetti(90));
        animation.vfxOpen.UsesRealTime = true;
    }
}
