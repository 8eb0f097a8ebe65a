/*
 * Supplies building blocks for event screens as methods on any component, plus the template of the
 * button that selects an event. Pictures, colours, outfits and milestones come from the event's
 * EventTheme, so the code here is the same for each event. The methods only build and wire nodes;
 * the components they return or add do the rest at run time.
 */
namespace Quorrel.Home;

/// <summary>The pieces that an event's tab and its banner are made of.</summary>
public static class EventParts
{
    /// <summary>
    /// Finds its targets by name, so "Emblem" and "Prop" must match the names given in
    /// AddEventScene.
    /// </summary>
    private static readonly Clip Sway = new Clip("Sway", 3.2f).Looping().Turn("Emblem", -3, 3, -3).Squash("Prop", 1, 1.05f, 1);

    extension(Component parent)
    {
        /// <summary>The event's scene with its capybara and props. It is 1080 by 680 before scaling.</summary>
        public UiImage AddEventScene(QuorrelEventSO eventSO, Place place, float scale = 1)
        {
            // The height at which the capybara stands. The pictures' feet go 8 lower, at 120.
            const float Floor = 128;
            var theme = EventTheme.Of(eventSO);
            var scene = parent.AddTrim(theme.Scene, place.OrSized(1080, 680));
            // The scale covers the children too, so the sizes and places below are for the
            // unscaled 1080 by 680.
            scene.Node.LocalScale = Vec3.One * scale;
            foreach (var (name, picture, x) in new[] { ("Emblem", theme.Emblem, -300), ("Prop", theme.Prop, 300) })
            {
                // The shadow is added before its picture, so that it lies underneath.
                scene.AddTrim(Frames.Disc, Place.Bottom(x, Floor + 4, 200, 36), Palette.Ink.WithAlpha(0.15f));
                scene.AddIcon(picture, Place.Bottom(x, Floor - 8, 236, 236).By(Align.Bottom)).Node.Name = name;
            }
            scene.Node.Add(new ClipPlayer { Clips = [Sway], PlayOnEnable = true });
            Capybara.Create(scene.AddStage(Place.Bottom(0, Floor), 0.74f)).SetSkin(theme.Outfit);
            return scene;
        }

        /// <summary>The place needs a width. The chests reach 110 pixels above the bar and 70 past its other edges.</summary>
        public UIEventRewardProgress AddEventChests(QuorrelEventSO eventSO, Place place)
        {
            // A place without a width would get 0, and the markers' range would shrink to a single
            // point.
            var bar = parent.AddRect("Chests", place.OrSized(0, 48));
            // In a right-to-left language the range is reversed to match the fill: a bar 600 wide
            // runs from 600 down to 0.
            return bar.Node.Add(new UIEventRewardProgress
            {
                // The stars count up from where the language starts reading.
                _fill = bar.AddProgressBar(Place.Center(0, 0, bar.Width, bar.Height), Hue.Yellow).FillsFromReadingStart(),
                _markerContainer = bar,
                _markerTemplate = ChestLayout.Marker,
                _generalConfig = ChestLayout.MarkerLooks,
                _anchoredPosXRange = Strings.Locale.IsRightToLeft ? (bar.Width, 0) : (0, bar.Width),
                _milestones = EventTheme.Of(eventSO).Milestones(eventSO.MaxLevel),
            });
        }

        /// <summary>A row of buttons 128 wide, which scrolls sideways when they do not fit.</summary>
        public UIListEvent AddEventRow(Place place)
        {
            var group = parent.AddGroup("Event row", place.OrSized(1080, 170));
            var scroll = group.AddScrollView(Place.Fill(), new StackLayout { Spacing = 2, Padding = 16 }, horizontal: true).RunningInReadingOrder();
            // The content is never narrower than the row. In 1080, eight buttons need 8 * 128 + 7
            // * 2 + 2 * 16 = 1070 and fit, while nine need 1200 and scroll.
            scroll.Content.Node.Get<ContentFitter>().MinSize = (group.Rect.Width, 0);
            return group.Node.Add(new UIListEvent { _canvasGroup = group, _itemContainer = scroll.Content });
        }
    }

    internal static void BuildButton(Node root, QuorrelEventSO eventSO)
    {
        var theme = EventTheme.Of(eventSO);
        root.Rect.Place = Place.Sized(128, 136);
        var group = root.Rect.AddGroup("Look", Place.Fill());
        // The halo is larger than the root and lies behind the button, so it shows as a rim
        // reaching 9 past the root's sides and 8 past its top and bottom.
        var halo = group.AddTrim(Frames.Box, Place.Center(0, 0, 146, 152));
        var button = group.AddIconButton(eventSO.Id, theme.Emblem, Place.Center(0, 0, 128), hue: Hue.Cream);
        button.Icon.Rect.Size = (100, 100);
        // The fading and scaling apply to the inner group, so the root keeps its 128 by 136 in the
        // row.
        root.Add(new UIButtonSelectEvent
        {
            _button = button,
            _canvasGroup = group,
            _noti = button.AddBadge(),
            _groupAlphaOnUnselected = 0.85f,
            _groupScaleOnUnselected = 0.84f,
            _elementColorConfigs = [new(halo, Palette.Yellow.WithAlpha(0), Palette.Yellow)],
        });
    }
}
