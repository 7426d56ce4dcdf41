namespace Tarvik.Content.Portraits;

/// <summary>What a card's name gives away about its looks; null where it says nothing.</summary>
internal sealed class Typecast(string name)
{
    private readonly string[] words = name.Split(' ');

    public bool? IsWoman =>
        Says("Reina", "Baroness", "Polly", "Papagena", "Aneira", "Nevara", "Talvikki") || EndsIn("ova") ? true
        : Says("King", "Duke", "Sir", "Marquess", "Yeoman", "Big", "Bear", "Brannic", "Ilya", "Starik") || EndsIn("ov") ? false
        : null;

    public bool? IsVeteran =>
        Says("Old", "Doc", "King", "Starik") ? true
        : Says("Brannic", "Reina") || IsYoung ? false
        : null;

    public bool IsYoung => Says("Young", "Little", "Small", "Squire", "Prospect", "Eaglet");

    public float? Build => Says("Big", "Bear") ? 1 : IsYoung ? 0 : null;

    public string? Headgear =>
        Says("King", "Reina", "Regent") ? "crown"
        : Says("Jesterby") ? "jester"
        : Says("Bounty") ? "stetson"
        : Says("Marchetti") ? "flames" // The first goalie on every player's main screen.
        : Says("Zorin") ? "stitches" // Faces Marchetti and Pads Olsen in the tutorials.
        : Says("Pads") ? "stars"
        : null;

    private bool Says(params string[] hints) => words.Intersect(hints).Any();

    private bool EndsIn(string suffix) => name.EndsWith(suffix, StringComparison.Ordinal);
}
