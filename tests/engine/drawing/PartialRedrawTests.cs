using SkiaSharp;

namespace Quorrel.Engine.Tests.Drawing;

public class PartialRedrawTests
{
    private const int Width = 216;
    private const int Height = Width * Screen.Height / Screen.Width;

    private static readonly SKRect Whole = SKRect.Create(Width, Height);

    // One change to the scene a frame, of each kind that can change pixels, with frames in which nothing changes between.
    private static readonly Action<Scene>[] Sequence =
    [
        _ => { },
        s => s.Ball.Node.X += 0.2f,
        s => s.Ball.Node.X += 0.2f,
        _ => { },
        s => s.Cushion.Color = Color.Blue,
        s => s.Cushion.FlipX = true,
        s => s.Rug.Enabled = false,
        s => s.Rug.Enabled = true,
        s => (s.Rug.SortingOrder, s.Cushion.SortingOrder) = (s.Cushion.SortingOrder, s.Rug.SortingOrder),
        s => s.Mask.X -= 0.5f,
        s => s.Mask.LocalAngle = 30,
        s => s.Rope.Points = [(-2, -2), (0, -1), (2, -3)],
        s => s.Score.Text = "12",
        s => s.Score.Text = "12",
        s => s.Badge.Alpha = 0.5f,
        s => s.Badge.Fill = 0.3f,
        s => s.Badge.Node.Parent!.X += 30,
        s => s.Panel.Alpha = 0.4f,
        s => s.Ball.Material = new(Shaders.Wobble) { ["_HandDrawnAmount"] = 4 },
        _ => { },
        s => s.Ball.Material = new(),
        s => s.Ball.Material["_Unrolled"] = 0.5f,
        s => s.Ball.Material.Alpha = 0.5f,
        s => s.Ball.Material.Set(Material.MainPicture, Stage.Flag),
        s => ShaderValues.Global.Set("_Color", Color.Blue),
        s => ShaderValues.Global.Set("_Color", Color.White),
        s => s.Canvas[10, 50] = Color.Blue,
        s => Enumerable.Range(0, 64).ToList().ForEach(x => s.Canvas[x, 3] = Color.Green),
        s => (s.Canvas[20, 20], s.Painting.Node.X) = (Color.Red, s.Painting.Node.X + 0.1f),
        s => s.Sheet[40, 40] = Color.Blue,
        s => (s.Sheet[5, 60], s.Sheet[60, 5]) = (Color.Green, Color.Green),
        s => Camera.Main.Node.X += 0.3f,
        s => s.Canvas[33, 33] = Color.Blue,
        _ => { },
        s => Camera.Main.Background = Color.Green,
        s => s.Ball.Node.Y -= 1,
        s => s.Puppet.Bone("arm").Node.Y += 0.3f,
        s => s.Puppet.Bone("arm").Order = -1,
        s => s.Puppet.Bone("arm").Color = Color.Blue,
        s => s.Puppet.Alpha = 0.5f,
        s => s.Puppet.Alpha = 1,
        _ => { },
    ];

