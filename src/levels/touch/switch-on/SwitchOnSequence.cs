namespace Dellamy.Game.Level1;

/// <summary>What the switch-on levels share. Their sounds are the switch, the finish and the music.</summary>
internal static class SwitchOnSequence
{
    public static void StartMusic(Sound?[] sfxs) => AudioManager.PlayMusic(sfxs[2], 0.2f);

    /// <summary>Lights the scene up, holds it on show, and wins.</summary>
    public static IEnumerator Run(LevelBase level, Sound?[] sfxs, Color sky, Level1ItemBase[] items, Action win)
    {
        AudioManager.PlaySfx(sfxs[0]);
        Camera.Main.BackgroundTo(sky, Level1ItemBase.LightUp).Ease(Ease.OutQuad);
        foreach (var item in items)
            item.Refresh();
        level.isEndingGame = true;
        yield return Wait.Seconds(0.2f);
        AudioManager.StopMusic();
        yield return Wait.Seconds(0.5f);
        AudioManager.PlaySfx(sfxs[1]);
        yield return Wait.Seconds(3);
        level.isEndingGame = false;
        win();
    }
}
