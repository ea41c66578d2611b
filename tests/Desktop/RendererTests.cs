/*
 * Builds small scenes in a running test game, draws them to bitmaps and compares chosen pixels
 * with the colours expected there. The constructor gives each test a white floor, a camera and a
 * viewpoint, and the test adds its own objects or canvases. ColorAt with a world point steps the
 * game, projects the point through the main camera, takes a picture and reads one pixel. Changes
 * to the scene are therefore made before the call, and snapshot.Triangles afterwards tells of the
 * picture just taken. Tests that compare frames keep the bitmaps and dispose of them themselves.
 */
using SkiaSharp;

namespace FringeAndFrock.Tests;

/// <summary>Small scenes, drawn for real and judged by single pixels.</summary>
[Collection(Drawing.Name)]
public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// White, so that ground with neither shadow nor paint on it reads as exactly SKColors.White,
    /// which several tests compare against.
    /// </summary>
    private static readonly Mesh Floor = new(mesh =>
        mesh.Tile(new Rect(-200, -200, 200, 200), 0, Color.White)
    );
    /// <summary>
    /// Centred at height 1 and 2 high, so it stands on the floor.
    /// </summary>
    private static readonly Mesh Crate = new(mesh => mesh.Block(new(0, 1, 0), new(1, 2, 1), Palette.Coral));

    /// <summary>Red, over a blue face that comes later and would cover it if it were drawn in turn.</summary>
    private static readonly Mesh Sign = new(mesh =>
    {
        // Stays in force for both tiles, keeping light out of their colours: the test looks for
        // exactly SKColors.Red.
        using var unlit = mesh.Glowing();
        mesh.Tile(new Rect(-0.2f, -0.2f, 0.2f, 0.2f), 0.2f, Color.Hex(0xFF0000));
        mesh.Tile(new Rect(-0.2f, -0.2f, 0.2f, 0.2f), 0.1f, Color.Hex(0x0000FF));
    });

    private static readonly SvgPicture RedSquare = new(10, 10, $"<rect width='10' height='10' fill='red'/>");

    private readonly Snapshot snapshot = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the game exists before the scene objects below
    /// are made.
    /// </summary>
    private readonly TestGame game = TestGame.With();
    private readonly SceneObject world = new("World");
    private readonly SceneObject viewpoint = new("Viewpoint");

    public RendererTests()
    {
        viewpoint.Add(new VirtualCamera());
        new SceneObject("Camera").Add(new Camera());
        world.Add(new MeshView(Floor, MeshRole.Ground));
    }

    public void Dispose()
    {
        game.Dispose();
        snapshot.Dispose();
    }

    [Fact]
    public void A_shadow_comes_and_goes_with_its_furniture_and_falls_nowhere_else()
    {
        // On the floor, to the side of the crate: the pixel shows ground that the crate can darken
        // but does not cover.
        var beside = new Vector3(1.1f, 0, 0.5f);
        var crate = world.Child("Crate", active: false);
        crate.Add(new MeshView(Crate, MeshRole.Furniture));
        Assert.Equal(SKColors.White, ColorAt(beside));

        crate.SetActive(true);
        // A range, as the shadow only dims the white floor: below 150 would be too dark, above 210
        // hardly a shadow.
        Assert.InRange(ColorAt(beside).Green, 150, 210);

        // This far away, the same texels of the shadow texture serve other ground.
        viewpoint.Position = new(128, 0, 0);
        // The point moves along with the viewpoint, to x = 129.1, so the view of it is the same
        // and only the crate is left behind.
        Assert.Equal(SKColors.White, ColorAt(beside + viewpoint.Position));

        viewpoint.Position = default;
        Assert.InRange(ColorAt(beside).Green, 150, 210);

        crate.Destroy();
        Assert.Equal(SKColors.White, ColorAt(beside));
    }

    [Fact]
    public void Only_what_can_be_seen_is_drawn_however_many_copies_there_are()
    {
        for (var i = 0; i < 100; i++)
            world.Child("In view", new(-3 + i * 0.06f, 0, 0)).Add(new MeshView(Crate));
        world.Child("Far off", new(40, 0, 0)).Add(new MeshView(Crate));
        var shrunk = world.Child("Shrunk");
        shrunk.Add(new MeshView(Crate));
        shrunk.LocalScale = Vector3.Zero;

        // The last copy stands at -3 + 99 * 0.06 = 2.94, so only copies at the end of the row
        // reach x = 3.3. Colour here shows that the row was drawn to its end.
        Assert.NotEqual(SKColors.White, ColorAt(new Vector3(3.3f, 1, 0)));
        // Two triangles for the floor and twelve for each of the hundred crates in view; the far
        // one and the one scaled to nothing add none. The count is that of the picture ColorAt
        // took in the line above.
        Assert.Equal(2 + 100 * 12, snapshot.Triangles);
    }

    [Fact]
    public void Paint_on_the_ground_shows_over_a_rug_but_not_over_furniture()
    {
        world
            .Child("Rug")
            .Add(
                new MeshView(
                    new(mesh => mesh.Tile(new Rect(-4, -4, 4, 4), 0.03f, Palette.Teal)),
                    MeshRole.Ground
                )
            );
        world.Child("Crate").Add(new MeshView(Crate));
        Canvas.OnGround("Pad", world).Place("Paint", default, new(600, 600)).Add(new Image(RedSquare));

        // This point lies on the rug, which reaches 4 to each side, and clear of the crate; the
        // next one is covered by the crate.
        Assert.Equal(SKColors.Red, ColorAt(new Vector3(-2, 0, 0)));
        Assert.NotEqual(SKColors.Red, ColorAt(Vector3.Zero));
    }

    [Theory]
    [InlineData(MeshRole.Prop, false, false)]
    [InlineData(MeshRole.Overlay, false, true)]
    [InlineData(MeshRole.Overlay, true, true)]
    [InlineData(MeshRole.Marker, false, true)]
    [InlineData(MeshRole.Marker, true, false)]
    public void Overlays_show_whole_through_furniture_and_markers_through_all_but_what_hides_them(
        MeshRole role,
        bool hidesMarkers,
        bool isSeen
    )
    {
        world.Child("Crate").Add(new MeshView(Crate, MeshRole.Furniture) { HidesMarkers = hidesMarkers });
        // Behind the crate as the camera sees it, which the Prop case proves by not being seen.
        var behind = new Vector3(0, 0, 1.2f);
        world.Child("Sign", behind).Add(new MeshView(Sign, role));

        Assert.Equal(isSeen, ColorAt(behind + new Vector3(0, 0.2f, 0)) == SKColors.Red);
    }

    [Theory]
    [InlineData(FillMethod.FromLeft, 0.5f, "X.X.")]
    [InlineData(FillMethod.FromBottom, 0.5f, "..XX")]
    [InlineData(FillMethod.Clockwise, 0.3f, ".X..")]
    [InlineData(FillMethod.Clockwise, 0.7f, ".XXX")]
    public void An_image_fills_from_where_its_method_says(FillMethod method, float amount, string quarters)
    {
        Canvas
            .OnScreen("Screen")
            .Fill("Image")
            .Add(new Image(RedSquare) { Fill = method, FillAmount = amount });

        // Screen positions count y upwards, so 720 is the upper half of the 960 high screen. A
        // clockwise fill starts at the top: 0.3 of a turn has passed only the upper right point,
        // 0.7 also the lower right and lower left.
        Vector2[] inReadingOrder = [new(135, 720), new(405, 720), new(135, 240), new(405, 240)];
        using var picture = snapshot.Take();
        Assert.Equal(quarters, Reds(picture, inReadingOrder));
    }

    [Fact]
    public void Canvases_stack_by_their_order_and_groups_fade_what_is_in_them()
    {
        var above = Canvas.OnScreen("Above", order: 2);
        above.Add(new OpacityGroup { Opacity = 0.2f });
        above.Fill("Green").Add(new Image(RedSquare) { Material = Material.Hsv() }).Material!.Floats["_Hue"] =
            120;
        Canvas.OnScreen("Below", order: 1).Fill("Red").Add(new Image(RedSquare));

        // The hue of 120 turns the red square green. At an opacity of 0.2 it gives 0.2 * 255 = 51
        // of green and leaves 0.8 * 255 = 204 of the red below.
        Assert.Equal(new SKColor(204, 51, 0), ColorAt(Screen.Size / 2));
    }

    [Fact]
    public void Nothing_is_drawn_under_an_opaque_cover_and_the_frame_it_goes_shows_what_changed_beneath()
    {
        var crate = world.Child("Crate", active: false);
        crate.Add(new MeshView(Crate, MeshRole.Furniture));
        var cover = Canvas.OnScreen("Cover", order: 100, active: false);
        cover.Add(new Cover { IsOpaque = true });

        // The poster is said to hide the whole screen but paints only its top half, so that anything drawn
        // beneath it shows in the bottom half.
        Vector2[] poster = [new(270, 720)];
        Vector2[] beneath = [new(135, 240), new(405, 240)];
        cover
            .Place("Poster", poster[0] - Screen.Size / 2, Screen.Size with { Y = 480 })
            .Add(new Image(RedSquare));
        // One badge just under the cover's order of 100 and one at the bottom, so both ends of the
        // stack are checked.
        foreach (var (order, badge) in new[] { 99, 0 }.Zip(beneath))
            Canvas
                .OnScreen($"Badge at {order}", order)
                .Place("Badge", badge - Screen.Size / 2, new(100, 100))
                .Add(new Image(RedSquare));

        using (var played = new Snapshot(isPatient: false))
        {
            using (var open = Play(played))
                Assert.Equal("XX", Reds(open, beneath));
            cover.SetActive(true);
            using (var covered = Play(played))
                Assert.Equal(
                    ("X", "..", 0),
                    (Reds(covered, poster), Reds(covered, beneath), played.Triangles)
                );

            crate.SetActive(true);
            // The picture is not needed, but the frame is: the crate has to appear while the cover
            // is still up.
            Play(played).Dispose();
            cover.SetActive(false);
            using var uncovered = Play(played);
            // A snapshot with no earlier frames to carry over. It is taken without another step,
            // so both pictures show the same moment and must match byte for byte.
            using var fresh = new Snapshot();
            using var seen = fresh.Take();
            Assert.Equal(seen.Bytes, uncovered.Bytes);
        }
    }

    [Fact]
    public void A_full_screen_ad_hides_the_whole_shop_from_its_first_frame_so_the_shop_need_not_be_drawn()
    {
        using var shop = TestShop.Taught();
        var (ads, unit) = (shop.Outside.Ads, AdsManager.Instance.interstitialAdUnitIDs[0]);
        shop.RunUntil(() => ads.IsInterstitialReady(unit));
        ads.ShowInterstitial(unit);
        shop.RunUntil(() => ads.OnScreen is not null, within: 0.1f);
        var cover = ads.OnScreen!.Object.Get<Cover>()!;

        // Looks at the ad's first moment and again after 0.6 and 1.2 seconds.
        for (var moment = 0; moment < 3; moment++, shop.RunFor(0.6f))
        {
            using var unseen = snapshot.Take();
            Assert.Equal(0, snapshot.Triangles);
            // Without the claim to be opaque the shop is drawn beneath the ad. Equal bytes then
            // prove that leaving it out changed nothing, and the triangle count that it really was
            // drawn this time.
            cover.IsOpaque = false;
            using var drawn = snapshot.Take();
            cover.IsOpaque = true;

            Assert.NotEqual(0, snapshot.Triangles);
            Assert.Equal(drawn.Bytes, unseen.Bytes);
        }
    }

    /// <summary>
    /// Steps first, so that the picture shows what the test has just changed. The caller disposes
    /// of the bitmap.
    /// </summary>
    private SKBitmap Play(Snapshot window)
    {
        game.Step();
        return window.Take();
    }

    private SKColor ColorAt(Vector3 point)
    {
        game.Step();
        return ColorAt(Camera.Main!.WorldToScreen(point));
    }

    private SKColor ColorAt(Vector2 pixel)
    {
        using var picture = snapshot.Take();
        return ColorAt(picture, pixel);
    }

    /// <summary>
    /// Bitmap rows count from the top and screen positions from the bottom: in a picture 960 high,
    /// y = 720 is row 239.
    /// </summary>
    private static SKColor ColorAt(SKBitmap picture, Vector2 pixel) =>
        picture.GetPixel((int)pixel.X, picture.Height - 1 - (int)pixel.Y);

    /// <summary>An X for each pixel that is red, a dot for each that is not.</summary>
    private static string Reds(SKBitmap picture, Vector2[] pixels) =>
        string.Concat(pixels.Select(pixel => ColorAt(picture, pixel) == SKColors.Red ? 'X' : '.'));
}
