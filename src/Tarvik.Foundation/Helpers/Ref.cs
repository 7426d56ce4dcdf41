namespace Tarvik.Foundation.Helpers;

/// <summary>A mutable box, for a routine to hand a result back in.</summary>
public sealed class Ref<T>
{
    public Ref()
    {
    }

    public Ref(T value) => Value = value;

    public T? Value { get; set; }
}
