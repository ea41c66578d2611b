/*
 * Checks the people's meshes and the props that they show while moving, working or being served.
 * Play sets a motion, runs the game for a second and applies the pose; Props then lists the
 * visible props, so it must be read after Play. Props stay attached as joints and are hidden by a
 * scale of zero.
 */
using FringeAndFrock.Content;
using static FringeAndFrock.Game.Human;

namespace FringeAndFrock.Tests;

public sealed class FigureTests : IDisposable
{
    private readonly TestGame game = TestGame.With();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_look_is_light_enough_for_a_crowd_and_has_no_broken_vertex()
    {
        Figure[] everybody =
        [
            Figures.Player(new("Player")),
            .. Enum.GetValues<Uniform>().Select(uniform => Figures.Staff(new($"{uniform}"), uniform)),
            .. Enumerable
                .Range(0, Figures.CustomerVariants)
                .Select(i => Figures.Customer(new($"Customer{i}"), i)),
        ];

        Assert.All(
            everybody.SelectMany(figure => figure.Looks),
            look =>
            {
                var view = look.Get<MeshView>()!;
                var geometry = view.Mesh.Build();
                Assert.InRange(geometry.Indices.Length / 3, 1, 1000);
                // A sum with a NaN or infinite part has no finite length, so one test covers both
                // position and normal. Bone is an index into the view's bones and must stay below
                // their number.
                Assert.DoesNotContain(
                    geometry.Vertices,
                    vertex =>
                        !float.IsFinite((vertex.Position + vertex.Normal).Length())
                        || vertex.Bone >= view.Bones.Length
                );
            }
        );
    }

    [Theory]
    [InlineData(Motion.EntranceWork, "")]
    [InlineData(Motion.CutWork, "UpperBlade LowerBlade")]
    [InlineData(Motion.ShampooWork, "LeftSuds RightSuds")]
    [InlineData(Motion.DryWork, "Dryer")]
    [InlineData(Motion.CutClean, "Broom")]
    [InlineData(Motion.ShampooClean, "Sponge")]
    public void A_tool_is_in_hand_only_during_its_work_on_foot_or_on_the_board(Motion work, string tools)
    {
        var avatar = Figures.Player(new("Player")).Avatar;
        // The same avatar goes through both controllers, so a prop left over from the first would
        // show up in the second.
        foreach (var controller in new[] { Motions.Worker, Motions.Skating })
        {
            avatar.Controller = controller;
            Play(avatar, work);
            Assert.Equal(tools, Props(avatar));

            // Moving on must put the tool away again, not just leave it out of the next work.
            Play(avatar, Motion.Move);
            Assert.Equal("", Props(avatar));
        }
    }

    [Theory]
    [InlineData(Motion.Cut, 1, "Cape", "Cape Snippets")]
    [InlineData(Motion.Shampoo, 2, "Cape", "Cape Foam Bubbles")]
    [InlineData(Motion.Dry, 3, "", "Breeze")]
    public void A_customer_hops_onto_the_seat_behind_is_pampered_and_hops_off(
        Motion seated,
        int effect,
        string waiting,
        string served
    )
    {
        var avatar = Figures.Customer(new("Customer"), 0).Avatar;
        var hips = avatar.Joints.Single(joint => joint.Name == "Body");

        Play(avatar, seated);
        // The seat is behind the customer, hence the negative z.
        Assert.Equal(-Seat.Setback, hips.Position.Z, 0.01f);
        Assert.InRange(hips.Position.Y, Seat.Height, Seat.Height + 0.15f);
        // EffectNumber has not been set yet, so these are the props of a customer who sits and
        // waits.
        Assert.Equal(waiting, Props(avatar));

        avatar.SetInt("EffectNumber", effect);
        Play(avatar, seated);
        Assert.Equal(served, Props(avatar));

        // EffectNumber keeps its value here, so leaving the seat alone must clear the props.
        Play(avatar, Motion.Move);
        Assert.Equal(0, hips.Position.Z, 0.01f);
        Assert.Equal("", Props(avatar));
    }

    /// <summary>
    /// Names come in the order of the joints, which the expected strings must follow.
    /// </summary>
    private static string Props(Animator avatar) =>
        string.Join(
            ' ',
            avatar
                .Joints.Where(joint => joint.Get<MeshView>() is not null && joint.Scale != Vector3.Zero)
                .Select(joint => joint.Name)
        );

    /// <summary>
    /// A second leaves time for the change of motion to finish before the pose is read.
    /// </summary>
    private void Play(Animator avatar, Motion motion)
    {
        avatar.SetInt("MotionNumber", (int)motion);
        game.RunFor(seconds: 1);
        avatar.ApplyPose();
    }
}
