namespace Quorrel.Levels.Classic;

[Level(1686, "Sword in the stone")]
public sealed class SwordInTheStoneScene : LevelScene
{
    protected override void Build()
    {
        Stage("glade");
        Shadow(at: (0, -3.45f), width: 4.8f);

        var sword = Group("sword", at: (0, 1), parent: Group("stone", at: (0, -2.2f)));
        var blade = Sprite("sword", parent: sword);
        Sprite("stone", at: (0, -2.3f), order: 1);
        Onlooker(at: (-1.85f, -4.5f), scale: 0.8f, order: 2);

        var ending = new Clip("Ending", 0.9f).MoveY("", 0, 1.1f, 0.8f).Turn("", 0, -18, -12);
        var level = Root.Add(new LevelDrawSword
        {
            sword = sword,
            speed = 2,
            maxCount = 60,
            animator = blade.Add(new Animator { Graph = new(ending), Enabled = false }),
            particle = Effect(ParticlePresets.Crumbs("#A9B6BF"), at: (0, -1.15f)),
            audioSource = Speaker(Sounds.PutMetal),
            onBeforeEndDelay = { Play(Sounds.Shine) },
        });
        var grip = Zone(at: (0, 0.3f), size: (2.6f, 5)).Add(new OnClickAction { onClick = { level.OnTapSword } }).Node;
        // The hand takes the guard's right arm, so the red grip shows above the finger.
        var guard = Group("guard", at: (0.62f, -0.42f), parent: grip);
        // Many quick taps draw it, so the hand taps again and again.
        ShowTaps(() => [guard, guard, guard, guard]).StrokeSeconds = 0.12f;
    }
}
