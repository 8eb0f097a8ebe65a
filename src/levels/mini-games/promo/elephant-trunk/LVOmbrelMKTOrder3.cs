namespace Alvenor;

/// <summary>Tap the blocked nose until both stuck things are out; its owner smiles, and the level is won.</summary>
public sealed class LVOmbrelMKTOrder3 : PromoLevel
{
    public required NoseControllerMKT noseController;
    public required Sound happyClip;
    public required Node happyMouth, sadMouth;

    protected override void ListenToItems() => noseController.OnFinish.Add(() => StartRoutine(Cheer()));

    protected override void BlockItems() => noseController.IsBlock = true;

    private IEnumerator Cheer()
    {
        BlockItems();
        happyMouth.Active = true;
        sadMouth.Active = false;
        AudioManager.PlaySFX(happyClip, 1);
        yield return Wait.Seconds(happyClip.Length);
        EndGame();
    }
}
