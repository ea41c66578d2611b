namespace FringeAndFrock.Game;

/// <summary>A label that follows a saved value, in the short form used for money.</summary>
public sealed class UIValueText : Component
{
    public required Label valueUI;
    public required LevelValue targetValue;

    protected override void OnCreate() =>
        targetValue.Subscribe(value => valueUI.Text = LevelDesigner.RoundStringValue(value), Object);
}
