/*
 * Checks that the portrait atlas of one division is restored after damage, a failed download or an
 * update cut short, without fetching the other divisions again. Each test starts a game, spoils
 * the stored state, then restarts and signs in, because the repair is the work of the restarted
 * game. AssertRepairedMetroOnly then judges the last game by the requests its network sent and by
 * the portraits it can show.
 */
using Tarvik.Content;
using Tarvik.Core.Cards;
using Tarvik.Foundation.Storage;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Online.Catalogue;
using Tarvik.Game.Scenes;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Protocol.Commerce;
using Tarvik.Protocol.Wire;
using Tarvik.Testing;
using Tarvik.Testing.Network;
using static Tarvik.Online.Tests.Setups;

namespace Tarvik.Online.Tests;

public sealed class PortraitTests
{
    private static readonly string MetroKey = CardResourcesAtlas.KeyOf(Division.Metro);

    private static string MetroFile => $"{StorageExts.ImageFolder}{MetroKey}.png";

    [Theory]
    [InlineData("file cut short")]
    [InlineData("file gone")]
    [InlineData("table unreadable")]
    [InlineData("table outside the image")]
    public void A_damaged_atlas_is_downloaded_again_and_no_other(string damage)
    {
        using var first = TestGame.Start(Bare);
        var tableKey = MetroKey + RuntimeAtlas.MetadataSuffix;
        // Two cases harm the image file and two the table kept in storage. "[{" is JSON that
        // breaks off, while the default case stays valid JSON but turns an X of 12 into -12, which
        // lies left of the image.
        switch (damage)
        {
            case "file cut short": File.WriteAllBytes(MetroFile, File.ReadAllBytes(MetroFile)[..5000]); break;
            case "file gone": File.Delete(MetroFile); break;
            case "table unreadable": LocalStorage.SetString(tableKey, "[{"); break;
            default: LocalStorage.SetString(tableKey, LocalStorage.GetString(tableKey).Replace("\"X\":", "\"X\":-")); break;
        }

        using var game = first.Restart().SignIn();
        AssertRepairedMetroOnly(game);
    }

    [Theory]
    [InlineData("/portraits/nobody.png", "404")]
    [InlineData(WireFormat.HealthPath, "not an image")]
    [InlineData("http://127.0.0.1:1/elsewhere.png", "not an address on the backend")]
    public void A_failed_download_costs_one_portrait_and_is_made_good_at_the_next_start(string url, string logged)
    {
        var victim = CardSet.All.First(card => card.Division == Division.Metro);
        using var first = TestGame.Start(Bare);
        LocalStorage.DeleteKey(MetroKey);

        using var second = first.Restart();
        // The bad address goes into the reply for the victim's image and the other replies pass
        // unchanged, hence one error and one missing portrait below.
        second.Network.ForgeReply<DownloadReply>(reply =>
            reply.Url!.EndsWith($"/{victim.ImageId}.png") ? reply with { Url = url } : reply);
        second.SignIn();
        Assert.Contains(logged, Assert.Single(second.Errors));
        Assert.Equal([victim], CardSet.All.Where(card => CardResourcesAtlas.GetPortrait(card) is null));

        using var third = second.Restart().SignIn();
        AssertRepairedMetroOnly(third);
    }

    [Fact]
    public void A_new_catalogue_cut_short_after_one_division_does_not_pass_the_others_off_as_current()
    {
        using var first = TestGame.Start(Bare);
        UserSession.Current.LastUsedCardsMetadataVersion = 1;
        var metro = ImagesOf(Division.Metro);

        using var second = first.Restart();
        // Metro's image requests are lost while the others pass, so the catalogue already counts
        // as up to date when Metro still lacks its images. The third start has to notice that gap
        // all the same.
        second.Network.Outgoing = request =>
            request is GetDownloadableRequest download && metro.Contains(download.ShortCode) ? Fate.Drop : Fate.Pass;
        second.RunFor(2);
        Assert.True(UserSession.Current.IsCardsMetdadataUpToDate);
        Assert.Equal(SceneNames.Login, Scene.Name);

        using var third = second.Restart().SignIn();
        AssertRepairedMetroOnly(third);
    }

    private static List<string> ImagesOf(Division division) =>
        [.. CardSet.All.Where(card => card.Division == division).Select(card => card.ImageId!)];

    private static void AssertRepairedMetroOnly(TestGame game)
    {
        var downloads = game.Network.Sent.OfType<GetDownloadableRequest>();
        // The two sequences must match in order and number, so an image left out, asked for twice
        // or taken from another division fails the test. Even after one failed portrait the whole
        // division is asked for again.
        Assert.Equal(ImagesOf(Division.Metro), downloads.Select(download => download.ShortCode));
        Assert.All(CardSet.All, card => Assert.NotNull(CardResourcesAtlas.GetPortrait(card)));
    }
}
