/*
 * Sets a target of 60 frames a second, then rewrites an overlay label each frame from the real
 * frame time, cutting off fractions: 0.03 seconds shows as 33.
 */
namespace Quorrel.Kit;

/// <summary>Shows the frame rate in the top left corner, across scenes.</summary>
public sealed class ShowFPS : Component
{
    private Label label = null!;

    protected override void OnFirstFrame()
    {
        GameTime.TargetFrameRate = 60;
        Node.KeepAcrossLoads();
        var style = new TextStyle { Size = 2 * Screen.Height / 150, Color = Color.Black, Align = Align.TopLeft };
        label = UiCanvas.Overlay(order: short.MaxValue, parent: Node).AddLabel("", Place.TopStrip(2 * Screen.Height / 100), style);
    }

    protected override void OnFrame() => label.Text = $"FPS: {(int)(1 / GameTime.RealDelta)}";
}
