/*
 * On its first frame a tuft either removes itself at random or registers with the level and takes
 * a random colour and height. While the mower is dragged, Mower.CutGrass calls OnCutting for the
 * tufts it holds, until one has had its time and leaves both lists.
 */
namespace Orvick.Event.Mower;

/// <summary>A tuft of long grass, cut once the mower has been over it for a quarter of a second in all.</summary>
public sealed class Grass : Component
{
    public const float timeToCut = 0.25f;

    public required SpriteRenderer grassImg;
    public int layer;
    public required Color colorStart, colorEnd;
    public Color color;
    public bool IsCutted;
    public float timer;

    private static MowerManager Level => MowerManager.Ins;

    public void RandomColor()
    {
        color = Color.Lerp(colorStart, colorEnd, Maths.Clamp(Rng.Value, 0, 1));
        grassImg.Color = color;
    }

    public void OnCutting()
    {
        // Time adds up over separate passes, as leaving the blade does not reset it: calls of 0.1
        // s give 0.1, 0.2, 0.3, so the third cuts.
        timer += GameTime.Delta;
        if (timer < timeToCut)
            return;
        IsCutted = true;
        if (!Level.grassSpx.IsPlaying)
            Level.grassSpx.Play();
        Haptics.Play(HapticPattern.MediumImpact);
        // Must come before Destroy, since the level reads this node's position for the leaf
        // effect.
        Level.RemoveGrass(this);
        Level.mower.RemoveGrass(this);
        Node.Destroy();
    }

    protected override void OnFirstFrame()
    {
        Node.Z = 10;
        grassImg.SortingOrder = layer;
        if (!Level.isDestroyGrass)
            return;
        if (Rng.Value < Level.valueToDestroy)
        {
            Node.Destroy();
            return;
        }
        Level.AddGrass(this);
        RandomColor();
        grassImg.Node.LocalScale = (1, Rng.Range(1, 1.2f), 1);
    }
}
