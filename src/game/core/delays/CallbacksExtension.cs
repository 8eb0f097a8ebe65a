namespace Utilities;

/// <summary>Subscribing that is safe to repeat: the call ends up in the list once, at its end.</summary>
public static class CallbacksExtension
{
    public static void AddListenerOnce(this Callbacks list, Action call)
    {
        list.Remove(call);
        list.Add(call);
    }

    public static void AddListenerOnce<T>(this Callbacks<T> list, Action<T> call)
    {
        list.Remove(call);
        list.Add(call);
    }

    public static void AddListenerOnce<T1, T2>(this Callbacks<T1, T2> list, Action<T1, T2> call)
    {
        list.Remove(call);
        list.Add(call);
    }

    public static void AddListenerOnce<T1, T2, T3>(this Callbacks<T1, T2, T3> list, Action<T1, T2, T3> call)
    {
        list.Remove(call);
        list.Add(call);
    }
}
