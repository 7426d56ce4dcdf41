namespace Tarvik.Foundation.Copying;

public interface ICopyProvider
{
    /// <summary>A new object that shares nothing with the given one.</summary>
    T Copy<T>(T obj);
}
