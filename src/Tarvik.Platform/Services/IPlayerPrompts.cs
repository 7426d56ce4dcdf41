using Tarvik.Platform.Services.Store;

namespace Tarvik.Platform.Services;

/// <summary>The questions that the services put to the player. The game draws them; each is answered exactly once.</summary>
public interface IPlayerPrompts
{
    /// <param name="onAnswer">Gets the name, or none when the player backs out.</param>
    void AskForName(Action<string?> onAnswer);

    void AskToShareWithFriends(Action<bool> onAnswer);

    void AskToConfirmPurchase(StoreProduct product, Action<bool> onAnswer);
}
