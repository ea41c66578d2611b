/*
 * Pins down when components are created, enabled, given frames and destroyed, and how scene
 * objects keep their place and the clock its time. Probes write each life cycle call to a shared
 * diary, whose exact order the tests compare, so an extra or missing call fails them too. Each
 * test opens its own game, because some need a special build with several scenes or a start-up
 * order.
 */
namespace FringeAndFrock.Tests;

public class LifeCycleTests
{
    private readonly List<string> diary = [];

    [Fact]
    public void A_scene_exists_whole_before_it_is_created_in_the_declared_order()
    {
        var objectsAtCreation = 0;
        using var game = new TestGame(
            new GameBuild
            {
                Order = new(
                    Creation:
                    [
                        [typeof(EarlyProbe)],
                    ],
                    FirstFrame:
                    [
                        [typeof(Component)],
                        [typeof(EarlyProbe)],
                    ]
                ),
                Scenes =
                [
                    new(
                        "Test",
                        () =>
                        {
                            // Built before the early one, so that the expected diary can only come
                            // from the declared order and not from the order of building.
                            new SceneObject("late").Add(new Probe(diary));
                            new SceneObject("early").Add(
                                new EarlyProbe(diary)
                                {
                                    Created = () => objectsAtCreation = Scenes.Roots.Count,
                                }
                            );
                            new SceneObject("hidden", active: false).Add(new Probe(diary));
                        }
                    ),
                ],
            }
        );

        // The second frame shows that the first-frame call is not repeated.
        game.Step(2);

        // Counted in the earliest creation call, when the hidden root, built last, is already
        // there. It is counted but writes nothing to the diary.
        Assert.Equal(3, objectsAtCreation);
        Assert.Equal(
            ["early:create", "early:enable", "late:create", "late:enable", "late:first", "early:first"],
            diary
        );
    }

    [Fact]
    public void Showing_creates_a_subtree_at_once_and_only_once_skipping_what_was_hidden_meanwhile()
    {
        using var game = TestGame.With();
        var room = new SceneObject("room", active: false);
        var cupboard = room.Child("cupboard");
        // Runs while the room is being shown, before the cupboard's turn, so the cupboard's probe
        // must be passed over.
        room.Add(new Probe(diary) { Created = () => cupboard.SetActive(false) });
        cupboard.Add(new Probe(diary));

        room.SetActive(true);
        Assert.Equal(["room:create", "room:enable"], diary);

        // Hidden again before a frame has run, the room still owes its first-frame call; it comes
        // after the second showing, which does not repeat the creation.
        room.SetActive(false);
        game.Step();
        room.SetActive(true);
        game.Step(2);
        Assert.Equal(["room:create", "room:enable", "room:disable", "room:enable", "room:first"], diary);
    }

    [Fact]
    public void Only_awake_components_take_frames()
    {
        using var game = TestGame.With();
        var frames = 0;
        var parent = new SceneObject("parent");
        var probe = parent.Child("child").Add(new Probe(diary) { EachFrame = () => frames++ });

        game.Step(2);
        probe.Enabled = false;
        game.Step();
        probe.Enabled = true;
        parent.SetActive(false);
        game.Step();
        probe.Object.SetParent(null);
        game.Step();

        // Two frames at the start and one after leaving the hidden parent; the frames with the
        // probe disabled or its parent hidden add none.
        Assert.Equal(3, frames);
    }

    [Fact]
    public void A_scene_change_cleans_up_everything_under_the_old_name_but_spares_what_is_kept()
    {
        using var game = new TestGame(
            new GameBuild { Scenes = [new("Old", () => { }), new("New", () => { })] }
        );
        var unseen = new SceneObject("unseen", active: false).Add(new Probe(diary));
        var kept = new SceneObject("kept");
        kept.KeepAcrossScenes();
        // Taken while the object lives, so that its cancellation can be checked after the object
        // is gone.
        var lifetime = unseen.Object.Lifetime;
        Assert.Same(unseen, Scenes.Main<Probe>());

        Scenes.Load("New");
        game.Step();

        // Destruction still sees the old scene's name, and a component that was never created is
        // told of it as well.
        Assert.Equal(["unseen:destroy in Old"], diary);
        Assert.Equal([kept], Scenes.Roots);
        Assert.Equal("New", Scenes.ActiveName);
        Assert.Null(unseen.IfAlive());
        Assert.Null(Scenes.Main<Probe>());
        Assert.True(lifetime.IsCancellationRequested);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_with_its_path_and_the_frame_goes_on()
    {
        using var game = TestGame.With();
        var reached = false;
        new SceneObject("shop")
            .Child("till")
            .Add(new Probe(diary) { EachFrame = () => throw new InvalidOperationException("jammed") });
        new SceneObject("next").Add(new Probe(diary) { EachFrame = () => reached = true });

        game.Runtime.Step(TestGame.FrameSeconds);

        Assert.True(reached);
        // The log must hold exactly one entry, opening with the object's path from its root.
        Assert.Matches("^shop/till: .*jammed", Assert.Single(game.Log).Text);
        game.Log.Clear();
    }

    [Fact]
    public void Reparenting_keeps_the_place_in_the_world()
    {
        using var game = TestGame.With();
        var turned = new SceneObject("turned")
        {
            Position = new(1, 0, 0),
            Rotation = Rotations.Yaw(90),
            Scale = new(2),
        };
        var rider = turned.Child("rider", at: Vector3.UnitZ);
        // The yaw of 90 turns the child's Z offset onto X and the scale doubles it: 1 + 2 = 3.
        Near.Equal(new(3, 0, 0), rider.Position);

        rider.SetParent(new SceneObject("other") { Position = new(0, 5, 0), Rotation = Rotations.Yaw(-30) });

        Near.Equal(new(3, 0, 0), rider.Position);
        Near.Equal(Vector3.UnitX, rider.Forward);
        Near.Equal(new(2), rider.Scale);
    }

    [Fact]
    public void A_long_frame_is_clamped_and_a_pause_stops_game_time()
    {
        using var game = TestGame.With();

        game.Runtime.Step(5);
        game.Runtime.SetPaused(true);
        game.Runtime.Step(5);

        // The 5 s frame adds only 0.1 s of game time. The paused one adds neither time nor a
        // frame, but real time counts both: 5 + 5 = 10.
        Assert.Equal((0.1f, 10, 1), (Clock.Time, Clock.RealTime, Clock.Frame));
    }

    /// <summary>
    /// Adds no behaviour; it is a type of its own so that the order table can name it apart from
    /// Probe.
    /// </summary>
    private sealed class EarlyProbe(List<string> diary) : Probe(diary);
}
