/*
 * Plays the campaign as a lazy sequence of level results. Play alternates between a match, fought
 * by TutoredBot, and the way to the next one: while the lessons last they lead there themselves,
 * and afterwards the run collects rewards, spends what was earned and opens the first level still
 * left. Waiting and looking step the game's frames, so time passes only through these calls.
 * PupilBot and the set of lesson steps already shown are kept for the whole run, as lessons go on
 * both in matches and between them.
 */
using Tolvek.Vantholm.App.Data;
using Tolvek.Vantholm.App.SceneLoaders;
using Tolvek.Vantholm.App.UI;
using Tolvek.Vantholm.Configs.Campaign.Interfaces;
using Tolvek.Vantholm.Match.UI.Gameplay;
using Tolvek.Vantholm.Meta.Heroes;
using Tolvek.Vantholm.Meta.Popups;
using Tolvek.Vantholm.Meta.Services.ProgressAnimation;
using Tolvek.Vantholm.Meta.UI;
using Tolvek.Vantholm.Tools.Play;
using Tolvek.Vantholm.Tutorial.Service;

namespace Tolvek.Vantholm.Tools.Campaign;

public sealed record LevelResult(string Mission, int Difficulty, MatchReport Report);

/// <summary>Plays the whole game from its first start, with the pointer alone: the lessons, and then every level in turn.</summary>
/// <param name="player">Its game has just been started on an empty data folder.</param>
/// <param name="seen">Is told the name of each screen while it is shown.</param>
public sealed class CampaignRun(Player player, Action<string> seen)
{
    private const float SecondsToSettle = 0.7f;
    private const int SecondsBetweenLooks = 150;

    private readonly Progression _progression = new(player.Configs);
    /// <summary>
    /// Steps already reported, so that one that takes many looks to follow is reported once.
    /// </summary>
    private readonly HashSet<object> _stepsSeen = [];

    /// <summary>
    /// Made on first use, which comes only after the first match scene has been waited for, and
    /// then kept.
    /// </summary>
    private PupilBot Pupil => field ??= new PupilBot(player);

    /// <summary>
    /// Counted afresh from the present at each read, so a caller that loops must read it once and
    /// keep the value.
    /// </summary>
    private double Deadline => player.Engine.Clock.RealTime + MatchRun.UsualTimeLimit;

    private IPlayerProfileProvider Profile => player.Get<IPlayerProfileProvider>();

    /// <summary>Ends early with a level that is not won.</summary>
    public IEnumerable<LevelResult> Play()
    {
        AcceptPolicy();
        var left = _progression.Levels.ToList();
        while (true)
        {
            var result = Fight();
            yield return result;
            if (result.Report.Result != MatchOutcome.Win)
                yield break;

            // Goes by what was really played, since the lessons, not this list, choose the first
            // matches.
            left.RemoveAll(level => (level.Mission.Id, level.Difficulty) == (result.Mission, result.Difficulty));
            // Asked after the match, as its lessons may have ended during it. Until then the
            // lessons open the next match, so Enter is skipped.
            if (!Pupil.IsTaught)
            {
                FollowLessonsIntoNextMatch();
                continue;
            }

            player.Click<LevelEndViewModel>(vm => vm.CompleteMatchButtonHandler());
            ArriveOnMap();
            BuyGrades();
            TrainHeroes();
            // Matches the first level left; an empty list ends the campaign.
            if (left is not [var (mission, difficulty), ..])
                yield break;

            Enter(mission, difficulty);
        }
    }

    private void AcceptPolicy()
    {
        player.WaitUntil(() => player.PointOn<PrivacyPolicyPopupViewModel>(vm => vm.OnPrivacyPolicyAcceptButtonClick()) is not null);
        Look("policy");
        player.Click<PrivacyPolicyPopupViewModel>(vm => vm.OnPrivacyPolicyAcceptButtonClick());
    }

    private void Enter(IMissionConfig mission, int difficulty)
    {
        player.OpenMission(mission.Id);
        player.ChooseDifficulty(difficulty);
        Look("mission");
        player.Click<MetaMainScreenViewModel>(vm => vm.OnPlayMatchButtonCLicked());
    }

    private void FollowLessonsIntoNextMatch()
    {
        var (ended, deadline) = (player.Engine.Scenes.Find(MatchSceneLoader.SceneKey), Deadline);
        // The scene of the ended match may still be there, and then there may be none, so only a
        // match scene other than the old one ends the wait.
        while (player.Engine.Scenes.Find(MatchSceneLoader.SceneKey) is var match && (match is null || match == ended))
        {
            if (player.Engine.Clock.RealTime > deadline)
                throw new TimeoutException("The lessons do not lead to another match.");

            FollowLesson();
        }
    }

