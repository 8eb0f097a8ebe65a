namespace Quorrel.Levels.Classic;

/// <summary>
/// Pick the food out from between a hippo's teeth, then paste the toothbrush and brush every tooth until it shines.
/// </summary>
public sealed class Level127 : LevelBase
{
    /// <summary>World units that the brush must travel over a tooth to clean it.</summary>
    private const float ScrubPerTooth = 2.5f;

    public required Level127Food[] foods;
    public required Level127Tooth[] teeth;

    /// <summary>The yellow film on each tooth, in the order of <see cref="teeth"/>.</summary>
    public required SpriteRenderer[] plaques;

    /// <summary>The head of the toothbrush, whose travel cleans what it brushes.</summary>
    public required Node brushHead;
    public required EmojiControl emoji;
    public required SoundSource sfxBrushing;
    public required ParticleEmitter fxShine;
    public Sound? sfxClean;

    /// <summary>Shows how to squeeze the tube, once it is what comes next.</summary>
    public Node? tubeHint;

    public int foodCount;
    public bool isEndBrushing;

    private float[] cleanness = [];
    private int brushingCount;
    private Vec2 lastHead;

    public static Level127 Instance => (Level127)instance;

    /// <summary>How clean the teeth are together, from 0 to 1.</summary>
    public float Cleanness => cleanness.Length == 0 ? 0 : cleanness.Average();

    public void OnFoodRemove()
    {
        if (++foodCount != foods.Length)
            return;
        emoji.ShowPositive(0.6f);
        if (tubeHint.IsAlive() && !isEndBrushing)
            tubeHint.Active = true;
    }

    public void OnStartBrushing()
    {
        brushingCount++;
        if (!sfxBrushing.IsPlaying)
            sfxBrushing.Play();
    }

    public void OnEndBrushing()
    {
        if (brushingCount-- == 1)
            sfxBrushing.Stop();
        brushingCount = Math.Max(brushingCount, 0);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        cleanness = new float[teeth.Length];
        lastHead = brushHead.Position.XY;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var head = brushHead.Position.XY;
        var travel = Vec2.Distance(head, lastHead);
        lastHead = head;
        if (isEndBrushing || travel <= 0)
            return;

        for (var i = 0; i < teeth.Length; i++)
        {
            if (!teeth[i].isBrushing || cleanness[i] >= 1)
                continue;
            cleanness[i] = MathF.Min(1, cleanness[i] + travel / ScrubPerTooth);
            plaques[i].Color = Color.White.WithAlpha(1 - cleanness[i]);
            if (cleanness[i] >= 1)
                AudioManager.PlaySfxRandomPitch(sfxClean);
        }
        if (Array.TrueForAll(cleanness, share => share >= 1))
            StartRoutine(Finish());
    }

    private IEnumerator Finish()
    {
        isEndBrushing = true;
        sfxBrushing.Stop();
        Array.ForEach(teeth, tooth => tooth.foamEffect.Stop());
        fxShine.Play();
        emoji.ShowPositive();
        yield return Wait.Seconds(1.2f);
        EndGame();
    }
}
