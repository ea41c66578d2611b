/*
 * Runs small scenes through physics to pin down trigger reports, body movement and ray casts. The
 * scene objects are not handed a game, so the game field has to be there before a test builds
 * them; xUnit makes a new instance for each test, which keeps game and diary apart. Contacts reach
 * a test through the diary: the pad's probe writes them and NextReports steps one frame and reads
 * them.
 */
namespace FringeAndFrock.Tests;

public sealed class PhysicsTests : IDisposable
{
    private const int Visitors = 1;
    private readonly TestGame game = TestGame.With();
    private readonly List<string> diary = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_trigger_reports_only_the_layers_it_meets_coming_and_going()
    {
        Pad();
        var guest = Visitor("guest", Visitors);
        Visitor("ghost", Visitors + 1);

        Assert.Equal(["pad:enter guest"], NextReports());
        Assert.Empty(NextReports());
        // The guest reaches 0.3 to each side, so at 1.4 its near edge is at 1.1, just clear of the
        // pad's edge at 1.
        guest.Object.Position = new(1.4f, 0, 0);
        Assert.Equal(["pad:exit guest"], NextReports());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Switching_either_collider_counts_as_leaving_and_entering(bool switchThePad)
    {
        var (pad, guest) = (Pad(), Visitor("guest", Visitors));
        var switched = switchThePad ? pad : guest;
        NextReports();

        switched.Enabled = false;
        Assert.Equal(["pad:exit guest"], NextReports());
        switched.Enabled = true;
        Assert.Equal(["pad:enter guest"], NextReports());
        // Off and on between two frames leaves the overlap as it was, yet both reports are due:
        // comparing contacts once a frame would miss them.
        switched.Enabled = false;
        switched.Enabled = true;
        Assert.Equal(["pad:exit guest", "pad:enter guest"], NextReports());
    }

    [Theory]
    [InlineData(3)]
    [InlineData(120)]
    public void A_body_slides_along_a_thin_wall_into_the_corner_and_never_through(float speed)
    {
        Wall(new(0, 0, 1), new(20, 2, 0.05f));
        Wall(new(3, 0, 0), new(0.05f, 2, 20));
        var body = new SceneObject("body").Add(new Body { Velocity = new(speed, 0, speed) });

        game.RunFor(2);

        // Half the wall's thickness and the body's own 0.3 come off the wall's position: 3 - 0.025
        // - 0.3 = 2.675, and 1 - 0.025 - 0.3 = 0.675.
        Near.Equal(new(2.675f, 0, 0.675f), body.Position, within: 0.01f);
    }

    [Fact]
    public void Furniture_that_appears_underfoot_pushes_a_body_out_by_the_nearest_side()
    {
        var body = new SceneObject("body") { Position = new(0.2f, 0, -0.7f) }.Add(new Body());
        Wall(Vector3.Zero, new(2));

        game.Step(3);

        // The side at z = -1 is 0.3 away, the one at x = 1 is 0.8 away; so only z changes, to 0.3
        // beyond the side.
        Near.Equal(new(0.2f, 0, -1.3f), body.Position);
    }

    [Fact]
    public void A_body_moves_evenly_on_frames_out_of_step_with_physics()
    {
        var body = new SceneObject("body").Add(new Body { Velocity = new(5, 0, 0) });
        game.Step(2);

        for (var frame = 0; frame < 30; frame++)
        {
            var before = body.Position.X;
            game.Runtime.Step(0.02f);
            Assert.Equal(0.1f, body.Position.X - before, 0.001f);
        }
    }

    [Fact]
    public void A_ray_meets_scenery_within_its_reach_only()
    {
        Wall(new(0, 0, 3), new(2));
        Pad();

        // The wall's near face is at z = 2. The rays from the origin start inside the pad, which
        // as a trigger must not count as scenery.
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 2.1f));
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 1.9f));
        Assert.False(Physics.Raycast(Vector3.Zero, -Vector3.UnitZ, 10));
        Assert.False(Physics.Raycast(new(1.1f, 0, 0), Vector3.UnitZ, 10));
    }

    private static void Wall(Vector3 at, Vector3 size) =>
        new SceneObject("wall") { Position = at }.Add(new Collider { Size = size });

    private static Collider Visitor(string name, int layer) =>
        new SceneObject(name).Add(new Collider { Size = new(0.6f), Layer = layer });

    private Collider Pad() =>
        new SceneObject("pad")
            .Add(new Probe(diary))
            .Object.Add(new Collider { Size = new(2), Meets = [Visitors] });

    /// <summary>
    /// Clearing first drops what earlier steps and the building of the scene wrote.
    /// </summary>
    private List<string> NextReports()
    {
        diary.Clear();
        game.Step();
        return diary.FindAll(line => line != "pad:first");
    }
}
