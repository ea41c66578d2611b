/*
 * Ties the wording of a table cell to a kind of spot and to the words its id must hold.
 * ProgressionRow looks a label up through In while parsing, and Fits tests an id against that
 * label.
 */
using static FringeAndFrock.Game.UnlockArea.Type;

namespace FringeAndFrock.Game;

/// <summary>A word of the progression table, and the words by which its spots are known in the hierarchy.</summary>
public sealed record ProgressionLabel(string Word, UnlockArea.Type Type, params string[] IdWords)
{
    /// <summary>In the order they are tried.</summary>
    public static readonly IReadOnlyList<ProgressionLabel> All =
    [
        new("座席解放", Facility, "CutSet", "UnlockArea (1)"),
        new("座席LvUP②", Facility, "CutSet", "UnlockArea (2)"),
        new("座席LvUP③", Facility, "CutSet", "UnlockArea (3)"),
        new("美容師解放", UnlockArea.Type.Worker, "CutStaff", "UnlockStaff"),
        new("美容師LvUP②", UnlockArea.Type.Worker, "CutStaff", "LevelUpStaff2"),
        new("美容師LvUP③", UnlockArea.Type.Worker, "CutStaff", "LevelUpStaff3"),
        new("トイレ解放", Facility, "ToiletsArea", "UnlockAreaToilets"),
        new("トイレスタッフ解放", UnlockArea.Type.Worker, "ToiletStaff", "UnlockToiletStaff"),
        new("エリア", Area, "Room", "UnlockRoom"),
        new("受付解放", UnlockArea.Type.Worker, "EntranceStaff", "UnlockEntranceStaff"),
        new("レジスタッフ解放", UnlockArea.Type.Worker, "RegisterStaff", "UnlockRegisterStaff"),
        new("ラック解放", Facility, "ShowCase", "UnlockCaseArea"),
        new("試着室", Facility, "FittingRoom"),
        new("BYスタッフ解放", UnlockArea.Type.Worker, "ApparelBackyardStaff", "UnlockApparelBackyardStaff"),
    ];

    /// <summary>
    /// Where a cell holds several words, the earlier entry wins. Null means no word occurs, which
    /// ProgressionRow reports as a fault.
    /// </summary>
    public static ProgressionLabel? In(string cell) => All.FirstOrDefault(label => cell.Contains(label.Word));

    /// <summary>
    /// Every word must occur, in any position: "CutSet/UnlockArea (2)" fits the second entry but
    /// not the first, which needs "UnlockArea (1)".
    /// </summary>
    public bool Fits(string id) => IdWords.All(id.Contains);
}
