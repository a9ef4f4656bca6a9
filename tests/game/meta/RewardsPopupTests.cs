/*
 * Shows a popup with two rewards through RewardsPopupMediator and clicks it twice. The mediator
 * fills the view model from the localization table, the reward kinds and the host's asset catalog.
 * The action set beforehand notes whether the popup is active when it runs, which gives both the
 * number of runs and their timing.
 */
using Quarn.App.Localizations;
using Quarn.Engine.Assets;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Configs.Rewards;
using Tolvek.Vantholm.Meta.Popups;

namespace Tolvek.Vantholm.Tests.Meta;

public sealed class RewardsPopupTests
{
    [Fact]
    public void The_first_reward_is_shown_and_the_extra_action_runs_once_after_the_popup_has_closed()
    {
        using var host = new TestHost(new Catalog().AddAsset("icon", () => Sprite.White));
        var localization = new Localization();
        localization.InitializeLocalizationTable(new Dictionary<int, Dictionary<string, string>> { [0] = new() { ["reward_a"] = "Tokens" } });
        var popup = host.Add(new RewardPopupViewModel { RewardViewModel = new RewardViewModel() });
        popup.SetActive(false);
        // Kind "b" has neither icon nor title, so its data cannot pass for that of "a".
        var kinds = new RewardsCollection { { "a", new RewardType { Icon = "icon" } }, { "b", new RewardType() } };
        using var mediator = new RewardsPopupMediator(localization, popup, kinds);
        var activeDuringAction = new List<bool>();

        mediator.SetAdditionalActionOnClick(() => activeDuringAction.Add(mediator.IsPopupActive()));
        mediator.ShowRewardsPopup([new Reward { RewardId = "a", Count = 3 }, new Reward { RewardId = "b", Count = 9 }]);

        Assert.True(mediator.IsPopupActive());
        // The title is found under "reward_" plus the id, and the count of 3 becomes "X3".
        Assert.Equal(("Tokens", "X3", Sprite.White), (popup.RewardTitle, popup.RewardViewModel.CountString, popup.RewardViewModel.RewardIcon));

        popup.ClickHandler();
        popup.ClickHandler();

        // One entry means that the second click did not run the action again, and false that the
        // popup was closed by then.
        Assert.Equal([false], activeDuringAction);
    }
}
