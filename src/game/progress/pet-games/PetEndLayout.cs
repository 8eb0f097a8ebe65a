/*
 * Builds the end dialogs of the pet games and registers each as a template under its key. Register
 * has to run before a key is asked for; each template calls Build for the shared layout, then
 * Attach for the pointer's range and curves. The painted gauge and the multiplier curve both come
 * from Zones, which keeps the labels and the payout in agreement.
 */
using Quorrel.PetGame;

namespace Quorrel.Game;

/// <summary>The end dialogs of the pet games, which differ in their ribbon and in the capybara's mood.</summary>
internal static class PetEndLayout
{
    public const string Win = "PopupEndPetGameWin", Lose = "PopupEndPetGameLose";
    public const string Neutral = "PopupEndPetGameNeutral", Endless = "PopupEndPetGameEndless";

    private const float GaugeWidth = 720;
    private const float CounterY = -106;

    /// <summary>
    /// Equal zones from left to right, each 720 / 5 = 144 wide.
    /// </summary>
    private static readonly (int Times, Hue Hue)[] Zones =
        [(2, Hue.Teal), (3, Hue.Yellow), (4, Hue.Red), (3, Hue.Yellow), (2, Hue.Teal)];

    public static void Register()
    {
        Assets.RegisterTemplate(Win, root => Attach(root, new UIEndPetGameWin
        {
            parts = Build(root, "TextWin1", Hue.Green, CapybaraClips.Dance, "Next"),
        }));
        Assets.RegisterTemplate(Lose, root => Attach(root, new UIEndPetGameLose
        {
            parts = Build(root, "TextLose1", Hue.Blue, CapybaraClips.Sad, "Retry"),
        }));
        Assets.RegisterTemplate(Neutral, root => Attach(root, new DialogEndPetGame
        {
            parts = Build(root, "PetGameOver", Hue.Teal, CapybaraClips.Idle, "Next"),
        }));
        Assets.RegisterTemplate(Endless, root => Attach(root, new UIEndPetGameLoseEndless
        {
            parts = Build(root, "PetGameGoodRun", Hue.Orange, CapybaraClips.Happy, "Continue"),
        }));
    }

    private static void Attach(Node root, DialogEndPetGame dialog)
    {
        // Pulls each zone's end back a hair from the next one's start, so that two curve points
        // don't share a place and the value steps rather than slopes.
        const float Edge = 0.00001f;
        dialog._pointerRangePosX = (-GaugeWidth / 2, GaugeWidth / 2);
        // One cycle runs there and back, staying just off the gauge's tips: 0.02 puts the pointer
        // at -345.6, not -360. The dialog starts a quarter in, which reads 0.5, the middle of the
        // ×4 zone.
        dialog._pointerCurvePosXNorm = Curve.Linear((0, 0.02f), (0.5f, 0.98f), (1, 0.02f));
        // Each zone gives two points of equal height. The second holds 3 from 0.2 to just under
        // 0.4, so a pointer at 0.3 earns ×3.
        dialog._pointerPosXNormToBonusMultiplier = Curve.Linear([.. Zones.SelectMany((zone, i) => new Vec2[]
        {
            ((float)i / Zones.Length, zone.Times),
            ((i + 1f) / Zones.Length - Edge, zone.Times),
        })]);
        dialog._stickerBarPosYShow = CounterY;
        root.Add(dialog);
    }

