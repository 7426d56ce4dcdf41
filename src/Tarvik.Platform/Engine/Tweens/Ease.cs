namespace Tarvik.Platform.Engine.Tweens;

/// <summary>How a tween spreads its way over its time.</summary>
public enum Ease
{
    /// <summary>The default: quick off the mark, soft on arrival.</summary>
    OutQuad,
    InQuad,
    InOutQuad,
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InCubic,
    OutCubic,
    InOutCubic,
    InCirc,
    OutCirc,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    InOutBounce,
}
