namespace FringeAndFrock.Content;

/// <summary>The two pick-ups that turn up on bought pads.</summary>
public static class Gifts
{
    private const float ShadowRadius = 0.45f;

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
        look.Add(new BlobShadow(ShadowRadius));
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
                collider = gift.Add(Reach()),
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

    /// <summary>
    /// The camera shows the player on a gift as soon as the ring round its feet lies over the gift's shadow, even
    /// while the body hides the gift behind it, so that is where it opens: the shadow, grown by as far as the ring
    /// reaches past the player's own collider.
    /// </summary>
    private static Collider Reach() =>
        new()
        {
            Size = new(2 * (ShadowRadius + PlayerModel.RingOverhang)),
            IsRound = true,
            Meets = [Layers.Player],
        };
}
