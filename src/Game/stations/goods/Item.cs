namespace FringeAndFrock.Game;

/// <summary>One pooled piece of goods, which jumps from box to box.</summary>
public sealed class Item : Component, IPooled
{
    /// <summary>Saved boxes store these numbers and names: neither may change.</summary>
    public enum ItemType
    {
        Coffee = 0,
        Paper = 1,
        Clothes = 2,
        Shoes = 3,
        Hat = 4,
        Bag = 5,
    }

    private const float TossHeight = 3;
    private const float TossSeconds = 0.5f;
    private const float SlideSeconds = 0.5f;

    public ItemType type;

    /// <summary>One look for each level.</summary>
    public List<SceneObject> levelEquipments = [];

    private Tween? _doJump;
    private Tween? _doMove;

    public ItemType Type => type;
    public Reactive<int> MyLevel { get; } = new(0);

    /// <summary>In mid-jump, and so out of anybody's reach.</summary>
    public bool BeginAnimated => _doJump is { IsPlaying: true };

    /// <summary>The box that lists this item.</summary>
    public ItemBox? Holder { get; internal set; }

    public void Init()
    {
        MyLevel.Value = 0;
        Object.LocalScale = Vector3.One;
        Object.SetActive(true);
    }

    /// <summary>An item that shows its last look keeps it.</summary>
    public void SetLevel(int lv)
    {
        if (MyLevel.Value < levelEquipments.Count - 1)
            MyLevel.Value = lv;
    }

    public void UpdateAvatar(int value) => levelEquipments.ShowLook(value);

    public void Jump(
        SceneObject target,
        float jumpPower,
        int jumpCount,
        float duration,
        Action? onComplete = null
    )
    {
        Object.SetParent(target);
        Object.LocalScale = Vector3.One;
        _doJump?.Complete();
        _doJump = Object
            .JumpLocal(Vector3.Zero, jumpPower, jumpCount, duration)
            .Then(SettleInPlace + onComplete);
    }

    /// <summary>The everyday jump from one holder to the next.</summary>
    public void TossTo(SceneObject target, Action? onComplete = null) =>
        Jump(target, TossHeight, 1, TossSeconds, onComplete);

    public void PutAt(SceneObject target)
    {
        Object.SetParent(target);
        SettleInPlace();
    }

    public void Move(SceneObject target)
    {
        Object.SetParent(target);
        _doMove?.Complete();
        _doMove = Object.TweenLocalPosition(Vector3.Zero, SlideSeconds);
    }

    public void KillAnimations()
    {
        _doJump?.Complete();
        _doMove?.Complete();
    }

    void IPooled.OnReturned() => Holder?.Forget(this);

    protected override void OnCreate() => MyLevel.Subscribe(UpdateAvatar);

    private void SettleInPlace() => (Object.LocalPosition, Object.LocalScale) = (Vector3.Zero, Vector3.One);
}
