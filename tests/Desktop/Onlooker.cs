/*
 * Reports the state of the running game to a test over standard input and output. Watch blocks on
 * reading lines and, for each, posts Answer to SDL's main thread, where the scene is read and a
 * Sight is printed as JSON behind Mark. For a walk, the sight carries the drag that leads to the
 * next corner of the route.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text.Json;
using SDL;

namespace FringeAndFrock.Tests;

/// <summary>
/// The test's eyes inside the real program: it answers each line of standard input with a <see cref="Sight"/>,
/// and changes nothing. Walking by a timed script would lose its way on a busy machine.
/// </summary>
public static unsafe class Onlooker
{
    public const string Mark = "sight: ";
    public const float StrideSeconds = 0.4f;

    private const int CoveringOrder = 100;
    private const float CloseEnough = 0.2f;
    private const float LongestDrag = 80;

    /// <summary>
    /// Public fields such as a vector's X and Y are left out of the JSON unless asked for.
    /// </summary>
    public static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public static void Watch()
    {
        while (Console.ReadLine() is not null)
            SDL3.SDL_RunOnMainThread(&Answer, 0, wait_complete: false);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Answer(nint unused)
    {
        // Without a synchronization context on the main thread the scene is not touched, and an
        // empty sight answers.
        var isRunning = SynchronizationContext.Current is not null;
        Console.WriteLine(Mark + JsonSerializer.Serialize(isRunning ? Look() : new Sight(), Json));
    }

    private static Sight Look()
    {
        var sight = new Sight(
            Clock.Frame,
            Runtime.Current.IsPaused,
            Button: CoveringButton(),
            SaveWarning: Scenes.Find<SaveWarning>() is { notice.IsActiveInHierarchy: true } warning
                ? warning.reasonText.Text
                : null
        );
        if (Scenes.Find<Player>() is not { } player)
            return sight;

        // The arrow's target comes first, then a pile with coins on it; with neither there is no
        // drag.
        var goal =
            ArrowManager.Main.CurrentTarget
            ?? Scenes.FindAll<MoneyBox>().Find(pile => pile.LyingCoins.Any())?.Object;
        return sight with
        {
            TakesInput = InputManager.Main.IsActive,
            IsWalking = player.Vel != Vector3.Zero,
            IsGuided = ArrowManager.Main.CurrentTarget is not null,
            Money = DataManager.Main.money.Value,
            Drag = goal is null ? null : DragTowards(goal.Position.OnGround(), player),
        };
    }

    private static Vector2? CoveringButton() =>
        Scenes
            .FindAll<Button>(includeHidden: false)
            .Find(button => button.Object.FindInParents<Canvas>()?.Order >= CoveringOrder)
            ?.Position.AsVector2();

    private static Vector2? DragTowards(Vector2 goal, Player player)
    {
        var here = player.HumanPoint.Position.OnGround();
        List<Vector2> route = [];
        Navigation.Mesh!.FindPath(here, goal, route);
        // Corners within 0.2 of the player, such as the start of the route, are passed over. A
        // corner 1 away at speed 5 gives 1 / 0.4 / 5, half the screen's height, cut to a length of
        // 80.
        foreach (var corner in route.Where(corner => Vector2.Distance(here, corner) > CloseEnough))
            return ((corner - here) / StrideSeconds / player.speed * Screen.Height).ClampLength(LongestDrag);
        return null;
    }
}
