using Tarvik.Foundation.Logging;

namespace Tarvik.Platform.Engine.Loop;

/// <summary>Keeps an exception in one component, routine or callback from stopping the others.</summary>
public static class Faults
{
    /// <returns>Whether the work ended without an exception.</returns>
    public static bool Guard(Action work) => Guard(work, static callback => callback());

    /// <summary>Takes the subject apart from the work, so that a static lambda serves and nothing is allocated.</summary>
    /// <returns>Whether the work ended without an exception.</returns>
    public static bool Guard<T>(T subject, Action<T> work)
    {
        try
        {
            work(subject);
            return true;
        }
        catch (Exception exception)
        {
            Report(exception, subject);
            return false;
        }
    }

    /// <summary>Logs an exception with its stack and tells the host.</summary>
    public static void Report(Exception exception, object? source)
    {
        Log.Error($"{(source is Delegate callback ? callback.Method.Name : source)} failed: {exception}");
        Stage.Current.RaiseFault(exception);
    }
}
