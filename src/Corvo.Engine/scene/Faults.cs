namespace Corvo.Engine;

/// <summary>Keeps an exception in one callback from ending the frame.</summary>
internal static class Faults
{
    public static void Guard(Action callback) => Guard(callback, static callback => callback());

    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception fault)
        {
            App.Log.Fault(fault);
        }
    }
}
