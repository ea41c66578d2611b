namespace FringeAndFrock.Content;

/// <summary>The two pick-ups that turn up on bought pads.</summary>
public static class Gifts
{
    public static void AddTo(SceneObject managers)
    {
        var gifts = managers.Child("Gifts");
        gifts.Add(new RewardItemManager());

        var money = Add(
            gifts,
            RewardItem.RewardType.Money,
            TokenModels.MoneyGift,
            every: 45,
            restAfterReward: 60
        );
        var coins = money
            .modelObjects[0]
            .FindInChildren<Rotate>()!
            .Object.Model("Coins", TokenModels.MoneyGiftCoins);
        money.levelRenderers.Add(coins.Get<MeshView>()!);
        Add(gifts, RewardItem.RewardType.SpeedUp, TokenModels.SpeedGift, every: 70, restAfterReward: 150);
    }

    private static RewardItem Add(
        SceneObject parent,
        RewardItem.RewardType type,
        Mesh mesh,
        float every,
        float restAfterReward
    )
    {
        var gift = parent.Child($"{type} Gift");
        var look = gift.Child("Look");
        look.Add(new BlobShadow(0.45f));
        look.Child("Hover", new(0, 0.3f, 0)).Bobs().Model("Model", mesh).Add(new Rotate { speed = 70 });
        look.Child("Shimmer", new(0, 0.4f, 0))
            .Add(
                new ParticleEffect
                {
                    Pictures = [Icons.Sparkle],
                    Count = 4,
                    Loops = true,
                    PlaysWhenShown = true,
                    Radius = 0.55f,
                    Spread = (0, 0.2f),
                    Rise = (0.6f, 1.1f),
                }
            );

        var item = gift.Add(
            new RewardItem
            {
                myType = type,
                modelObjects = [look],
                collider = gift.Add(
                    new Collider
                    {
                        Size = new(0.7f),
                        IsRound = true,
                        Meets = [Layers.Player],
                    }
                ),
            }
        );
        parent
            .Child($"{type} Emitter")
            .Add(
                new RewardItemEmitter
                {
                    item = item,
                    interval = every,
                    additionalIntervalIfGetReward = restAfterReward,
                }
            );
        return item;
    }
}
