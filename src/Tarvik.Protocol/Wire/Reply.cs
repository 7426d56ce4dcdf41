using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using Tarvik.Protocol.Accounts;
using Tarvik.Protocol.Commerce;
using Tarvik.Protocol.Matches;
using Tarvik.Protocol.Messages;

namespace Tarvik.Protocol.Wire;

/// <summary>The answer to a request. A refusal always travels as a plain reply with <see cref="Errors"/>.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = WireFormat.ClassKey)]
[JsonDerivedType(typeof(LoginReply), "login")]
[JsonDerivedType(typeof(FriendsReply), "friends")]
[JsonDerivedType(typeof(EventReply), "event")]
[JsonDerivedType(typeof(RecentMessagesReply), "recentMessages")]
[JsonDerivedType(typeof(InviteReply), "invite")]
[JsonDerivedType(typeof(OpenInvitesReply), "openInvites")]
[JsonDerivedType(typeof(PurchaseReply), "purchase")]
[JsonDerivedType(typeof(ConsumeReply), "consume")]
[JsonDerivedType(typeof(StoreCatalogueReply), "storeCatalogue")]
[JsonDerivedType(typeof(StoreCheckoutReply), "storeCheckout")]
[JsonDerivedType(typeof(DownloadReply), "download")]
public record Reply
{
    public Errors? Errors { get; init; }

    [JsonIgnore]
    [MemberNotNullWhen(true, nameof(Errors))]
    public bool HasErrors => Errors is not null;

    public static Reply Failure(string msg) => new() { Errors = new Errors(msg) };

    /// <summary>This reply as the type that its request expects; a refusal becomes an empty one with the same errors.</summary>
    public TReply As<TReply>() where TReply : Reply, new() =>
        this as TReply ?? new TReply { Errors = Errors ?? new Errors("The server gave an unexpected answer.") };
}
