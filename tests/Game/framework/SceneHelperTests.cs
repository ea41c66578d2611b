/*
 * Builds tiny scenes to check the helpers that show, hide and re-parent objects. Both tests step
 * once before asserting, since the managers do their work as the scene starts.
 */
namespace FringeAndFrock.Tests;

public class SceneHelperTests
{
    [Fact]
    public void A_linked_object_shows_while_any_of_its_linkers_does()
    {
        SceneObject plant = null!,
            left = null!,
            right = null!;
        using var game = TestGame.With(() =>
        {
            new SceneObject("links").Add(new ActiveLinkerManager());
            (plant, left, right) = (new("plant"), new("left", active: false), new("right", active: false));
            // Both linkers start hidden and share the plant, so the first step has to hide it
            // although it was created visible.
            left.Add(new ActiveLinker { linkObjects = [plant] });
            right.Add(new ActiveLinker { linkObjects = [plant] });
        });
        game.Step();
        Assert.False(plant.IsActive);

        left.SetActive(true);
        right.SetActive(true);
        // The plant must outlast the hiding of the linker that showed it first, because the other
        // one is still visible.
        left.SetActive(false);
        Assert.True(plant.IsActive);

        right.SetActive(false);
        Assert.False(plant.IsActive);
    }

    [Fact]
    public void Objects_move_to_their_new_parents_as_the_scene_starts()
    {
        using var game = TestGame.With(() =>
        {
            var group = new SceneObject("group");
            group.Add(new NullParentsManager());
            // The object that is to move is inactive, so its re-parenting must not depend on its
            // being shown.
            group.Child("loose", active: false).Add(new ParentChanger());
            group.Child("vase").Add(new ActiveLinker { isChildren = true, linkObjects = [new("flower")] });
        });

        game.Step();

        // The full list of paths also proves that nothing was copied or left behind: "loose" is
        // now a root, and the flower hangs under the vase.
        Assert.Equal(
            ["group", "group/vase", "group/vase/flower", "loose"],
            Scenes.Roots.SelectMany(root => root.Subtree()).Select(each => each.Path)
        );
    }
}
