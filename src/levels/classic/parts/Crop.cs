namespace Quorrel.Levels.Classic;

/// <summary>A plant that is cut once it has been under the blade for long enough in all.</summary>
public abstract class Crop : Component
{
    private const float timeToCut = 0.25f;

    public required SpriteRenderer Standing, Stubble;
    public required Color colorStart, colorEnd;

    private float timer;

    public bool IsCutted => timer >= timeToCut;

    /// <summary>True in the frame in which it falls.</summary>
    public bool OnCutting()
    {
        if (IsCutted)
            return false;
        timer += GameTime.Delta;
        if (!IsCutted)
            return false;

        Haptics.Play(HapticPattern.MediumImpact);
        (Standing.Enabled, Stubble.Enabled, Stubble.Node.Angle) = (false, true, 90 * Rng.Range(0, 4));
        Stubble.FadeTo(0, 3).Linear().OnComplete(() => Node.Destroy());
        return true;
    }

    /// <summary>Its first frame: it joins its level's plants, or leaves the field.</summary>
    protected abstract void OnSown();

    protected override void OnFirstFrame() => OnSown();

    protected override void OnCreated()
    {
        Standing.Color = Color.Lerp(colorStart, colorEnd, Rng.Value);
        Standing.Node.LocalScale *= (1, Rng.Range(1, 1.2f), 1);
        Stubble.Enabled = false;
    }
}
