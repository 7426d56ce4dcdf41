/*
 * Picks one of three given results by comparing two integers.
 */
namespace Tarvik.Foundation.Helpers;

public static class MathUtil
{
    public static T ReturnIfHighest<T>(int a, int b, T resultIfA, T resultIfB, T resultOfEqual) =>
        a > b ? resultIfA : b > a ? resultIfB : resultOfEqual;

    /// <summary>
    /// Only the numbers swap: 2 and 5 are compared as 5 and 2, which gives resultIfA.
    /// </summary>
    public static T ReturnIfLowest<T>(int a, int b, T resultIfA, T resultIfB, T resultOfEqual) =>
        ReturnIfHighest(b, a, resultIfA, resultIfB, resultOfEqual);
}
