namespace Alvenor;

/// <summary>A television whose screen changes colour every second, never to the colour it has.</summary>
public sealed class PimDisplayTVScreen : PeriodicStep
{
    private const float TIME_CHANGE_COLOR = 1;

    public required SpriteRenderer gameOver;
    public Color[] colors = [new(1, 0, 0, 1), new(0, 1, 0, 1), new(1, 0.92156863f, 0.015686275f, 1), new(0, 1, 1, 1), new(1, 1, 1, 1)];

    private int indexColor;

    public PimDisplayTVScreen() => timeChangeSprite = TIME_CHANGE_COLOR;

    protected override void Step() => LoopChangeColor();

    public void LoopChangeColor()
    {
        var next = Rng.Range(0, colors.Length - 1);
        indexColor = next >= indexColor ? next + 1 : next;
        gameOver.Color = colors[indexColor];
    }
}
