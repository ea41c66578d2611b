namespace FringeAndFrock.LocalServices;

/// <summary>What these services record, in the player's words. It has to change whenever they do.</summary>
public static class PrivacyNotice
{
    public const string Title = "PRIVACY";

    public static readonly IReadOnlyList<string> Paragraphs =
    [
        "Nothing leaves this computer.\nEvery ad is the shop's own.",
        "Where you live, play statistics\nare off: none are recorded.",
        "Your save holds your progress\nand counts the ads you see.",
        "Beside it, attribution.jsonl notes\na random id, your region's consent\nsettings, when the game starts and\nends, and your tenth ad of each kind.",
    ];
}
