namespace Quorrel.Game;

/// <summary>Things to press. All squash and sound. A place with no size gets the usual one.</summary>
public static class SkinButtons
{
    // The face is centred above the darker lip.
    private const float Lip = 12;

    extension(Component parent)
    {
        /// <summary>Words, with an icon before them in the language's reading order if one is given. Usually 440 by 140.</summary>
        public SkinButton AddTextButton(
            string name, string key, Place place, Action? clicked = null, Hue hue = Hue.Green, Sprite? icon = null)
        {
            var button = parent.AddWordsButton(name, key, place, clicked, hue, icon);
            button.Node.Add(new CaptionKeepsToOneLine { Caption = button.Caption });
            return button;
        }

        private SkinButton AddWordsButton(string name, string key, Place place, Action? clicked, Hue hue, Sprite? icon)
        {
            var face = parent.AddImage(Frames.Oblong(hue), place.OrSized(440, 140)).WithEndsToScale(atMost: 1);
            var height = face.Rect.Height;
            var side = height * 0.6f;
            var margin = height * 0.18f;
            var style = hue == Hue.Cream ? TextStyles.Heading : TextStyles.Caption;
            // Wide enough apart that a caption filling its room keeps its outline off the icon.
            var words = Place.Fill(margin + (icon is null ? 0 : side + 12), margin, 10, 10 + Lip);
            var caption = face.AddLocalized(key, words, style with { Size = height * 0.39f });
            var picture = face.AddIcon(icon ?? Icons.Play, Place.Left(margin + side / 2, Lip / 2, side, side));
            picture.Node.Active = icon is not null;
            face.FacingReading();
            return Finish(face, name, caption, picture, clicked);
        }

        /// <summary>Costs stickers, unless another currency's icon is given. The caption is the price.</summary>
        public SkinButton AddPriceButton(string name, int price, Place place, Action? clicked = null, Sprite? currency = null)
        {
            var button = parent.AddWordsButton(name, "", place.OrSized(320, 140), clicked, Hue.Yellow, currency ?? Icons.Sticker);
            button.Caption.Style = button.Caption.Style with { Wrap = false };
            button.Caption.Text = $"{price}";
            return button;
        }

        /// <summary>Costs a video.</summary>
        public SkinButton AddVideoButton(string name, string key, Place place, Action? clicked = null) =>
            parent.AddTextButton(name, key, place, clicked, Hue.Violet, Icons.Video);

        /// <summary>Usually 132 across. A key puts a caption over its lower edge.</summary>
        public SkinButton AddIconButton(
            string name, Sprite icon, Place place, Action? clicked = null, Hue hue = Hue.Teal, string key = "") =>
            AddIconOn(Frames.Square(hue), parent, name, icon, place, clicked, key);

        /// <inheritdoc cref="AddIconButton"/>
        public SkinButton AddRoundButton(
            string name, Sprite icon, Place place, Action? clicked = null, Hue hue = Hue.Teal, string key = "") =>
            AddIconOn(Frames.Round(hue), parent, name, icon, place, clicked, key);

        /// <summary>Makes a button of something already drawn, such as a card or a picture.</summary>
        public Button AsButton(string name, Action? clicked = null)
        {
            parent.Node.Find<Graphic>()?.BlocksPointer = true;
            return Wire(parent.Node.Add<Button>(), name, clicked);
        }

        /// <summary>On or off. Usually 168 by 88.</summary>
        public Toggle AddSwitch(string name, Place place, bool isOn = false, Action<bool>? changed = null)
        {
            var toggle = parent.AddToggle(Frames.Named("toggle-off"), Frames.Named("toggle-on"), place, isOn).WithTap(name);
            var side = toggle.Rect.Height;
            toggle.Node.Get<UiImage>().HitMargin = 16;
            toggle.OffMark!.Rect.AddTrim(Frames.Named("knob"), Place.Left(side / 2, 0, side, side));
            toggle.OnMark!.Rect.AddTrim(Frames.Named("knob"), Place.Right(-side / 2, 0, side, side));
            if (changed is not null)
                toggle.Changed.Bind(changed);
            return toggle;
        }

        /// <summary>A knob to drag from 0 to 1. Usually 480 by 56.</summary>
        public Slider AddDragBar(string name, Place place, Hue hue = Hue.Green) =>
            parent.AddSlider(Frames.Named("bar-back"), Frames.Bar(hue), Frames.Named("knob"), place.OrSized(480, 56)).WithTap(name);

        /// <summary>A line to type in. Usually 640 by 110.</summary>
        public InputField AddTextField(string name, Place place, string placeholderKey = "") =>
            parent.AddInputField(Frames.Pill, place.OrSized(640, 110), placeholderKey, TextStyles.Body).WithTap(name);

        /// <summary>Tabs named after their keys, sharing the width, with the first chosen. Stand it on top of a panel.</summary>
        public TabBar AddTabs(Place place, IReadOnlyList<string> keys, Action<int>? chosen = null)
        {
            const float Gap = 10;
            var row = parent.AddRow(place.OrSized(900, 112), Gap);
            var group = row.Node.Add<ToggleGroup>();
            var size = Place.Sized((row.Rect.Width + Gap) / keys.Count - Gap, row.Rect.Height);
            var bar = row.Node.Add(new TabBar { Tabs = [.. keys.Select((key, i) => AddTab(group, key, size, isOn: i == 0))] });
            foreach (var tab in bar.Tabs)
                tab.Changed.Bind(bar.OnTabChanged);
            if (chosen is not null)
                bar.Chosen.Bind(chosen);
            return bar;
        }
    }

    private static Toggle AddTab(ToggleGroup group, string key, Place size, bool isOn)
    {
        var tab = group.AddToggle(Frames.Named("tab"), Frames.Named("tab-on"), size, isOn).WithTap(key);
        tab.Group = group;
        tab.AddLocalized(key, Place.Fill(22, 22, 14, 8), TextStyles.Heading with { Size = 44 });
        return tab;
    }

    private static SkinButton AddIconOn(Sprite frame, Component parent, string name, Sprite icon, Place place, Action? clicked, string key)
    {
        var width = place.Size.X > 0 ? place.Size.X : 132;
        var face = parent.AddImage(frame, place.OrSized(width, width * frame.Size.Y / frame.Size.X)).WithEndsToScale(atMost: 1);
        var side = MathF.Min(face.Rect.Width, face.Rect.Height) * 0.64f;
        var picture = face.AddIcon(icon, Place.Center(0, side * 0.06f, side, side));
        // One line that shrinks: a long word broken over two lines runs under the next button.
        var caption = face.AddLocalized(key, Place.Bottom(0, 0, width * 1.35f, 56), TextStyles.Caption with { Size = 34, Outline = 5, Wrap = false });
        return Finish(face, name, caption, picture, clicked);
    }

    private static SkinButton Finish(UiImage face, string name, Label caption, UiImage icon, Action? clicked) =>
        Wire(face.Node.Add(new SkinButton { Caption = caption, Icon = icon }), name, clicked);

    private static T Wire<T>(T button, string name, Action? clicked) where T : Button
    {
        if (clicked is not null)
            button.Clicked.Bind(clicked);
        return button.WithTap(name);
    }
}
