using System.Text.Json.Serialization;
using Tarvik.Protocol.Accounts;
using Tarvik.Protocol.Commerce;
using Tarvik.Protocol.Matches;
using Tarvik.Protocol.Messages;

namespace Tarvik.Protocol.Wire;

/// <summary>Something a client asks of the backend. All but the four in <c>Accounts/SignIn.cs</c> need a session.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = WireFormat.ClassKey)]
[JsonDerivedType(typeof(SignInRequest), "signIn")]
[JsonDerivedType(typeof(CreateAccountRequest), "createAccount")]
[JsonDerivedType(typeof(PasswordLoginRequest), "passwordLogin")]
[JsonDerivedType(typeof(ResumeSessionRequest), "resumeSession")]
[JsonDerivedType(typeof(FriendsRequest), "friends")]
[JsonDerivedType(typeof(LogEventRequest), "event")]
[JsonDerivedType(typeof(RegisterPushRequest), "registerPush")]
[JsonDerivedType(typeof(RecentMessagesRequest), "recentMessages")]
[JsonDerivedType(typeof(FindMatchRequest), "findMatch")]
[JsonDerivedType(typeof(InviteRequest), "invite")]
[JsonDerivedType(typeof(AcceptInviteRequest), "acceptInvite")]
[JsonDerivedType(typeof(DeclineInviteRequest), "declineInvite")]
[JsonDerivedType(typeof(WithdrawInviteRequest), "withdrawInvite")]
[JsonDerivedType(typeof(OpenInvitesRequest), "openInvites")]
[JsonDerivedType(typeof(MatchEventRequest), "matchEvent")]
[JsonDerivedType(typeof(BuyVirtualGoodsRequest), "buyGoods")]
[JsonDerivedType(typeof(ConsumeVirtualGoodRequest), "consumeGood")]
[JsonDerivedType(typeof(StoreCatalogueRequest), "storeCatalogue")]
[JsonDerivedType(typeof(StoreCheckoutRequest), "storeCheckout")]
[JsonDerivedType(typeof(GooglePlayBuyGoodsRequest), "redeemReceipt")]
[JsonDerivedType(typeof(IOSBuyGoodsRequest), "redeemWholeReceipt")]
[JsonDerivedType(typeof(GetDownloadableRequest), "downloadable")]
[JsonDerivedType(typeof(UploadedFileRequest), "uploadedFile")]
public abstract record Request;

/// <summary>A request whose answer is a <typeparamref name="TReply"/>.</summary>
public abstract record Request<TReply> : Request where TReply : Reply, new();
