namespace FringeAndFrock.Game;

/// <summary>Shows the version and the build number.</summary>
public sealed class BuildNumberView : Component
{
    public required Label versionLabel;

    protected override void OnFirstFrame()
    {
        var build = Runtime.Current.Build;
        versionLabel.Text = $"{build.Version} ({build.BuildNumber})";
    }
}
