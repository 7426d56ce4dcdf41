namespace Tarvik.Core.Cards;

/// <summary>A team's number lies in the hundred of its <see cref="Division"/>.</summary>
public enum Team
{
    Common = 0,

    Storm = 100,
    Snowflakes = 101,
    Bashers = 102,

    Eagles = 200,
    Deadeyes = 201,
    Parrots = 202,

    Pirhanas = 300,
    Vedozovo = 301,
    Royals = 302,

    Rockets = 400,
    Saxes = 401,
    Tigers = 402,
}
