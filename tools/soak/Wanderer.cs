/*
 * Plays at random until a budget of frames is used up. Each turn first waits for a usable control,
 * then hands over to a bot if a match scene is up and the splash is gone, or else clicks or drags
 * by itself. Both draw from the same random source, so a change in the draws of one shifts those
 * of the other.
 */
using Quarn.Engine.Rendering;
using Quarn.Engine.UI;
using Tolvek.Vantholm.App.SceneLoaders;
using Tolvek.Vantholm.Meta.CampaignMap.Model;
using Tolvek.Vantholm.Tools.Play;

namespace Tolvek.Vantholm.Tools.Soak;

/// <summary>Clicks and drags at random through the whole game: the map, its screens, and any match that it happens to start.</summary>
public sealed class Wanderer(Player player)
{
    private const float SecondsToFindAWay = 15;

    private readonly RandomSource _random = player.Engine.Random.Create(nameof(Wanderer));
    private (Scene Scene, IBot Bot)? _match;

    public int Matches { get; private set; }

    private Vector2 Anywhere => new(_random.Range(0f, Screen.Width), _random.Range(0f, Screen.Height));

    /// <summary>Throws if a screen offers nothing to click for too long.</summary>
    public void Wander(int frames)
    {
        player.FrameEnded += Count;
        while (frames > 0)
        {
            player.WaitUntil(() => Controls().Any(), SecondsToFindAWay, what: "some control can be clicked");
            if (player.IsSplashHidden && player.Engine.Scenes.Find(MatchSceneLoader.SceneKey) is { } scene)
                BotFor(scene).Act();
            else
                ActOutsideMatches();
        }

        player.FrameEnded -= Count;

        // Lowers the parameter that the loop tests, so frames spent in waits and by the bot count
        // too. The last action may overrun the budget.
        void Count() => frames--;
    }

    private IBot BotFor(Scene scene)
    {
        // A different scene object means a new match, which gets its own bot and is counted once,
        // at the bot's first turn.
        if (_match?.Scene != scene)
        {
            _match = (scene, Bots.Create(BotKind.Monkey, new MatchPlayer(player), _random));
            Matches++;
        }

        return _match.Value.Bot;
    }

    private void ActOutsideMatches()
    {
        var markers = player.Engine.Scenes.TryResolve<QuestMapModel>()?.Markers.Values.AsEnumerable() ?? [];
        // One draw decides: 65% a control, 15% a map marker in view, 20% nothing. An empty list,
        // whatever the reason, falls back to a point anywhere.
        List<Vector2> points = _random.NextFloat() switch
        {
            < 0.65f => [.. Controls()],
            < 0.8f => [.. markers.Select(marker => player.PointOf(marker.QuestView.Transform.Position)).Where(Screen.Area.Contains)],
            _ => [],
        };

        var point = points is [] ? Anywhere : _random.Pick(points);
        if (_random.NextFloat() < 0.15f)
            player.Drag(point, Anywhere, _random.Range(1, 12));
        else
            player.Click(point);

        player.Step(_random.NextFloat() < 0.3f ? 1 : _random.Range(2, 30));
    }

    /// <summary>
    /// Evaluated anew at each enumeration, so the wait in Wander sees the current screen. OfType
    /// drops controls for which PointOn gives null.
    /// </summary>
    private IEnumerable<Vector2> Controls() => player.Engine.Scenes.AllOf<UiControl>()
        .Where(control => control.IsUsable).Select(control => player.PointOn(control.Owner)).OfType<Vector2>();
}
