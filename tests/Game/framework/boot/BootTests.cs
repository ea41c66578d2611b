/*
 * Runs the start of the game and changes of stage from outside, through BootedGame and TestShop.
 * The boot tests check the order of scenes, the fallback for a stored stage and the wait for ads;
 * the others check what happens to pooled objects when SceneLoadManager swaps stages. Restart
 * keeps the stored data, so a second boot can read what the first one left.
 */
namespace FringeAndFrock.Tests;

public class BootTests
{
    [Fact]
    public void The_first_start_goes_through_both_boot_scenes_into_the_first_stage()
    {
        using var game = new BootedGame();
        // The first scene is already active before the handler is attached, so it is entered by
        // hand.
        var scenes = new List<string> { Scenes.ActiveName };
        Scenes.Loaded += scenes.Add;

        game.RunIntoStage();

        Assert.Equal(["Consent", "Init", "Level1"], scenes);
        Assert.InRange(Clock.Time, 1, 1.2f);
        Assert.True(AdsManager.Instance.IsAllAdsReady);
        // Reading the flag after a crash shows that it was flushed during the boot and did not
        // rely on an orderly exit.
        game.Restart(crash: true);
        Assert.Equal(1, Preferences.GetInt("FirstFlag"));
    }

    /// <summary>
    /// Unknown names, an empty one and the two boot scenes all lead to Level1; a stored boot scene
    /// would otherwise be loaded as a stage.
    /// </summary>
    [Theory]
    [InlineData("Level2", "Level2")]
    [InlineData("Level9", "Level1")]
    [InlineData("", "Level1")]
    [InlineData("Init", "Level1")]
    [InlineData("Consent", "Level1")]
    public void The_stored_stage_is_loaded_if_it_is_one(string stored, string loaded)
    {
        using var game = BootedGame.InStage();
        DataManager.Main.LateSelectStage = stored;

        game.Restart();
        game.RunIntoStage();

        Assert.Equal(loaded, Scenes.ActiveName);
    }

    [Theory]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    [InlineData(false, false, 4)]
    public void A_silent_empty_or_slow_ad_service_holds_the_game_up_for_five_seconds_in_all(
        bool silent,
        bool empty,
        float slow
    )
    {
        using var game = BootedGame.InStage(outside =>
            (outside.Ads.IsSilent, outside.Ads.IsEmpty, outside.Ads.SlowSeconds) = (silent, empty, slow)
        );

        // The wait for ads ends at five seconds, and the upper bound leaves about as much again as
        // an untroubled boot takes.
        Assert.InRange(Clock.Time, 5, 6.2f);
        Assert.False(AdsManager.Instance.IsAllAdsReady);
        Assert.Equal(silent, game.Outside.Analytics.Lines.Count == 0);

        (game.Ads.IsSilent, game.Ads.IsEmpty) = (false, false);
        // Once the service answers, ads must become ready without a restart, so the game has to
        // keep asking after the boot has gone on without them.
        game.RunUntil(
            () => AdsManager.Instance.IsAllAdsReady && game.Ads.Banner!.IsActiveInHierarchy,
            within: 10
        );
    }

    [Fact]
    public void Customers_and_coins_of_a_busy_shop_go_back_to_the_pool_at_a_change_of_stage()
    {
        using var shop = TestShop.Open();
        shop.SeatCustomer();
        // Both lists are taken before the change and hold only visible objects, which are the ones
        // on loan at that moment.
        var customers = Scenes.FindAll<Customer>(includeHidden: false);
        var coins = Scenes.FindAll<Money>(includeHidden: false);

        SceneLoadManager.Main.Load("Level2");
        shop.RunUntil(() => Scenes.ActiveName == "Level2", within: 1);

        Assert.NotEmpty(coins);
        Assert.All<Component>(
            [.. customers, .. coins],
            lent => Assert.False(lent.Object.IsDestroyed || lent.Object.IsActive)
        );
    }

    [Fact]
    public void The_first_choice_of_stage_wins_and_lent_objects_come_along()
    {
        using var game = BootedGame.InStage();
        var shirt = PoolManager.InstantiateObject(BareFloor.Goods(Item.ItemType.Clothes), true, true)!;
        // The rack belongs to the stage, so the shirt would be destroyed with it unless it is
        // taken back before the scene goes.
        shirt.Object.SetParent(new SceneObject("rack"));
        var fade = SceneLoadManager.Main.fadeImage;

        SceneLoadManager.Main.Load("Level2");
        game.RunFor(0.25f);
        // This request comes in the middle of the fade, while Level1 is still active, and must not
        // replace the first.
        SceneLoadManager.Main.Load("Level1");
        Assert.InRange(fade.Color.A, 0.5f, 0.9f);
        Assert.Equal("Level1", Scenes.ActiveName);
        game.RunFor(1);

        Assert.Equal("Level2", Scenes.ActiveName);
        Assert.False(shirt.Object.IsDestroyed || shirt.Object.IsActive);

        var second = SceneLoadManager.Main;
        // An empty name reloads the current stage. The scene name cannot show that, so the changed
        // manager instance does.
        second.Load("");
        game.RunFor(1);
        Assert.Equal("Level2", Scenes.ActiveName);
        Assert.NotSame(second, SceneLoadManager.Main);
    }
}
