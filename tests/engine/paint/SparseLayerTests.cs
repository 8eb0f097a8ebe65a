using Quorrel.Engine.Tests.Drawing;

namespace Quorrel.Engine.Tests;

public class SparseLayerTests
{
    /// <summary>Four units a side, clear but for a green patch of one unit around (1, 1) and a red one around (-1.2, -1.7).</summary>
    private static readonly Sprite Sparse = SpriteSheet.Parse("""
        <svg xmlns="http://www.w3.org/2000/svg">
          <svg id="sparse" width="400" height="400">
            <path d="M250 50h100v100H250z" fill="#0f0"/>
            <path d="M60 350h40v40H60z" fill="#f00"/>
          </svg>
        </svg>
        """)["sparse"];

    private static readonly Sprite Patch = SpriteSheet.Parse("""
        <svg xmlns="http://www.w3.org/2000/svg"><svg id="patch" width="400" height="400"><path d="M250 50h100v100H250z" fill="#fff"/></svg></svg>
        """)["patch"];

    private static readonly (int, int) Whole = (640, 640);

    // A renderer that draws itself is never given a part of its layer: it stands for a layer that holds all of its texels.
    private sealed class WholeRenderer : SpriteRenderer;

    [Fact]
    public void A_layer_of_a_sparse_picture_holds_only_its_part_with_pixels_and_draws_it_in_place()
    {
        using var stage = new Stage();
        var layer = Stage.Show(Sparse).MakeWipeable();
        var whole = Stage.Show(Sprite.White, at: (10, 0)).MakeWipeable();
        var flipped = Stage.Show(Sparse, 0.5f, at: (0, 3.6f));
        (flipped.FlipX, flipped.Node.Angle) = (true, 90);
        var turned = flipped.MakeWipeable();

        // Of 640 texels a side, the patches at 96 to 160 and 400 to 560 across and 16 to 80 and 400 to 560 up, with a margin of 2.
        Assert.Equal([(468, 548), (468, 548)], [(layer.Texture.Width, layer.Texture.Height), (turned.Texture.Width, turned.Texture.Height)]);
        Assert.Equal((160, 160), (whole.Texture.Width, whole.Texture.Height));

        stage.Step();
        Assert.Equal([Color.Green, Color.Red, Color.Black, Color.Black],
            [stage.At(1, 1), stage.At(-1.2f, -1.7f), stage.At(-1, 1), stage.At(1.8f, -1.8f)]);
        // Mirrored across, turned a quarter and halved, the patches lie at (-0.5, -0.5) and (0.85, 0.6) from its centre.
        Assert.Equal([Color.Green, Color.Red, Color.Black], [stage.At(-0.5f, 3.1f), stage.At(0.85f, 4.2f), stage.At(0.5f, 3.1f)]);
    }

    [Fact]
    public void A_sparse_layer_paints_counts_and_reads_at_each_world_point_as_one_that_holds_all()
    {
        using var stage = new Stage();
        var cut = Stage.Show(Sparse).MakeWipeable();
        var all = new Node().Add(new WholeRenderer { Sprite = Sparse }).MakeWipeable();
        // Counted plainly, against another picture, and within masks inside and across the part the cut layer holds.
        PaintCounter[] Counters(PaintableTexture layer) =>
        [
            layer.CountVisible(), layer.CountChange(), layer.Node.Add(new ChangeCounter { Layer = layer, Reference = Patch }),
            layer.Node.Add(new ChannelCounter { Layer = layer, Mask = Patch }),
        ];
        var (cutCounters, allCounters) = (Counters(cut), Counters(all));
        Assert.NotEqual(Whole, (cut.Texture.Width, cut.Texture.Height));

        void AlikeEverywhere()
        {
            Assert.Equal(allCounters.Select(counter => (counter.Count, counter.Total)), cutCounters.Select(counter => (counter.Count, counter.Total)));
            for (var y = -2f; y <= 2; y += 0.05f)
            {
                for (var x = -2f; x <= 2; x += 0.05f)
                    Assert.Equal(all.ColorAt((x, y)), cut.ColorAt((x, y)));
            }
        }

        // Wiping and bringing back change no clear texel: the cut layer keeps its part.
        var brush = new Brush { Radius = 0.4f };
        brush.Paint((0.5f, 0.7f), (1.3f, 1.2f));
        brush.Paint((-1.3f, -1.6f));
        Assert.InRange(cutCounters[1].Ratio, 0.1f, 0.9f);
        AlikeEverywhere();
        cut.Fill(PaintBlend.Reveal, Color.White, 0.3f);
        all.Fill(PaintBlend.Reveal, Color.White, 0.3f);
        AlikeEverywhere();
        Assert.NotEqual(Whole, (cut.Texture.Width, cut.Texture.Height));

        // A mask that reaches beyond the part, or paint laid over clear texels there, makes it hold all of the layer.
        var across = cut.Node.Add(new ChannelCounter { Layer = cut, Mask = Sprite.Disc });
        Assert.Equal(all.Node.Add(new ChannelCounter { Layer = all, Mask = Sprite.Disc }).Ratio, across.Ratio);
        Assert.Equal(Whole, (cut.Texture.Width, cut.Texture.Height));
        AlikeEverywhere();
    }

    [Fact]
    public void Paint_laid_over_the_clear_beyond_a_sparse_layer_s_part_is_kept_as_on_one_that_holds_all()
    {
        using var stage = new Stage();
        var cut = Stage.Show(Sparse).MakeWipeable();
        var all = new Node().Add(new WholeRenderer { Sprite = Sparse }).MakeWipeable();
        var (cutLeft, allLeft) = (cut.CountVisible(), all.CountVisible());
        var brush = new Brush { Blend = PaintBlend.Over, Color = Color.Blue, Radius = 0.3f };

        // Inside the part the layer keeps it; beyond, it first comes to hold all.
        brush.Paint((1, 1));
        Assert.NotEqual(Whole, (cut.Texture.Width, cut.Texture.Height));
        brush.Paint((1, 1), (-1.6f, 1.7f));
        Assert.Equal(Whole, (cut.Texture.Width, cut.Texture.Height));
        Assert.Equal(all.Texture.Read(), cut.Texture.Read());
        Assert.Equal((allLeft.Count, allLeft.Total), (cutLeft.Count, cutLeft.Total));
        stage.Step();
        Assert.Equal([Color.Blue, Color.Blue], [stage.At(-1.6f, 1.7f), stage.At(1, 1)]);
    }
}
