/*
 * Checks how a DrawList paints vector art into pages: at what resolution, when, and how pages are
 * reused and given up. Most tests draw through Begin, Draw and DeliverPages, in that order, and
 * then look at the list's batches or at the CountingStore, which receives the painted patches in
 * place of a real page store. Others compare pixels through a Snapshot. Lists made with
 * refinesInBackground are polled, since their painting finishes at no fixed frame.
 */
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Drawing.Rasters;
using Tarvik.Platform.Engine.Text;

namespace Tarvik.Platform.Tests.Drawing;

public sealed class RasterTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the counts start at zero every time.
    /// </summary>
    private readonly CountingStore store = new();

    [Fact]
    public void Art_that_was_first_shown_small_is_sharp_when_it_is_zoomed()
    {
        var list = new DrawList();
        // The same list is kept, so a raster left from a smaller side could be stretched. The two
        // points lie close to either side of the middle edge, at 8 and 11 for side 20 and at 398
        // and 401 for side 800, where stretching would blend blue into white.
        foreach (var side in new[] { 20, 66, 800 })
        {
            list.Begin(side, side);
            list.Draw(Swatches.Quarters, new Rect(0, 0, side, side), Color.White);
            Assert.Equal("#0000FF #FFFFFF", Snapshot.Take(list).ColorsAt((side / 2 - 2, 3), (side / 2 + 1, 3)));
        }
    }

    [Fact]
    public void A_zoomed_picture_shows_at_its_old_resolution_until_the_new_one_is_painted()
    {
        var list = new DrawList(refinesInBackground: true);
        var small = Show(list, Swatches.Quarters, 100);

        // The larger request must be answered at once from the page already there, not wait for a
        // finer one.
        Assert.Same(small, Show(list, Swatches.Quarters, 1000));
        Assert.True(SpinWait.SpinUntil(
            () => Show(list, Swatches.Quarters, 1000).Width is >= 1000 and < 2000, TimeSpan.FromMinutes(1)));
    }

    [Fact]
    public void What_lies_just_outside_a_clip_is_painted_ahead_and_what_lies_far_outside_is_not()
    {
        var list = new DrawList(refinesInBackground: true);
        var (near, far) = (Art.FromShapes(10, 10, "<rect width='10' height='10' fill='#f00'/>"), Art.FromShapes(10, 10, "<circle r='5'/>"));
        // At 130 the near square starts 30 below the clip's far edge and the other one 300 beyond
        // it. Nothing may be drawn, yet one patch must arrive.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            Frame(nearAt: 130);
            return list.Indices.IsEmpty && store.Patches == 1;
        }, TimeSpan.FromMinutes(1)));

        // Now in view, the square draws its 6 indices while the patch count stays at 1, so it was
        // this one that was painted ahead.
        Frame(nearAt: 40);
        Assert.Equal((1, 6), (store.Patches, list.Indices.Length));

        void Frame(float nearAt)
        {
            list.Begin(100, 100);
            list.PushClip(new Rect(0, 0, 100, 100));
            list.Draw(near, new Rect(40, nearAt, 20, 20), Color.White);
            list.Draw(far, new Rect(40, 400, 20, 20), Color.White);
            list.PopClip();
            list.DeliverPages(store);
        }
    }

    [Fact]
    public void A_frame_like_the_last_paints_and_allocates_nothing()
    {
        var list = new DrawList();
        var text = new TextBlock("On Enter: <b>-2</b>", TextStyle.Default with { Outline = new(Color.Black, 2), MinSize = 10 });
        var panel = Swatches.Quarters.Sliced(4);
        // The first frame does the painting and lets buffers grow; the second is the one measured.
        Frame();

        // The byte count is per thread and compared exactly, so a single small allocation while
        // drawing fails the test.
        var (patches, bytes) = (store.Patches, GC.GetAllocatedBytesForCurrentThread());
        Frame();
        Assert.Equal((patches, bytes), (store.Patches, GC.GetAllocatedBytesForCurrentThread()));

        void Frame()
        {
            list.Begin(100, 100);
            list.PushClip(new Rect(10, 10, 50, 50));
            list.Draw(panel, new Rect(0, 0, 100, 100), Color.White);
            text.Draw(list, new Rect(0, 0, 100, 100));
            list.DeliverPages(store);
        }
    }

    [Theory]
    [InlineData(300)]
    [InlineData(1100)]
    public void Pictures_that_come_and_go_do_not_pile_up_and_one_that_stays_is_never_lost(int side)
    {
        var list = new DrawList();
        // Shows 60 million pixels' worth of pictures, 667 of side 300 or 50 of side 1100, while
        // the store may hold at most 35 million. The number in the markup makes each source
        // different.
        for (var shown = 0; shown < 60_000_000; shown += side * side)
        {
            Show(list, Art.FromShapes(side, side, $"<!-- {shown} -->"), side, alongWith: Swatches.Quarters);
            // Quarters is drawn in each round, so a page dropped while still in use would be
            // missing from the store here.
            Assert.All(list.Batches.ToArray(), batch => Assert.Contains(batch.Page, store.Pages));
            Assert.InRange(store.Pages.Sum(page => page.Width * page.Height), 1, 35_000_000);
        }
    }

    [Fact]
    public void Pictures_that_come_and_go_take_each_others_room_on_one_sheet_and_leave_the_one_that_stays()
    {
        const int Shown = 300;
        var list = new DrawList();
        var sheets = new HashSet<Page>();
        for (var shown = 0; shown < Shown; shown++)
        {
            // Sides run through 100, 160 and so on up to 460, then start over, so freed room
            // seldom fits the next picture exactly.
            var side = 100 + shown % 7 * 60;
            Show(list, Art.FromShapes(side, side, $"<!-- {shown} -->"), side, alongWith: Swatches.Quarters);
            Assert.Single(list.Batches.ToArray());
            sheets.Add(list.Batches[0].Page);
        }

        Assert.Single(sheets);
        // One patch for each passing picture and a single one for Quarters, which therefore was
        // never painted again.
        Assert.Equal(Shown + 1, store.Patches);
    }

    [Fact]
    public void A_raster_painted_after_another_shows_none_of_its_pixels()
    {
        var list = new DrawList();
        // The order matters: white is painted first, so that pixels left over from it would show
        // through the empty raster that follows.
        foreach (var fill in new[] { "#FFFFFF", "none" })
        {
            list.Begin(64, 64);
            list.Draw(Art.FromShapes(64, 64, $"""<rect width="64" height="64" fill="{fill}"/>"""), new Rect(0, 0, 64, 64), Color.White);
            Assert.Equal(fill == "none" ? "#000000" : fill, Snapshot.Take(list).ColorsAt((32, 32)));
        }
    }

    [Fact]
    public void Soft_art_shown_larger_than_its_finest_scale_is_stretched_from_that_resolution()
    {
        var (soft, sharp) = (Disc("data-finest-scale='1'"), Disc(""));
        // The art is 700 wide: at scale 1 that gives 700 + 4, at scale 2 it gives 1400 + 4. A new
        // list for each keeps them on pages of their own.
        Assert.Equal((704, 1404), (Show(new DrawList(), soft, 1000).Width, Show(new DrawList(), sharp, 1000).Width));

        static Art Disc(string root) => Art.FromSvg(
            $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 700 700' {root}><circle cx='350' cy='350' r='350'/></svg>");
    }

    [Theory]
    [InlineData(800, 450, 10_000, 800)]
    [InlineData(300, 900, 10_000, 900)]
    [InlineData(1000, 600, 900, 900)]
    public void A_picture_larger_than_its_view_is_painted_only_as_finely_as_the_view_needs(
        int width, int height, int shown, int texels)
    {
        var list = new DrawList();
        list.Begin(width, height);
        // Centres the picture on the view: 10,000 in a view 800 wide runs from -4600 to 5400.
        list.Draw(Swatches.Quarters, new Rect(width / 2 - shown / 2, height / 2 - shown / 2, shown, shown), Color.White);
        list.DeliverPages(store);
        // For 800 texels the patch may be up to 1140 wide, far from the 10,000 that the whole
        // picture would take.
        Assert.InRange(store.WidestPatch, texels, texels * 1.42f + 4);
    }

    /// <summary>
    /// Paints the named art on several threads at once and collects the names whose 48 by 48 pixels
    /// are all fully transparent, so a failure lists the culprits.
    /// </summary>
    [Fact]
    public void Every_art_file_draws_something() => Assert.Empty(Art.Names.AsParallel().Where(name =>
    {
        var image = Texture.Of(Art.Named(name), 48, 48);
        return Enumerable.Range(0, 48 * 48).All(i => image.PixelAt(i % 48, i / 48).A == 0);
    }));

    [Theory]
    [InlineData("<svg")]
    [InlineData("<svg/>")]
    [InlineData("<svg viewBox='0 0 8 8' data-finest-scale='0'/>")]
    [InlineData("<svg viewBox='0 0 8 8' data-finest-scale='soft'/>")]
    public void Faulty_art_is_refused_by_name(string svg) =>
        Assert.Contains("'crest'", Assert.Throws<FormatException>(() => Art.FromSvg(svg, "crest")).Message);

    /// <summary>
    /// The picture is drawn before its companion, so the first batch is on its page, even if both
    /// share one.
    /// </summary>
    private Page Show(DrawList list, Picture picture, int side, Picture? alongWith = null)
    {
        list.Begin(side, side);
        list.Draw(picture, new Rect(0, 0, side, side), Color.White);
        list.Draw(alongWith ?? Picture.Solid, new Rect(0, 0, 10, 10), Color.White);
        list.DeliverPages(store);
        return list.Batches[0].Page;
    }

    /// <summary>
    /// Keeps no pixels. Pages holds those patched and not dropped since, which lets a test see both
    /// leaks and pages lost too early.
    /// </summary>
    private sealed class CountingStore : IPageStore
    {
        public HashSet<Page> Pages { get; } = [];

        public int Patches { get; private set; }

        public int WidestPatch { get; private set; }

        public void Patch(Page page, int x, int y, int width, int height, byte[] pixels)
        {
            Assert.True(x + width <= page.Width && y + height <= page.Height);
            Pages.Add(page);
            Patches++;
            WidestPatch = Math.Max(WidestPatch, width);
        }

        public void Drop(Page page) => Pages.Remove(page);
    }
}
