/*
 * Checks what shaders put on the screen by reading single pixels back from a stage. Each test
 * opens its own stage, shows a sprite, gives it a material and samples colours at world positions.
 * The first two tests settle where a shader value comes from and when renderers share a material;
 * the rest set the stock shaders' values by name and sample points chosen to fall on either side
 * of an edge.
 */
namespace Quorrel.Engine.Tests.Drawing;

public class MaterialTests
{
    /// <summary>
    /// With its initial values this gives red 1, green 0 and blue 1, so a white sprite shows as
    /// #FF00FF.
    /// </summary>
    private static readonly Shader Ink = new("""
        uniform float _Red = 1;
        uniform float2 _Rest = float2(0, 1);
        half4 shade(float2 uv) { return half4(_Red, _Rest, 1) * picture(uv).a; }
        """);

    [Fact]
    public void An_own_value_beats_a_global_one_which_beats_the_initial_one()
    {
        using var stage = new Stage();
        var material = Stage.Show(Sprite.White).Material = new(Ink);
        Assert.Equal("#FF00FF", stage.At(0, 0));
        // The material has set no _Red of its own yet, so the global 0 replaces the initial 1 and
        // leaves only blue.
        ShaderValues.Global.Set("_Red", 0);
        Assert.Equal(Color.Blue, stage.At(0, 0));
        material["_Red"] = 1;
        material.Set("_Rest", new Vec2(1, 0));
        Assert.Equal(Color.Yellow, stage.At(0, 0));
        // Ink declares no such uniform, yet the value still applies: red falls from 1 to 0.5.
        material["_Transparency"] = 0.5f;
        Assert.Equal(0.5f, stage.At(0, 0).R, 0.01f);
    }

    [Fact]
    public void Copies_share_an_assigned_material_but_not_an_own_one()
    {
        using var stage = new Stage();
        var original = Stage.Show(Sprite.White);
        // Changing the material in place, without assigning one, keeps it the renderer's own, so
        // the copy takes the red and misses the later blue.
        original.Material.Color = Color.Red;
        var copy = original.Copy(at: (2, 0));
        original.Material.Color = Color.Blue;
        Assert.Equal([Color.Blue, Color.Red], [stage.At(0, 0), stage.At(2, 0)]);

        var shared = copy.Material = new();
        var third = copy.Copy();
        Assert.Same(shared, third.Material);
        // Asking for OwnMaterial parts the third renderer from the shared material, whose alpha
        // therefore stays 1.
        third.OwnMaterial.Alpha = 0;
        Assert.Equal(1, shared.Alpha);
    }

    [Fact]
    public void Every_stock_shader_draws()
    {
        using var stage = new Stage();
        var flag = Stage.Show(Stage.Flag);
        // Reflection brings in a newly added shader by itself, but a public property here that is
        // not a static Shader would make this loop throw.
        foreach (var property in typeof(Shaders).GetProperties())
        {
            flag.Material = new((Shader)property.GetValue(null)!);
            Assert.NotEqual(Color.Black, stage.At(-0.5f, -0.5f));
        }
    }

