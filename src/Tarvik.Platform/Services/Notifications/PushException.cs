namespace Tarvik.Platform.Services.Notifications;

public enum PushError
{
    Unknown,
    ServiceStopped,
}

/// <summary>A failure of the push service itself.</summary>
public sealed class PushException(PushError code, string message) : Exception(message)
{
    public PushError Code => code;
}
