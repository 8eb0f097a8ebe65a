using System.Security.Cryptography;

namespace Quorrel.Game;

/// <summary>
/// The files of each downloadable bundle, as content/bundles.json lists them, and their copies in the data folder.
/// </summary>
public sealed class BundleCatalogue
{
    public static BundleCatalogue Current => World.Get<BundleCatalogue>();

    public Dictionary<string, List<BundleFile>> Bundles
    {
        get => field ??= GameJson.Read<Dictionary<string, List<BundleFile>>>(Content.ReadText("bundles.json"));
        set;
    }

    public static string PathOf(BundleFile file) => Path.Join(Storage.Root.Path, "bundles", file.name);

    /// <summary>What a bundle still has to download; null when there is no such bundle.</summary>
    public List<BundleFile>? Missing(string bundleId) =>
        Bundles.GetValueOrDefault(bundleId)?.FindAll(file => !File.Exists(PathOf(file)));

    /// <summary>Fetches a file off the main thread, and keeps it only if it is the one that the catalogue describes.</summary>
    public static Task Download(BundleFile file, Uri server)
    {
        var path = PathOf(file);
        return Task.Run(async () =>
        {
            var bytes = await Web.GetBytes(new Uri(server, file.name), file.bytes);
            if (!Convert.ToHexString(SHA256.HashData(bytes)).Equals(file.sha256, StringComparison.OrdinalIgnoreCase))
                throw new InvalidDataException($"{file.name} does not match its hash.");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            await File.WriteAllBytesAsync(path + ".part", bytes);
            File.Move(path + ".part", path, overwrite: true);
        });
    }
}

public sealed record BundleFile(string name, int bytes, string sha256);
