using System.Globalization;
using System.Runtime.CompilerServices;

namespace Marrowin;

/// <summary>The whole number behind a value of an item's own state enumeration.</summary>
public static class States
{
    public static int Of<T>(T state) where T : struct, Enum =>
        Unsafe.SizeOf<T>() == sizeof(int) ? Unsafe.As<T, int>(ref state) : Convert.ToInt32(state, CultureInfo.InvariantCulture);
}
