namespace Tarvik.Game.Online.Commerce.Receipts;

/// <summary>A store receipt's payload, taken whole.</summary>
public sealed record IOSReceipt(string Receipt)
{
    public static IOSReceipt From(string? storeReceipt) => new(ReceiptText.Member(storeReceipt, "Payload"));
}
