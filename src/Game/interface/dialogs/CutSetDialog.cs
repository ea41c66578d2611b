namespace FringeAndFrock.Game;

/// <summary>Lets the player choose the style of a chair's new model, previewed on the chair itself.</summary>
public sealed class CutSetDialog : Dialog
{
    /// <summary>The styles after these take an ad.</summary>
    private const int FreeStyles = 2;

    public List<SelectButton> buttons = [];
    public required Button btnApply;
    public required RewardButton btnApplyReward;
    public required VirtualCamera showCamera;
    public List<Image> moneyImages = [];
    public List<SelectState> states = [];

    public event Action? OnShowOneShot;
    public event Action? OnAnySelectedOneShot;
    public event Action? OnApplyOneShot;

    public static CutSetDialog Main => Scenes.Main<CutSetDialog>()!;

    /// <summary>The model being styled, while the choice is open.</summary>
    public CutLevelObject? CurrentObject { get; set; }

    public UnlockArea? BeginSelectUnlockArea { get; set; }

    public void SetShow(CutLevelObject levelObject, UnlockArea? area, CutSpace space)
    {
        ShowApply(isFree: true);
        OneShot.RaiseThenClear(ref OnShowOneShot);

        BeginSelectUnlockArea = area;
        foreach (var (style, state) in states.Index())
        {
            state.exp.Text = $"{area?.Exp ?? 0}";
            state.income.Text = $"{LevelDesigner.Instance.GetSheetIncome(space.Level, style)}";
        }

        showCamera.Follow = space.Object;
        showCamera.Object.Position = space.Position;
        levelObject.Select(0);
        if (levelObject.GetObjectCount() > 1)
            SetQueue(true, () => Open(levelObject));
    }

    public void Apply()
    {
        SetQueue(false, ReturnInput);
        if (CurrentObject is null)
            return;
        CurrentObject.Finish();
        (CurrentObject, BeginSelectUnlockArea) = (null, null);
        OneShot.ClearThenRaise(ref OnApplyOneShot);
    }

    /// <summary>Leaves one style to press, or none when <paramref name="num"/> is outside the list.</summary>
    public void SetOnlyButton(int num, SceneObject? handObject = null)
    {
        foreach (var (style, button) in buttons.Index())
            button.btn.Interactable = style == num;
        if (buttons.ElementAtOrDefault(num) is { } only)
            PointAt(only.btn, handObject);
    }

    /// <summary>Shows the free apply button whatever style is selected.</summary>
    public void SetTutorialApply(bool flag, SceneObject? handObject = null)
    {
        ShowApply(isFree: true);
        btnApply.Interactable = flag;
        PointAt(btnApply, handObject);
    }

    public void ResetOnlyButtons(SceneObject? handObject)
    {
        foreach (var button in buttons)
            button.btn.Interactable = true;
        handObject?.SetActive(false);
    }

    protected override void OnCreate()
    {
        SetActive(false);
        foreach (var image in moneyImages)
            image.Picture = LevelDesigner.Instance.GetBeginMoneySprite();
        foreach (var (style, button) in buttons.Index())
            button.btn.Clicked += () => Select(style);
        btnApply.Clicked += Apply;
        btnApplyReward.Init(Apply, AdsManager.RewardType.RewardCuttingChair);
    }

    private static void PointAt(Button button, SceneObject? hand)
    {
        if (hand is null)
            return;

        // The dialog may be shrunk to nothing at this moment, and the hand must not inherit a size from that.
        var scale = hand.LocalScale;
        hand.SetParent(button.Object);
        (hand.LocalPosition, hand.LocalScale) = (Vector3.Zero, scale);
        hand.SetActive(true);
    }

    // A camera sequence that is still running gives the joystick back when it ends.
    private static void ReturnInput()
    {
        if (FocusCamera.ActiveCameraCount == 0)
            InputManager.Main.SetActive(true);
    }

    private void Open(CutLevelObject levelObject)
    {
        InputManager.Main.SetActive(false);
        CurrentObject = levelObject;
        foreach (var (style, button) in buttons.Index())
            button.img.Picture = levelObject.GetObject(style).image;
    }

    private void Select(int style)
    {
        if (CurrentObject is null)
            return;
        CurrentObject.Select(style);
        ShowApply(isFree: style < FreeStyles);
        OneShot.ClearThenRaise(ref OnAnySelectedOneShot);
    }

    private void ShowApply(bool isFree)
    {
        btnApply.Object.SetActive(isFree);
        btnApplyReward.SetActive(!isFree);
    }

    /// <summary>A style's button and the picture on it.</summary>
    public sealed class SelectButton
    {
        public required Button btn;
        public required Image img;
    }

    /// <summary>What a style would bring.</summary>
    public sealed class SelectState
    {
        public required Label exp;
        public required Label income;
    }
}
