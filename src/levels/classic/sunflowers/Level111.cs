namespace Quorrel.Levels.Classic;

/// <summary>Sow, water and feed sunflowers in three rounds, and gather a hundred of the suns that they shed.</summary>
public sealed class Level111 : LevelBase
{
    private const int SunsToWin = 100;

    private static readonly int[] numberOfFlowerEachStage = [1, 3, 5];

    /// <summary>The dull brown that spent flowers dry to: black would read as burnt.</summary>
    private static readonly Color Withered = "#8A6440";

    /// <summary>Seconds in which spent flowers sink into the soil before the bed is sown again, and the new sprouts take their colour back.</summary>
    private const float SinkTime = 0.6f, FreshTime = 0.3f;

    /// <summary>Seconds in which the suns still hanging at the win fade away.</summary>
    public const float LeftoverFade = 0.4f;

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

    /// <summary>The count of suns gathered, out of those the win asks for.</summary>
    public required Label sunCount;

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
        sunCount.Text = CountText(++numberOfSun);
        sun.Node.ScaleTo(0, 1);
        sun.Node.MoveTo(sunTF.Position, 1).OnComplete(() => ObjectPoolDictArray.Instance.ReleaseGameObject(sun));
        if (numberOfSun < SunsToWin)
            return;
        EndGame();
        foreach (var left in Scenes.All<Level111Sun>().Where(each => each.Node.IsActiveInScene && !each.isComplete))
            left.FadeAway(LeftoverFade);
    }

    public static string CountText(int gathered) => $"{gathered}/{SunsToWin}";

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
        yield return Wait.Seconds(1 - SinkTime);
        Array.ForEach(flowers[2..3], flower => flower.Sink(SinkTime));
        yield return Wait.Seconds(SinkTime);
        fertilizer.OnAppear();
        withering.Kill();
        SowAgain(flowers[1..4]);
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
        yield return Wait.Seconds(2 - SinkTime);
        Array.ForEach(flowers[1..4], flower => flower.Sink(SinkTime));
        yield return Wait.Seconds(SinkTime);
        SowAgain(flowers);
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
        return Tween.To(this, () => flowerMaterial.Color, color => flowerMaterial.Color = color, Withered, 5);
    }

    /// <summary>The spent flowers have sunk away, so the colour that they shared comes back for the sprouts to come.</summary>
    private void SowAgain(Level111SunFlower[] spots)
    {
        Array.ForEach(spots, flower => flower.GrownOneAgain());
        Tween.To(this, () => flowerMaterial.Color, color => flowerMaterial.Color = color, Color.White, FreshTime);
    }
}
