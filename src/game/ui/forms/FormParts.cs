using Quorrel.UI;

namespace Quorrel.Game;

/// <summary>The working pieces that several screens share, drawn and wired.</summary>
public static class FormParts
{
    extension(Component parent)
    {
        /// <summary>Usually 320 by 84. It counts stickers unless another currency is given.</summary>
        public UICurrencyCounter AddCurrencyCounter(Place place, CurrencySO? currency = null)
        {
            currency ??= Currencies.Sticker;
            using var building = World.Building();
            var root = parent.AddRect("Currency counter", place.OrSized(320, 84));
            var amount = root.AddPill(currency.icon, "0", Place.Center(0, 0, root.Width, root.Height), static () => { });
            var pill = amount.Node.Parent!;
            return root.Node.Add(new UICurrencyCounter
            {
                _currecySO = currency,
                _sectionCurrencyCounter = pill.Rect,
                _imgIconCurrency = pill.Children[0].Get<UiImage>(),
                _txtCountCurrency = amount,
                _btnMoreSticker = pill.FindBelow<Button>(includeInactive: true)!,
            });
        }

        /// <summary>Usually 320 by 84. Its stickers fly from <paramref name="source"/>.</summary>
        public UIGoldReward AddGoldReward(Place place, Node source, Action? more = null)
        {
            using var building = World.Building();
            var amount = parent.AddPill(Currencies.Sticker.icon, "0", place.OrSized(320, 84), more);
            var pill = amount.Node.Parent!;
            return pill.Add(new UIGoldReward
            {
                _goldSO = Currencies.Sticker,
                _imgIconGold = pill.Children[0].Get<UiImage>(),
                _txtCurrentGold = amount,
                _goldFlyContainer = parent.AddRect("Flying stickers", Place.Fill()),
                _goldStartPos = source,
                _goldEndPos = pill.Children[0],
                _easeGoldPependicularPositionFly = Curve.Smooth((0, 0), (0.4f, 0.6f), (1, 0)),
                _easeGoldScaleFly = Curve.Smooth((0, 0), (0.3f, 1.4f), (1, 1)),
            });
        }

        /// <summary>An icon button that starts hidden and pops in on request.</summary>
        /// <param name="answersBack">Whether the back key presses it while it is shown, as it does a level's pause.</param>
        public UIButtonInGame AddHudButton(string name, Sprite icon, Place place, Hue hue = Hue.Teal, bool answersBack = false)
        {
            var button = parent.AddIconButton(name, icon, place, hue: hue);
            button.AnswersBack = answersBack;
            var popping = button.Node.Add(new UIButtonInGame { mainFrameTransform = button.Rect, button = button });
            popping.HideInstantly();
            return popping;
        }
    }
}
