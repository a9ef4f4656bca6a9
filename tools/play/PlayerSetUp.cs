using Tolvek.Vantholm.Analytics;
using Tolvek.Vantholm.App.Data;
using Tolvek.Vantholm.App.Installers;
using Tolvek.Vantholm.App.SceneLoaders;
using Tolvek.Vantholm.Match.Signals;

namespace Tolvek.Vantholm.Tools.Play;

/// <summary>Brings a game to the point at which a script begins. Unlike the script, this may reach past the interface.</summary>
public static class PlayerSetUp
{
    extension(Player player)
    {
        public GameConfigs Configs => player.Engine.Assets.Load<GameConfigs>(GameConfigs.AssetKey);

        /// <summary>Changes the saved profile of a game that has not started yet.</summary>
        public void EditProfile(Action<IPlayerProfileProvider> edit)
        {
            using var container = new Container();
            container.Signals.DeclareAnalyticsSignals();
            container.Install(new AppConfigInstaller(player.Configs));
            AppInstaller.BindProfile(container);
            edit(container.Resolve<IPlayerProfileProvider>());
        }

        /// <summary>Gives a game that has not started yet a player who has accepted the policy and needs no lessons.</summary>
        public void SkipLessons() => player.EditProfile(profile =>
        {
            profile.SetPrivacyPolicyAccepted(true);
            profile.CompleteTutorials([.. player.Configs.Tutorial.Scenarios.Select(lesson => lesson.Id)]);
        });

        /// <summary>Enters a mission from the meta, whether it is unlocked or not, and waits until it can be played.</summary>
        public void EnterMission(string missionId, int difficulty, ILevelConfig? level = null)
        {
            var mission = player.Configs.Campaign.Missions.FirstOrDefault(mission => mission.Id == missionId);
            if (mission?.Levels.ElementAtOrDefault(difficulty) is not { } levelId)
                throw new ArgumentException($"There is no mission \"{missionId}\" with the difficulty {difficulty}.");

            player.WaitForScene(MetaSceneLoader.SceneKey);
            player.Get<MatchParametersProvider>()
                .SetParameters(mission, level ?? player.Configs.Levels.GetItem(levelId), difficulty, isTutorial: false, fromCampaign: true);
            player.Engine.Scenes.AppContainer!.Signals.Fire<PlayMatchSignal>();
            player.WaitForScene(MatchSceneLoader.SceneKey);
        }
    }

    extension(IPlayerProfileProvider profile)
    {
        /// <summary>Grants grades, and the stars that they cost; all of them if none is named.</summary>
        public void UnlockGrades(params string[] gradeIds)
        {
            foreach (var tree in EngineHost.Current.Assets.Load<GameConfigs>(GameConfigs.AssetKey).TowerTrees)
            {
                foreach (var grade in tree.Grades.Where(grade => gradeIds.Length == 0 || gradeIds.Contains(grade.Id)))
                {
                    if (profile.IsGradeUnlocked(grade.Id, tree.Type))
                        continue;

                    profile.AddStars(grade.Price);
                    profile.TryUnlockGrade(grade, tree);
                }
            }
        }

        /// <summary>Grants a hero, and makes him the one who fights.</summary>
        public void Recruit(string heroId)
        {
            profile.CollectHero(heroId);
            profile.SetActualHeroId(heroId);
        }
    }
}
