namespace FringeAndFrock.Game;

/// <summary>
/// Tells the player, for as long as it lasts, that what they do is not being kept and why. It stops nothing: the
/// disk may come back at any moment, and the game keeps trying.
/// </summary>
public sealed class SaveWarning : Component
{
    public required SceneObject notice;
    public required Label reasonText;

    /// <summary>What the player is told for each trouble but <see cref="SaveTrouble.None"/>.</summary>
    public required IReadOnlyDictionary<SaveTrouble, string> reasons;

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        Preferences.Trouble.Subscribe(Show, Object);
    }

    private void Show(SaveTrouble trouble)
    {
        if (trouble != SaveTrouble.None)
            reasonText.Text = reasons[trouble];
        notice.SetActive(trouble != SaveTrouble.None);
    }
}
