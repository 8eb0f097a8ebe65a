namespace Quorrel.Levels.Salon;

public sealed class KeycapDragSolution : Solution<KeycapDragScene, NewLv40>
{
    private const float Reach = 2.6f;

    protected override void Play(Hand hand, NewLv40 level)
    {
        // The keycaps whose switches are in sight first, as a player would; then the keyboard is slid for the rest.
        var slid = false;
        var order = level.keycaps.Select(keycap => (keycap, bare: BareFor(keycap))).OrderBy(pair => MathF.Abs(pair.bare.Position.X)).ToList();
        foreach (var (i, (keycap, bare)) in order.Index())
        {
            // Slide the keyboard by its grip until the bare switch is in easy reach.
            if (MathF.Abs(bare.Position.X) > Reach)
            {
                var grip = level.keyBoard.FindChild("slide-grip")!.XY + (0, 0.12f);
                hand.Drag(grip, to: grip - (bare.Position.X, 0), exact: true, hint: !slid);
                slid = true;
            }
            hand.Drag(keycap, to: bare, hint: i is 0 or 3);
            hand.WaitUntil(() => keycap.IsCorrect);
        }
        hand.WaitUntil(() => level.IsInEndGameState);
    }

    // The letter is printed on the keycap's picture, and shows faint on its bare switch.
    private static Node BareFor(Keycap keycap)
    {
        var letter = keycap.Node.Get<SpriteRenderer>().Sprite!.Name[^1..];
        return Scenes.Nodes().First(node => node.Name == "bare" && node.FindChild("letter")!.Get<TextRenderer>().Text == letter);
    }
}