    private static DialogEndPetGame.Parts Build(Node root, string titleKey, Hue hue, string mood, string nextKey)
    {
        root.Rect.Place = Place.Fill();
        var popup = root.Rect.AddPopup("Popup", titleKey, height: 1440, hue: hue);
        var panel = popup.Panel;
        panel.Rect.AnchoredY = -70;
        popup.Close.Node.Active = false;

        var show = panel.AddInset(Place.Top(0, -320, 780, 400));
        show.AddIcon(Art.Get("effects/rays"), Place.Center(-215, 0, 370, 370), Palette.Paper).Node.Add<SlowTurn>();
        var pet = Capybara.Create(show.AddStage(Place.Bottom(-215, 40), 0.62f), clip: mood);
        // The dialog stops the game clock, so the capybara, like the star effect below, needs real
        // time to keep moving.
        pet.RealTime = true;
        pet.Node.Add<PetSkinLoader>();
        // A longer word widens the ribbon rather than taking a second line up over the score.
        var record = show.AddRibbon("PetGameNewRecord", Place.Bottom(165, 52, 420, 92), Hue.Red, mostWidth: 520).Node.Parent!;

        var prize = panel.AddCard(Place.Top(0, -775, 420, 140));
        prize.AddIcon(Icons.Sticker, Place.Left(90, 6, 116, 116));
        var bonus = panel.AddVideoButton("Bonus", "GetBonusX", Place.Bottom(0, 305, 720, 150));
        var buttons = panel.AddRow(Place.Bottom(0, 135, 780, 140), spacing: 24);
        var effect = prize.AddStage(Place.Center()).Add(ParticlePresets.Stars());
        effect.UsesRealTime = true;
        // Hangs from the popup's root rather than the panel, and the dialog slides it in by
        // itself, from y 300 to -106.
        var counter = popup.Root.AddGoldReward(Place.Top(0, CounterY, 380, 100), source: prize);
        (counter._goldAmountToNumObjectFly, counter._delayBetweenSpawnGoldFly) = (0.3f, 0.08f);

        show.AddSmall("PetGameScore", Place.Top(165, -146, 400));
        return new()
        {
            animOpenClose = UIAnimOpenClose.AddTo(popup),
            _imgIconCup = show.AddIcon(Icons.Trophy, Place.Top(165, -68, 108, 108)),
            _spriteCupHighscore = Icons.Trophy,
            _spriteCupNormal = Icons.Medal,
            _notiNewRecord = record,
            _txtScore = show.AddNumber("", Place.Top(165, -232, 400, 140), size: 112),
            _txtHighscore = AddFigure(panel, "PetGameBest", -198),
            _txtAverage = AddFigure(panel, "PetGameAverage", 198),
            _txtStickers = prize.AddNumber("", Place.Fill(160, 24, 8, 20), size: 80),
            _txtGetBonusX = bonus.Caption,
            _pointer = AddGauge(panel),
            _btnReplay = buttons.AddTextButton("Retry", "Retry", Place.Sized(348, 140), hue: Hue.Orange, icon: Icons.Retry),
            _btnNext = buttons.AddTextButton("Next", nextKey, Place.Sized(348, 140)),
            _btnGetBonusAndNext = bonus,
            _fxApplyBonus = effect,
            _stickerFly = counter,
            _stickerBar = counter.Node.Rect,
        };
    }

    private static Label AddFigure(UiImage panel, string key, float x)
    {
        var box = panel.AddInset(Place.Top(x, -610, 384, 140));
        box.AddSmall(key, Place.Top(0, -38, 340));
        return box.AddLabel("", Place.Bottom(0, 46, 340, 76), TextStyles.Heading);
    }

    /// <summary>Gives its pointer.</summary>
    private static UiRect AddGauge(UiImage panel)
    {
        // The row, the track and the pointer's range share one width and centre, which lines the
        // pointer up with the zones.
        var gauge = panel.AddRow(Place.Top(0, -930, GaugeWidth, 100));
        foreach (var (times, hue) in Zones)
        {
            gauge.AddTrim(Frames.Oblong(hue), Place.Sized(GaugeWidth / Zones.Length, 100)).WithEndsToScale()
                .AddNumber($"×{times}", Place.Fill(8, 8, 4, 14), size: 50);
        }
        var track = panel.AddRect("Track", Place.Top(0, -1004, GaugeWidth, 80));
        var pointer = track.AddRect("Pointer", Place.Center(0, 0, 92, 92));
        // The turn is on the inner icon, because the dialog overwrites the outer node's angle each
        // time it places the pointer.
        pointer.AddIcon(Icons.Play, Place.Fill(), Palette.Orange).Node.LocalAngle = 90;
        return pointer;
    }
}
