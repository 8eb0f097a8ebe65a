using System.Collections;

namespace Dellamy.Game.Level22;

/// <summary>A spot on the tree whose leaf turns old, waits to be tapped off, and grows again.</summary>
public sealed class Level22LeafOld : Level22Leaf
{
    private const float FallSpeed = 3;

    /// <summary>The picture of the spot's present leaf.</summary>
    public required SpriteRenderer sprRenderer;

    /// <summary>From young to old.</summary>
    public required Sprite[] spriteLeafs;

    /// <summary>Ageing cycles of this spot.</summary>
    public int loopTime = 3;

    /// <summary>The world height of the ground that a fallen leaf comes to lie on.</summary>
    public float floorY = -7;

    /// <summary>The fresh leaf that grows after a fall, at the scale that it grows from.</summary>
    public required Node leafNew;
    public required Node trLeafOld;

    public void StartOld() => StartRoutine(Ageing());

    public override void LeafTouch()
    {
        if (!leafOld)
        {
            Haptics.Play(HapticPattern.SoftImpact);
            Wiggle();
            return;
        }

        leafOld = false;
        Haptics.Play(HapticPattern.SoftImpact);
        AudioManager.PlaySFX(leafDrop, 0.1f);
        Fall();
    }

    private IEnumerator Ageing()
    {
        var level = Level22.Instance;
        for (var cycle = 0; cycle < loopTime; cycle++)
        {
            Log.Info($"leaf old: {cycle}");
            if (!level.isCanOldLeaf())
                continue;

            level.LeafOld();
            foreach (var sprite in spriteLeafs)
            {
                sprRenderer.Sprite = sprite;
                yield return Wait.Seconds(0.1f);
            }

            leafOld = true;
            while (leafOld)
                yield return Wait.Seconds(0.1f);
            yield return Wait.Seconds(3);
            yield return Wait.Seconds(Rng.Range(1500, 4000) / 1000f);
        }
    }

    private void Fall()
    {
        var leaf = trLeafOld;
        var picture = sprRenderer;
        leaf.SetParent(null);
        leaf.KillTweens();
        var x = Rng.Range(-0.2f, 0.2f);
        leaf.MoveTo((x, floorY, 0), MathF.Sqrt(x * x + MathF.Pow(leaf.Y - floorY, 2)) / FallSpeed);

        Tween.After(this, 1, () =>
        {
            var fresh = leafNew.Copy(Node);
            fresh.Active = true;
            fresh.LocalPosition = Vec3.Zero;
            fresh.ScaleTo(1, 1);
            picture.FadeTo(0, 1.2f);
            Tween.After(this, 1.2f, () =>
            {
                leaf.Destroy();
                trLeafOld = fresh;
                sprRenderer = fresh.Get<SpriteRenderer>();
                Level22.Instance.DropLeafOld();
            }, realTime: false);
        }, realTime: false);
    }
}
