/*
 * Times batches of copies of one template, first under an inactive parent and then under an active
 * one, and prints a typical time and allocation for each. Both parents and the template live in
 * one test world. Every round destroys its copies after the readings are taken, so the next starts
 * with an empty parent.
 */
using System.Diagnostics;

namespace Quorrel.Playtest;

/// <summary>What copying a template costs, as levels do to lay out chains, rows and pieces on one frame.</summary>
internal static class CopyBench
{
    private const int Copies = 100;

    public static void Run()
    {
        using var world = new TestWorld();
        Camera.Create();
        var template = Template();

        // Into a switched-off holder the copier alone is measured; into the scene, the waking of each copy too.
        var held = new Node("held") { Active = false };
        var live = new Node("live");
        // These two results are dropped: the rounds only warm up the code, so that compiling and
        // first use stay out of the figures below.
        Measure(template, held, 20);
        Measure(template, live, 20);
        var (alone, woken) = (Measure(template, held, 40), Measure(template, live, 40));
        Console.WriteLine($"a 10-component template copied {Copies} times: {alone.Us:0.0} µs and {alone.Bytes} bytes a copy, " +
                          $"{woken.Us:0.0} µs and {woken.Bytes} bytes woken in the scene");
    }

    /// <summary>Two nodes with the usual mix: drawing, shape, body, joint, sound, and a behaviour that refers to the rest.</summary>
    private static Node Template()
    {
        using var building = World.Building();
        var sprite = Art.Get("food/tomato");
        var top = Node.Template("token");
        var shadow = top.AddChild("shadow", (0, -0.2f, 0));
        // The initializer runs before the outer Add, so body, hinge and line are on the node
        // before the Tally that refers to them. With the four added below and the shadow's two,
        // that makes the 10 components the printed line states.
        var tally = top.Add(new Tally
        {
            Body = top.Add(new Body2D { Mass = 0.5f }),
            Hinge = top.Add(new HingeJoint { Anchor = (0, 0.3f) }),
            Line = top.Add(new LineRenderer { Width = 0.05f, Color = "#C98F5A" }),
            Parts = [top, shadow],
        });
        top.Add(new SpriteRenderer { Sprite = sprite });
        top.Add(new CircleShape { Radius = 0.3f });
        top.Add(new SoundSource { Volume = 0.5f });
        top.Add(new SortingGroup { SortingOrder = 2 });
        shadow.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = -1 });
        shadow.Add(new BoxShape { Size = (0.5f, 0.1f) });
        // One callback is bound to a component's method, the other is a lambda that captures a
        // child node, so the template holds both kinds of reference.
        tally.Touched.Add(tally.Count);
        tally.Touched.Add(() => shadow.Active = !shadow.Active);
        return top;
    }

    private static (double Us, long Bytes) Measure(Node template, Node parent, int rounds)
    {
        List<(double Us, long Bytes)> results = [];
        for (var round = 0; round < rounds; round++)
        {
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            for (var i = 0; i < Copies; i++)
                template.Copy(parent, at: (i * 0.1f, 0));
            var us = Stopwatch.GetElapsedTime(start).TotalMicroseconds / Copies;
            results.Add((us, (GC.GetAllocatedBytesForCurrentThread() - bytes) / Copies));
            // ToList takes a snapshot, as destroying a copy changes the children being walked.
            // Everything under the parent goes, so it must hold nothing but copies.
            foreach (var copy in parent.Children.ToList())
                copy.DestroyNow();
        }
        // The median by time: of 40 rounds, index 20 in sorted order. The bytes are those of that
        // same round, not a median of their own.
        return results.OrderBy(result => result.Us).ElementAt(rounds / 2);
    }

    private sealed class Tally : Component
    {
        public required Body2D Body;
        public required HingeJoint Hinge;
        public required LineRenderer Line;
        public List<Node> Parts = [];

        public Callbacks Touched { get; } = [];
        public int Touches { get; private set; }

        public void Count() => Touches++;
    }
}
