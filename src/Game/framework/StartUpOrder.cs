namespace FringeAndFrock.Game;

/// <summary>Who starts before whom. <see cref="Component"/> stands for every class that is not listed.</summary>
public static class StartUpOrder
{
    public static LifeOrder Table { get; } =
        new(
            Creation:
            [
                // Any later, it would pool the goods that the boxes have just restored.
                [typeof(SceneCleaner)],
                [
                    typeof(DataManager),
                    typeof(SoundManager),
                    typeof(HapticManager),
                    typeof(EffectManager),
                    typeof(InputManager),
                    typeof(ItemManager),
                    typeof(MoneyManager),
                    typeof(DialogManager),
                    typeof(ArrowManager),
                    typeof(ActiveLinkerManager),
                    typeof(SceneLoadManager),
                ],
                [typeof(RewardButton), typeof(Dialog), typeof(RewardItem), typeof(RewardItemEmitter)],
                // Spots close and boxes refill before a station arms the one or reads the other.
                [typeof(ItemBox), typeof(WorkSpace), typeof(Human)],
                [typeof(Player)],
                [typeof(Toilets), typeof(ItemCreator), typeof(ItemSweeper), typeof(Register)],
                // These hide parts of themselves, and the map then hides the rooms.
                [typeof(ToiletsArea), typeof(AIStaff), typeof(ConstMoveStaff), typeof(Floor), typeof(Room)],
                [typeof(ToiletsManager), typeof(MapManager)],
                [typeof(LevelManager), typeof(AdsLimitManager)],
                // Replays what has been bought, which shows the rooms again.
                [typeof(UnlocksManager)],
                [
                    typeof(OfflineIncomeManager),
                    typeof(MapMenu),
                    typeof(CustomerManager),
                    typeof(TutorialManager),
                ],
                [typeof(Component)],
            ],
            FirstFrame:
            [
                [typeof(MoneyManager), typeof(InputManager)],
                [
                    typeof(Player),
                    typeof(Human),
                    typeof(CustomerWaitingLine),
                    typeof(CompleteEvent),
                    typeof(MoneyBox),
                ],
                [typeof(AIStaff), typeof(ConstMoveStaff)],
                [typeof(ToiletsManager)],
                [typeof(Toilets)],
                [typeof(Component)],
                [typeof(UnlocksManager)],
                [typeof(TutorialManager)],
                // Boxes announce their contents once everybody listens: this wakes the carriers after a restart.
                [typeof(ItemBox)],
            ]
        );
}
