namespace Tarvik.Core.Rules.Buffs;

public interface IBuff
{
    string Id { get; }

    CardActionV2 CardAction { get; }

    void Init(string ownerCardId, string giverCardId, CardActionV2 cardAction);

    /// <summary>A routine that grants or revokes the buff if this event calls for it.</summary>
    IEnumerator Update(ActionManager am, SpecialTriggerType triggerEvent);
}
