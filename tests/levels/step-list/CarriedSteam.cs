namespace Quorrel.Levels.StepList;

internal static class CarriedSteam
{
    /// <summary>Steam or smoke over a thing that is carried stays over it when the thing moves.</summary>
    public static void GoesWith(ParticleEmitter steam, Node carried)
    {
        for (var up = steam.Node; up is not null; up = up.Parent)
            up.Active = true;
        steam.Emit(5);
        Assert.Equal(5, steam.Count);
        var before = steam.LocalBounds.Center;
        carried.XY += (2, 1);
        Assert.True(Vec3.Distance(before, steam.LocalBounds.Center) < 0.3f, $"{steam.Node.Name} moved {steam.LocalBounds.Center - before} against {carried.Name}.");
    }
}
