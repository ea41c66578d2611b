namespace FringeAndFrock.Game;

/// <summary>A pooled coin. Crediting one is the only way in which the balance rises.</summary>
public sealed class Money : Component
{
    private const int CoinSound = 0;

    public required Collider myCollider;
    public required MeshView rend;

    /// <summary>Runs right after the credit.</summary>
    public event Action? OnGetOneShot;

    public int MoneyValue { get; set; }

    /// <summary>Where the coin flies once it is credited or paid.</summary>
    public SceneObject? MoveEndPoint { get; set; }

    /// <summary>Its value is in the balance: the flight that follows is only for show.</summary>
    public bool IsCredited { get; private set; }

    public void Init(int moneyValue, SceneObject emitPoint, Material material)
    {
        rend.Material = material;
        (MoneyValue, IsCredited, OnGetOneShot) = (moneyValue, false, null);
        Object.SetParent(PoolManager.GetQueueParent(this));
        Object.LocalScale = Vector3.One;
        Object.Position = emitPoint.Position;
        SetCollider(false);
    }

    public void SetCollider(bool flag) => myCollider.Enabled = flag;

    public void Get()
    {
        if (IsCredited)
            return;
        IsCredited = true;
        SetCollider(false);
        Move(jumpPower: 0, delay: 0.5f, duration: 0.5f, spreadScale: 1);
        DataManager.Main.money.ValueMove(MoneyValue);
        SoundManager.Main?.PlayClip(CoinSound);
        OneShot.RaiseThenClear(ref OnGetOneShot);
    }

    public void Pay()
    {
        SetCollider(false);
        Move(jumpPower: 2, delay: 0.05f, duration: 0.2f, spreadScale: 0.25f);
    }

    /// <summary>The last flight: a hop and a spin, then a shrinking glide or jump to the end point, and back to the pool.</summary>
    public void Move(float jumpPower, float delay, float duration, float spreadScale)
    {
        Object.SetParent(MoveEndPoint);
        var spin = Rotations.Euler(Around(180), Around(180), Around(180));
        var hop = new Vector3(Around(spreadScale), Chance.Between(1, spreadScale + 1), Around(spreadScale));
        Object.TweenPosition(Position + hop, delay);
        Object.TweenRotation(spin, delay).Then(() => Vanish(jumpPower, duration));
    }

    /// <summary>The pool outlives stages, and a parked coin must not keep its last one in memory.</summary>
    protected override void OnDisable() => (MoveEndPoint, OnGetOneShot) = (null, null);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Player.Tag)
            return;
        MoveEndPoint = other.Object;
        Get();
    }

    private static float Around(float reach) => Chance.Between(-reach, reach);

    private void Vanish(float jumpPower, float duration)
    {
        Object.TweenScale(Vector3.Zero, duration).Eased(Ease.Linear);
        var flight =
            jumpPower > 0
                ? Object.JumpLocal(Vector3.Zero, jumpPower, jumps: 1, duration)
                : Object.TweenLocalPosition(Vector3.Zero, duration).Eased(Ease.OutExpo);
        flight.Then(() => PoolManager.RePool(this));
    }
}
