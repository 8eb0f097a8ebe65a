using System.IO.Compression;
using System.Text;

namespace Quorrel.Game;

public static partial class MGUtils
{
    /// <summary>The text as GZip in Base64, or the text itself where that would be longer. Nothing marks which.</summary>
    public static string CompressString(string text)
    {
        Log.Info($"Compressing string with length: {text.Length}");
        using var buffer = new MemoryStream();
        using (var compressor = new GZipStream(buffer, CompressionMode.Compress))
            compressor.Write(Encoding.UTF8.GetBytes(text));
        var compressed = Convert.ToBase64String(buffer.ToArray());
        Log.Info($"Compressed string length: {compressed.Length}");
        if (compressed.Length <= text.Length)
            return compressed;
        Log.Info("Couldn't compress, returning original string");
        return text;
    }

    public static string Base64Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static string Base64Decode(string base64) => Encoding.UTF8.GetString(Convert.FromBase64String(base64));

    /// <summary>Up to eight hexadecimal digits. Not drawn from the game's seed, so that a repeated run makes new ones.</summary>
    public static string NewId_FromRandomLong() =>
        System.Security.Cryptography.RandomNumberGenerator.GetInt32(int.MaxValue).ToString("x");

    /// <summary>0 clears the flag, a positive value sets it and a negative one leaves it.</summary>
    public static void SetBoolByInt(ref bool flag, int value) => flag = value < 0 ? flag : value != 0;
}
