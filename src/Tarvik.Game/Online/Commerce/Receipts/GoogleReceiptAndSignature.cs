namespace Tarvik.Game.Online.Commerce.Receipts;

/// <summary>The signed purchase inside a store receipt.</summary>
public sealed record GoogleReceiptAndSignature(string Receipt, string Signature)
{
    /// <summary>What cannot be read comes out empty, for the backend to refuse.</summary>
    public static GoogleReceiptAndSignature From(string? storeReceipt)
    {
        var payload = ReceiptText.Member(storeReceipt, "Payload");
        return new GoogleReceiptAndSignature(ReceiptText.Member(payload, "json"), ReceiptText.Member(payload, "signature"));
    }
}
