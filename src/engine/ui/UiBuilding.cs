namespace Quorrel.Engine;

/// <summary>
/// A line for each piece of a screen: <c>panel.AddButton(face, Place.Bottom(0, 120, 400, 140), Close)</c>.
/// Each adds a last child to the component's node, so later lines draw on top.
/// </summary>
public static class UiBuilding
{
    extension(Component parent)
    {
        public UiRect AddRect(string name, Place place)
        {
            var rect = parent.Node.AddChild(name).Rect;
            rect.Place = place;
            return rect;
        }

        public UiGroup AddGroup(string name, Place place) => parent.AddRect(name, place).Node.Add<UiGroup>();

        /// <summary>With no size the image takes the sprite's; with one side only, the other keeps the proportions.</summary>
        public UiImage AddImage(Sprite sprite, Place place, Color? color = null)
        {
            var image = new UiImage { Sprite = sprite, Color = color ?? Color.White };
            var (size, native) = (place.Size, image.NativeSize);
            if (place.AnchorMin == place.AnchorMax && size.X * size.Y == 0)
                size = native * (size == Vec2.Zero ? 1 : MathF.Max(size.X / native.X, size.Y / native.Y));
            return parent.AddRect(sprite.Name, place with { Size = size }).Node.Add(image);
        }

        /// <summary>A picture that keeps its proportions inside its place and lets the pointer through.</summary>
        public UiImage AddIcon(Sprite sprite, Place place, Color? color = null)
        {
            var icon = parent.AddImage(sprite, place, color);
            (icon.KeepsAspect, icon.BlocksPointer) = (true, false);
            return icon;
        }

        /// <summary>A plain colour that blocks the pointer, even when clear.</summary>
        public UiImage AddBox(Color color, Place place) => parent.AddRect("Box", place).Node.Add(new UiImage { Color = color });

        public Label AddLabel(string text, Place place, TextStyle? style = null) =>
            parent.AddRect("Label", place).Node.Add(new Label { Text = text, Style = style ?? TextStyle.Default });

        /// <summary>A label that shows a key of the main string table, in whatever the locale is.</summary>
        public Label AddLocalized(string key, Place place, TextStyle? style = null) =>
            parent.AddLabel("", place, style).Bind(key);

        /// <summary>The callback is bound, so copies of the button have it too.</summary>
        public Button AddButton(Sprite face, Place place, Action? clicked = null)
        {
            var button = parent.AddImage(face, place).Node.Add<Button>();
            if (clicked is not null)
                button.Clicked.Bind(clicked);
            return button;
        }

        /// <summary>A toggle that shows one of two sprites; with a knob it is a switch.</summary>
        public Toggle AddToggle(Sprite off, Sprite on, Place place, bool isOn = false, Sprite? knob = null)
        {
            var root = parent.AddImage(off, place, Color.Clear);
            var radius = root.Rect.Height / 2;
            var (offMark, onMark) = (root.AddImage(off, Place.Fill()), root.AddImage(on, Place.Fill()));
            var handle = knob is null ? null : AddKnob(root, radius, knob, Place.Sized(2 * radius, 0));
            return root.Node.Add(new Toggle { IsOn = isOn, OffMark = offMark, OnMark = onMark, Knob = handle });
        }

        /// <summary>With no knob it is a meter, which the pointer passes through.</summary>
        public Slider AddSlider(
            Sprite track, Sprite bar, Sprite? knob, Place place, FillDirection direction = FillDirection.FromLeft)
        {
            var root = parent.AddImage(track, place);
            var fill = root.AddImage(bar, Place.Fill(8));
            root.BlocksPointer = fill.BlocksPointer = knob is not null;
            root.HitMargin = 24;
            var handle = knob is null ? null : AddKnob(root, 16, knob, Place.Center());
            return root.Node.Add(new Slider { Bar = fill, Knob = handle, Direction = direction, Value = 0 });
        }

        /// <summary>The placeholder is a key of the main string table.</summary>
        public InputField AddInputField(Sprite back, Place place, string placeholder = "", TextStyle? style = null)
        {
            style = (style ?? TextStyle.Default) with { Wrap = false, Tags = false };
            var root = parent.AddImage(back, place);
            var inside = Place.Fill(left: 28, right: 28);
            var hint = root.AddLocalized(placeholder, inside, style with { Color = style.Color.WithAlpha(0.4f) });
            var label = root.AddLabel("", inside, style);
            var caret = label.AddBox(style.Color, Place.Center(0, 0, 4, style.Size * 1.1f));
            return root.Node.Add(new InputField { Label = label, Placeholder = hint, Caret = caret });
        }

        public StackLayout AddRow(Place place, float spacing = 0, Align align = Align.Center) =>
            parent.AddRect("Row", place).Node.Add(new StackLayout { Spacing = spacing, Align = align });

        public StackLayout AddColumn(Place place, float spacing = 0, Align align = Align.Top) =>
            parent.AddRect("Column", place).Node.Add(new StackLayout { Vertical = true, Spacing = spacing, Align = align });

        public GridLayout AddGrid(Place place, Vec2 cellSize, Vec2 spacing = default, int columns = 0) =>
            parent.AddRect("Grid", place).Node
                .Add(new GridLayout { CellSize = cellSize, Spacing = spacing, Columns = columns, Align = Align.Top });

        /// <summary>
        /// Its content starts at the top or the left and grows to hold <paramref name="layout"/>, if there is one.
        /// </summary>
        public ScrollView AddScrollView(Place place, Layout? layout = null, bool horizontal = false)
        {
            var (view, content) = AddViewport(parent, place, horizontal ? Place.LeftStrip(0) : Place.TopStrip(0));
            if (layout is not null)
            {
                content.Node.Add(layout);
                content.Node.Add(new ContentFitter { FitsWidth = horizontal, FitsHeight = !horizontal });
            }
            return view.Add(new ScrollView { Content = content, Horizontal = horizontal, Vertical = !horizontal });
        }

        /// <summary>Add the pages to its content; <c>Place.Fill()</c> makes one as large as the view.</summary>
        public PageScroll AddPageScroll(Place place, bool horizontal = true)
        {
            var (view, content) = AddViewport(parent, place, Place.Fill());
            return view.Add(new PageScroll { Content = content, Horizontal = horizontal, Vertical = !horizontal });
        }

        /// <summary>
        /// A node in world units, for rigs, sprites and particles, which the canvas draws at this point of its order.
        /// </summary>
        public Node AddStage(Place place, float scale = 1)
        {
            var stage = parent.AddRect("Stage", place).Node.AddChild("World");
            stage.LocalScale = Vec3.All(UiCanvas.PixelsPerUnit * scale);
            return stage;
        }
    }

    private static UiRect AddKnob(Component control, float margin, Sprite knob, Place place) =>
        control.AddRect("Track", Place.Fill(margin)).AddImage(knob, place).Rect;

    private static (Node View, UiRect Content) AddViewport(Component parent, Place place, Place content)
    {
        var view = parent.AddBox(Color.Clear, place);
        view.Node.Name = "Scroll";
        return (view.Node, view.Node.Add<UiMask>().AddRect("Content", content));
    }
}
