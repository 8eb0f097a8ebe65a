/*
 * Decides whether a dropped cat stays on the carpet or goes back to where it began, and plays its
 * reactions. Landing on the carpet sets isCatTrue for good and opens the roller through the
 * level's isCatToSlot. Two separate flags keep the meow and the hiss from restarting while they
 * are still running.
 */
namespace Dellamy.Game.Level43;

/// <summary>The cat, which goes onto its carpet and then stays there, meowing when touched.</summary>
public sealed class Level43Cat : Level43ItemDrag
{
    private const float CarpetReach = 1;

    public required Node trCat, trCarpet;
    public required Sound catDrop, cattouch, sfxCatAngry, sfxCatAngry2;

    /// <summary>Shows how the cat takes it.</summary>
    public Skeleton? skeCat;

    private bool isCatMeoMeo;
    private bool isCatAngry;
    private Vec3 position;

    public bool isCatTrue { get; private set; }

    public override void onDrag()
    {
        base.onDrag();
        // A settled cat is let go at once, so it can't be carried off again, yet the touch still
        // goes on to the meow below.
        if (isCatTrue)
            Level43.Instance.DropGobSelectedByManual();
        if (isCatMeoMeo)
            return;

        isCatMeoMeo = true;
        AudioManager.PlaySFX(cattouch);
        React("meow");
        Tween.After(this, 1.3f, () => isCatMeoMeo = false, realTime: false);
    }

    public override void onDrop()
    {
        if (isCatTrue)
            return;

        // The limit itself is outside: let go 0.8 from the carpet the cat is taken, at exactly 1
        // it goes back.
        if (Vec2.Distance(trCarpet.XY, trCat.XY) < CarpetReach)
        {
            isCatTrue = true;
            trCat.MoveTo(trCarpet.XY.WithZ(0), 0.1f);
            Level43.Instance.DropGobSelectedByManual();
            Level43.Instance.isCatToSlot = true;
            AudioManager.PlaySFX(catDrop);
        }
        else
            trCat.MoveTo(position, 0.1f);
    }

    public void CatAngry()
    {
        if (isCatAngry)
            return;

        isCatAngry = true;
        AudioManager.PlaySFX(Rng.Range(0, 2) == 0 ? sfxCatAngry2 : sfxCatAngry);
        React("hiss");
        Tween.After(this, 1.2f, () => isCatAngry = false, realTime: false);
    }

    /// <summary>
    /// Taken once, before any drag, so each failed drop returns to this same place.
    /// </summary>
    protected override void OnFirstFrame() => position = Node.Position;

    private void React(string clip)
    {
        skeCat?.Play(clip, loop: false);
        skeCat?.Queue("idle", loop: true);
    }
}