    private void FollowLesson()
    {
        player.StepSeconds(SecondsToSettle);
        // Reported before the pupil acts on it, while the step is still on the screen.
        if (player.Get<TutorialService>().CurrentStep is { } step && _stepsSeen.Add(step))
            seen("lesson");

        Pupil.TryFollow();
    }

    private LevelResult Fight()
    {
        player.WaitForScene(MatchSceneLoader.SceneKey);
        var (match, parameters, frames) = (new MatchPlayer(player), player.Get<MatchParametersProvider>(), 0);
        var (mission, difficulty) = (parameters.MissionConfig!.Id, parameters.Difficulty);
        var name = $"{mission} {difficulty}";

        player.FrameEnded += Glance;
        var report = MatchRun.Play(match, new TutoredBot(this, match), Deadline)
            ?? throw new InvalidOperationException("The match was restarted.");
        // Taken off before the end is shown; the next match adds a handler with its own name and
        // count.
        player.FrameEnded -= Glance;

        player.StepSeconds(2);
        seen($"{name} {report.Result}");
        return new LevelResult(mission, difficulty, report);

        void Glance()
        {
            // With 150 seconds between looks, the first comes after 150 seconds' worth of frames,
            // not at the start.
            if (++frames % (SecondsBetweenLooks * Player.FramesPerSecond) == 0)
                seen(name);
        }
    }

    private void ArriveOnMap()
    {
        // One popup can follow another, so each round closes one and waits again, until the map
        // rests with no button to aim at.
        while (true)
        {
            player.WaitUntil(() => PopupButton() is not null || IsMapAtRest(), seconds: 30);
            if (player.Aim(PopupButton) is not { } button)
                break;

            Look("reward");
            // Looking let frames pass, so the button is located again; the earlier point serves if
            // it is not found.
            player.Click(PopupButton() ?? button);
            player.StepSeconds(SecondsToSettle);
        }

        Look("map");

        bool IsMapAtRest() =>
            player.IsSplashHidden && player.Engine.Scenes.TryResolve<ICampaignProgressAnimationService>()?.IsComplete() == true;

        Vector2? PopupButton() =>
            player.PointOn<RewardPopupViewModel>(vm => vm.ClickHandler()) ?? player.PointOn<NewHeroPopupViewModel>(vm => vm.ClickHandler());
    }

    private void BuyGrades()
    {
        if (_progression.NextGrade(Profile) is null)
            return;

        player.OpenGrades();
        // Asked again after each purchase, which changes what can be afforded; null does not match
        // the pattern and ends the loop.
        while (_progression.NextGrade(Profile) is var (tree, grade))
        {
            player.ClickTab(tree.Type);
            player.BuyGrade(grade.Id);
            Look("grades");
        }

        player.GoBack();
    }

    /// <summary>Spends all tokens, and takes the hero of the highest level into the next match.</summary>
    private void TrainHeroes()
    {
        var heroes = player.Get<IHeroesController>();
        if (!heroes.HaveHeroesToUpgrade() && !heroes.HaveNewHeroes())
            return;

        player.OpenHeroes();
        Look("heroes");
        foreach (var id in player.Configs.Heroes.Ids.Where(Profile.IsHeroCollected))
        {
            player.ClickHero(id);
            // Upgrades come before the comparison below, so that it sees the hero's final level.
            while (heroes.CanUpgradeHero(id))
                player.Click<HeroOverviewViewModel>(vm => vm.UpgradeClick());

            // A tie goes to the later hero: with levels 2, 3 and 3 and none chosen, each is
            // selected in turn and the third stays.
            if (heroes.GetActualHeroId() is not { } chosen || (chosen != id && heroes.GetHeroLevel(id) >= heroes.GetHeroLevel(chosen)))
                player.Click<HeroOverviewViewModel>(vm => vm.SelectClick());

            Look("hero");
            player.GoBack();
        }

        player.GoBack();
    }

    private void Look(string name)
    {
        player.StepSeconds(SecondsToSettle);
        seen(name);
    }

    /// <summary>Does as it is told while the lessons last, and then plays well.</summary>
    private sealed class TutoredBot(CampaignRun run, MatchPlayer match) : IBot
    {
        private IBot? _graduate;

        public void Act()
        {
            // Checked at every act, so the good bot can take over in the middle of a match. It is
            // made once, for this match alone.
            if (run.Pupil.IsTaught)
                (_graduate ??= Bots.Create(BotKind.Good, match, match.Player.Engine.Random.Shared)).Act();
            else
                run.FollowLesson();
        }
    }
}