    [Fact]
    public void A_rimmed_fill_is_its_ink_within_and_its_rim_just_inside_the_edge()
    {
        using var stage = new Stage();
        var place = Stage.Show(Sprite.White, scale: 4);
        place.Material = new(Shaders.RimmedFill) { ["_RimWidth"] = 0.1f };
        place.Material.Set("_FillColor", Color.Red);
        place.Material.Set("_RimColor", Color.Blue);
        // The sprite reaches 2 units from its centre, so 1.95 lies 0.05 inside the edge, within
        // the rim.
        Assert.Equal([Color.Red, Color.Blue, Color.Blue], [stage.At(0, 0), stage.At(1.95f, 0), stage.At(0, -1.95f)]);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0.5f, true)]
    [InlineData(1, false)]
    public void The_shine_is_out_of_sight_at_both_ends(float location, bool isSeen)
    {
        using var stage = new Stage();
        var flag = Stage.Show(Stage.Flag);
        // Without glow this picture is the reference; the second material leaves the glow at its
        // initial value, and at locations 0 and 1 must match it exactly.
        flag.Material = new(Shaders.Shine) { ["_ShineGlow"] = 0 };
        var plain = Capture.OfArea(flag.Bounds.Rect, 40).Read();
        flag.Material = new(Shaders.Shine) { ["_ShineLocation"] = location };
        Assert.Equal(isSeen, !plain.SequenceEqual(Capture.OfArea(flag.Bounds.Rect, 40).Read()));
    }

    [Fact]
    public void The_focus_mask_is_clear_only_in_its_window()
    {
        using var stage = new Stage();
        var veil = Stage.Show(Sprite.White, scale: 4);
        veil.Color = Color.Red;
        veil.Material = new(Shaders.FocusMask);
        veil.Material.Set("_FocusPosition", new Vec2(1, 1));
        veil.Material.Set("_FocusScale", new Vec2(1, 1));
        Assert.Equal(Color.Black, stage.At(1, 1));
        Assert.Equal(Color.Red, stage.At(-1, -1));
        // This point shares its x with the window's centre and lies 1.2 below it, so it tests the
        // window's height alone.
        Assert.Equal(Color.Red, stage.At(1, -0.2f));
    }

    [Fact]
    public void Liquid_stays_level_in_a_vessel_on_its_side()
    {
        using var stage = new Stage();
        var vessel = Stage.Show(Sprite.White, 2);
        (vessel.Material, vessel.Node.Angle) = (new(Shaders.Liquid), 90);
        // Had the liquid turned with the vessel, both points at x = 0.5 would look alike; level
        // liquid fills the two lower ones only.
        Assert.Equal([Color.White, Color.White, Color.Black],
            [stage.At(-0.5f, -0.5f), stage.At(0.5f, -0.5f), stage.At(0.5f, 0.5f)]);
    }

    [Fact]
    public void A_recess_is_in_shadow_at_its_upper_left_and_lit_at_its_lower_right()
    {
        using var stage = new Stage();
        var hole = Stage.Show(Sprite.White, 4);
        hole.Material = new(Shaders.Recess) { ["_Depth"] = 0.4f };
        hole.Material.Set("_FillColor", Color.Grey);
        hole.Material.Set("_ShadeColor", Color.Black);
        hole.Material.Set("_LightColor", Color.White);
        Assert.Equal([Color.Black, Color.Black, Color.White, Color.White],
            [stage.At(-1.9f, 0), stage.At(0, 1.9f), stage.At(1.9f, 0), stage.At(0, -1.9f)]);
        Assert.Equal(0.5f, stage.At(0, 0).R, 0.02f);
    }

    [Fact]
    public void A_recess_traces_the_dark_lines_within_only_when_given_a_line_colour()
    {
        using var stage = new Stage();
        var hole = Stage.Show(Ruled, 2);
        hole.Material = new(Shaders.Recess);
        hole.Material.Set("_FillColor", Color.Grey);
        // The bar covers x from -0.4 to 0.4 at this scale, so 0 is on it and -1 is beside it.
        Assert.Equal(stage.At(-1, 0), stage.At(0, 0));
        hole.Material.Set("_LineColor", Color.Red);
        Assert.Equal([Color.Red, stage.At(1, 0)], [stage.At(0, 0), stage.At(-1, 0)]);
        Assert.Equal(0.5f, stage.At(-1, 0).R, 0.02f);
    }

    /// <summary>Two units a side, white with a black bar down its middle.</summary>
    private static readonly Sprite Ruled = SpriteSheet.Parse("""
        <svg xmlns="http://www.w3.org/2000/svg">
          <svg id="ruled" width="200" height="200">
            <path d="M0 0h200v200H0z" fill="#fff"/>
            <path d="M80 0h40v200H80z" fill="#000"/>
          </svg>
        </svg>
        """)["ruled"];
}
