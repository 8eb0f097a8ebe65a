namespace Orvick.Quorrel.Grill;

/// <summary>The grill scene's opening: the grill rises from below, and its plates drop into their places one after another.</summary>
public sealed class Intro_LvGrill : Component
{
    private const float RiseSeconds = 1, Below = 5, Above = 5, Edge = 2, Step = 0.3f;

    public required Node bep;
    public required List<MoveOnIntro> plates;
    public required SoundDrop soundDrop;

    /// <summary>Where the plates stand in the scene, in order.</summary>
    public List<Vec3> listPos = [];

    protected override void OnCreated()
    {
        base.OnCreated();
        listPos = [.. plates.Select(plate => plate.Node.Position)];
    }

    public void OnInit()
    {
        var s = Camera.Main.Size;
        var w = s * Screen.Aspect;
        bep.Position = new Vec3(0, -Below - s, 0);
        foreach (var plate in plates)
            plate.Node.Position = new Vec3(Rng.Range(Edge - w, w - Edge), s + Above, 0);
        CorStart(Step);
    }

    public async void CorStart(float delay)
    {
        // The cover lifts onto the grill standing and the dishes on the cloth, not on the grill crossing the dishes' places.
        TransitionManager.OpeningSetsIn(Math.Max(RiseSeconds, (plates.Count + 1) * delay));
        _ = bep.LocalMoveTo(Vec3.Zero, RiseSeconds);
        await this.Delay(delay);
        for (var i = 0; i < plates.Count; i++)
        {
            plates[i].Move(listPos[i], delay, soundDrop.dishSfx);
            await this.Delay(delay);
        }
    }
}
