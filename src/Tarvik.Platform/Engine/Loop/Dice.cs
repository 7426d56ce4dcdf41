namespace Tarvik.Platform.Engine.Loop;

/// <summary>The ordinary random generator, for choices that nobody has to reproduce. The host seeds it.</summary>
public static class Dice
{
    public static Random Source => Stage.Current.Random;

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    public static int Next(int min, int limit) => Source.Next(min, limit);

    public static float Between(float min, float max) => float.Lerp(min, max, Source.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Source.Next(choices.Count)];

    public static T Pick<T>(T[] choices) => choices[Source.Next(choices.Length)];
}
