/*
 * Builds the models of goods, chairs and booths and holds them to limits on size and triangle
 * count, or checks which of their parts are visible. Meshes are measured directly, while booths
 * are animated: ShownParts sets a phase, lets the game run and reads the pose. The test game must
 * therefore be open before a booth is posed.
 */
using FringeAndFrock.Content;

namespace FringeAndFrock.Tests;

public sealed class FurnitureTests : IDisposable
{
    private readonly TestGame game = TestGame.With();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Goods_are_light_enough_to_pile_up_and_stack_without_overlapping()
    {
        var variants = Enum.GetValues<Item.ItemType>().SelectMany(GoodsModels.Variants);

        Assert.All(
            variants,
            looks =>
            {
                // The height may fall short of the stacking step by a fifth at most: taller goods
                // would cut into the next one, much lower ones would leave gaps.
                Assert.InRange(
                    looks[0].Build().Bounds.Max.Y,
                    0.8f * GoodsModels.StackHeight,
                    GoodsModels.StackHeight
                );
                // Three indices make one triangle, so 387 indices are the most allowed.
                Assert.All(looks, look => Assert.InRange(look.Build().Indices.Length / 3, 1, 129));
            }
        );
    }

    [Fact]
    public void Every_chair_style_keeps_to_its_stretch_of_wall_and_its_triangles()
    {
        (int Level, int Style)[] looks = [(1, 0), (2, 0), (2, 1), (2, 2), (3, 0), (3, 1), (3, 2)];

        // Level 1 is tried in style 0 alone, levels 2 and 3 in styles 0 to 2.
        Assert.All(
            looks,
            look =>
            {
                var set = SalonModels.ChairSet(look.Level, look.Style).Build();
                Assert.InRange(set.Indices.Length / 3, 1, 2300);
                Assert.InRange(set.Bounds.Max.X - set.Bounds.Min.X, 0, 4.6f);
                Assert.InRange(set.Bounds.Max.Y, 0, 2.6f);
            }
        );
    }

    [Theory]
    [InlineData(0, "Vacant sign")]
    [InlineData(1, "Engaged sign")]
    [InlineData(2, "No paper sign")]
    public void A_toilet_shows_only_the_sign_of_its_phase(int phase, string sign) =>
        Assert.Equal(
            ["Left door", "Right door", sign],
            ShownParts(BoothModels.Toilet(new("Toilet"), StageTheme.Blossom), phase)
        );

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Clothes_lie_about_only_in_an_untidy_fitting_room(int phase, bool isUntidy) =>
        Assert.Equal(
            isUntidy,
            ShownParts(BoothModels.FittingRoom(new("Booth"), StageTheme.Blossom), phase)
                .Contains("Strewn clothes")
        );

    private List<string> ShownParts(Animator booth, int phase)
    {
        // The phase takes effect as the game runs, and ApplyPose then brings the joints up to
        // date. A part is hidden by a scale of zero, not removed, so the scale decides what counts
        // as shown.
        booth.SetInt("phase", phase);
        game.RunFor(seconds: 0.5f);
        booth.ApplyPose();
        return [.. booth.Joints.Where(part => part.LocalScale != Vector3.Zero).Select(part => part.Name)];
    }
}
