namespace Quorrel.Engine.Tests;

/// <summary>A white world with one overlay canvas.</summary>
internal sealed class UiWorld : TestWorld
{
    public static readonly Vec2 Middle = Screen.Size / 2;

    private static readonly SpriteSheet Sheet = SpriteSheet.Parse("""
        <svg xmlns="http://www.w3.org/2000/svg">
          <svg id="disc" width="100" height="100"><circle cx="50" cy="50" r="50" fill="#fff"/></svg>
          <svg id="frame" width="40" height="40" data-border="10 10 10 10">
            <rect width="40" height="40" fill="#f00"/><rect x="8" y="8" width="24" height="24" fill="#00f"/>
          </svg>
        </svg>
        """);

    public UiWorld()
    {
        Camera.Create().Background = Color.White;
        Canvas = UiCanvas.Overlay();
    }

    public static Sprite Disc => Sheet["disc"];
    public static Sprite Frame => Sheet["frame"];
    public UiCanvas Canvas { get; }

    /// <summary>The colour drawn this far from the middle of the screen.</summary>
    public Color At(float x, float y) => PixelAt(Middle + (x, y));

    /// <summary>Drags from the middle of the screen, and holds still for some frames before letting go.</summary>
    public void Drag(Vec2 by, int frames = 10, int hold = 20)
    {
        InputQueue.Press(Middle);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            InputQueue.Move(Middle + by * i / frames);
            Step();
        }
        Step(hold);
        InputQueue.Release(Middle + by);
        Step();
    }
}
