using Tarvik.Foundation.Storage;

namespace Tarvik.Game.Tutorial;

/// <summary>One tutorial as it is authored, and how far the player has come in it.</summary>
/// <param name="Id">A GUID of the tutorial's own. The player's progress is stored under it, so it never changes.</param>
/// <param name="Build">Builds the objects of an instance, without its steps.</param>
/// <param name="PiecesTemplate">Builds each step, in order.</param>
public sealed record TutorialTemplate(
    string Id, TriggerEvent TriggerOn, Func<TutorialTemplate, Tutorial> Build, IReadOnlyList<Func<TutorialPiece>> PiecesTemplate)
{
    public const string KEY_CURRENT_PIECE_INDEX = "KEY_CURRENT_PIECE_INDEX";

    /// <summary>The step that the player is on, which is also how many are done. Stored at once.</summary>
    public int CurrentPieceIndex
    {
        get => LocalStorage.GetInt(Id + KEY_CURRENT_PIECE_INDEX);
        set => LocalStorage.SetInt(Id + KEY_CURRENT_PIECE_INDEX, value);
    }

    /// <summary>While this does not hold, the tutorial lets its trigger go by.</summary>
    public Func<bool> Requires { get; init; } = () => true;

    public bool IsFinished => CurrentPieceIndex >= PiecesTemplate.Count;

    public bool CanActivate(TriggerEvent triggerEvent) => triggerEvent == TriggerOn && !IsFinished && Requires();
}
