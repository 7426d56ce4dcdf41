namespace Tarvik.Protocol.Accounts;

public static class DisplayNames
{
    public const int MaxLength = 24;

    /// <summary>The computer player's name, which no person may take.</summary>
    public const string Computer = "Computer";

    /// <summary>Why the backend would refuse this name, as a sentence for the player; null for a good one.</summary>
    public static string? Problem(string name) => name.Trim() switch
    {
        "" => "Enter a name.",
        { Length: > MaxLength } => $"A name has at most {MaxLength} characters.",
        // Labels read angle brackets as markup.
        var text when text.Any(c => char.IsControl(c) || c is '<' or '>') => "A name cannot hold < or > or control characters.",
        var text when text.Split(' ')[0].Equals(Computer, StringComparison.OrdinalIgnoreCase) => "That name is reserved.",
        _ => null,
    };
}
