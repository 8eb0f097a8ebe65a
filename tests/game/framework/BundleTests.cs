/*
 * Tests content downloads against a LoopbackServer that sends a given answer to any request. The
 * server's address must be in OutsideServices before a download starts, and since the work
 * finishes in the background, a test awaits its result. Expected errors are announced to the world
 * beforehand.
 */
using System.Security.Cryptography;
using System.Text;

namespace Quorrel.Game.Tests;

public class BundleTests
{
    private const string Bundle = "RemoteBoss";

    /// <summary>
    /// The catalogue lists 4 bytes and the SHA-256 of "boss". "evil" has the right length but the
    /// wrong hash, "far too long" fails on both, 404 is an error status, and null leaves no server
    /// configured.
    /// </summary>
    [Theory]
    [InlineData("boss", true)]
    [InlineData("evil", false)]
    [InlineData("far too long", false)]
    [InlineData(404, false)]
    [InlineData(null, false)]
    public void ABundleIsKeptOnlyWhenAConfiguredServerSendsWhatTheCatalogueLists(object? answer, bool succeeds)
    {
        using var world = new ServicesWorld();
        using var server = new LoopbackServer(_ => answer);
        OutsideServices.Current.Settings = new() { ContentServer = answer is null ? null : server.Address };
        var file = new BundleFile("boss.txt", 4, Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes("boss"))));
        BundleCatalogue.Current.Bundles[Bundle] = [file];
        if (!succeeds)
            world.ExpectError("Failed to download addressable assets.");

        bool? result = null;
        MGAddressableManager.UpdateBundle(Bundle, done => result = done);
        world.Await(() => result is not null);
        // A refused download must leave no file behind, as a file in that place would look like a
        // good bundle.
        Assert.Equal((succeeds, succeeds), (result, File.Exists(BundleCatalogue.PathOf(file))));
        Assert.Empty(MGAddressableManager.bundleProgress);
    }

    [Fact]
    public void ProgressIsWeightedBySize()
    {
        using var world = new TestWorld();
        // With nothing downloading, progress counts as complete, which also avoids dividing by a
        // total size of 0.
        Assert.Equal(1, MGAddressableManager.totalProgress);
        (MGAddressableManager.bundleSizes["a"], MGAddressableManager.bundleProgress["a"]) = (10, 0.5f);
        (MGAddressableManager.bundleSizes["b"], MGAddressableManager.bundleProgress["b"]) = (30, 0.1f);
        // (10 * 0.5 + 30 * 0.1) / 40 = 0.2, where a plain average would give 0.3.
        Assert.Equal(0.2f, MGAddressableManager.totalProgress, 5);
    }

    [Fact]
    public void ARemoteRecordFallsBackOnTheLastGoodDownloadAndThenOnItsShippedValues()
    {
        using var world = new ServicesWorld();
        MiscRemoteConfig.LoadRemoteConfig();
        Assert.Equal(45, MiscRemoteConfig.instance.interCappingTime);

        world.ExpectError("Error downloading MiscRemoteConfig");
        // The order matters: the first round stores 7, and the second can reach 7 only from that
        // stored copy, because its own answer cannot be parsed.
        foreach (var answer in new[] { """{"interCappingTime":7}""", "rubbish" })
        {
            world.Restart();
            using var server = new LoopbackServer(_ => answer);
            OutsideServices.Current.Settings = new() { ContentServer = server.Address };
            MiscRemoteConfig.LoadRemoteConfig();
            world.Await(() => MiscRemoteConfig.instance.interCappingTime == 7);
            Assert.Equal("GET /Vantosh/Config/MiscRemoteConfig ", Assert.Single(server.Requests));
        }
    }
}
