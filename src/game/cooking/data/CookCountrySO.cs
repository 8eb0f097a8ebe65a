namespace Quorrel.Cooking;

/// <summary>The country of a recipe, which chooses the music played in its level.</summary>
public sealed class CookCountrySO
{
    public required string _id;

    /// <summary>The keys of the country's tunes.</summary>
    public string[] _assetsBgm = [];

    public string Id => _id;
    public string CountryNameLocalizeKey => "Country_" + _id;
    public string CountryBgmPrefix => "sfx_bgm_" + _id + "_";
    public int NumBgMusics => _assetsBgm.Length;

    public string GetBgmName(int index) => CountryBgmPrefix + (Clamp(index) + 1);

    public string GetBgmAsset(int index) => _assetsBgm[Clamp(index)];

    public string GetRandomBgmName() => GetBgmName(Rng.Range(0, NumBgMusics));

    public string GetRandomBgmAsset() => GetBgmAsset(Rng.Range(0, NumBgMusics));

    private int Clamp(int index) => Math.Clamp(index, 0, Math.Max(0, NumBgMusics - 1));
}
