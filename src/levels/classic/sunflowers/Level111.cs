namespace Quorrel.Levels.Classic;

/// <summary>Sow, water and feed sunflowers in three rounds, and gather a hundred of the suns that they shed.</summary>
public sealed class Level111 : LevelBase
{
    private const int SunsToWin = 100;

    private static readonly int[] numberOfFlowerEachStage = [1, 3, 5];

    /// <summary>Five spots: the middle one is in the first round, the middle three in the second.</summary>
    public required Level111SunFlower[] flowers;
    public required Level111Fertilizer fertilizer;
    public required Level111SeedPackets seedPacket;

    /// <summary>Shared by the flowers, which wither through it between rounds.</summary>
    public required Material flowerMaterial;

    /// <summary>Darkens the screen in the storm.</summary>
    public required SpriteRenderer panel;
    public required ParticleEmitter fxRain;
    public required SoundSource sfxRain;
    public required Sound sfxLightning;

    /// <summary>Where gathered suns fly to.</summary>
    public required Node sunTF;
    public required UiImage image;

    private int count;
    private int seedCount;
    private int stageIndex;
    private int numberOfSun;

    public static Level111 Instance => (Level111)instance;

    public void HighlightFertilizer() => fertilizer.Highlight();

    public void CheckSowSeed()
    {
        if (++seedCount != numberOfFlowerEachStage[stageIndex])
            return;
        seedCount = 0;
        seedPacket.DisableDragging();
    }

    public void OnFlowerBloom()
    {
        if (++count != numberOfFlowerEachStage[stageIndex])
            return;
        count = 0;
        NextStage();
    }

    public void AddSun(Level111Sun sun)
    {
        image.Fill = (float)++numberOfSun / SunsToWin;
        sun.Node.ScaleTo(0, 1);
        sun.Node.MoveTo(sunTF.Position, 1).OnComplete(() => ObjectPoolDictArray.Instance.ReleaseGameObject(sun));
        if (numberOfSun >= SunsToWin)
            EndGame();
    }

    private void NextStage()
    {
        if (++stageIndex < numberOfFlowerEachStage.Length)
            StartRoutine(stageIndex == 1 ? BringTheTools() : Storm());
        seedPacket.EnableDragging();
    }

    private IEnumerator BringTheTools()
    {
        yield return Wait.Seconds(5);
        var withering = Wither(flowers[2..3]);
        yield return Wait.Seconds(2);
        seedPacket.OnAppear();
        yield return Wait.Seconds(1);
        fertilizer.OnAppear();
        withering.Kill();
        Array.ForEach(flowers[1..4], flower => flower.GrownOneAgain());
        yield return Wait.Seconds(0.5f);
        flowerMaterial.Color = Color.White;
    }

    private IEnumerator Storm()
    {
        yield return Wait.Seconds(4);
        sfxRain.Play();
        yield return panel.FadeTo(0.5f, 1);
        fxRain.Play();
        AudioManager.PlaySFX(sfxLightning);
        panel.ColorTo(Color.Black.WithAlpha(0.5f), 1).From(Color.White);
        yield return Wait.Seconds(5);
        var withering = Wither(flowers[1..4]);
        yield return Wait.Seconds(3);
        withering.Kill();
        yield return Wait.Seconds(2);
        Array.ForEach(flowers, flower => flower.GrownOneAgain());
        yield return Wait.Seconds(5);
        fxRain.Stop();
        panel.FadeTo(0, 1);
        sfxRain.Pause();
        yield return Wait.Seconds(0.5f);
        flowerMaterial.Color = Color.White;
    }

    private Tween Wither(Level111SunFlower[] spent)
    {
        Array.ForEach(spent, flower => flower.OnDespawn());
        return Tween.To(this, () => flowerMaterial.Color, color => flowerMaterial.Color = color, Color.Black, 5);
    }
}
