using FringeAndFrock.Workshop;
using SkiaSharp;

namespace FringeAndFrock.Tests;

/// <summary>The lesson's arrow and marker as a new player sees them, drawn for real in windows of every shape.</summary>
[Collection(Drawing.Name)]
public sealed class GuideSightTests : IDisposable
{
    /// <summary>The smallest window, the usual one and a wide one; each shows the picture as large as it fits.</summary>
    private static readonly PixelSize[] Windows = [new(360, 640), new(540, 960), new(1920, 1080)];

    private static readonly Vector3 AtTheStallDoor = new(0, 0, -0.6f);

    private readonly TestShop shop = TestShop.NewGame();
    private readonly Snapshot snapshot = new();

    private static ArrowManager Guide => ArrowManager.Main;
    private static MeshView Arrow => Guide.arrow;
    private static MeshView Marker => Guide.pointArrow.FindInChildren<MeshView>()!;

    public void Dispose()
    {
        snapshot.Dispose();
        shop.Dispose();
    }

    [Fact]
    public void At_the_paper_step_walls_and_people_hide_neither_the_arrow_nor_the_marker()
    {
        shop.PlayUntil(() => PaperStep.HasBegun);
        shop.RunUntil(() => InputManager.Main.IsActive);

        // On the ring of a stall that wants paper, the way to the shelf runs out under the toilets' front wall.
        shop.StandAt(PaperStep.AtTheStall);
        shop.RunFor(1);
        AssertShowsThrough(Arrow, HeadOf(Arrow));

        // With paper, out in the lobby, the way back runs in under its high back wall, and behind the player's head.
        shop.Hands.Enqueue(ItemManager.Main.Make(Item.ItemType.Paper, shop.Hands.Position)!, true);
        shop.StandAt(PaperStep.BeyondTheToiletsWall);
        shop.RunFor(1);
        Assert.Same(PaperStep.Stall.Object, Guide.CurrentTarget);
        AssertShowsThrough(Arrow, MiddleOf(Arrow));

        // Nor does somebody who steps up to the stall hide the marker over it.
        Scenes.FindAll<Customer>(includeHidden: false)[0].Object.Position =
            Guide.CurrentTarget!.Position + AtTheStallDoor;
        AssertShowsThrough(Marker, MiddleOf(Marker));
    }

    [Fact]
    public void Standing_on_the_step_the_player_shows_in_front_of_its_marker()
    {
        var step = Guide.CurrentTarget!;
        shop.StandAt(step.Position);
        shop.Step(2);

        Assert.Equal((step, true), (Guide.CurrentTarget, Guide.pointArrow.IsActiveInHierarchy));
        Assert.False(IsGuideYellow(ColorAt(MiddleOf(Marker), Windows[1])));
    }

    /// <summary>Where the same model drawn plainly would be hidden, the guide shows its colour, in every window.</summary>
    private void AssertShowsThrough(MeshView guide, Vector3 point)
    {
        Assert.False(IsGuideYellow(DrawnPlainly(guide, point)), "Nothing stands in front of it.");
        foreach (var window in Windows)
            Assert.True(IsGuideYellow(ColorAt(point, window)), $"Hidden in a window of {window}.");
    }

    private SKColor DrawnPlainly(MeshView guide, Vector3 point)
    {
        var plain = guide.Object.Child("Plain");
        plain.Add(new MeshView(guide.Mesh));
        guide.Enabled = false;
        var seen = ColorAt(point, Windows[1]);
        guide.Enabled = true;
        plain.Destroy();
        return seen;
    }

    private SKColor ColorAt(Vector3 point, PixelSize window)
    {
        var size = Viewport.Letterbox(window, Screen.Size).Size;
        var pixel = Camera.Main!.WorldToScreen(point) / Screen.Size * size.Vector;
        Assert.True(new Rect(Vector2.Zero, size.Vector).Contains(pixel), $"{point} is out of sight.");
        using var picture = snapshot.Take(size.Width, size.Height);
        return picture.GetPixel((int)pixel.X, size.Height - 1 - (int)pixel.Y);
    }

    private static Vector3 MiddleOf(MeshView model) => PointOf(model, Vector3.Zero);

    /// <summary>Within the head of the arrow, which points along its own +z.</summary>
    private static Vector3 HeadOf(MeshView arrow) => PointOf(arrow, new(0, 0, 0.3f));

    /// <summary>A point of the model's box, from its middle by shares of its size.</summary>
    private static Vector3 PointOf(MeshView model, Vector3 share)
    {
        var box = model.Mesh.Build().Bounds;
        return Vector3.Transform(box.Center + share * box.Size, model.Object.WorldMatrix);
    }

    /// <summary>The yellow of the guide's face, as the light leaves it.</summary>
    private static bool IsGuideYellow(SKColor color) => color is { Red: > 220, Green: > 180, Blue: < 90 };
}
