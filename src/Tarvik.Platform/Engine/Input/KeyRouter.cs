using Tarvik.Platform.Engine.Loop;

namespace Tarvik.Platform.Engine.Input;

/// <summary>Something that takes the keyboard for itself while it has the focus.</summary>
internal interface ITypist
{
    void Type(char character);

    void Press(Key key);
}

/// <summary>Gives each key either to the focused text field or to the game at large, never to both.</summary>
internal sealed class KeyRouter
{
    public HashSet<Key> Held { get; } = [];

    public HashSet<Key> WentDown { get; } = [];

    public HashSet<Key> WentUp { get; } = [];

    public ITypist? Focus { get; set; }

    public void BeginFrame()
    {
        WentDown.Clear();
        WentUp.Clear();
    }

    public void Press(Key key)
    {
        if (Focus is not null)
            Faults.Guard(Focus, typist => typist.Press(key));
        else if (Held.Add(key))
            WentDown.Add(key);
    }

    public void Release(Key key)
    {
        if (Held.Remove(key))
            WentUp.Add(key);
    }

    public void Type(char character)
    {
        if (Focus is not null && !char.IsControl(character))
            Faults.Guard(Focus, typist => typist.Type(character));
    }
}
