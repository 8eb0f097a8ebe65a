namespace QellScripts;

/// <summary>Looks only: lights one pip of the score board for each duck whacked.</summary>
public sealed class ScorePips : Component
{
    public required Level54 level;
    public required SpriteRenderer[] pips;
    public required Sprite lit;

    private int shown;

    protected override void OnFrame()
    {
        base.OnFrame();
        while (shown < Math.Min(level.CountDuck, pips.Length))
        {
            var pip = pips[shown++];
            pip.Sprite = lit;
            pip.Node.PunchScale(0.4f, 0.3f);
        }
    }
}
