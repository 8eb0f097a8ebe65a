/*
 * Ends the level once the whole sheet is popped. The first frame hooks both callbacks of each
 * bubble; a pop then gives the buzz, sound and camera shake, and after that runs the win check.
 */
namespace Alvenor;

/// <summary>A sheet of packing bubbles: slide a finger over the bubbles to pop them all.</summary>
public sealed class LvPressBubble : LevelBase
{
    private const float ShakeTime = 0.3f, ShakeStrength = 0.3f, SettleTime = 0.3f;
    private const int ShakeVibrato = 100;

    public required BubbleObj[] bubbles;
    public required Sound pressSfx;

    public void SetUp()
    {
        foreach (var bubble in bubbles)
        {
            bubble.OnPress.Add(OnPressBubble);
            bubble.OnCheckWin.Add(OnCheckWin);
        }
    }

    public void OnPressBubble()
    {
        Haptics.Play(HapticPattern.MediumImpact);
        AudioManager.PlaySFX(pressSfx);
        var camera = Camera.Main.Node;
        camera.ShakeRotation(ShakeStrength, ShakeTime, ShakeVibrato).OnComplete(() => camera.RotateTo(0, SettleTime));
    }

    public void OnCheckWin()
    {
        // A bubble marks itself correct before it invokes this, so the last pop already counts
        // itself here.
        if (bubbles.All(bubble => bubble.IsCorrect))
            EndGame();
    }

    public override void EndGame()
    {
        foreach (var bubble in bubbles)
            bubble.IsBlock = true;
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUp();
    }
}
