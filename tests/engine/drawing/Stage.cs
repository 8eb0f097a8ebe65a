namespace Quorrel.Engine.Tests.Drawing;

/// <summary>A world with a camera on black, looked at by world position.</summary>
internal sealed class Stage : TestWorld
{
    public Stage() => Camera.Create().Background = Color.Black;

    /// <summary>Two units a side: red at the bottom left, green at the bottom right and blue along the top.</summary>
    public static Sprite Flag { get; } = SpriteSheet.Parse("""
        <svg xmlns="http://www.w3.org/2000/svg">
          <svg id="flag" width="200" height="200" data-border="0 0 120 0">
            <path d="M0 0h200v100H0z" fill="#00f"/>
            <path d="M0 100h100v100H0z" fill="#f00"/>
            <path d="M100 100h100v100H100z" fill="#0f0"/>
          </svg>
        </svg>
        """)["flag"];

    public static SpriteRenderer Show(Sprite sprite, float scale = 1, Vec2 at = default) =>
        new Node { Position = at, LocalScale = Vec3.All(scale) }.Add(new SpriteRenderer { Sprite = sprite });

    public Color At(float x, float y) => PixelAt(Camera.Main.WorldToScreen((x, y)).XY);

    /// <summary>Collects until what nothing holds is gone: an image goes with its finaliser, and only then does Skia let go of its pixels.</summary>
    public static void Collect()
    {
        for (var i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
    }
}
