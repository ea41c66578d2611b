namespace FringeAndFrock.Engine;

/// <summary>The look of the ads that a game runs for itself. It is the build's asset named <see cref="AssetName"/>.</summary>
public interface IAdScreens
{
    const string AssetName = "AdScreens";

    /// <param name="turn">Counts the ads of this kind, so that they can take turns.</param>
    void DrawBanner(Widget strip, int turn);

    /// <summary>Paints the whole screen: the game beneath it is not drawn while it shows.</summary>
    /// <inheritdoc cref="DrawBanner"/>
    AdCard DrawCard(Widget screen, int turn, bool isRewarded);

    /// <summary>Returns the button that closes it.</summary>
    Button DrawNotice(Widget screen, string title, IReadOnlyList<string> paragraphs);
}
