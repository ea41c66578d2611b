using System.Diagnostics;

namespace FringeAndFrock.Workshop;

/// <summary>Assembles stages, describes them, and buys its way through each to find what is wired wrongly.</summary>
public sealed class StageCheck(TextWriter output)
{
    private readonly List<string> faults = [];
    private readonly KeyCheck keys = new();

    /// <returns>The faults, each with the path of its object.</returns>
    public List<string> Run(IEnumerable<SceneDefinition> stages)
    {
        foreach (var stage in stages)
            faults.AddRange(Inspect(stage).Distinct().Select(fault => $"{stage.Name}: {fault}"));
        return faults;
    }

    private List<string> Inspect(SceneDefinition stage)
    {
        var found = new List<string>();

        // Creation steps move objects about, so paths are noted while everything is still where it was built.
        var paths = new Dictionary<Component, string>();
        var isListed = true;
        try
        {
            using var session = Session.InStage(stage with { Build = stage.Build + InspectAsBuilt });

            // Buying its way through a stage whose table leaves pads out only finds what follows from that.
            if (session.Shop is not null && isListed)
                found.AddRange(new RouteCheck(session, stage, paths).Run());
            found.AddRange(session.Exceptions);
        }
        catch (WiringException mistake)
        {
            found.AddRange(mistake.Faults);
        }
        catch (Exception failure)
        {
            found.Add($"fails with {failure.GetType().Name}: {failure.Message} {Where(failure)}");
        }

        return found;

        void InspectAsBuilt()
        {
            var components = Scenes.FindAll<Component>();
            paths = components.ToDictionary(component => component, component => component.Object.Path);
            var unlisted = UnlocksManager.Main.Unlisted;
            isListed = unlisted.Count == 0;
            found.AddRange([
                .. unlisted.Select(UnlocksManager.NoRowFor),
                .. components.SelectMany(ReferenceCheck.Of),
                .. keys.Run(stage.Name),
            ]);
            Describe(stage.Name);
        }
    }

    /// <summary>The first method of our own that the failure passed through.</summary>
    private static string Where(Exception failure) =>
        new StackTrace(failure)
            .GetFrames()
            .Select(frame => frame.GetMethod())
            .FirstOrDefault(method => method?.DeclaringType?.Namespace?.StartsWith("FringeAndFrock") == true)
            is { DeclaringType: { } type } method
            ? $"(in {type.Name}.{method.Name})"
            : "";

    private void Describe(string name)
    {
        var progression = UnlocksManager.Main;
        var rooms = Scenes.FindAll<Room>();
        output.WriteLine(
            $"{name}: {rooms.Count} rooms, {progression.unlocks.Count} pads, {progression.UnlockAreas.Sum(pad => pad.NeedCoin.defaultValue)} coins"
        );
        foreach (var room in rooms)
        {
            var goods = room.Object.FindAllInChildren<ShowCase>().Select(rack => rack.ItemType);
            var stations =
                room.Type == Room.RoomType.Cut
                    ? $"{room.Object.FindAllInChildren<CutSpace>().Count} chairs"
                    : string.Join(", ", goods);
            output.WriteLine($"  {room.Object.Name}: {room.Type}, {stations}");
        }

        output.WriteLine("   step  coins  paper  exp  starts  pad");
        foreach (var pad in progression.UnlockAreas)
            output.WriteLine(
                $"  {pad.UnlockStep, 5}  {pad.NeedCoin.defaultValue, 5}  {pad.NeedPaper.defaultValue, 5}  {pad.Exp, 3}  {ProgressionRow.WordOf((UnlockArea.Mode)pad.mode.defaultValue), -6}  {pad.Path}"
            );
    }
}
