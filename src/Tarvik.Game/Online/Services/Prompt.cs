namespace Tarvik.Game.Online.Services;

/// <summary>A question on screen, answered exactly once: by the player, or with a refusal when its scene goes first.</summary>
public sealed class Prompt<T>(T refusal, Action<T> onAnswer) : Component
{
    private bool isAnswered;

    public void Answer(T answer)
    {
        if (isAnswered)
            return;

        isAnswered = true;
        Object.Destroy();
        onAnswer(answer);
    }

    public void Refuse() => Answer(refusal);

    protected override void OnDestroyed() => Refuse();
}
