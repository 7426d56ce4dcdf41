namespace Tarvik.Platform.Engine.Loop;

/// <summary>The moments of a frame at which systems run, in order. Components get their frame step after input.</summary>
public enum FramePhase
{
    /// <summary>Before anything else: replies and other work that came from outside.</summary>
    Begin,
    Input,
    DelayedCalls,
    Routines,

    /// <summary>Tweens and whatever else moves things by itself.</summary>
    Animation,

    /// <summary>After destruction and scene loads. Runs before components start too, so maybe several times a frame.</summary>
    Layout,

    /// <summary>Everything stands where it will be drawn.</summary>
    End,
}

/// <summary>A part of the engine with work to do in every frame. It joins the loop through <see cref="Stage.Shared"/>.</summary>
public interface IFrameSystem
{
    FramePhase Phase { get; }

    void Step();
}
