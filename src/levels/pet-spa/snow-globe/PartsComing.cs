namespace Vantosh.Levels.Xmas.SnowGlobe;

/// <summary>
/// While the village's pieces wait hidden for play to begin, a copy of each lies on the felt where it will appear,
/// so the opening's felt already shows what is coming; each copy goes as its piece comes.
/// </summary>
public sealed class PartsComing : Component
{
    public required Node[] parts;
    public required Node[] copies;

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        var waiting = false;
        for (var i = 0; i < parts.Length; i++)
        {
            var (part, copy) = (parts[i], copies[i]);
            copy.Active = !part.Active;
            if (part.Active)
                continue;
            waiting = true;
            (copy.Position, copy.Angle, copy.LocalScale) = (part.Position.XY.WithZ(copy.Position.Z), part.Angle, part.LocalScale);
        }
        if (!waiting)
            Enabled = false;
    }
}
