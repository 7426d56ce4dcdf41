namespace Tarvik.Foundation.Routines;

/// <summary>Something a routine can yield in order to sleep until it is over.</summary>
public interface IWait
{
    /// <summary>Asked as soon as it is yielded, and then once per step.</summary>
    bool IsOver { get; }
}
