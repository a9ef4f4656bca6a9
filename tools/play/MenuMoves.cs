/*
 * Extends Player with moves through the campaign map and its screens. Most click a single control,
 * found by its view model's handler and, where several are alike, by an id or type; those that
 * open a screen also return its view model. Each expects the screen with its control to be showing
 * already. OpenMission differs: it has to bring its target into reach first, so it aims, drags and
 * tries again.
 */
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Meta.CampaignMap.Model;
using Tolvek.Vantholm.Meta.Grades.View;
using Tolvek.Vantholm.Meta.Heroes;
using Tolvek.Vantholm.Meta.UI;

namespace Tolvek.Vantholm.Tools.Play;

/// <summary>A player's ways over the campaign map and through its screens, all by pointer.</summary>
public static class MenuMoves
{
    extension(Player player)
    {
        public HeroesSelectorViewModel OpenHeroes()
        {
            player.Click<MetaMainScreenViewModel>(vm => vm.OnOpenHeroes());
            return player.Find<HeroesSelectorViewModel>();
        }

        public HeroOverviewViewModel ClickHero(string heroId)
        {
            player.Click<HeroCardViewModel>(card => card.ClickOnHero(), card => card.HeroId == heroId);
            return player.Find<HeroOverviewViewModel>();
        }

        public GradesScreenViewModel OpenGrades()
        {
            player.Click<MetaMainScreenViewModel>(vm => vm.OnOpenGrades());
            return player.Find<GradesScreenViewModel>();
        }

        public void ClickTab(UnitVariant type) => player.Click<GradesTabViewModel>(tab => tab.HandleClick(), tab => tab.Type == type);

        public void ClickGrade(string gradeId) => player.Click<GradeViewModel>(grade => grade.HandleClick(), grade => grade.ID == gradeId);

        public void BuyGrade(string gradeId)
        {
            // The grade is clicked first, because the purchase is accepted in the dialogue that
            // this click brings up.
            player.ClickGrade(gradeId);
            player.Click<GradeDialogueViewModel>(dialogue => dialogue.HandleAcceptClick());
        }

        public void GoBack() => player.Click<MenuScreenViewModel>(vm => vm.GoBack());

        /// <summary>Drags the map until a mission's marker is in reach, and opens its popup.</summary>
        public void OpenMission(string missionId)
        {
            var marker = player.Get<QuestMapModel>().Markers[missionId].QuestView;
            var screen = player.Find<MetaMainScreenViewModel>();
            // Gives up after ten tries, and makes none if a popup is already open.
            for (var tries = 0; tries < 10 && !screen.IsQuestPopupOpened; tries++)
            {
                // Without a point to aim at after ten seconds, the middle of the screen stands in,
                // which makes any drag below one of zero length.
                var point = player.Aim(() => player.PointOf(marker.Transform.Position), seconds: 10) ?? Screen.Size / 2;
                // A marker in view may still be covered, so it is clicked only if the pointer
                // would hit it. Otherwise the drag runs against the marker's offset from the
                // middle, by at most a third of the screen: at 1280 by 720, a marker at x = 1500
                // is 860 off and gives a drag of about 427 to the left.
                if (Screen.Area.Contains(point) && player.Engine.Pointer.HitTest(point) == marker.Owner)
                    player.Click(point);
                else
                    player.Drag(Screen.Size / 2, Screen.Size / 2 + Vector2.Clamp(Screen.Size / 2 - point, -Screen.Size / 3, Screen.Size / 3));

                // Running out of time here is no failure; the next try aims afresh.
                player.TryWaitUntil(() => screen.IsQuestPopupOpened, seconds: 3);
            }

            // The loop checks only that some popup is open, so the mission it belongs to is
            // checked here.
            player.WaitUntil(() => screen.IsQuestPopupOpened && screen.SelectedMissionId == missionId);
        }

        // The difficulty is the child's position, counted from 0.
        public void ChooseDifficulty(int difficulty) =>
            player.Click(player.Engine.Scenes.FindNamed("Difficulties")!.Children[difficulty]);
    }
}
