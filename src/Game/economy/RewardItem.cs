namespace FringeAndFrock.Game;

/// <summary>A pick-up on the floor that offers its reward while the player stands on it.</summary>
public sealed class RewardItem : Component
{
    public RewardType myType;
    public List<SceneObject> modelObjects = [];
    public required Collider collider;

    /// <summary>The parts of a money pick-up that take the stage's coin material.</summary>
    public List<MeshView> levelRenderers = [];

    public enum RewardType
    {
        Money,
        SpeedUp,
    }

    public RewardItemEmitter? MyEmitter { get; set; }
    public bool IsActive => collider.Enabled;

    private RewardDialog Panel =>
        myType == RewardType.Money ? RewardDialogMoney.Main : RewardDialogSpeedUp.Main;

    /// <summary>The reward was paid: the pick-up goes, and stays away longer than usual.</summary>
    public void Get()
    {
        MyEmitter?.Get();
        Hide();
    }

    public void Hide() => SetModelActive(false);

    public void SetModelActive(bool flag)
    {
        modelObjects.SetActive(flag);
        collider.Enabled = flag;
    }

    protected override void OnCreate()
    {
        if (myType != RewardType.Money)
            return;
        foreach (var view in levelRenderers)
            view.Material = LevelDesigner.Instance.GetBeginMoneyMaterial();
    }

    protected override void OnTriggerEnter(Collider other) => Panel.Show(this);

    protected override void OnTriggerExit(Collider other) => Panel.Close();
}