    private static readonly Rig Rig = new Rig(SpriteSheet.Parse("""
        <svg xmlns="http://www.w3.org/2000/svg">
          <svg id="body" width="100" height="100"><rect width="100" height="100" fill="#F80"/></svg>
          <svg id="arm" width="100" height="40"><rect width="100" height="40" fill="#0F0"/></svg>
        </svg>
        """)).Bone("body", picture: "body").Bone("arm", "body", (0.4f, 0.2f), "arm");

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Drawing_only_what_changed_gives_the_pixels_of_a_whole_frame(int buffers)
    {
        using var stage = new Stage();
        var scene = new Scene();
        var partial = new FrameRenderer();
        var surfaces = Enumerable.Range(0, buffers).Select(_ => SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul))).ToArray();
        var drawnOn = new int[buffers];
        try
        {
            for (var frame = 0; frame < 3 * Sequence.Length; frame++)
            {
                Sequence[frame % Sequence.Length](scene);
                stage.Step();

                partial.FindChanges(new SKSizeI(Width, Height), Whole);
                var buffer = frame % buffers;
                var age = drawnOn[buffer] == 0 ? 0 : frame + 1 - drawnOn[buffer];
                partial.DrawChanges(surfaces[buffer].Canvas, Whole, age);
                drawnOn[buffer] = frame + 1;

                using var fresh = new FrameRenderer().Snapshot(Width);
                using var kept = surfaces[buffer].Snapshot();
                var (a, b) = (Pixels(fresh), Pixels(kept));
                var bad = Enumerable.Range(0, a.Length).Where(i => a[i] != b[i]).ToList();
                Assert.True(bad.Count == 0, $"frame {frame}, after change {frame % Sequence.Length}: {bad.Count} {(bad.Count > 0 ? $"{bad[0] % Width},{bad[0] / Width} {a[bad[0]]:x8} {b[bad[0]]:x8} last {bad[^1] % Width},{bad[^1] / Width}" : "")}");
            }
        }
        finally
        {
            foreach (var surface in surfaces)
                surface.Dispose();
        }
    }

    [Fact]
    public void A_frame_with_no_change_draws_nothing_and_a_small_move_draws_a_small_part()
    {
        using var stage = new Stage();
        var scene = new Scene();
        var renderer = new FrameRenderer();
        var size = new SKSizeI(Width, Height);
        Assert.Equal([SKRectI.Create(Width, Height)], renderer.FindChanges(size, Whole));

        stage.Step();
        Assert.Empty(renderer.FindChanges(size, Whole));

        scene.Ball.Node.X += 0.1f;
        stage.Step();
        var changed = Assert.Single(renderer.FindChanges(size, Whole));
        Assert.InRange((float)changed.Width * changed.Height / (Width * Height), 0.001f, 0.05f);

        // A renderer that can change with nothing known changing is drawn again at every frame.
        scene.Ball.Material = new(Shaders.Wobble);
        stage.Step();
        renderer.FindChanges(size, Whole);
        stage.Step();
        var wobbling = Assert.Single(renderer.FindChanges(size, Whole));
        Assert.True(wobbling.Width <= changed.Width && wobbling.Height <= changed.Height);
    }

    [Fact]
    public void A_stroke_draws_again_only_where_it_fell()
    {
        using var stage = new Stage();
        var scene = new Scene();
        var renderer = new FrameRenderer();
        var size = new SKSizeI(Width, Height);
        renderer.FindChanges(size, Whole);
        stage.Step();
        Assert.Empty(renderer.FindChanges(size, Whole));

        foreach (var (texture, node) in (IEnumerable<(Texture, Node)>)[(scene.Canvas, scene.Painting.Node), (scene.Sheet, scene.Quad)])
        {
            texture[2, 60] = Color.Red;
            stage.Step();
            var stroke = Assert.Single(renderer.FindChanges(size, Whole));

            // A stroke as the picture moves draws it again whole.
            texture[2, 2] = Color.Red;
            node.Y += 0.01f;
            stage.Step();
            var moved = Assert.Single(renderer.FindChanges(size, Whole));
            Assert.InRange(stroke.Width * stroke.Height, 1, moved.Width * moved.Height / 2);
        }
    }

    [Fact]
    public void A_large_change_apart_from_the_overlay_draws_its_own_part_of_the_screen_alone()
    {
        using var stage = new Stage();
        var board = Stage.Show(Sprite.White, at: (0, -1));
        board.Node.LocalScale = (5, 6.4f, 1);
        var canvas = UiCanvas.Overlay();
        canvas.AddBox(Color.Blue, Place.Top(0, 0, Screen.Width, 200));
        var renderer = new FrameRenderer();
        var size = new SKSizeI(Width, Height);
        renderer.FindChanges(size, Whole);

        // A board that grows over most of the screen is drawn again alone, and the strip of buttons above it is left as it is.
        board.Node.LocalScale = (5.4f, 6.8f, 1);
        stage.Step();
        var changes = renderer.FindChanges(size, Whole);
        var area = Assert.Single(changes);
        Assert.InRange((float)area.Width * area.Height / (Width * Height), 0.6f, 0.95f);
        Assert.True(area.Top > 200 * Height / Screen.Height, $"{area}");

        AssertDrawnAgainAsWhole(renderer, stage, () => board.Node.LocalScale = (5, 6.4f, 1));
    }

    // Two panels in opposite corners that change together cover most of the screen. Where the rectangle round them would
    // be a third larger than they are, each is drawn in a pass of its own; where it is little larger, they are drawn as one.
    [Theory]
    [InlineData(0.75f, 2)]
    [InlineData(0.95f, 1)]
    public void Changes_over_most_of_the_screen_are_drawn_as_one_only_where_little_round_them_is_unchanged(float across, int areas)
    {
        using var stage = new Stage();
        var canvas = UiCanvas.Overlay();
        var (aside, below) = (Screen.Width * (1 - across), Screen.Height * 0.55f);
        UiImage[] panels = [canvas.AddBox(Color.Blue, Place.Fill(right: aside, bottom: below)), canvas.AddBox(Color.Green, Place.Fill(left: aside, top: below))];
        var renderer = new FrameRenderer();
        var size = new SKSizeI(Width, Height);
        renderer.FindChanges(size, Whole);

        foreach (var panel in panels)
            panel.Color = Color.Red;
        stage.Step();
        var changes = renderer.FindChanges(size, Whole);
        Assert.Equal(areas, changes.Count);
        Assert.True(changes.Sum(area => area.Width * area.Height) >= 0.6f * Width * Height);

        AssertDrawnAgainAsWhole(renderer, stage, () => panels[0].Color = panels[1].Color = Color.Yellow);
    }

    [Fact]
    public void A_value_that_no_shader_reads_draws_nothing_again()
    {
        using var stage = new Stage();
        var scene = new Scene();
        var renderer = new FrameRenderer();
        var size = new SKSizeI(Width, Height);
        scene.Ball.Material = new();
        renderer.FindChanges(size, Whole);

        // A material without a shader may carry values for the game alone, and they change no pixel.
        scene.Ball.Material["_Unrolled"] = 0.7f;
        ShaderValues.Global.Set("_WindStrength", 1);
        stage.Step();
        Assert.Empty(renderer.FindChanges(size, Whole));

        scene.Ball.Material.Alpha = 0.5f;
        stage.Step();
        Assert.Single(renderer.FindChanges(size, Whole));

        // With a shader, any value may change what it draws.
        scene.Ball.Material = new(Shaders.Shine);
        stage.Step();
        renderer.FindChanges(size, Whole);
        scene.Ball.Material["_Unrolled"] = 0.7f;
        stage.Step();
        Assert.Single(renderer.FindChanges(size, Whole));
    }

    [Fact]
    public void A_backdrop_that_follows_the_camera_stays_as_it_is_and_strewn_changes_stay_apart()
    {
        using var stage = new Stage();
        var backdrop = Stage.Show(Stage.Flag, 3);
        backdrop.Node.SetParent(Camera.Main.Node, keepWorldPose: false);
        backdrop.Node.LocalPosition = (0, 0, 10);
        var specks = Enumerable.Range(0, 40).Select(i => Stage.Show(Sprite.Disc, 0.1f, (i % 2 == 0 ? -2.5f : 2.5f, i * 0.2f - 4))).ToList();
        specks.ForEach(speck => speck.SortingOrder = 1);
        var renderer = new FrameRenderer();
        var size = new SKSizeI(Width, Height);
        renderer.FindChanges(size, Whole);
        Assert.Equal(Color.Blue, stage.At(0, 1));

        // The specks along the two sides move on the screen, and the middle between them stays as it was.
        Camera.Main.Node.Y += 0.05f;
        stage.Step();
        AssertAlongTheSides(renderer.FindChanges(size, Whole));
        specks.ForEach(speck => speck.Color = Color.Green);
        stage.Step();
        AssertAlongTheSides(renderer.FindChanges(size, Whole));

        AssertDrawnAgainAsWhole(renderer, stage, () => specks.ForEach(speck => speck.Color = Color.Blue));
    }

    [Fact]
    public void Many_props_that_change_in_place_are_drawn_again_within_the_rectangle_round_them()
    {
        using var stage = new Stage();
        Stage.Show(Sprite.White, 6).Color = Color.Red;
        var props = Enumerable.Range(0, 20).Select(i => Stage.Show(Sprite.Disc, 0.15f, (i * 0.2f - 1.9f, 0.3f))).ToList();
        props.ForEach(prop => prop.SortingOrder = 1);
        var renderer = new FrameRenderer();
        var size = new SKSizeI(Width, Height);
        renderer.FindChanges(size, Whole);
        stage.Step();
        Assert.Empty(renderer.FindChanges(size, Whole));

        // Each damages its place before and after, forty rectangles that lie in twenty: the row alone is drawn, not the
        // coarse cells it crosses.
        props.ForEach(prop => prop.Color = Color.Green);
        stage.Step();
        var row = Assert.Single(renderer.FindChanges(size, Whole));
        var (first, last) = (props[0].Node.Position, props[^1].Node.Position);
        var (left, right) = (Camera.Main.WorldToScreen(first).X * Width / Screen.Width, Camera.Main.WorldToScreen(last).X * Width / Screen.Width);
        Assert.InRange(row.Height, 1, 20);
        Assert.InRange(row.Width, right - left, right - left + 20);

        AssertDrawnAgainAsWhole(renderer, stage, () => props.ForEach(prop => prop.Color = Color.Blue));
    }

    [Fact]
    public void A_backdrop_that_rides_with_an_orbiting_camera_stays_as_it_is_but_what_creeps_is_drawn_once_it_strays()
    {
        using var stage = new Stage();
        var camera = Camera.Main;
        camera.FieldOfView = 40;
        var backdrop = Stage.Show(Stage.Flag, 30);
        backdrop.Node.SetParent(camera.Node, keepWorldPose: false);
        backdrop.Node.LocalPosition = (0, 0, 50);
        Stage.Show(Sprite.Disc, 0.5f).SortingOrder = 1;
        var renderer = new FrameRenderer();
        var size = new SKSizeI(Width, Height);
        renderer.FindChanges(size, Whole);

        // The camera turns round the disc, and only the disc changes on the screen.
        for (var step = 1; step <= 5; step++)
        {
            var turn = Rotation.About(Vec3.Up, 3 * step);
            (camera.Node.Position, camera.Node.Rotation) = (turn * new Vec3(0, 0, -10), turn);
            stage.Step();
            var changes = renderer.FindChanges(size, Whole);
            Assert.All(changes, area => Assert.False(area.Contains(2, 2), $"{area}"));
        }
        AssertDrawnAgainAsWhole(renderer, stage, () => camera.Node.Rotation = Rotation.About(Vec3.Up, 18));

        // A step too small to matter is not drawn, but steps that add up to one are.
        var speck = Stage.Show(Sprite.Disc, 0.2f, (1, 2));
        speck.SortingOrder = 2;
        stage.Step();
        renderer.FindChanges(size, Whole);
        var creeps = new List<int>();
        for (var step = 0; step < 40; step++)
        {
            speck.Node.X += 1e-5f;
            stage.Step();
            creeps.Add(renderer.FindChanges(size, Whole).Count);
        }
        Assert.Equal(0, creeps[0]);
        Assert.Contains(creeps, count => count > 0);
    }

    [Fact]
    public void What_lies_wholly_under_an_opaque_panel_is_neither_damaged_nor_drawn()
    {
        using var stage = new Stage();
        Stage.Show(Sprite.White, 6).Color = Color.Red;
        var under = new Node { Position = (0, 0.5f) }.Add(new Counted());
        under.SortingOrder = 1;
        var canvas = UiCanvas.Overlay();
        var panel = canvas.AddBox(Color.Blue, Place.Center(0, 0, 900, 1200));
        var star = panel.AddBox(Color.Green, Place.Center(0, 0, 100, 100));
        var renderer = new FrameRenderer();
        var size = new SKSizeI(Width, Height);
        renderer.FindChanges(size, Whole);
        stage.Step();
        Assert.Empty(renderer.FindChanges(size, Whole));

        // A capybara that breathes behind a win card changes no pixel.
        under.Across = 0.8f;
        stage.Step();
        Assert.Empty(renderer.FindChanges(size, Whole));

        // What changes on the panel alone is drawn again from the panel up: neither what the panel hides nor what it
        // only partly covers. The first frame drawn keeps the room beneath as pixels, the capybara in it.
        var drawn = under.Draws;
        AssertDrawnAgainAsWhole(renderer, stage, () => (under.Across, star.Color) = (0.6f, Color.White));
        Assert.Equal(drawn + 2, under.Draws);
        under.Across = 5;
        stage.Step();
        renderer.FindChanges(size, Whole);
        drawn = under.Draws;
        AssertDrawnAgainAsWhole(renderer, stage, () => star.Color = Color.Green);
        Assert.Equal(drawn + 2, under.Draws);

        // Not hidden when it reaches past the panel, nor when the panel is faded, nor once the panel goes.
        foreach (var change in (Action[])[() => under.Node.X = 2.2f, () => panel.Alpha = 0.9f, () => panel.Node.Active = false])
        {
            (under.Node.X, under.Across, panel.Alpha) = (0, 1, 1);
            stage.Step();
            renderer.FindChanges(size, Whole);
            change();
            stage.Step();
            renderer.FindChanges(size, Whole);
            under.Across += 0.01f;
            stage.Step();
            Assert.NotEmpty(renderer.FindChanges(size, Whole));
            AssertDrawnAgainAsWhole(renderer, stage, () => under.Across += 0.01f);
        }
    }

    [Theory]
    [InlineData("opaque", true)]
    [InlineData("faded", false)]
    [InlineData("see-through picture", false)]
    [InlineData("a cell missing", false)]
    public void Neither_the_kept_room_nor_the_shadow_beneath_is_drawn_under_a_tilting_tray_whose_floor_hides_them(string floor, bool hides)
    {
        using var stage = TrayRoom();
        var pictures = SpriteSheet.Parse("""
            <svg xmlns="http://www.w3.org/2000/svg">
              <svg id="boards" width="100" height="100"><rect width="100" height="100" fill="#C90"/><rect x="50" width="50" height="100" fill="#963"/></svg>
              <svg id="lattice" width="100" height="100"><rect width="50" height="100" fill="#C90"/></svg>
            </svg>
            """);
        // A floor's cells, stood up to face the camera.
        var mesh = Mesh.Floor((4, 5), cells: 3);
        mesh.Vertices = [.. mesh.Vertices.Select(vertex => new Vec3(vertex.X, vertex.Z, 0))];
        if (floor == "a cell missing")
            mesh.Triangles = mesh.Triangles[6..];
        var tray = new Node().Add(new MeshRenderer
        {
            Mesh = mesh,
            Picture = pictures[floor == "see-through picture" ? "lattice" : "boards"],
            Color = floor == "faded" ? Color.White.WithAlpha(0.9f) : Color.White,
            SortingOrder = 1,
        });
        // A soft shadow a little larger than the floor, behind it and leaning with it.
        var shadow = Stage.Show(Sprite.Disc, 1);
        shadow.Node.SetParent(tray.Node);
        (shadow.Node.LocalPosition, shadow.Node.LocalScale) = ((0.3f, -0.3f, 0.5f), (4.4f / Sprite.Disc.Size.X, 5.4f / Sprite.Disc.Size.Y, 1));
        (shadow.Color, shadow.SortingOrder) = (Color.Black.WithAlpha(0.3f), 1);
        Stage.Show(Sprite.Disc, 0.6f, (0.5f, 0.5f)).SortingOrder = 2;

        var (damaged, shown, under) = Lean(stage, tray.Node);
        Assert.True(damaged > 0);
        // Where the tray hides them, the room is not copied nor the shadow drawn; elsewhere all that the leaning damages
        // shows the room, and the shadow is drawn whole.
        if (hides)
            Assert.True(shown < damaged / 3 && under > damaged / 2, $"{shown} shown, {under} left under, of {damaged}");
        else
            Assert.Equal((damaged, 0L), (shown, under));
    }

    [Fact]
    public void A_tilting_trays_solid_wall_hides_the_kept_room_and_the_shadow_beneath_as_its_floor_does()
    {
        using var stage = TrayRoom();
        // The floor takes the left half of the tray, a thick wall of wood the right half: neither alone hides most of it.
        var tray = new Node();
        TrayPart(tray, new MeshRenderer { Mesh = Mesh.Quad((2.2f, 5)), Color = "#C90", SortingOrder = 1 }, (-1.1f, 0, 0));
        TrayPart(tray, MeshRenderer.Solid(Mesh.Box((2.2f, 5, 0.6f)), "#963"), (1.1f, 0, -0.3f)).SortingOrder = 2;
        var shadow = Stage.Show(Sprite.Disc, 1);
        shadow.Node.SetParent(tray);
        (shadow.Node.LocalPosition, shadow.Node.LocalScale) = ((0.3f, -0.3f, 0.5f), (4.6f / Sprite.Disc.Size.X, 5.4f / Sprite.Disc.Size.Y, 1));
        (shadow.Color, shadow.SortingOrder) = (Color.Black.WithAlpha(0.3f), 1);
        Stage.Show(Sprite.Disc, 0.6f, (0.5f, 0.5f)).SortingOrder = 3;

        var (damaged, shown, _) = Lean(stage, tray);
        // Where the floor and the wall hide them, the room is not copied nor the shadow drawn.
        Assert.True(shown < damaged / 3, $"{shown} shown of {damaged}");
    }

    [Fact]
    public void A_tilting_trays_floor_is_not_drawn_under_the_walls_round_its_rim()
    {
        using var stage = TrayRoom();
        // The walls stand on the floor's rim and hide far less than half of it; nothing else lies under them.
        var tray = new Node();
        TrayPart(tray, new MeshRenderer { Mesh = Mesh.Quad((4, 5)), Color = "#C90", SortingOrder = 1 }, default);
        foreach (var (at, size) in (ReadOnlySpan<(Vec3, Vec3)>)[((-1.8f, 0, -0.3f), (0.4f, 5, 0.6f)), ((1.8f, 0, -0.3f), (0.4f, 5, 0.6f)),
            ((0, 2.3f, -0.3f), (4, 0.4f, 0.6f)), ((0, -2.3f, -0.3f), (4, 0.4f, 0.6f))])
            TrayPart(tray, MeshRenderer.Solid(Mesh.Box(size), "#963"), at).SortingOrder = 2;
        Stage.Show(Sprite.Disc, 0.6f, (0.5f, 0.5f)).SortingOrder = 3;

        var (_, _, under) = Lean(stage, tray);
        Assert.True(under > 0, "the floor was drawn whole under its walls");
    }

    // A room kept as pixels behind a tray seen through a narrow lens, as a tilt box is.
    private static Stage TrayRoom()
    {
        var stage = new Stage();
        Camera.Main.FieldOfView = 40;
        Stage.Show(Stage.Flag, 4);
        return stage;
    }

    private static MeshRenderer TrayPart(Node tray, MeshRenderer look, Vec3 at)
    {
        var part = new Node().Add(look);
        part.Node.SetParent(tray);
        part.Node.LocalPosition = at;
        return part;
    }

    // Draws a tray that rests for the room to be kept and then leans one way and the other, as the window draws, each frame
    // as it would be drawn whole; answers the device pixels drawn again while it leaned, of them those of the kept room
    // shown, and those of moving things left undrawn under opaque ones.
    private static (long Damaged, long Shown, long Under) Lean(Stage stage, Node tray)
    {
        var renderer = new FrameRenderer();
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var (damaged, shown, under) = (0L, 0L, 0L);
        for (var frame = 0; frame < 30; frame++)
        {
            if (frame >= 12)
                tray.LocalEuler = (8 * MathF.Sin(frame * 0.4f), 6 * MathF.Cos(frame * 0.3f), 2 * MathF.Sin(frame * 0.2f));
            stage.Step();
            renderer.FindChanges(new SKSizeI(Width, Height), Whole);
            var drawn = renderer.DrawChanges(surface.Canvas, Whole, frame == 0 ? 0 : 1);
            if (frame > 12)
                (damaged, shown, under) = (damaged + drawn.Sum(area => (long)area.Width * area.Height), shown + renderer.StillShown, under + renderer.LeftUnder);

            using var fresh = new FrameRenderer().Snapshot(Width);
            using var kept = surface.Snapshot();
            var (a, b) = (Pixels(fresh), Pixels(kept));
            var bad = Enumerable.Range(0, a.Length).Count(i => a[i] != b[i]);
            Assert.True(bad == 0, $"frame {frame}: {bad} pixels differ");
        }
        return (damaged, shown, under);
    }

    /// <summary>A disc drawn by a class the engine does not know, that counts how often it is drawn.</summary>
    private sealed class Counted : Renderer
    {
        private static readonly SKPaint Paint = new() { Color = SKColors.Orange, IsAntialias = true };

        public float Across { get; set; } = 1;
        public int Draws { get; private set; }

        public override Bounds LocalBounds => Rect.Around(Vec2.Zero, Vec2.One * Across);

        protected override object? Appearance => Across;

        protected internal override void Draw(DrawContext context)
        {
            Draws++;
            context.Canvas.DrawCircle(0, 0, Across / 2, Paint);
        }
    }

    // Draws the frame whole, makes a change, draws only what changed over it, and compares that with a fresh frame.
    private static void AssertDrawnAgainAsWhole(FrameRenderer renderer, Stage stage, Action change)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        renderer.DrawChanges(surface.Canvas, Whole, 0);
        change();
        stage.Step();
        renderer.FindChanges(new SKSizeI(Width, Height), Whole);
        renderer.DrawChanges(surface.Canvas, Whole, 1);
        using var fresh = new FrameRenderer().Snapshot(Width);
        using var kept = surface.Snapshot();
        Assert.Equal(Pixels(fresh), Pixels(kept));
    }

    private static void AssertAlongTheSides(IReadOnlyList<SKRectI> changes)
    {
        Assert.InRange(changes.Count, 2, 4);
        Assert.All(changes, area => Assert.False(area.Contains(Width / 2, Height / 2)));
    }

    private static uint[] Pixels(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return [.. bitmap.Pixels.Select(pixel => (uint)pixel)];
    }

    /// <summary>A room with props, one masked, a rope, and an overlay with a score, a badge and a faded panel.</summary>
    private sealed class Scene
    {
        public readonly SpriteRenderer Rug, Cushion, Ball;
        public readonly Node Mask;
        public readonly LineRenderer Rope;
        public readonly Label Score;
        public readonly UiImage Badge, Panel;
        public readonly Skeleton Puppet;
        public readonly Texture Canvas = Painted(Color.Yellow), Sheet = Painted(Color.White);
        public readonly SpriteRenderer Painting;
        public readonly Node Quad;

        public Scene()
        {
            var floor = Stage.Show(Sprite.White, 6);
            floor.Color = Color.Red;
            Rug = Stage.Show(Stage.Flag, 1, (0.5f, -1));
            Rug.SortingOrder = 1;
            Cushion = Stage.Show(Stage.Flag, 0.5f, (0.2f, -0.8f));
            Cushion.SortingOrder = 3;
            Ball = Stage.Show(Sprite.Disc, 0.6f, (-1.5f, 1));
            Ball.SortingOrder = 4;

            var sheet = Stage.Show(Stage.Flag, 0.8f, (1.5f, 2.5f));
            (sheet.SortingOrder, sheet.Masking) = (5, Masking.Inside);
            Mask = new Node { Position = (1.8f, 2.5f) };
            Mask.Add(new SpriteMask { Sprite = Sprite.Disc, BackOrder = 5, FrontOrder = 5 });

            Rope = new Node().Add(new LineRenderer { Points = [(-2, -2), (2, -2)], OutlineWidth = 0.1f });
            Rope.SortingOrder = 6;

            Puppet = new Node { Position = (1.5f, -2.5f) }.Add(new Skeleton { Rig = Rig, SortingOrder = 2 });

            // Painted pictures, one over the rug and one on a sheet turned towards the camera.
            Painting = Stage.Show(Canvas.ToSprite(32), 1, (0.2f, -1.2f));
            Painting.SortingOrder = 2;
            Quad = new Node { Position = (-2.5f, -3), LocalEuler = (-70, 20, 0) };
            Quad.Add(new MeshRenderer { Mesh = Mesh.Floor((1.5f, 1.5f), cells: 8), Picture = Sheet.ToSprite(), SortingOrder = 2 });

            var canvas = UiCanvas.Overlay();
            Score = canvas.AddLabel("9", Place.TopLeft(40, -40, 300, 120));
            var corner = canvas.AddGroup("Corner", Place.TopRight(-60, -60, 200, 200));
            Badge = corner.AddImage(Sprite.Disc, Place.Fill(), Color.Green);
            Panel = canvas.AddBox(Color.Blue, Place.Bottom(0, 100, 600, 200));
        }

        private static Texture Painted(Color color)
        {
            var texture = new Texture(64, 64);
            texture.Clear(color);
            return texture;
        }
    }
}
