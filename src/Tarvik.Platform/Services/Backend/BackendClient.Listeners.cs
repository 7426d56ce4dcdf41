using Tarvik.Protocol.Messages;

namespace Tarvik.Platform.Services.Backend;

public sealed partial class BackendClient
{
    private readonly Dictionary<Type, Delegate?> listeners = [];

    /// <summary>Raised for every kind of message, before that kind's listener.</summary>
    public event Action<Message>? OnMessage;

    /// <summary>For the push service, which passes notices on from a thread of its own.</summary>
    public event Action<PushNotice>? OnPushNotice;

    /// <summary>Makes this the only listener for one kind of message.</summary>
    public void SetListener<TMessage>(Action<TMessage>? listener) where TMessage : Message =>
        listeners[typeof(TMessage)] = listener;

    /// <summary>Listens beside whoever listens already, until removed or replaced.</summary>
    public void AddListener<TMessage>(Action<TMessage> listener) where TMessage : Message =>
        SetListener(ListenerFor<TMessage>() + listener);

    public void RemoveListener<TMessage>(Action<TMessage> listener) where TMessage : Message =>
        SetListener(ListenerFor<TMessage>() - listener);

    private Action<TMessage>? ListenerFor<TMessage>() => (Action<TMessage>?)listeners.GetValueOrDefault(typeof(TMessage));

    private void Announce(Message message)
    {
        OnMessage?.Invoke(message);
        listeners.GetValueOrDefault(message.GetType())?.DynamicInvoke(message);
    }
}
