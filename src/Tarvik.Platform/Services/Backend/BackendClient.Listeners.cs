using Tarvik.Protocol.Messages;

namespace Tarvik.Platform.Services.Backend;

public sealed partial class BackendClient
{
    private readonly Dictionary<Type, IListeners> listeners = [];

    /// <summary>Raised for every kind of message, before that kind's listeners.</summary>
    public event Action<Message>? OnMessage;

    /// <summary>For the push service, which passes notices on from a thread of its own.</summary>
    public event Action<PushNotice>? OnPushNotice;

    private interface IListeners
    {
        void Tell(Message message);
    }

    /// <summary>Makes this the only listener for one kind of message.</summary>
    public void SetListener<TMessage>(Action<TMessage>? listener) where TMessage : Message => For<TMessage>().All = listener;

    /// <summary>Listens beside whoever listens already, until removed or replaced.</summary>
    public void AddListener<TMessage>(Action<TMessage> listener) where TMessage : Message => For<TMessage>().All += listener;

    public void RemoveListener<TMessage>(Action<TMessage> listener) where TMessage : Message => For<TMessage>().All -= listener;

    private Listeners<TMessage> For<TMessage>() where TMessage : Message
    {
        listeners.TryAdd(typeof(TMessage), new Listeners<TMessage>());
        return (Listeners<TMessage>)listeners[typeof(TMessage)];
    }

    private void Announce(Message message)
    {
        OnMessage?.Invoke(message);
        listeners.GetValueOrDefault(message.GetType())?.Tell(message);
    }

    private sealed class Listeners<TMessage> : IListeners where TMessage : Message
    {
        public Action<TMessage>? All { get; set; }

        public void Tell(Message message) => All?.Invoke((TMessage)message);
    }
}
