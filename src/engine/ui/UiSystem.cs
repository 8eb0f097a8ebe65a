/*
 * Lays out the canvases each frame, draws the overlays and routes the back key. Drawing and hit
 * testing share one order: SortBackToFront sorts Canvases in place, Draw runs forward through it
 * and UiAt backward, so what is drawn last is hit first. Escape uses the same hit test, since
 * PressBack asks UiAt whether the pointer could reach a button before invoking it.
 */
using System.Numerics;
using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>Lays out the running canvases, draws the overlays and finds what the pointer is on.</summary>
internal sealed class UiSystem : EngineModule, IUiHitTest
{
    private readonly DrawContext context = new();

    public List<UiCanvas> Canvases { get; } = [];

    public override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
            PressBack();
    }

    public override void OnLateFrame()
    {
        for (var i = 0; i < Canvases.Count; i++)
            Canvases[i].LayOut();
    }

    public override void OnDrawOverlay(SKCanvas canvas) => Draw(canvas, null);

    /// <summary>Draws the overlay canvases from one of their renderers on, or all of them for none.</summary>
    internal void DrawFrom(SKCanvas canvas, object? from)
    {
        context.SkipsUntil = from;
        try
        {
            Draw(canvas, null);
        }
        finally
        {
            // Reset even when drawing throws, because later Draw calls use the same context.
            context.SkipsUntil = null;
        }
    }

    /// <summary>Draws the overlay canvases, or marks what they would draw.</summary>
    internal void Draw(SKCanvas canvas, FrameDamage? marking)
    {
        SortBackToFront();
        (context.Marking, context.Pass) = (marking, -1);
        context.Begin(canvas, Matrix4x4.Identity);
        foreach (var each in Canvases)
        {
            if (each is { SortsAlone: true, IsOverlay: true })
                context.Draw(each);
        }
        context.UseScreen();
        context.Marking = null;
    }

    public Node? UiAt(Vec2 screenPoint)
    {
        if (!Screen.Rect.Contains(screenPoint))
            return null;

        SortBackToFront();
        for (var i = Canvases.Count - 1; i >= 0; i--)
        {
            var canvas = Canvases[i];
            if (canvas.SortsAlone && IsReachable(canvas)
                && HitUnder(canvas.Node, canvas.ScreenToWorld(screenPoint).XY) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>Clicks the front-most button that answers the back key and is not covered.</summary>
    private void PressBack()
    {
        SortBackToFront();
        var buttons = new List<Button>();
        for (var i = Canvases.Count - 1; i >= 0; i--)
        {
            var canvas = Canvases[i];
            if (!canvas.SortsAlone || !IsReachable(canvas))
                continue;
            buttons.AddRange(canvas.Node.AllBelow<Button>().Where(static button => button is { AnswersBack: true, AcceptsInput: true }));
        }

        // A popup's dim covers the buttons behind it, so the one that the pointer would reach at its middle is in front.
        foreach (var button in buttons)
        {
            // A button whose middle is off the screen cannot answer, as UiAt gives null there. The
            // hit may be a node inside the button, hence IsWithin.
            if (UiAt(button.Rect.ScreenArea.Center) is { } hit && hit.IsWithin(button.Node))
            {
                button.Clicked.Invoke();
                return;
            }
        }
    }

    /// <summary>
    /// A node with neither group nor canvas passes. A group with BlocksPointer false, or a canvas
    /// that is disabled or receives no input, shuts the pointer out.
    /// </summary>
    private static bool LetsPointerIn(Node node) =>
        UiGroup.On(node) is not { BlocksPointer: false } && node.Canvas is null or { Enabled: true, ReceivesInput: true };

    private static bool IsReachable(UiCanvas canvas)
    {
        // HitUnder checks just the children it descends to, so the canvas's own node and its
        // ancestors are checked here.
        for (var node = canvas.Node; node is not null; node = node.Parent)
        {
            if (!LetsPointerIn(node))
                return false;
        }
        return canvas.IsOverlay || canvas.View is not null;
    }

    private static Node? HitUnder(Node node, Vec2 point)
    {
        // Children can be hit inside a plain mask or outside an inverted one. The node's own
        // graphic is tested after them, whatever the mask says, so a child wins over its parent.
        if (UiMask.On(node) is not { } mask || mask.Rect.Covers(mask.Rect.KnownArea, point) != mask.Inverted)
        {
            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                var child = node.Children[i];
                if (child is { Active: true, Canvas: not { OverridesOrder: true } } && LetsPointerIn(child)
                    && HitUnder(child, point) is { } hit)
                    return hit;
            }
        }
        return node.Find<Graphic>() is { IsRunning: true, BlocksPointer: true } graphic && graphic.IsAt(point) ? node : null;
    }

    /// <summary>
    /// False sorts before true, so an overlay on layer 0 still comes in front of a non-overlay on
    /// layer 5. InstanceId settles ties, which the unstable List.Sort could otherwise leave in
    /// varying order.
    /// </summary>
    private static (bool, int, int, int) Rank(UiCanvas canvas) =>
        (canvas.IsOverlay, canvas.SortingLayer, canvas.SortingOrder, canvas.InstanceId);

    private void SortBackToFront() => Canvases.Sort(static (a, b) => Rank(a).CompareTo(Rank(b)));
}
