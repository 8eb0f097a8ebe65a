namespace Marrowin.Pet.Balloon;

/// <summary>A bird that, while a balloon is being blown, heads for the finger every quarter of a second.</summary>
public sealed class BirdSmart : Bird
{
    private Tween? checking;

    public override void OnInit()
    {
        base.OnInit();
        checking?.Kill();
        checking = Tween.Sequence(this).Wait(1).Append(Check);
    }

    private void Check()
    {
        if (!Node.Active)
            return;
        if (LevelControl.Ins is { IsInHand: true } level)
        {
            var toward = (level.point - Node.Position).XY;
            if (toward.Length > 0.00001f)
                direct = toward.Normalized;
            Face();
        }
        checking = Tween.Sequence(this).Wait(0.25f).Append(Check);
    }

    protected override void OnDisabled()
    {
        checking?.Kill();
        base.OnDisabled();
    }
}
