namespace Tarvik.Core.Rules.Engine;

/// <summary>A condition that is evaluated anew at every read.</summary>
public sealed class BoolLock(Func<bool> condition)
{
    public bool Value => condition();
}
