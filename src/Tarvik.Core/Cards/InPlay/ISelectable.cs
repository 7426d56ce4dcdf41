namespace Tarvik.Core.Cards.InPlay;

/// <summary>Something the engine can offer for a choice.</summary>
public interface ISelectable<TRequest>
{
    /// <summary>Raised only when the flag changes.</summary>
    event Action<bool, TRequest>? OnSelectableChanged;

    bool IsSelectable { get; }

    void SetAsSelectable(bool selectable, TRequest request);
}
