namespace Quorrel.Levels.StepList;

internal static class SteamChecks
{
    /// <summary>Steam or smoke over a thing that is carried stays over it when the thing moves.</summary>
    public static void GoesWith(ParticleEmitter steam, Node carried)
    {
        Shown(steam);
        var alive = steam.Count;
        steam.Emit(5);
        Assert.Equal(alive + 5, steam.Count);
        var before = steam.LocalBounds.Center;
        carried.XY += (2, 1);
        Assert.True(Vec3.Distance(before, steam.LocalBounds.Center) < 0.3f, $"{steam.Node.Name} moved {steam.LocalBounds.Center - before} against {carried.Name}.");
    }

    /// <summary>A stream of steam or smoke that <paramref name="stop"/> ends stops, and its wisps fade as they rise instead of vanishing.</summary>
    public static void FadesOut(GameSession game, ParticleEmitter steam, Action stop)
    {
        Shown(steam);
        steam.Play();
        steam.Emit(5);
        var alive = steam.Count;

        stop();
        Assert.Equal(alive, steam.Count);
        Assert.False(steam.IsEmitting);
        game.Run(steam.Lifetime.Max + 0.1f);
        Assert.Equal(0, steam.Count);
    }

    private static void Shown(ParticleEmitter steam)
    {
        for (var up = steam.Node; up is not null; up = up.Parent)
            up.Active = true;
    }
}
