/*
 * Copies an object with the given provider, or through JSON when none is given.
 */
namespace Tarvik.Foundation.Copying;

public static class CopyUtil
{
    private static readonly ICopyProvider currentCopyProvider = new JsonCopyProvider();

    public static T Copy<T>(T obj, ICopyProvider? copyProvider = null) => (copyProvider ?? currentCopyProvider).Copy(obj);
}
