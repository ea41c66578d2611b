/*
 * Opens and closes the stage menu through animator triggers and keeps its buttons in step with the
 * stage level. A tap on a stage goes to Pick, which remembers the scene and raises the question;
 * Yes then loads that scene and No only lowers the question. StageLevelUpdate runs on the first
 * frame and through the subscription to the stage level, and decides which buttons and badges
 * show.
 */
namespace FringeAndFrock.Game;

/// <summary>The stage menu: a button for each stage reached, and a question before leaving for one.</summary>
public sealed class MapMenu : Component
{
    private static readonly AnimationId ActiveToggle = "ActiveToggle";
    private static readonly AnimationId CloseTrigger = "Close";
    private static readonly AnimationId DialogActive = "DialogActive";
    private static readonly AnimationId ClosedState = "UI_MapMenu_Disable";

    public required Button btnMenu;
    public List<StageButton> btnStages = [];
    public required Button btnYes;
    public required Button btnNo;
    public required Animator animator;

    /// <summary>The mark on the menu's button while any stage wears a badge.</summary>
    public required Image newArrowImage;
    public required SceneObject bgHalf;

    /// <summary>
    /// Holds the scene of the last pick, and stays set after No; the next pick overwrites it.
    /// </summary>
    private string beginSelectScene = "";

    public static MapMenu Main => Scenes.Main<MapMenu>()!;

    /// <summary>The menu is offered once there is a second stage to go to.</summary>
    public bool IsActive => DataManager.Main.stageLevel.Value > 1;
    public List<StageButton> BtnStages => btnStages;
    public SceneObject BgHalf => bgHalf;
    /// <summary>
    /// Read from the animator's current state and not from a flag, so Show and MenuToggle depend on
    /// this state name matching the animator.
    /// </summary>
    public bool IsClosed => animator.State == ClosedState;

    public void SetActive(bool flag) => Object.SetActive(flag);

    /// <summary>
    /// Does nothing unless the menu is fully closed, because the same trigger both opens and closes
    /// it.
    /// </summary>
    public void Show(bool isMoveToHide)
    {
        if (!IsClosed)
            return;
        // The player's next move closes the menu again.
        if (isMoveToHide)
            Player.Main.OnMoveOneShot += Close;
        animator.SetTrigger(ActiveToggle);
    }

    public void Hide()
    {
        Close();
        if (!IsClosed)
            animator.SetTrigger(ActiveToggle);
    }

    /// <summary>
    /// Also lowers the question, so that it is not still up when the menu opens next.
    /// </summary>
    public void Close()
    {
        animator.SetTrigger(CloseTrigger);
        No();
    }

    public void MenuToggle()
    {
        if (IsClosed)
            Show(isMoveToHide: true);
        else
            animator.SetTrigger(ActiveToggle);
    }

    /// <summary>Only now does the picked stage become the one that the next start loads.</summary>
    public void Yes()
    {
        var loader = SceneLoadManager.Main;
        // The stage is stored before the load begins, and only if the loader is enabled and a
        // stage with a scene was picked.
        if (loader.Enabled && beginSelectScene != "")
            DataManager.Main.LateSelectStage = beginSelectScene;
        loader.Load(beginSelectScene);
    }

    public void No() => animator.SetBool(DialogActive, false);

    /// <summary>
    /// Stages are reached in list order: at level 2 the buttons at index 0 and 1 show and the rest
    /// are hidden.
    /// </summary>
    public void StageLevelUpdate(int level)
    {
        var hasNews = false;
        foreach (var (index, stage) in btnStages.Index())
        {
            var isReached = index < level;
            // A badge needs a reached stage with a scene, not exempt from badges, that was never
            // picked.
            var isNew =
                isReached && stage.sceneName != "" && !stage.isNotBadge && stage.selectFlag.Value <= 0;
            stage.btn.Object.SetActive(isReached);
            stage.newBadge.SetActive(isNew);
            hasNews |= isNew;
        }

        newArrowImage.Object.SetActive(hasNews);
        UnlocksManager.Main.UpdateMapUI();
    }

    protected override void OnCreate()
    {
        btnMenu.Clicked += MenuToggle;
        btnYes.Clicked += Yes;
        btnNo.Clicked += No;
        DataManager.Main.stageLevel.Subscribe(StageLevelUpdate, Object);
        foreach (var stage in btnStages)
        {
            // A stage without a scene name gets no handler, so a tap on it never raises the
            // question.
            if (stage.sceneName != "")
                stage.btn.Clicked += () => Pick(stage);
            // The stage being played cannot be picked again.
            if (stage.sceneName == Scenes.ActiveName)
                stage.btn.Interactable = false;
        }
    }

    protected override void OnFirstFrame() => StageLevelUpdate(DataManager.Main.stageLevel.Value);

    private void Pick(StageButton stage)
    {
        animator.SetBool(DialogActive, true);
        beginSelectScene = stage.sceneName;
        // Set at the pick, before the answer, so a stage the player then declines also stops
        // counting as new at the next update.
        stage.selectFlag.Value = 1;
    }
}
