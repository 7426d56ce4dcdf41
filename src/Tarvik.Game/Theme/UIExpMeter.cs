using Tarvik.Game.Online.Account;

namespace Tarvik.Game.Theme;

/// <summary>The player's level, and a bar of their experience towards the next. It starts at the session's values.</summary>
/// <param name="progressImage">Scaled along x, from 0 to 1.</param>
public sealed class UIExpMeter(Label lvlLabel, ISceneNode progressImage) : Component
{
    private const float FillSeconds = 0.3f;

    private readonly Transform bar = progressImage.Transform;

    public int CurrentLevel { get; private set; }

    public int CurrentExp { get; private set; }

    public int ExpTilNextLevel => ExpToLeave(CurrentLevel);

    public void SetCurrentLevel(int level) => lvlLabel.Text = $"{CurrentLevel = level}";

    public void SetCurrentExp(int exp)
    {
        CurrentExp = exp;
        UpdateUI();
    }

    public void AddExp(int expToAdd) => SetCurrentExp(CurrentExp + expToAdd);

    /// <summary>Shows these values at once.</summary>
    public void JumpTo(int level, int exp)
    {
        SetCurrentLevel(level);
        SetCurrentExp(exp);
        bar.FinishTweens();
    }

    /// <summary>The experience that takes the meter from where it is to these values.</summary>
    public int ExpUntil(int level, int exp) =>
        Enumerable.Range(CurrentLevel, Math.Max(0, level - CurrentLevel)).Sum(ExpToLeave) + exp - CurrentExp;

    /// <summary>Runs the bar to the current experience. Only what goes beyond a full bar rolls over into a level.</summary>
    public void UpdateUI()
    {
        bar.StopTweens();
        if (CurrentExp > ExpTilNextLevel)
            bar.ScaleX(1, FillSeconds).Then(LevelUp);
        else
            bar.ScaleX((float)CurrentExp / ExpTilNextLevel, FillSeconds);
    }

    protected override void OnCreated()
    {
        bar.Scaled(0, 1);
        SetCurrentLevel(UserSession.Current.Level);
        SetCurrentExp(UserSession.Current.Exp);
    }

    protected override void OnFrame()
    {
        if (Keyboard.WentUp(Key.A))
            AddExp(Dice.Next(10, 300));
    }

    private static int ExpToLeave(int level) => level * 50 + 50;

    private void LevelUp()
    {
        var surplus = CurrentExp - ExpTilNextLevel;
        bar.Scaled(0, 1);
        SetCurrentLevel(CurrentLevel + 1);
        SetCurrentExp(surplus);
        lvlLabel.Transform.FinishTweens();
        lvlLabel.Transform.PunchScale(0.6f, FillSeconds, vibrato: 4);
    }
}
