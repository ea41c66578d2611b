namespace FringeAndFrock.Game;

/// <summary>Turns amounts into coins: payments onto piles, rewards around the player, and the show of spending.</summary>
public sealed class MoneyManager : Component
{
    /// <summary>The most that one coin of a payment is worth.</summary>
    public const int OneMoney = 10;
    private const int FewestRewardCoins = 10;
    private const int MostSmallRewardCoins = 100;
    private const float ScatterReach = 3;
    private const float ScatterSeconds = 0.5f;
    private const float LongestScatterDelay = 1;

    public required Template<Money> moneyTemplate;

    /// <summary>The HUD's money icon.</summary>
    public required Image moneyImage;
    public Vector2 iconOffset;
    public float iconDistance = 30;

    /// <summary>
    /// What the reward coins in the air are worth. It changes in the same frame as whatever earned them, the
    /// level or the ticket, so a save never holds the one without the other; the next start pays it.
    /// </summary>
    public required LevelValue rewardInFlight;

    private LevelValue? balance;
    private IDisposable? vibration;
    private long unlandedReward;

    public static MoneyManager Main => Scenes.Main<MoneyManager>()!;

    /// <summary>The point in the world behind the HUD's money icon.</summary>
    public SceneObject MoneyIconPoint { get; set; } = null!;

    /// <summary>What the reward coins that have yet to land are worth.</summary>
    public int UnlandedReward => Amount.Of(unlandedReward);

    public void EmitMoney(SceneObject emitPoint, MoneyBox box, int moneyValue, bool verticalFlag)
    {
        if (box.SortFlag)
            box.UpdateSortIndex();
        for (var rest = moneyValue; rest > 0; rest -= OneMoney)
            EmitMoneyAbs(emitPoint, box, Math.Min(rest, OneMoney), verticalFlag, animationFlag: true);
    }

    public void EmitMoneyAbs(
        SceneObject emitPoint,
        MoneyBox box,
        int moneyValue,
        bool verticalStackFlag,
        bool animationFlag
    ) => box.AddMoney(Mint(moneyValue, emitPoint, MoneyIconPoint), verticalStackFlag, animationFlag);

    /// <summary>A shower of small coins, and one more with whatever a hundred of them could not carry.</summary>
    public void AddDirectMoneys(SceneObject emitPoint, int rewardValue, SceneObject? exitPoint = null)
    {
        var step = Math.Clamp(rewardValue / FewestRewardCoins, 1, OneMoney);
        for (int rest = rewardValue, coins = 0; rest > 0; coins++)
        {
            var value = coins < MostSmallRewardCoins ? Math.Min(step, rest) : rest;
            AddDirectMoney(emitPoint, value, exitPoint);
            rest -= value;
        }
    }

    /// <summary>One reward coin, credited as it lands.</summary>
    public void AddDirectMoney(SceneObject emitPoint, int moneyValue, SceneObject? exitPoint = null)
    {
        var coin = Mint(moneyValue, emitPoint, exitPoint.IfAlive() ?? MoneyIconPoint);
        var scatter = new Vector3(
            Chance.Between(-ScatterReach, ScatterReach),
            0,
            Chance.Between(-ScatterReach, ScatterReach)
        );
        Owe(moneyValue);
        coin.Object.TweenPosition(emitPoint.Position + scatter, ScatterSeconds)
            .After(Chance.Between(0, LongestScatterDelay))
            .Then(() => Land(coin));
    }

    /// <summary>Only the show: the spender lowers the balance itself.</summary>
    public void PayAnimation(SceneObject from, SceneObject to) => Mint(0, from, to).Pay();

    public void UpdateMoneyIconPos()
    {
        if (Camera.Main is not { } camera)
            return;
        var behindIcon = camera.ScreenToWorld(
            new(moneyImage.Position.X, moneyImage.Position.Y),
            iconDistance
        );
        MoneyIconPoint.Position =
            behindIcon + camera.Object.Right * iconOffset.X + camera.Object.Up * iconOffset.Y;
        MoneyIconPoint.SetParent(camera.Object);
    }

    protected override void OnCreate()
    {
        moneyImage.Picture = LevelDesigner.Instance.GetBeginMoneySprite();
        balance = DataManager.Main.money;
        // Coins that were in the air when the game last stopped short are gone, but not what they carried.
        balance.ValueMove(Math.Max(rewardInFlight.Value, 0));
        rewardInFlight.Value = 0;
        vibration = balance.Subscribe(_ => HapticManager.Main.Play(HapticType.LightImpact), Object);
    }

    protected override void OnFirstFrame()
    {
        MoneyIconPoint = new SceneObject("MoneyIconPoint");
        UpdateMoneyIconPos();
    }

    protected override void OnFrame() => UpdateMoneyIconPos();

    // The reward has been earned, whether or not the player stays to watch it land.
    protected override void OnDestroy()
    {
        vibration?.Dispose();
        if (balance is null)
            return;
        balance.ValueMove(unlandedReward);
        Owe(-unlandedReward);
    }

    private Money Mint(int value, SceneObject from, SceneObject to)
    {
        var coin = PoolManager.InstantiateObject(moneyTemplate);
        coin.Init(value, from, LevelDesigner.Instance.GetBeginMoneyMaterial());
        coin.MoveEndPoint = to;
        return coin;
    }

    private void Land(Money coin)
    {
        if (Object.IsDestroyed)
        {
            PoolManager.RePool(coin);
            return;
        }
        Owe(-coin.MoneyValue);
        coin.Get();
    }

    private void Owe(long more)
    {
        unlandedReward += more;
        rewardInFlight.Value = Amount.Of(unlandedReward);
    }
}
