/*
 * Tests how leader and friend rows fetch, check, show and drop their portraits, using real HTTP
 * against a PictureServer. Downloads run in real time while the game advances only when stepped,
 * so WatchedSource records their tasks and Finish blocks until they end. A test therefore starts a
 * run, wraps its source with Watch, creates rows, calls Finish, and steps once more so that the
 * result can reach the row.
 */
using Keldrun.Online.Pictures;
using SkiaSharp;
using Tarnwick.Keldrun;
using Tarnwick.Vesk;

namespace Keldrun.Tests.Game.Screens.Online;

public sealed class PortraitTests : IDisposable
{
    /// <summary>
    /// What the client appends to the endpoint and the escaped id.
    /// </summary>
    private const string Tail = "/picture?width=200&height=200";

    private readonly PictureServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void The_friends_list_fetches_when_shown_and_destroys_the_pictures_of_the_rows_it_replaces()
    {
        using var game = new ListsGame(pictureEndpoint: server.Address + "/");
        var source = Watch();
        var view = game.Open<ViewPanel_FriendsGS>(Layout_Name.Common_FacebookFriends);
        // Finish comes first, because settling advances only the game's time and would not wait
        // for the network.
        source.Finish();
        game.Settle();
        var pictures = ListsGame.RowsOf<Item_GameSparksFriend>(view.itemList)
            .Select(row => (BitmapTexture)row.spriteIcon!.Texture!).ToList();
        Assert.Equal(6, source.Fetches.Count);
        Assert.Contains("/sample-fb-1" + Tail, server.Requests);
        // The server sends 200 by 200 pixels and the texture is 128 wide, so it was scaled down.
        // Pixel (127, 127) is the far corner, which shows that the picture fills it.
        Assert.All(pictures, picture =>
            Assert.Equal((128, SKColors.Red), (picture.PixelWidth, picture.Pixels.GetPixel(127, 127))));

        game.Click(view.buttonRefresh);

        // A zero handle means that the native bitmap was released, so replaced rows do not keep
        // their memory.
        Assert.All(pictures, picture => Assert.Equal(IntPtr.Zero, picture.Pixels.Handle));
    }

    [Theory]
    [InlineData("moved", true)]
    [InlineData("missing", false)]
    [InlineData("circular", false)]
    [InlineData("empty", false)]
    [InlineData("text", false)]
    [InlineData("cut", false)]
    [InlineData("wide", false)]
    [InlineData("heavy", false)]
    public void Only_a_sound_picture_replaces_the_icon(string manner, bool shown)
    {
        using var run = Start(server.Address);
        Assert.Equal(shown, Fetch(manner).spriteIcon!.Texture is not null);
        // Without this, a row that never asked would pass the cases that expect no picture.
        Assert.Contains($"/{manner}{Tail}", server.Requests);
    }

    [Fact]
    public void A_server_that_never_finishes_is_given_up()
    {
        // The limit of 0.3 seconds is well below the minute that Finish allows, so the source must
        // end the download itself.
        using var run = Start(server.Address, limitSeconds: 0.3);
        Assert.Null(Fetch("stalling").spriteIcon!.Texture);
    }

    [Fact]
    public void A_row_that_is_hidden_gives_up_its_request_and_asks_again_when_shown()
    {
        // An hour is longer than Finish waits, so only hiding the row can end the first download
        // in time.
        using var run = Start(server.Address, limitSeconds: 3600);
        var source = Watch();
        var row = Row("stalling");

        row.Owner.Active = false;
        source.Finish();
        row.Owner.Active = true;

        Assert.Equal(2, source.Fetches.Count);
    }

    /// <summary>
    /// Slash, question mark, equals sign and hash are escaped, and é becomes its two UTF-8 bytes,
    /// %C3%A9. The dots stay, but with no slash after them they are no step upwards, so the path
    /// remains under /v9.
    /// </summary>
    [Fact]
    public void An_id_cannot_change_the_address()
    {
        using var run = Start(server.Address + "/v9");
        Fetch("../me?token=1#é");
        Assert.Equal("/v9/..%2Fme%3Ftoken%3D1%23%C3%A9" + Tail, Assert.Single(server.Requests));
    }

    /// <summary>
    /// Escaping leaves "." and ".." as they are, and as path segments they would be resolved away,
    /// so they are refused like an empty id. Nothing has to listen at the address, because the test
    /// looks only at what was asked of the source.
    /// </summary>
    [Theory]
    [InlineData(null, "friend")] // as shipped
    [InlineData("file:///tmp", "friend")]
    [InlineData("http://127.0.0.1:9/v9", "..")]
    [InlineData("http://127.0.0.1:9/v9", ".")]
    [InlineData("http://127.0.0.1:9/v9", "")]
    [InlineData("http://127.0.0.1:9/v9", null)]
    public void Nothing_is_requested_without_a_web_endpoint_and_a_usable_id(string? endpoint, string? id)
    {
        using var run = Start(endpoint);
        var source = Watch();
        Row(id);
        Assert.Empty(source.Fetches);
    }

    /// <summary>
    /// A null endpoint leaves the setting out altogether. The picture source is provided after the
    /// run has started, since it belongs to the current run.
    /// </summary>
    private static Run Start(string? endpoint, double limitSeconds = 30)
    {
        Dictionary<string, string> settings = endpoint is null ? [] : new() { [PortraitDownload.EndpointSetting] = endpoint };
        var run = Run.Start(new RunOptions { Settings = settings });
        Run.Provide<IPictureSource>(new HttpPictureSource(TimeSpan.FromSeconds(limitSeconds)));
        return run;
    }

    /// <summary>
    /// Wraps the source that the run has now, so it must follow Start and come before the first row
    /// that fetches.
    /// </summary>
    private static WatchedSource Watch() =>
        (WatchedSource)Run.Provide<IPictureSource>(new WatchedSource(Run.Existing<IPictureSource>()!));

    private static Item_Leader Row(string? id)
    {
        var row = LeaderRowLayout.Mini.Create().Get<Item_Leader>()!;
        row.Bind(new ModelItem_Leader { FBID = id });
        // The step gives the row its chance to begin the request.
        Run.Current.Step(0.1f);
        return row;
    }

    private static Item_Leader Fetch(string id)
    {
        var source = Watch();
        var row = Row(id);
        source.Finish();
        Run.Current.Step(0.1f);
        return row;
    }

    /// <summary>Lets a test wait for the real downloads, which keep their own time.</summary>
    private sealed class WatchedSource(IPictureSource source) : IPictureSource
    {
        public List<Task<byte[]?>> Fetches { get; } = [];

        public Task<byte[]?> FetchAsync(Uri address, CancellationToken cancellation)
        {
            // The row and the test hold the same task, so waiting for it here does not start a
            // second download.
            Fetches.Add(source.FetchAsync(address, cancellation));
            return Fetches[^1];
        }

        /// <summary>
        /// Wait also throws if a download faulted or was cancelled, so the source has to turn both
        /// into an ordinary result.
        /// </summary>
        public void Finish() => Assert.True(Task.WhenAll(Fetches).Wait(TimeSpan.FromMinutes(1)), "A download never ended.");
    }
}
