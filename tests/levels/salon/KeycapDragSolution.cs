namespace Quorrel.Levels.Salon;

public sealed class KeycapDragSolution : Solution<KeycapDragScene, NewLv40>
{
    private const float Reach = 2.1f;

    protected override void Play(Hand hand, NewLv40 level)
    {
        foreach (var (i, keycap) in level.keycaps.Index())
        {
            // The letter is printed on the keycap's picture, and shows faint on its bare switch.
            var letter = keycap.Node.Get<SpriteRenderer>().Sprite!.Name[^1..];
            var bare = Scenes.Nodes().First(node => node.Name == "bare" && LetterOn(node) == letter);

            // Slide the keyboard by its top edge until the bare switch is in easy reach.
            if (MathF.Abs(bare.Position.X) > Reach)
            {
                var edge = level.keyBoard.XY + (0, 0.9f);
                hand.Drag(edge, to: edge - (bare.Position.X, 0), exact: true);
                if (i == 0)
                    hand.MarkHint();
            }
            hand.Drag(keycap, to: bare);
            hand.WaitUntil(() => keycap.IsCorrect);
            if (i == 0)
                hand.MarkHint();
        }
        hand.WaitUntil(() => level.IsInEndGameState);
    }

    private static string LetterOn(Node key) => key.FindChild("letter")!.Get<TextRenderer>().Text;
}
