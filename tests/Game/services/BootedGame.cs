/*
 * Boots the game through its consent and init scenes into a bare stage, against simulated
 * services, so that tests of ads and analytics go through the real start-up. The factory given to
 * the base adds a SimulatedServices to a shared list whenever it is called, and Outside and Ads
 * read the newest entry. RunIntoStage, or InStage which calls it, must come before AskForReward,
 * since the reward button exists only in a stage; CloseAd in turn needs an ad on screen.
 */
using System.Text.Json.Nodes;
using FringeAndFrock.LocalServices;

namespace FringeAndFrock.Tests;

/// <summary>The real boot scenes and services, leading into two bare stages with a fade and a rewarded-ad button.</summary>
public sealed class BootedGame : TestGame
{
    private readonly List<SimulatedServices> runs;

    public BootedGame(Action<SimulatedServices>? conditions = null, Action? furnish = null)
        : this([], conditions, furnish) { }

    /// <summary>
    /// The list comes in as a parameter because a lambda passed to a base constructor cannot use
    /// the instance; lambda and field thus share one list.
    /// </summary>
    private BootedGame(List<SimulatedServices> runs, Action<SimulatedServices>? conditions, Action? furnish)
        : base(
            ShopGame.Build with
            {
                Scenes =
                [
                    BootScenes.Consent,
                    BootScenes.Init,
                    Stage("Level1", furnish),
                    Stage("Level2", furnish),
                ],
            },
            () =>
            {
                runs.Add(new SimulatedServices());
                // Applied to every new instance before it is turned into services, so the
                // conditions already hold when the boot scenes run.
                conditions?.Invoke(runs[^1]);
                return runs[^1].ToServices();
            }
        ) => this.runs = runs;

    public SimulatedServices Outside => runs[^1];
    public HouseAds Ads => Outside.Ads;

    /// <summary>What the requester of rewarded ads has heard.</summary>
    public List<string> Heard { get; } = [];

    public static Button RewardButton => Scenes.Find<TokenObject>()!.Object.Get<Button>()!;

    public static BootedGame InStage(Action<SimulatedServices>? conditions = null, Action? furnish = null)
    {
        var game = new BootedGame(conditions, furnish);
        game.RunIntoStage();
        return game;
    }

    /// <summary>The events of one name, without their time and name and with single quotes.</summary>
    public static List<string> Events(MemoryJournal journal, string name) =>
        [
            .. journal
                .Lines.Select(line => JsonNode.Parse(line)!.AsObject())
                .Where(line => (string?)line["event"] == name && line.Remove("event") && line.Remove("time"))
                .Select(line => line.ToJsonString().Replace('"', '\'')),
        ];

    public void RunIntoStage() => RunUntil(() => Boot.IsStage(Scenes.ActiveName), within: 8);

    public void AskForReward()
    {
        var token = Scenes.Find<TokenObject>()!;
        AdsManager.Instance.ShowRewardedAd(
            0,
            () => Heard.Add("start"),
            () => Heard.Add("end"),
            () => Heard.Add("reward"),
            () => Heard.Add("fail"),
            RewardButton,
            token.Object.Children[0],
            token,
            AdsManager.RewardType.RewardItemMoney,
            level: 100037
        );
    }

    public void CloseAd()
    {
        // Outlasts the first second of an ad, in which a tap on the close button does nothing.
        RunFor(1.5f);
        Tap(Ads.OnScreen!.CloseButton.Object);
        Step(3);
    }

    private static SceneDefinition Stage(string name, Action? furnish) =>
        new(
            name,
            () =>
            {
                SavedValues.AddTo(new SceneObject("managers"), name);
                var fade = Canvas.OnScreen("fade", 60);
                fade.Add(new SceneLoadManager { fadeImage = fade.Add(new Image()) });

                var button = Canvas.OnScreen("hud").Fill("button");
                button.Add(new Image { TakesTouches = true });
                button.Add(new Button());
                button.Add(new TokenObject());
                // AskForReward passes this object as Children[0], so it has to stay the button's
                // first child.
                button.Fill("loading", active: false);
                furnish?.Invoke();
            }
        );
}
