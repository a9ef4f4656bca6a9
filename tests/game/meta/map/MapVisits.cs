/*
 * Gives the map tests a common way to prepare wins, move about the map and read it. `Win` and
 * `AtRest` set up the profile, and the extension members on `TestGame` then act by pointer and
 * wait for the result. `OpenMission` builds on `ClickMarker`, which builds on `MarkerPoint`, so
 * each of them works wherever the camera stands.
 */
using Quarn.Engine.Rendering;
using Quarn.Engine.UI;
using Tolvek.Vantholm.App.Data;
using Tolvek.Vantholm.Meta.CampaignMap.Model;
using Tolvek.Vantholm.Meta.CampaignMap.View;
using Tolvek.Vantholm.Meta.Services.ProgressAnimation;
using Tolvek.Vantholm.Meta.UI;

namespace Tolvek.Vantholm.Tests.Meta;

/// <summary>A player's ways over the campaign map, all by pointer. Missions go by their numbers.</summary>
internal static class MapVisits
{
    /// <summary>Wins the first missions with so many stars each, and takes the heroes, whose offers would come between.</summary>
    public static void Win(this IPlayerProfileProvider profile, params int[] stars)
    {
        // Stars are one more than the difficulty won, so each count must be at least 1. `Win(1,
        // 3)` completes mission 0 at difficulty 0 and mission 1 at difficulty 2.
        foreach (var (mission, count) in stars.Index())
            profile.CompleteMission($"Mission {mission}", count - 1, out _, out _);

        foreach (var hero in (string[])["sergeant", "ranger", "gunner"])
        {
            if (!profile.IsHeroCollected(hero))
                profile.CollectHero(hero);
        }
    }

    /// <summary>A game whose map has come to rest after these wins.</summary>
    public static TestGame AtRest(params int[] stars) => TestGame.InMeta(profile =>
    {
        profile.Win(stars);
        // Has to follow the wins: it records them as already shown, so that entering the map has
        // none of them to play out.
        profile.UpdateLastShownMissionsProgress();
    }).WatchProgress();

    extension(TestGame game)
    {
        public Camera Camera => game.Engine.Graphics.MainCamera!;

        public MetaMainScreenViewModel MainScreen => game.Find<MetaMainScreenViewModel>();

        public ICampaignProgressAnimationService Progress => game.Get<ICampaignProgressAnimationService>();

        public TestGame WatchProgress()
        {
            // Waits for up to 15 seconds of animation and returns the game, so that calls can be
            // chained.
            game.WaitUntil(game.Progress.IsComplete, seconds: 15);
            return game;
        }

        public MissionMarkerView Mission(int mission) => game.Get<QuestMapModel>().Markers[$"Mission {mission}"];

        // Exactly one interface element may bear the name; none or two make it throw.
        public SceneObject Named(string name) =>
            game.Engine.Scenes.AllOf<UiRect>().Select(rect => rect.Owner).Single(element => element.Name == name);

        public Vector2 MarkerPoint(int mission) => game.PointOf(game.Mission(mission).QuestView.Transform.Position);

        /// <summary>Drags the marker into view first, if it has to.</summary>
        public void ClickMarker(int mission)
        {
            var middle = Screen.Size / 2;
            // A marker counts as in view when it is at least 200 pixels inside the screen. Each
            // drag pulls it 300 pixels towards the middle: one near the right edge is dragged
            // left. After four drags it is clicked wherever it is.
            for (var drags = 0; drags < 4 && !Screen.Area.Grown(-200).Contains(game.MarkerPoint(mission)); drags++)
                game.Drag(middle, middle + (middle - game.MarkerPoint(mission)).Normalized * 300);

            game.Click(game.MarkerPoint(mission));
        }

        public void OpenMission(int mission)
        {
            game.ClickMarker(mission);
            game.WaitUntil(() => game.MainScreen.IsQuestPopupOpened);
            // The popup is marked as open before this pause, which gives its opening and the
            // camera time to settle.
            game.StepSeconds(0.5f);
        }

        public void CloseMission()
        {
            game.Click<MetaMainScreenViewModel>(vm => vm.OnQuestPopupCloseClicked());
            game.StepSeconds(0.3f);
        }

        /// <summary>What each mission shows, in order: its lit stars, "open", "locked" or "fog".</summary>
        public string MapAsSeen()
        {
            // One step lets changes made since the last frame reach the markers; it also moves a
            // running animation on.
            game.Step();
            // Fog is tested first because it hides whatever state the marker below it has. A
            // finished marker gives its number of lit stars, which is 0 while they have yet to
            // appear.
            return string.Join(' ', game.Get<MissionMarkerContainer>().Markers.Select(mission => mission.QuestView switch
            {
                _ when mission.ZoneView.Owner.FindBelow<FogView>()!.Owner.Get<MeshRenderer>().Enabled => "fog",
                { Finished.ActiveSelf: true } marker =>
                    marker.Owner.AllBelow<SpriteRenderer>().Count(part => part.Owner.Name == "Lit").ToString(),
                { Available.ActiveSelf: true } => "open",
                { NotAvailable.ActiveSelf: true } => "locked",
                _ => "nothing",
            }));
        }
    }
}
