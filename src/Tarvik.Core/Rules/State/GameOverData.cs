/*
 * Records how a match ended for the local player, with its rating, level and bonus figures. The
 * instance cannot change once built, but building one also puts it in a static property, where it
 * stays until another replaces it or ResetLastGameOverData clears it.
 */
namespace Tarvik.Core.Rules.State;

public enum GameOverReason
{
    Finish = 0,
    Concede = 1,
    Disconnect = 2,
}

public enum GameOverOutcome
{
    Win = 0,
    Lose = 1,
    Draw = 2,
}

/// <summary>A match's result and rewards for the local player. Making one leaves it for the menus to show.</summary>
public sealed class GameOverData
{
    /// <summary>
    /// Eight ints in a row mean that swapped arguments still compile; note that winBonus comes
    /// before finishBonus.
    /// </summary>
    public GameOverData(
        int mmr, int mmrGain, int winBonus, int finishBonus, int winOfTheDay, int currentLevel, int currentExp, int expGain,
        GameOverReason reason, GameOverOutcome outcome)
    {
        MMR = mmr;
        MMRGain = mmrGain;
        WinBonus = winBonus;
        FinishBonus = finishBonus;
        WinOfTheDay = winOfTheDay;
        CurrentLevel = currentLevel;
        CurrentExp = currentExp;
        ExpGain = expGain;
        Reason = reason;
        Outcome = outcome;
        // Comes last, so that the shared property receives a fully filled object.
        LastGameOverData = this;
    }

    public static GameOverData? LastGameOverData { get; private set; }

    public static bool HasLastGameOverData => LastGameOverData is not null;

    /// <summary>The matchmaking rating after the match.</summary>
    public int MMR { get; }

    public int MMRGain { get; }

    public int FinishBonus { get; }

    public int WinBonus { get; }

    public int WinOfTheDay { get; }

    public int CurrentLevel { get; }

    public int CurrentExp { get; }

    public int ExpGain { get; }

    public GameOverOutcome Outcome { get; }

    public GameOverReason Reason { get; }

    /// <summary>
    /// Drops the shared reference; code that already holds the instance can go on reading it.
    /// </summary>
    public static void ResetLastGameOverData() => LastGameOverData = null;
}
