using Tarvik.Game.Scenes.Tutorial.Lessons;
using Tarvik.Game.Tutorial;

namespace Tarvik.Game.Scenes.Tutorial;

/// <summary>Every lesson. Of those for one trigger, the earlier comes first.</summary>
public static class Curriculum
{
    public static IReadOnlyList<TutorialTemplate> All =>
        [.. FirstStartLessons.All, .. FirstGameLessons.All, .. MenuLessons.All, .. DeckLessons.All];
}
