using Tarvik.Foundation.Storage;

namespace Tarvik.Game.Menus.Controls;

/// <summary>Sets the loudness of the whole game in steps, and keeps it for the next run.</summary>
/// <param name="bars">One for each step; those up to the present one are lit.</param>
public sealed class VolumeControl(IReadOnlyList<Image> bars) : Component
{
    public const int Steps = 5;

    private const string Key = "soundVolume";

    private static int Level => Math.Clamp(LocalStorage.GetInt(Key, Steps), 0, Steps);

    /// <summary>Squared, so that the steps sound even.</summary>
    public static void ApplyStored() => Mixer.Volume = MathF.Pow((float)Level / Steps, 2);

    public void Turn(int steps)
    {
        LocalStorage.SetInt(Key, Math.Clamp(Level + steps, 0, Steps));
        OnActivated();
    }

    protected override void OnActivated()
    {
        ApplyStored();
        foreach (var (index, bar) in bars.Index())
            bar.Color = index < Level ? Palette.Progress : Palette.Panel;
    }
}
