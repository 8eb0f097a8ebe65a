namespace Quorrel.Engine.Tests.Drawing;

public class TextureTests
{
    [Fact]
    public void ACopyTakesItsColoursFromOneTextureAndItsAlphaFromAnother()
    {
        var colours = new Texture(2, 1);
        colours[0, 0] = new Texel(200, 100, 50, 255);
        colours[1, 0] = new Texel(10, 20, 30, 40);
        var alphas = new Texture(2, 1);
        alphas[0, 0] = new Texel(0, 0, 0, 128);

        var copy = new Texture(2, 1);
        copy.CopyWithAlphaOf(colours, alphas);

        Assert.Equal(new Texel(200, 100, 50, 128), copy[0, 0]);
        Assert.Equal(new Texel(10, 20, 30, 0), copy[1, 0]);
        Assert.Throws<ArgumentException>(() => copy.CopyWithAlphaOf(colours, new Texture(1, 1)));
    }
}
